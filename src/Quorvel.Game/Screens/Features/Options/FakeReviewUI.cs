namespace Quorvel.Game.Screens.Features.Options;

/// <summary>Thanks the player and asks for feedback; all of it is in the layout.</summary>
public sealed class FakeReviewUI : ScreenForm;
