/*
 * Turns a score's voices into one list of timed notes and a clip whose samples are mixed from that
 * list on demand. Import has ReadVoice split each voice into words, one word per step, and Hertz
 * turn each pitch into a frequency. The clip's length is settled here, before any sample exists,
 * so it must allow for the ringing that Synthesiser adds.
 */
using System.Text.RegularExpressions;

namespace Quorvel.Framework.Sound.Scores;

/// <summary>Sounds and music, from the scores in content/sounds. docs/sound.md describes them.</summary>
internal sealed partial class ScoreImporter : AssetImporter<SoundClip>
{
    private const string Rest = ".";
    private const string Hold = "-";
    private const string Scale = "C D EF G A B";
    private const float ConcertPitch = 440f;
    private const int ConcertPitchSemitone = 57;

    public override string Kind => "sound";

    public override string Folder => "sounds";

    public override string KeyFolder => "Arts/Audio";

    public override string Extension => ".mp3";

    public override SoundClip Import(AssetSource source)
    {
        var score = source.Data.Map;
        score.AllowOnly("step", "loop", "voices");
        var step = score.Get("step", 0.1f);
        var notes = new List<(float Start, float Volume, Note Note)>();
        // Max also runs ReadVoice for each voice, which fills the notes that the next lines use;
        // the longest voice sets the length.
        var seconds = score.Require("voices").Items.Max(voice => ReadVoice(voice.Map, step, notes));
        if (!score.Get("loop", false))
        {
            // Room for the last ring keeps it from wrapping round to the start. Appending the
            // written length preserves closing rests and covers a score without notes.
            seconds = notes.Select(played => played.Start + played.Note.Seconds + Synthesiser.RingSeconds(played.Note.Instrument)).Append(seconds).Max();
        }

        return new SoundClip(seconds, Synthesiser.SampleRate, () => Synthesiser.Mix(notes, seconds));
    }

    /// <summary>Adds the voice's notes and returns how long it lasts.</summary>
    private static float ReadVoice(DataMap voice, float step, List<(float, float, Note)> notes)
    {
        voice.AllowOnly("instrument", "notes", "volume", "times");
        var instrument = voice.Get("instrument", Instrument.Marimba);
        var volume = voice.Get("volume", 0.5f);
        var written = voice.Require("notes");
        var once = written.Text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        var words = Enumerable.Repeat(once, voice.Get("times", 1)).SelectMany(round => round).ToArray();
        foreach (var (index, word) in words.Index().Where(entry => entry.Item is not (Rest or Hold)))
        {
            // "C4 - - ." gives C4 three steps. Rounds are already joined, so a hold that opens one
            // lengthens the last note of the round before.
            var steps = 1 + words.Skip(index + 1).TakeWhile(next => next == Hold).Count();
            foreach (var glide in word.Split('+').Select(tone => tone.Split('>')))
            {
                // "C4+E4>G4" adds a steady C4 and an E4 gliding to G4; without '>' both ends are
                // the same word.
                notes.Add((index * step, volume, new Note(instrument, Hertz(glide[0], written), Hertz(glide[^1], written), steps * step)));
            }
        }

        return words.Length * step;
    }

    private static float Hertz(string pitch, DataNode written)
    {
        if (!Pitch().IsMatch(pitch))
        {
            throw written.Fault($"'{pitch}' is not a pitch such as C4, F#5 or Bb3");
        }

        var accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // A letter's index in Scale is its semitone, the blanks being the black keys. A4 is 4 * 12
        // + 9 = 57, hence 440 Hz; Bb3 is 36 + 11 - 1 = 46.
        var semitone = ((pitch[^1] - '0') * Scale.Length) + Scale.IndexOf(pitch[0]) + accidental;
        return ConcertPitch * MathF.Pow(2f, (semitone - ConcertPitchSemitone) / (float)Scale.Length);
    }

    [GeneratedRegex("^[A-G][#b]?[0-9]$")]
    private static partial Regex Pitch();
}
