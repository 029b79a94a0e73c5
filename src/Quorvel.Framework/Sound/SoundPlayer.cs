namespace Quorvel.Framework.Sound;

/// <summary>Plays clips in sound groups, on real time, through the host's speaker if it has one.</summary>
public sealed class SoundPlayer : FrameworkComponent
{
    private const int EffectVoices = 12;

    // One track fades out while the next fades in.
    private const int MusicVoices = 2;

    private readonly SoundGroup[] _groups = [new("Sound", EffectVoices), new("Music", MusicVoices)];
    private readonly Dictionary<string, SoundClip> _clips = [];
    private readonly HashSet<int> _loading = [];
    private readonly List<Voice> _voices = [];
    private int _lastSerialId;
    private double _lastUpdate;

    private static ISpeaker? Speaker => Host.FindService<ISpeaker>();

    public SoundGroup? GetSoundGroup(string? name) => Array.Find(_groups, group => group.Name == name);

    public bool IsPlaying(int serialId) => _voices.Exists(voice => voice.SerialId == serialId);

    /// <summary>Starts a sound, as soon as its clip is loaded, and returns its serial id.</summary>
    public int PlaySound(string assetName, string groupName, int loadPriority = 0, SoundOptions? options = null, object? userData = null)
    {
        var group = GetSoundGroup(groupName) ?? throw new ArgumentException($"There is no sound group '{groupName}'.", nameof(groupName));
        var serialId = ++_lastSerialId;

        void Begin(SoundClip clip)
        {
            _clips[assetName] = clip;
            if (_loading.Remove(serialId) && TryStart(serialId, clip, group, options ?? new SoundOptions()))
            {
                ComponentRegistry.Require<EventQueue>().Fire(new SoundStarted(serialId, assetName, clip.Length, userData));
            }
        }

        _loading.Add(serialId);

        // The loading queue serves one request a frame; a run of beeps must not hold up a screen there.
        if (_clips.TryGetValue(assetName, out var known))
        {
            Begin(known);
        }
        else
        {
            ComponentRegistry.Require<ResourceGateway>().Load<SoundClip>(assetName, loadPriority, Begin, _ => _loading.Remove(serialId));
        }

        return serialId;
    }

    public void StopSound(int serialId, float fadeOutSeconds = 0f)
    {
        _loading.Remove(serialId);
        if (_voices.Find(playing => playing.SerialId == serialId) is not { } voice)
        {
            return;
        }

        if (fadeOutSeconds > 0f)
        {
            voice.BeginFadeOut(fadeOutSeconds);
        }
        else
        {
            Silence(voice);
        }
    }

    protected override void OnUpdate()
    {
        // The device plays on through a slow frame, so the frame's capped length would fall behind it.
        var seconds = (float)(Time.PreciseReal - _lastUpdate);
        _lastUpdate = Time.PreciseReal;
        for (var index = _voices.Count - 1; index >= 0; index--)
        {
            var voice = _voices[index];
            voice.Advance(seconds);
            if (voice.IsOver)
            {
                Silence(voice);
            }
            else
            {
                Speaker?.SetVolume(voice.SerialId, voice.Volume);
            }
        }
    }

    private bool TryStart(int serialId, SoundClip clip, SoundGroup group, SoundOptions options)
    {
        var busy = _voices.FindAll(playing => playing.Group == group);
        if (busy.Count >= group.Voices)
        {
            var weakest = busy.MinBy(playing => playing.Priority)!;
            if (weakest.Priority > options.Priority)
            {
                return false;
            }

            Silence(weakest);
        }

        var voice = new Voice(serialId, clip, group, options);
        _voices.Add(voice);
        Speaker?.Play(serialId, clip, options.Loop, voice.Volume);
        return true;
    }

    private void Silence(Voice voice)
    {
        _voices.Remove(voice);
        Speaker?.Stop(voice.SerialId);
    }
}
