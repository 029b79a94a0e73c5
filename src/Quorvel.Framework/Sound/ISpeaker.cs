namespace Quorvel.Framework.Sound;

/// <summary>The host's audio device. A host without one offers no such service, and the game runs silent.</summary>
public interface ISpeaker
{
    void Play(int voice, SoundClip clip, bool loop, float volume);

    void SetVolume(int voice, float volume);

    /// <summary>Called once for every voice, also for one that has played to its end.</summary>
    void Stop(int voice);
}
