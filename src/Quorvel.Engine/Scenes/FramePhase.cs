namespace Quorvel.Engine.Scenes;

/// <summary>The moments of a frame at which engine systems run, in order.</summary>
public enum FramePhase
{
    Input,
    Physics,

    // Start hooks, updates and routines run here.
    Agents,
    Tweens,
    Animation,

    // Late updates run here.
    Camera,
    Layout,
}
