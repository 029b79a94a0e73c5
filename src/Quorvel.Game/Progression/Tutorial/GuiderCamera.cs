namespace Quorvel.Game.Progression.Tutorial;

/// <summary>Scales a camera that was set up for the design width to the width of the screen.</summary>
public sealed class GuiderCamera : Component
{
    private const float DesignWidth = 750f;

    protected override void OnStart() => Node.Require<Camera>().Size *= Screen.Width / DesignWidth;
}
