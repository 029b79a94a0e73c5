using Quorvel.Tools.Listening;

namespace Quorvel.Tools.Checking;

/// <summary>
/// Effects are heard thousands of times: each must be soft, must not clip, and must not be mistaken for another.
/// The music plays on for hours, so it must be long enough not to wear, and its end must meet its start without a click.
/// </summary>
public sealed class SoundRules : IContentRule
{
    // Effects land on top of the music and of one another, so each keeps room below full scale.
    private const float HighestPeakDb = -3f;
    private const float LoudestEffectDb = -14f;
    private const float SoftestEffectDb = -36f;
    private const float MostAlike = 0.95f;
    private const float ShortestMusic = 60f;
    private const float LoudestMusicDb = -14f;
    private const float SoftestMusicDb = -34f;
    private const float DyingAwayDb = 20f;
    private const float EvenSeamDb = 6f;

    public void Check()
    {
        new Node("Tables").Add<TableStore>().ReadAllNow();
        var effects = Effects();
        foreach (var id in Enum.GetValues<SoundId>().Where(id => id != SoundId.None))
        {
            Require(Table.Get<DRSound>((int)id) is not null, $"the sound {id} has no row, and plays nothing");
        }

        foreach (var effect in effects)
        {
            Require(effect.PeakDb <= HighestPeakDb, $"{effect.Name} peaks at {effect.PeakDb:0.0} dB, above {HighestPeakDb} dB");
            Require(effect.LoudnessDb is <= LoudestEffectDb and >= SoftestEffectDb, $"{effect.Name} is {effect.LoudnessDb:0.0} dB loud, outside {SoftestEffectDb}..{LoudestEffectDb} dB");
        }

        foreach (var (index, one) in effects.Index())
        {
            foreach (var other in effects.Skip(index + 1))
            {
                Require(SoundMeter.Likeness(one, other) < MostAlike, $"{one.Name} and {other.Name} sound alike ({SoundMeter.Likeness(one, other):0.00})");
            }
        }

        foreach (var music in Music())
        {
            Require(music.Seconds >= ShortestMusic, $"{music.Name} lasts {music.Seconds:0} s, less than {ShortestMusic} s");
            Require(music.PeakDb <= HighestPeakDb, $"{music.Name} peaks at {music.PeakDb:0.0} dB, above {HighestPeakDb} dB");
            Require(music.LoudnessDb is <= LoudestMusicDb and >= SoftestMusicDb, $"{music.Name} is {music.LoudnessDb:0.0} dB loud, outside {SoftestMusicDb}..{LoudestMusicDb} dB");

            // A track either dies away before the pause between two rounds, or runs on into its own start.
            var fadesOut = music.EndDb <= music.LoudnessDb - DyingAwayDb;
            var runsOn = music.SeamDb <= EvenSeamDb && music.SeamStep <= 1f;
            Require(fadesOut || runsOn, $"{music.Name} clicks where it comes round: its ends differ by {music.SeamDb:0.0} dB and jump {music.SeamStep:0.00} of its largest step");
        }
    }

    /// <summary>Every row of the sound table, measured at the row's volume.</summary>
    public static List<SoundMeasure> Effects() =>
        [.. Table.All<DRSound>().Select(row => SoundMeter.Measure(row.AssetName, Catalogue.Require<SoundClip>(AssetUtility.GetSoundAsset(row.AssetName)), row.Volume))];

    public static List<SoundMeasure> Music() =>
        [.. Table.All<DRMusic>().Select(row => SoundMeter.Measure(row.AssetName, Catalogue.Require<SoundClip>(AssetUtility.GetMusicAsset(row.AssetName))))];

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            Log.Error($"content/sounds: {otherwise}");
        }
    }
}
