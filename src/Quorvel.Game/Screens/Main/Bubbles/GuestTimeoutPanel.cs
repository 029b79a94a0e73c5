namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>A guest's mood.</summary>
public sealed class GuestTimeoutPanel : Panel
{
    public void ShowTip(int exp, int goodsId)
    {
        // TODO
    }

    public void ShowHappy()
    {
        // TODO
    }

    public void DoHide()
    {
        // TODO
    }
}
