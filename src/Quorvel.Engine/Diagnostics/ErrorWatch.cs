/*
 * Gathers the text of error lines, in order, from construction until Dispose unsubscribes from the
 * static event, which would otherwise keep the watch alive.
 */
namespace Quorvel.Engine.Diagnostics;

/// <summary>Collects the errors logged while it lives.</summary>
public sealed class ErrorWatch : IDisposable
{
    public ErrorWatch() => Log.Written += Note;

    public List<string> Errors { get; } = [];

    public void Dispose() => Log.Written -= Note;

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
