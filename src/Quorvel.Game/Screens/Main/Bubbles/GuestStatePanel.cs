namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>What a guest is waiting for.</summary>
public sealed class GuestStatePanel : Panel
{
    public void ShowTip(int goodsId)
    {
        // TODO
    }
}
