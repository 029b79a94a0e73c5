namespace Quorvel.Game.Progression.Tutorial;

/// <summary>Lets a lesson point the camera and an arrow at its object.</summary>
public class GuideComponent : Component
{
    public Action? OnGuideStartAction { get; set; }

    public void Init(Node? guideObject, string tipKey, string guideId, bool needLocal, float arrowDelay)
    {
        // TODO
    }

    public void SetGuideNode(Node? node)
    {
        // TODO
    }
}
