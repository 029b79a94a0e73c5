namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>What a box on the floor holds.</summary>
public sealed class GoodsInfoPanel : Panel
{
    public void ShowTip(Box box, bool click)
    {
        // TODO
    }
}
