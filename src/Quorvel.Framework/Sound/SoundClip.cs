namespace Quorvel.Framework.Sound;

/// <summary>A piece of audio. Its length is known at once; its samples are only made if there is a device to play them.</summary>
public sealed class SoundClip(float length, int sampleRate, Func<short[]> render)
{
    private readonly Lazy<short[]> _samples = new(render);

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int SampleRate => sampleRate;

    /// <summary>One channel, 16 bits.</summary>
    public short[] Samples => _samples.Value;
}
