/*
 * Carries one log line to the subscribers of Log.Written, with its exception if any.
 */
namespace SirenStreet.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Cause = null)
{
    public override string ToString() => Cause is null ? Message : $"{Message}: {Cause}";
}
