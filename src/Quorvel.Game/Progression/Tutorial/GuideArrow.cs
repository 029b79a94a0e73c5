namespace Quorvel.Game.Progression.Tutorial;

/// <summary>The bouncing arrow over something the tutorial points at.</summary>
public sealed class GuideArrow : Component
{
    public Node? TargetObj { get; private set; }

    public GuideArrowData? GuideArrowData => null; // TODO
}
