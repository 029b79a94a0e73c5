namespace Quorvel.Game.Screens.Features.Popups;

/// <summary>The store's rating; all of it is in the layout.</summary>
public sealed class RankUI() : QueuedScreen(UIFormId.RankUI);
