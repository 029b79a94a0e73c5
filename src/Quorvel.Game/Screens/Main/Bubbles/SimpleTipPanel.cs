namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>A coloured text that floats up, or stands until it is hidden.</summary>
public sealed class SimpleTipPanel : Panel
{
    public void ShowTip(string tip, Color color, bool longTime = false, bool autoClose = true, Vector2 offset = default, float fontSize = 0f)
    {
        // TODO
    }

    public void ShowTip(string tip1, string tip2, Color color, bool longTime, bool autoClose)
    {
        // TODO
    }

    public void PlaceBehindUntilHidden(Panel foreground)
    {
        // TODO
    }
}
