/*
 * Renders each distinct note once at full volume, then adds it into one buffer at every place
 * where it is played. Render combines a running phase, an envelope and either Wave's sines or
 * Rustle's noise. RingSeconds sets both the tail rendered here and the room the importer leaves
 * for it, so the two stay in step.
 */
namespace Quorvel.Framework.Sound.Scores;

/// <summary>Mixes notes into samples.</summary>
internal static class Synthesiser
{
    public const int SampleRate = 44_100;
    private const float AttackSeconds = 0.004f;

    /// <summary>How long an instrument sounds on after its note is let go.</summary>
    public static float RingSeconds(Instrument instrument) => instrument switch
    {
        Instrument.Bell => 0.6f,
        Instrument.Marimba => 0.25f,
        Instrument.Keys or Instrument.Horn => 0.1f,
        _ => 0.02f,
    };

    /// <summary>What rings past the end comes round to the start, so that a loop has no seam.</summary>
    public static short[] Mix(IEnumerable<(float Start, float Volume, Note Note)> notes, float seconds)
    {
        var mix = new float[(int)MathF.Ceiling(seconds * SampleRate)];

        // A tune plays the same few dozen notes over and over.
        var rendered = new Dictionary<Note, float[]>();
        foreach (var (start, volume, note) in notes)
        {
            // Notes compare by value, and volume is applied only while mixing, so loud and soft
            // playings share one rendering.
            if (!rendered.TryGetValue(note, out var samples))
            {
                rendered[note] = samples = Render(note);
            }

            var first = (int)(start * SampleRate);
            for (var i = 0; i < samples.Length; i++)
            {
                mix[(first + i) % mix.Length] += samples[i] * volume;
            }
        }

        // Tanh bends overlapping notes, whose sum may pass 1, back within -1 to 1, so the cast to
        // short cannot overflow.
        return Array.ConvertAll(mix, sample => (short)(MathF.Tanh(sample) * short.MaxValue));
    }

    private static float[] Render(Note note)
    {
        var ring = RingSeconds(note.Instrument);
        var samples = new float[(int)((note.Seconds + ring) * SampleRate)];
        var noise = new Rustle();
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / SampleRate;
            var hertz = float.Lerp(note.From, note.To, Math.Min(time / note.Seconds, 1f));
            // Phase is summed sample by sample so that a glide has no jumps. A drum starts at
            // three times its pitch and is at about 1.74 times after 0.02 s.
            phase += Math.Tau * hertz / SampleRate * (note.Instrument == Instrument.Drum ? 1f + (2f * Fading(time, 50f)) : 1f);
            // Rises over 4 ms, holds at 1 until the note is let go, then falls in a straight line
            // to 0 over the ring: a bell is at half 0.3 s after release.
            var envelope = Math.Min(time / AttackSeconds, 1f) * Math.Clamp(1f - ((time - note.Seconds) / ring), 0f, 1f);
            var wave = note.Instrument == Instrument.Noise ? noise.Next(hertz) * Fading(time, 3f / note.Seconds) : Wave(note.Instrument, phase, time);
            samples[i] = envelope * wave;
        }

        return samples;
    }

    private static float Wave(Instrument instrument, double phase, float time)
    {
        // A sine at a multiple of the pitch; a decay of 0 never fades. Each instrument's strengths
        // add up to at most 1, which keeps the wave within -1 to 1.
        float Partial(float multiple, float strength, float decay) => (float)Math.Sin(phase * multiple) * strength * Fading(time, decay);

        return instrument switch
        {
            Instrument.Marimba => Partial(1f, 0.8f, 7f) + Partial(4f, 0.2f, 30f),
            Instrument.Bell => Partial(1f, 0.65f, 5f) + Partial(2f, 0.2f, 8f) + Partial(2.76f, 0.15f, 13f),
            Instrument.Keys => Partial(1f, 0.7f, 2.5f) + Partial(2f, 0.22f, 5f) + Partial(3f, 0.08f, 10f),
            Instrument.Bass => Partial(1f, 0.7f, 3f) + Partial(2f, 0.3f, 6f),
            Instrument.Horn => Partial(1f, 0.45f, 1f) + Partial(2f, 0.28f, 1.5f) + Partial(3f, 0.17f, 2f) + Partial(4f, 0.1f, 3f),
            Instrument.Drum => Partial(1f, 1f, 24f),
            _ => Partial(1f, 0.85f, 0f) + Partial(3f, 0.12f, 0f),
        };
    }

    private static float Fading(float time, float decay) => MathF.Exp(-time * decay);

    /// <summary>Band-limited noise from a generator of its own: playing a sound must not use up the game's random numbers.</summary>
    private struct Rustle
    {
        /// <summary>
        /// Starts at zero for each rendering, so the same note gives the same noise every time.
        /// </summary>
        private uint _state;
        private float _smooth;
        private float _rumble;

        public float Next(float hertz)
        {
            _state = (_state * 1_664_525u) + 1_013_904_223u;
            var white = (int)_state / (float)int.MaxValue;
            // The share of the gap closed per sample, about 0.06 at 440 Hz. Smoothing twice and
            // subtracting leaves a band around the pitch.
            var follow = 1f - MathF.Exp(-MathF.Tau * hertz / SampleRate);
            _smooth += (white - _smooth) * follow;
            _rumble += (_smooth - _rumble) * follow;
            return (_smooth - _rumble) * 3f;
        }
    }
}
