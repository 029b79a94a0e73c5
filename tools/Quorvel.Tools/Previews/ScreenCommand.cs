/*
 * Renders one named layout to a PNG and reports errors and overflowing texts. The action opens the
 * error watch, the host and the window in that order, lets ScreenPreview spawn the layout and
 * settle it, and then draws and saves. Using declarations close the three in reverse, so the watch
 * outlasts both the host and the window.
 */
using System.CommandLine;

namespace Quorvel.Tools.Previews;

/// <summary>Takes a picture of a layout as it is written, before any screen's code has filled it in.</summary>
public sealed class ScreenCommand : IToolCommand
{
    public Command Describe()
    {
        var template = new Argument<string>("layout") { Description = "The name of a form or another interface template." };
        var output = new Argument<FileInfo>("png");
        var language = new Option<SystemLanguage>("--language") { DefaultValueFactory = _ => SystemLanguage.English };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 960 };
        var extra = new Option<string?>("--with") { Description = "A folder of content to lay over the game's." };
        var live = new Option<bool>("--live") { Description = "Leaves the window open to be tried out; the picture is taken when it is closed." };
        var command = new Command("screen", "Takes a picture of one layout, without starting the game.") { template, output, language, height, extra, live };
        command.SetAction(arguments =>
        {
            using var watch = new ErrorWatch();
            using var host = new Host(new HostOptions { Content = ScreenPreview.ContentWith(arguments.GetValue(extra)) });
            using var window = new GameWindow(new WindowOptions { Height = arguments.GetValue(height), Paced = true });
            ScreenPreview.Show(arguments.GetRequiredValue(template), arguments.GetValue(language));
            if (arguments.GetValue(live))
            {
                // Run holds the action here until the window is closed, so the picture below shows
                // whatever state the user left.
                window.Run(host);
            }

            window.Draw();
            window.SaveScreenshot(arguments.GetRequiredValue(output).FullName);
            // An error that recurs is printed once. Texts that do not fit are listed too, but only
            // watched errors turn the exit code to 1.
            watch.Errors.Distinct().Concat(ScreenPreview.Overflowing().Select(text => $"Does not fit: {text}")).ToList().ForEach(Console.WriteLine);
            return watch.Errors.Any() ? 1 : 0;
        });
        return command;
    }
}
