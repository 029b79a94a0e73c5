namespace Quorvel.Game.Progression.Viewing;

/// <summary>A request to follow an object; the camera returns it to the pool.</summary>
public sealed class CameraFollowData : IReusable
{
    public Node? FollowObject { get; private set; }

    /// <summary>Jump there instead of gliding.</summary>
    public bool Force { get; private set; }

    public static CameraFollowData Create(Node? followObject, bool force)
    {
        CameraFollowData data = ReferencePool.Acquire<CameraFollowData>();
        data.FollowObject = followObject;
        data.Force = force;
        return data;
    }

    public void Clear()
    {
        FollowObject = null;
        Force = false;
    }
}
