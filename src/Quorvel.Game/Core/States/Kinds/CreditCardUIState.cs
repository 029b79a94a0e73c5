namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Takes a card payment.</summary>
public sealed class CreditCardUIState() : PaymentUIState(UIFormId.CreditCardUI);
