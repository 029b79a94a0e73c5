/*
 * Extends Note so that a call goes to the in-memory log first and then, stamped with UTC time, to
 * a file. A failed write therefore loses only the file's line.
 */
using System.Globalization;

namespace Quorvel.Desktop.StandIns;

/// <summary>A stand-in whose calls also go to the analytics file of the data folder, which never grows past its cap.</summary>
public abstract class ReportingStandIn : StandIn
{
    public const string FileName = "analytics.log";
    public const int MaxFileBytes = 256 * 1024;

    protected static string Describe(IEnumerable<KeyValuePair<string, object?>>? values) =>
        string.Concat((values ?? []).Select(pair => string.Create(CultureInfo.InvariantCulture, $" {pair.Key}={pair.Value}")));

    protected override void Note(string call)
    {
        base.Note(call);
        var path = Path.Combine(Host.DataFolder, FileName);
        try
        {
            // At 262,144 bytes or more the file is moved aside, replacing the last one moved, and
            // the append below starts a new one.
            if (new FileInfo(path) is { Exists: true, Length: >= MaxFileBytes })
            {
                File.Move(path, path + ".previous", overwrite: true);
            }

            File.AppendAllText(path, $"{Host.Clock.UtcNow:s} {call}\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An analytics event was lost: {error.Message}");
        }
    }
}
