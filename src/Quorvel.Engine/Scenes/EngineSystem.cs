namespace Quorvel.Engine.Scenes;

/// <summary>Engine work done once a frame. <see cref="Stage.System{T}"/> makes one per game, on first use.</summary>
public abstract class EngineSystem
{
    public abstract FramePhase Phase { get; }

    public abstract void Update();
}
