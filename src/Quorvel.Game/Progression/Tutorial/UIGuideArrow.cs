namespace Quorvel.Game.Progression.Tutorial;

/// <summary>The arrow over a button.</summary>
public sealed class UIGuideArrow : Component
{
    public void ShowForStep(DRGuideStep? step) => Node.SetActive(false); // TODO
}
