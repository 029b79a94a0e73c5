namespace Quorvel.Game.World.Fixtures;

/// <summary>Turns a floor sign so that its +z points up the screen, however its fixture is turned.</summary>
public sealed class ScreenAligned : Component
{
    protected override void OnStart()
    {
        if (Camera.Main is { } camera)
        {
            Node.EulerAngles = Vector3.Up * camera.Node.EulerAngles.Y;
        }
    }
}
