/*
 * Runs a script line by line: Play cuts a line into words, and Perform matches them against the
 * command patterns and calls the GameRun or one of the helpers below. Commands act in order on the
 * one game, so a line starts from the state that the lines before it left. The first line that
 * fails ends the script with a PlayFailure that names its place.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quorvel.Tools.Playing;

/// <summary>Plays a text script against the real game; docs/tools.md lists the commands.</summary>
public sealed class PlayScript(GameRun game, TextWriter output)
{
    public void Play(string name, IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                // A comment needs a space before its #, so "tap A#1 # buy" still taps A#1. A line
                // that starts with # is not cut here and falls to the second pattern in Perform.
                Perform(line.Split(" #")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception failure) when (failure is PlayFailure or FormatException or ArgumentException)
            {
                // A mistyped number or key name throws a FormatException or ArgumentException;
                // turning these into a PlayFailure gives them the script position too. The index
                // counts from 0, hence the + 1.
                throw new PlayFailure($"{name}:{index + 1}: {line.Trim()}: {failure.Message}");
            }
        }
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    private static JsonObject Records() => new() { ["user"] = RecordJson.ToNode(Saved.User), ["store"] = RecordJson.ToNode(Saved.Store) };

    /// <summary>
    /// Walks down one object per name: "store.level" takes "store" from the root, then "level" from
    /// that. A missing member, or a step into something that is not an object, gives null instead
    /// of an exception.
    /// </summary>
    private static string? RecordValue(string path) => path.Split('.').Aggregate((JsonNode?)Records(), (node, member) => (node as JsonObject)?[member])?.ToString();

    private static string? TextOf(string path) => GameRun.Find(path)?.GetInChildren<Label>()?.Text;

    private void Perform(string[] words)
    {
        // The first matching pattern wins, so the special words must stay above the general forms:
        // "until gone X" would otherwise wait for a path called "gone", and "expect text X" would
        // read a record called "text".
        _ = words switch
        {
            [] => game,
            [['#', ..], ..] => game,
            ["wait", var seconds] => game.Run(Number(seconds)),
            ["until", "gone", var path] => game.Until(() => GameRun.Find(path) is null, what: $"{path} is gone"),
            ["until", var path] => game.UntilShown(path),
            ["until", var path, var seconds] => game.UntilShown(path, Number(seconds)),
            ["tap", var path] => game.Tap(path),
            ["tap", var x, var y] => game.Tap(Point(x, y)),
            ["scroll", var path] => game.UntilShown(path).ScrollTo(GameRun.Find(path)!),
            ["drag", var x1, var y1, var x2, var y2] => game.Drag(Point(x1, y1), Point(x2, y2)),
            ["key", var key] => game.Press(Enum.Parse<Key>(key, ignoreCase: true)),
            ["key", var key, var seconds] => game.Press(Enum.Parse<Key>(key, ignoreCase: true), Number(seconds)),
            ["type", .. var text] => game.Type(string.Join(' ', text)),
            ["walk", var path] => game.UntilShown(path).WalkTo(path),
            ["walk", var x, var y, var z] => game.WalkTo(new Vector3(Number(x), Number(y), Number(z))),
            ["focus", var state and ("lost" or "gained")] => Focus(state == "gained"),
            ["restart"] => game.Restart(),
            ["skip-welcome"] => game.SkipWelcome(),
            ["setup", var level, .. var options] => game.SetUpStore((int)Number(level), stocked: !options.Contains("bare"), staffed: !options.Contains("unstaffed")),
            ["boxes", var count] => game.DeliverBoxes((int)Number(count)),
            ["open"] => game.OpenStore(),
            ["shot", var file] => game.Screenshot(file),
            ["list"] => Print(string.Join('\n', ScreenListing.Lines())),
            ["records"] => Print(Records().ToString()),
            ["records", var path] => Print($"{path} = {RecordValue(path)}"),
            ["expect", "text", var path, .. var text] => Expect(() => TextOf(path), string.Join(' ', text)),
            ["expect", var path, .. var value] => Expect(() => RecordValue(path), string.Join(' ', value)),
            _ => throw new PlayFailure("There is no such command."),
        };
    }

    private GameRun Focus(bool hasFocus)
    {
        game.Host.SetFocus(hasFocus);
        return game.Step();
    }

    private GameRun Print(string text)
    {
        output.WriteLine(text);
        return game;
    }

    /// <summary>
    /// Reads afresh until the value matches, for up to 10 seconds, so a script need not wait for a
    /// change to arrive. The comparison is exact, and a null reading does not equal an empty
    /// expectation.
    /// </summary>
    private GameRun Expect(Func<string?> read, string wanted) =>
        game.TryUntil(() => read() == wanted, 10f) ? game : throw new PlayFailure($"It is '{read()}'.");
}
