namespace SirenStreet.Engine;

/// <summary>The debug log. The host decides where lines go; in a playtest, any error fails the run.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message, Exception? cause = null) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, message, cause));

    /// <summary>Runs somebody else's callback, so that a fault in it is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception error)
        {
            Error("A callback failed", error);
        }
    }
}
