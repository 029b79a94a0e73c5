/*
 * Checks the samples the Mixer writes for effects and loops. Hear starts a flat clip at a tenth of
 * full volume and fills the shared _output until it sounds, so the tests begin with a buffer that
 * already holds the sound.
 */
using System.Threading;
using Quorvel.Desktop.Audio;

namespace Quorvel.Game.Tests.Desktop;

public sealed class MixerTests
{
    private const int Length = 100;

    private readonly Mixer _mixer = new();
    private readonly float[] _output = new float[1000];

    [Theory]
    [InlineData(Mixer.SampleRate, Length)]
    [InlineData(Mixer.SampleRate / 2, Length * 2)]
    public void An_effect_sounds_once_for_its_own_length(int sampleRate, int heard)
    {
        // At half the mixer's rate each of the 100 samples has to last for two, hence 200.
        Hear(sampleRate, loop: false);

        Assert.Equal(heard, _output.Count(sample => sample > 0f));
    }

    [Fact]
    public void A_loop_has_no_seam_follows_its_volume_and_stops_without_a_click()
    {
        Hear(Mixer.SampleRate, loop: true);
        // The buffer is ten clips long, so a gap where the loop restarts would show.
        Assert.All(_output, sample => Assert.Equal(0.1f, sample, 0.001f));

        _mixer.SetVolume(1, 0.5f);
        _mixer.Fill(_output);
        Assert.Equal(0.05f, _output[^1], 0.001f);

        _mixer.Stop(1);
        _mixer.Fill(_output);
        // The stop must start from the old level and reach silence within one buffer, since a
        // sudden drop would click.
        Assert.Equal(0.05f, _output[0], 0.001f);
        Assert.Equal(0f, _output[^1]);
    }

    private void Hear(int sampleRate, bool loop)
    {
        _mixer.Play(1, new SoundClip((float)Length / sampleRate, sampleRate, () => [.. Enumerable.Repeat((short)(short.MaxValue / 10), Length)]), loop, 1f);
        Assert.True(SpinWait.SpinUntil(IsSounding, TimeSpan.FromSeconds(30)));
    }

    private bool IsSounding()
    {
        // Each try overwrites the buffer, so the one kept is the first that sounds from its first
        // sample.
        _mixer.Fill(_output);
        return _output[0] > 0f;
    }
}
