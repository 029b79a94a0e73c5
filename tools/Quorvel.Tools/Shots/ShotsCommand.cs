/*
 * Runs the picture command: it collects the shots of every IShotList, has one ShotStudio take them
 * in turn, and prints each fault under its picture's name. The exit code tells a calling script
 * whether all went well.
 */
using System.CommandLine;

namespace Quorvel.Tools.Shots;

/// <summary>Takes a picture of every screen and bubble in a running game, and reports the texts that went wrong.</summary>
public sealed class ShotsCommand : IToolCommand
{
    public Command Describe()
    {
        var folder = new Argument<string>("folder");
        var language = new Option<SystemLanguage>("--language") { DefaultValueFactory = _ => SystemLanguage.English };
        var only = new Option<string?>("--only") { Description = "Only the pictures, or lists of pictures, whose names contain one of these comma-separated words." };
        var command = new Command("shots", "Takes a picture of every screen and bubble with believable data.") { folder, language, only };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(folder), arguments.GetValue(language), arguments.GetValue(only)));
        return command;
    }

    private static int Run(string folder, SystemLanguage language, string? only)
    {
        // Without --only, the single empty word is contained in every name and so chooses
        // everything. The shots are gathered before the studio starts the game, so no Shots()
        // method may touch it directly.
        var shots = Chosen(only?.Split(',') ?? [""]);
        using var studio = new ShotStudio(language);
        var faults = 0;
        foreach (var shot in shots)
        {
            foreach (var fault in studio.Take(shot, Path.Combine(folder, shot.Name + ".png")))
            {
                Console.WriteLine($"{shot.Name}: {fault}");
                faults++;
            }
        }

        // After a partial run, this would mostly list screens that were left out on purpose.
        // Unseen screens do not count as faults.
        if (only is null)
        {
            Console.WriteLine($"Screens in no picture: {string.Join(", ", studio.UnseenForms().DefaultIfEmpty("none"))}");
        }

        Console.WriteLine($"{shots.Count} pictures in {folder}, {faults} faults.");
        // Choosing no picture is a failure too, so a mistyped word does not pass for success.
        return faults == 0 && shots.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// Words are matched against "HudShots/MainForm" and the like, ignoring case: "hud" takes that
    /// whole list, "mainform-" only the variants. Each list needs a constructor without parameters.
    /// </summary>
    private static List<Shot> Chosen(string[] words) =>
    [
        .. from type in GameTypes.Deriving<IShotList>()
           from shot in ((IShotList)Activator.CreateInstance(type)!).Shots()
           where words.Any(word => $"{type.Name}/{shot.Name}".Contains(word, StringComparison.OrdinalIgnoreCase))
           select shot,
    ];
}
