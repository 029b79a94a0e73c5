using System.Threading;
using System.Threading.Tasks;

namespace Quorvel.Desktop.Audio;

/// <summary>Sums the playing voices into one channel. The game steers it while the audio thread reads, so a slow frame leaves no gap.</summary>
public sealed class Mixer : ISpeaker
{
    public const int SampleRate = 44_100;

    /// <summary>A change of volume is spread over up to a hundredth of a second, as a jump would click.</summary>
    private const float VolumeStep = 100f / SampleRate;

    private readonly Lock _gate = new();
    private readonly Dictionary<int, Channel> _channels = [];

    public void Play(int voice, SoundClip clip, bool loop, float volume)
    {
        // A clip is synthesised when it is first heard, which for a tune takes many frames.
        var channel = new Channel(Task.Run(() => clip.Samples), (double)clip.SampleRate / SampleRate, loop, volume);
        lock (_gate)
        {
            _channels[voice] = channel;
        }
    }

    public void SetVolume(int voice, float volume)
    {
        lock (_gate)
        {
            _channels.GetValueOrDefault(voice)?.TargetVolume = volume;
        }
    }

    public void Stop(int voice)
    {
        lock (_gate)
        {
            _channels.GetValueOrDefault(voice)?.Stop();
        }
    }

    /// <summary>Writes the next samples, between -1 and 1.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach ((int voice, Channel channel) in _channels)
            {
                if (!channel.AddTo(output))
                {
                    _channels.Remove(voice);
                }
            }
        }

        // Rounds off the peaks where many voices meet.
        foreach (ref float sample in output)
        {
            sample = MathF.Tanh(sample);
        }
    }

    private sealed class Channel(Task<short[]> rendering, double step, bool loop, float startVolume)
    {
        private float _volume = startVolume;
        private double _position;
        private bool _isStopped;

        public float TargetVolume { get; set; } = startVolume;

        public void Stop() => (_isStopped, TargetVolume) = (true, 0f);

        /// <returns>False once the voice has nothing more to give.</returns>
        public bool AddTo(Span<float> output)
        {
            if (!rendering.IsCompletedSuccessfully)
            {
                return !_isStopped;
            }

            short[] samples = rendering.Result;
            for (int i = 0; i < output.Length && _position < samples.Length; i++)
            {
                _volume += Math.Clamp(TargetVolume - _volume, -VolumeStep, VolumeStep);
                output[i] += _volume * Read(samples);
                _position = loop ? (_position + step) % samples.Length : _position + step;
            }

            return _position < samples.Length && !(_isStopped && _volume <= 0f);
        }

        private float Read(short[] samples)
        {
            int index = (int)_position;
            short next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : default;
            return float.Lerp(samples[index], next, (float)(_position - index)) / short.MaxValue;
        }
    }
}
