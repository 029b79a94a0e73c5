namespace Quorvel.Framework.Sound.Scores;

/// <summary>The tone colours that a score can use.</summary>
internal enum Instrument
{
    Marimba,
    Bell,
    Keys,
    Bass,
    Horn,
    Beep,

    /// <summary>A thump that falls to its pitch.</summary>
    Drum,

    /// <summary>A rustle, the brighter the higher its pitch.</summary>
    Noise,
}
