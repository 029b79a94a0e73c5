namespace Quorvel.Engine.Meshes;

/// <summary>One spark, puff or scrap of confetti, in world space.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Vector3 SpinAxis, float FullSize, float Life, Color Color)
{
    private const float GrowingShare = 0.12f;
    private const float ShrinkingShare = 0.45f;

    public float Age { get; set; }

    /// <summary>A particle pops up and dwindles away, so it needs no transparency.</summary>
    public readonly float Size => FullSize * Math.Clamp(MathF.Min(Age / Life / GrowingShare, (1f - (Age / Life)) / ShrinkingShare), 0f, 1f);
}
