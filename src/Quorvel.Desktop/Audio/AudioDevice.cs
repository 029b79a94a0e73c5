using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop.Audio;

/// <summary>The computer's sound output, which plays what a <see cref="Mixer"/> gives it.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int FloatBits = 32;

    // The library's callback carries no context, and there is only one device.
    private static readonly Mixer s_mixer = new();

    private readonly AudioStream _stream;

    private AudioDevice()
    {
        _stream = Raylib.LoadAudioStream(Mixer.SampleRate, FloatBits, channels: 1);
        Raylib.SetAudioStreamCallback(_stream, &OnSamplesWanted);
        Raylib.PlayAudioStream(_stream);
    }

    public ISpeaker Speaker => s_mixer;

    /// <returns>Null if the computer has no sound output.</returns>
    public static AudioDevice? TryOpen()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new AudioDevice();
        }

        Log.Info("There is no audio device; the game runs silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesWanted(void* buffer, uint count) => s_mixer.Fill(new Span<float>(buffer, (int)count));
}
