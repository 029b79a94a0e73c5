namespace Quorvel.Framework.Sound.Scores;

/// <summary>One tone, gliding from one frequency in hertz to another while it is held.</summary>
internal readonly record struct Note(Instrument Instrument, float From, float To, float Seconds);
