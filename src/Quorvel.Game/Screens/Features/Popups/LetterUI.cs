namespace Quorvel.Game.Screens.Features.Popups;

/// <summary>A letter to the shopkeeper; all of it is in the layout.</summary>
public sealed class LetterUI() : QueuedScreen(UIFormId.LetterUI);
