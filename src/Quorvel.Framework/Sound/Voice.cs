/*
 * Keeps one sound's age and fade countdown; volume and end are worked out on reading, so they
 * change only as Advance is fed elapsed seconds.
 */
namespace Quorvel.Framework.Sound;

/// <summary>One playing sound: how far it has come and how loud it is through its fades.</summary>
internal sealed class Voice(int serialId, SoundClip clip, SoundGroup group, SoundOptions options)
{
    private float _age;
    private float _fadeOutSeconds;
    private float? _fadeOutLeft;

    public int SerialId => serialId;

    public SoundGroup Group => group;

    public int Priority => options.Priority;

    /// <summary>
    /// A null countdown compares as false, so without a fade-out only a clip that does not loop can
    /// end.
    /// </summary>
    public bool IsOver => _fadeOutLeft <= 0f || (!options.Loop && _age >= clip.Length);

    public float Volume => group.Mute ? 0f : group.Volume * options.VolumeInGroup * FadeIn * FadeOut;

    private float FadeIn => _age < options.FadeInSeconds ? _age / options.FadeInSeconds : 1f;

    /// <summary>
    /// With 0.5 s left of a 2 s fade this gives 0.25.
    /// </summary>
    private float FadeOut => _fadeOutLeft is { } left ? Math.Max(0f, left / _fadeOutSeconds) : 1f;

    public void Advance(float seconds)
    {
        _age += seconds;
        _fadeOutLeft -= seconds;
    }

    public void BeginFadeOut(float seconds)
    {
        _fadeOutSeconds = seconds;
        _fadeOutLeft = seconds;
    }
}
