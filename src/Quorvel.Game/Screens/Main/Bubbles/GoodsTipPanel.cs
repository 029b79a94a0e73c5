namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>What the carried box holds.</summary>
public sealed class GoodsTipPanel : Panel
{
    public void ShowTip(Box box, int count)
    {
        // TODO
    }

    public void ShowRecycleHint()
    {
        // TODO
    }
}
