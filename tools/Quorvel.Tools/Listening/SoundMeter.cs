namespace Quorvel.Tools.Listening;

/// <summary>What a clip measures: how near it comes to clipping, how loud it sounds, and how its two ends meet.</summary>
/// <param name="PeakDb">The highest sample, in dB below full scale.</param>
/// <param name="LoudnessDb">The loudest 400 ms (the whole clip, if shorter) as root mean square, in dB below full scale.</param>
/// <param name="SeamDb">How much louder the loudest of the last and first 50 ms is than the quieter one.</param>
/// <param name="SeamStep">The jump from the last sample to the first, over the largest jump inside the clip.</param>
/// <param name="EndDb">The last 50 ms, in dB below full scale.</param>
public sealed record SoundMeasure(string Name, float Seconds, float PeakDb, float LoudnessDb, float SeamDb, float SeamStep, float EndDb, float[] Shape);

public static class SoundMeter
{
    private const float LoudnessWindow = 0.4f;
    private const float EdgeWindow = 0.05f;
    private const float Silence = -120f;
    private const int ShapeBands = 24;

    /// <summary>Measures the clip as it leaves the speaker, the row's volume applied.</summary>
    public static SoundMeasure Measure(string name, SoundClip clip, float volume = 1f)
    {
        var samples = Array.ConvertAll(clip.Samples, sample => sample / (float)short.MaxValue * volume);
        var rate = clip.SampleRate;
        var window = Math.Min(samples.Length, (int)(LoudnessWindow * rate));
        var loudest = 0.0;
        var sum = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window)
            {
                sum -= samples[i - window] * samples[i - window];
            }

            if (i >= window - 1)
            {
                loudest = Math.Max(loudest, sum / window);
            }
        }

        var edge = Math.Min(samples.Length / 2, (int)(EdgeWindow * rate));
        var end = Decibels(Rms(samples.AsSpan(samples.Length - edge)));
        var start = Decibels(Rms(samples.AsSpan(0, edge)));
        var largestStep = 1e-6f;
        for (var i = 1; i < samples.Length; i++)
        {
            largestStep = Math.Max(largestStep, Math.Abs(samples[i] - samples[i - 1]));
        }

        return new SoundMeasure(
            name,
            clip.Length,
            Decibels(samples.Max(Math.Abs)),
            Decibels(Math.Sqrt(loudest)),
            Math.Abs(end - start),
            Math.Abs(samples[^1] - samples[0]) / largestStep,
            end,
            Shape(samples, rate));
    }

    /// <summary>How alike two clips sound, from 0 to 1: the likeness of their loudness over time, band by band.</summary>
    public static float Likeness(SoundMeasure one, SoundMeasure other)
    {
        var dot = one.Shape.Zip(other.Shape, (a, b) => a * b).Sum();
        var lengths = MathF.Sqrt(one.Shape.Sum(a => a * a) * other.Shape.Sum(b => b * b));
        var timing = Math.Min(one.Seconds, other.Seconds) / Math.Max(one.Seconds, other.Seconds);
        return lengths == 0f ? 1f : dot / lengths * timing;
    }

    private static double Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }

        return samples.Length == 0 ? 0.0 : Math.Sqrt(sum / samples.Length);
    }

    private static float Decibels(double amplitude) => amplitude <= 0.0 ? Silence : Math.Max(Silence, (float)(20.0 * Math.Log10(amplitude)));

    /// <summary>The clip cut into slices of time, and each slice into how loud, how bright and how busy it is.</summary>
    private static float[] Shape(float[] samples, int rate)
    {
        var shape = new float[ShapeBands * 3];
        var slice = Math.Max(1, samples.Length / ShapeBands);
        for (var band = 0; band < ShapeBands; band++)
        {
            var part = samples.AsSpan(Math.Min(band * slice, samples.Length - 1), Math.Min(slice, samples.Length - Math.Min(band * slice, samples.Length - 1)));
            var crossings = 0;
            var change = 0.0;
            for (var i = 1; i < part.Length; i++)
            {
                crossings += Math.Sign(part[i]) != Math.Sign(part[i - 1]) ? 1 : 0;
                change += Math.Abs(part[i] - part[i - 1]);
            }

            var rms = (float)Rms(part);
            shape[band * 3] = rms;
            shape[(band * 3) + 1] = rms * crossings * rate / (float)Math.Max(1, part.Length) / 10_000f;
            shape[(band * 3) + 2] = (float)(change / Math.Max(1, part.Length));
        }

        return shape;
    }
}
