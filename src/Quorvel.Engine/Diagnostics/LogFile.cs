/*
 * Forwards each log line to a Serilog file logger, from construction until Dispose, translating
 * the level on the way.
 */
using System.Globalization;
using Serilog;
using Serilog.Events;

namespace Quorvel.Engine.Diagnostics;

/// <summary>Copies the log into a size-capped file for as long as it lives.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>
    /// The limit for one file; with two files retained, the log takes about 4 MB.
    /// </summary>
    private const long MaxBytes = 2_000_000;
    private readonly Serilog.Core.Logger _file;

    public LogFile(string path)
    {
        _file = new LoggerConfiguration()
            .WriteTo.File(path, formatProvider: CultureInfo.InvariantCulture, fileSizeLimitBytes: MaxBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        // Unsubscribing comes first, so that later lines are not sent to a disposed logger.
        Log.Written -= Write;
        _file.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        // The message goes in as a value, so braces in it are not parsed as a template; ":l"
        // leaves out the quotes.
        _file.Write(severity, "{Line:l}", message);
    }
}
