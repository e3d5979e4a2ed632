/*
 * Grades log entries, rising from Info at 0 to Error at 2.
 */
namespace SirenStreet.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
