namespace Quorvel.Framework.Sound;

/// <summary>Sounds that share a volume, a mute switch and a number of voices.</summary>
public sealed class SoundGroup(string name, int voices)
{
    public string Name => name;

    public int Voices => voices;

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1f;
}
