namespace Quorvel.Game.Progression.Viewing;

/// <summary>Keeps the camera on the player and takes it on its visits.</summary>
public sealed class CameraController : Component
{
    public IEnumerator<Wait> WaitForCerealGuideCameraReturn(Node target)
    {
        yield break; // TODO
    }

    public bool TryPlayManagerHire(Manager manager) => false; // TODO
}
