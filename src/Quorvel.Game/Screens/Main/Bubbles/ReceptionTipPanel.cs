namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>The income that floats up over a checkout or a garbage can.</summary>
public sealed class ReceptionTipPanel : Panel
{
    public void ShowTip(string tip, bool longTime)
    {
        // TODO
    }
}
