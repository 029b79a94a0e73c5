namespace Quorvel.Engine.Cameras;

/// <summary>Moves the camera after everything else has moved, then tells whoever pins things to the screen.</summary>
internal sealed class CameraSystem : EngineSystem
{
    public event Action<Camera>? Updated;

    public override FramePhase Phase => FramePhase.Camera;

    public List<FollowRig> Rigs { get; } = [];

    public FollowRig? LiveRig => Rigs.Count > 0 ? Rigs[^1] : null;

    public override void Update()
    {
        if (Camera.Main is { } camera)
        {
            LiveRig?.Steer(camera, Time.Delta);
            Updated?.Invoke(camera);
        }
    }
}
