/*
 * Turns names, animation states and times from the command line into exhibits and has ModelSheet
 * draw them into a PNG. Run checks the picture's name and that each pattern finds something before
 * it draws, then combines the found sources with the states and times. Find resolves one pattern
 * against the shipped content. The exit code is 1 if one of those checks fails or if errors were
 * recorded while drawing.
 */
using System.CommandLine;
using System.Globalization;
using System.IO.Enumeration;

namespace Quorvel.Tools.Models;

/// <summary>Draws models, templates or scenes side by side with the game's own renderer, to look at while authoring.</summary>
public sealed class ModelSheetCommand : IToolCommand
{
    private readonly Argument<string[]> _names = new("names-then-png")
    {
        Description = "Names, keys or content files, with * as a wildcard and model: or template: to choose a kind; last, the picture to write.",
        Arity = new ArgumentArity(2, ArgumentArity.OneOrMore.MaximumNumberOfValues),
    };

    private readonly Option<string> _states = new("--state") { Description = "Animation states, separated by commas." };
    private readonly Option<string> _times = new("--time") { Description = "Shares of the clip from 0 to 1, separated by commas." };
    private readonly Option<float> _yaw = new("--yaw") { Description = "Where the camera looks; 180 shows the front.", DefaultValueFactory = _ => 150f };
    private readonly Option<float> _pitch = new("--pitch") { Description = "How steeply the camera looks down.", DefaultValueFactory = _ => 35f };
    private readonly Option<float?> _view = new("--view") { Description = "Half the height of the view in metres; by default each thing is fitted." };
    private readonly Option<float[]> _centre = new("--centre") { Description = "The point to look at: x y z.", Arity = new ArgumentArity(3, 3), AllowMultipleArgumentsPerToken = true };
    private readonly Option<int?> _cell = new("--cell") { Description = "The size of each picture in pixels." };
    private readonly Option<string> _show = new("--show") { Description = "Names of hidden nodes to switch on, separated by commas; * is a wildcard." };

    public Command Describe()
    {
        var command = new Command("model", "Draws models, templates or scenes as one sheet.") { _names, _states, _times, _yaw, _pitch, _view, _centre, _cell, _show };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Only a name with exactly one colon is split into kind and pattern. Without a kind, models,
    /// templates and scenes are all searched; an unknown kind finds nothing, which Run reports as
    /// an unknown name.
    /// </summary>
    private static List<AssetSource> Find(string name)
    {
        (string? kind, string pattern) = name.Split(':') is [var prefix, var rest] ? (prefix, rest) : (null, name);
        // The slash before both sides lets a pattern match the whole text or a tail that follows a
        // slash: 'crate' finds 'props/crate' but not 'bigcrate'. Case is ignored.
        bool Matches(string text) => FileSystemName.MatchesSimpleExpression($"*/{pattern}", $"/{text}");
        // A source is found by its key, by its key without the importer's extension, or by its
        // file, so each of these spellings works on the command line.
        return
        [
            .. ContentSet.Shipped.Sources
                .Where(source => source.Importer.Kind is "model" or "template" or "scene" && (kind ?? source.Importer.Kind) == source.Importer.Kind)
                .Where(source => !source.IsOnlyForReuse && (Matches(source.Key) || Matches(source.Key[..^source.Importer.Extension.Length]) || Matches(source.File))),
        ];
    }

    private int Run(ParseResult arguments)
    {
        string[] names = arguments.GetRequiredValue(_names);
        // The arity of at least two leaves one or more names in front of the picture. Checking the
        // ending also catches a forgotten picture, where the last name would otherwise be taken as
        // the file to write.
        if (!names[^1].EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            Console.Error.WriteLine("The last argument must be the PNG file to write.");
            return 1;
        }

        if (names[..^1].FirstOrDefault(name => Find(name).Count == 0) is { } unknown)
        {
            Console.Error.WriteLine($"No model, template or scene is called '{unknown}'.");
            return 1;
        }

        // Without states this is an array with one null, not an empty one, so each source still
        // yields an exhibit, shown without an animation.
        string?[] states = arguments.GetValue(_states)?.Split(',') ?? new string?[1];
        float[] times = [.. (arguments.GetValue(_times) ?? "0").Split(',').Select(time => float.Parse(time, CultureInfo.InvariantCulture))];
        // Distinct keeps a source that two patterns find from appearing twice. 2 sources, 2 states
        // and 3 times make 12 pictures, with the times changing fastest.
        List<Exhibit> exhibits =
        [
            .. from source in names[..^1].SelectMany(Find).Distinct()
               from state in states
               from time in times
               select new Exhibit(source, state, time, arguments.GetValue(_show)?.Split(',') ?? []),
        ];

        using var errors = new ErrorWatch();
        // Options left out arrive here as null, and ModelSheet then works out the cell, the height
        // and the centre itself.
        var sheet = new ModelSheet(Quaternion.Euler(arguments.GetValue(_pitch), arguments.GetValue(_yaw), 0f))
        {
            CellSize = arguments.GetValue(_cell),
            HalfHeight = arguments.GetValue(_view),
            Centre = arguments.GetValue(_centre) is [var x, var y, var z] ? new Vector3(x, y, z) : null,
        };
        sheet.Write(exhibits, names[^1]);
        // A message that several exhibits cause is printed once.
        errors.Errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
        return errors.Errors.Count > 0 ? 1 : 0;
    }
}
