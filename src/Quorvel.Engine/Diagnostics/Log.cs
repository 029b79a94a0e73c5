namespace Quorvel.Engine.Diagnostics;

/// <summary>The game's log. Tests and tools fail on any error line, so an error means a real fault.</summary>
public static class Log
{
    /// <summary>Raised for every line. It outlives a host, so whoever subscribes also unsubscribes.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception is ContentException ? exception.Message : exception.ToString());

    /// <summary>Runs a callback whose failure is logged and ends only that call.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
