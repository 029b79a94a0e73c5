namespace Quorvel.Game.World.Areas;

/// <summary>A marker that sends the camera to its place, and says how close and for how long.</summary>
public sealed class BuildingLocalItem : Component
{
    [FromContent]
    public float Zoom { get; private set; } = 5f;

    [FromContent]
    public float MoveDuration { get; private set; } = 0.5f;

    /// <summary>The seconds that the camera stays.</summary>
    [FromContent]
    public float LocalTime { get; private set; } = 1f;

    public void Local()
    {
        MessageSystemManager bus = MessageSystemManager.Instance;
        bus.SendMessage(EventMessageType.StopCameraMoveEvent, false);
        bus.SendMessage(EventMessageType.CameraMoveEvent, Node);
        bus.SendMessage(EventMessageType.CameraMoveBlockingEvent, false);
        bus.SendMessage(EventMessageType.FinishGuide, "1&" + Node.Name);
    }

    public void Release() => BuildingLocalItemPool.Instance.ReturnToPool(Node);
}
