namespace Quorvel.Game.Screens.Features.Options;

/// <summary>One game of the list, leading to its store page.</summary>
public sealed class MoreGameUIItem : Component
{
    [FromContent] private MoreGameType _moreGameType;

    public void OnClickMoreGame() => Utils.GoToMoreGame(_moreGameType);
}
