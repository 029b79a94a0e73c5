namespace Quorvel.Framework.Sound;

/// <summary>How one sound is played.</summary>
public sealed record SoundOptions
{
    /// <summary>In a full group a new sound replaces one whose priority is not above its own.</summary>
    public int Priority { get; init; }

    public bool Loop { get; init; }

    public float VolumeInGroup { get; init; } = 1f;

    public float FadeInSeconds { get; init; }

    /// <summary>Has no effect on a sound without a place in the world, which all of the game's are.</summary>
    public float SpatialBlend { get; init; }
}
