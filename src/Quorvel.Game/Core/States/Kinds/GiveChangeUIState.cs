namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Takes a cash payment.</summary>
public sealed class GiveChangeUIState() : PaymentUIState(UIFormId.GiveChangeUI);
