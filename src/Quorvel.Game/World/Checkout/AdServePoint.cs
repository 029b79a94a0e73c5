namespace Quorvel.Game.World.Checkout;

/// <summary>A floor button that plays a video.</summary>
public class AdServePoint : Component
{
    public string QuestId { get; set; } = "";

    public void ShowUI() { } // TODO

    public void HideUI() { } // TODO
}
