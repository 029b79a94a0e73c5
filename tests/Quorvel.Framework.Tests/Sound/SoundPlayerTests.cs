/*
 * Checks when sounds start and end and how loud they are, by stepping a rig frame by frame at 60
 * frames a second. One test has no speaker at all; the other passes in a Speaker that records the
 * volume of the voices playing.
 */
namespace Quorvel.Framework.Tests.Sound;

public sealed class SoundPlayerTests
{
    /// <summary>
    /// The samples throw when asked for, so a test fails if they are read with nobody listening.
    /// </summary>
    private static readonly SoundClip OneSecond = new(1f, 8000, () => throw new InvalidOperationException("Nobody listens."));

    [Fact]
    public void Without_a_speaker_a_sound_still_starts_and_ends_on_real_time()
    {
        using var rig = new Rig();
        rig.Assets["Beep"] = OneSecond;
        var (sound, started) = (rig.Root.Add<SoundPlayer>(), rig.Collect<SoundStarted>());
        // Game time stands still, so the sound can only end by real time.
        Time.Scale = 0f;

        // Stopped before it could load, this sound must not show up among the started ones.
        sound.StopSound(sound.PlaySound("Beep", "Sound"));
        var beep = sound.PlaySound("Beep", "Sound");
        rig.Step(30);
        Assert.Equal([(beep, 1f)], started.Select(start => (start.SerialId, start.Length)));
        Assert.True(sound.IsPlaying(beep));

        // 65 frames in all are about 1.08 seconds, just past the clip's one second.
        rig.Step(35);
        Assert.False(sound.IsPlaying(beep));
    }

    [Fact]
    public void Volume_follows_fades_and_the_groups_mute()
    {
        var speaker = new Speaker();
        using var rig = new Rig(null, speaker);
        rig.Assets["Tune"] = OneSecond;
        var sound = rig.Root.Add<SoundPlayer>();

        // Looping keeps the one-second clip alive through the 90 frames before the stop.
        var tune = sound.PlaySound("Tune", "Music", options: new SoundOptions { Loop = true, FadeInSeconds = 1f, VolumeInGroup = 0.8f });
        rig.Step(30);
        // Half of the fade-in has passed: 0.8 × 0.5 = 0.4, with some room for the frames spent
        // loading.
        Assert.Equal(0.4f, speaker.Volumes[tune], 0.03f);

        sound.GetSoundGroup("Music")!.Mute = true;
        rig.Step(60);
        Assert.Equal(0f, speaker.Volumes[tune]);

        sound.StopSound(tune, fadeOutSeconds: 0.5f);
        // The fade takes 30 frames; two more let the stop arrive.
        rig.Step(32);
        Assert.Empty(speaker.Volumes);
    }

    private sealed class Speaker : ISpeaker
    {
        public Dictionary<int, float> Volumes { get; } = [];

        /// <summary>
        /// Add throws if a voice is started twice.
        /// </summary>
        public void Play(int voice, SoundClip clip, bool loop, float volume) => Volumes.Add(voice, volume);

        public void SetVolume(int voice, float volume) => Volumes[voice] = volume;

        public void Stop(int voice) => Volumes.Remove(voice);
    }
}
