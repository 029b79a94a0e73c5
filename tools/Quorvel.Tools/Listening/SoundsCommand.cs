/*
 * Prints a table of what each sound effect and music track measures, with the effect most like it
 * at the end of the row. The host and the tables are set up first, then SoundRules supplies the
 * measures and SoundMeter.Likeness compares them.
 */
using System.CommandLine;
using System.Globalization;
using Quorvel.Tools.Checking;

namespace Quorvel.Tools.Listening;

/// <summary>Prints what every effect and the music measure, to compare by ear and by number.</summary>
public sealed class SoundsCommand : IToolCommand
{
    public Command Describe()
    {
        var command = new Command("sounds", "Measures every effect and the music: length, peak, loudness and the loop's seam.");
        command.SetAction(_ =>
        {
            using var host = new Host(new HostOptions { Content = ContentSet.Shipped });
            new Node("Tables").Add<TableStore>().ReadAllNow();
            var effects = SoundRules.Effects();
            Console.WriteLine("name                 seconds  peak dB  loudest dB  end dB   seam dB  seam step  nearest (likeness)");
            foreach (var measure in effects.Concat(SoundRules.Music()))
            {
                // Only effects are candidates, for music too. The record compares Shape by
                // reference, so two clips with equal numbers but separate arrays still count as
                // different. With no other effect this is null and the column stays empty.
                var nearest = effects.Where(other => other != measure).MaxBy(other => SoundMeter.Likeness(measure, other));
                var likeness = nearest is null ? "" : $"{nearest.Name} ({SoundMeter.Likeness(measure, nearest):0.00})";
                Console.WriteLine(string.Create(
                    CultureInfo.InvariantCulture,
                    $"{measure.Name,-20} {measure.Seconds,7:0.00} {measure.PeakDb,8:0.0} {measure.LoudnessDb,11:0.0} {measure.EndDb,8:0.0} {measure.SeamDb,8:0.0} {measure.SeamStep,10:0.00}  {likeness}"));
            }
        });
        return command;
    }
}
