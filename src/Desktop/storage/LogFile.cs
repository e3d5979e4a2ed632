/*
 * Copies each entry raised through the engine's static Log.Written event to a rolling Serilog
 * file. The handler is attached in the constructor and detached in Dispose, so entries raised
 * outside that span are not recorded here.
 */
using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = SirenStreet.Engine.Log;

namespace SirenStreet.Desktop;

/// <summary>Writes the debug log to log.txt in the data folder, keeping a few megabytes at most.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Logger logger;

    public LogFile(string folder)
    {
        logger = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(folder, "log.txt"),
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: 1 << 20,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 3)
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        logger.Dispose();
    }

    private void Write(LogEntry entry)
    {
        LogEventLevel level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        // The message goes in as a value, not as the template, so braces in it stay as they are;
        // the l format leaves out the quotes.
        logger.Write(level, entry.Cause, "{Message:l}", entry.Message);
    }
}
