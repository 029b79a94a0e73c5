namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>Hands out bubbles from its pools and keeps them over their owners.</summary>
public sealed class PanelComponent : FrameworkComponent
{
    public Panel? CreatePanel(PanelType type, Node owner) => null; // TODO

    public Panel? GetPanel(PanelType type, Node? owner) => null; // TODO

    public void HidePanel(PanelType type, Node? owner = null, bool force = false)
    {
        // TODO
    }

    public void HideAll()
    {
        // TODO
    }
}
