using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Serilog;
using Serilog.Core;

namespace SirenStreet.Engine;

/// <summary>
/// Events as lines of JSON, in two files at most. A journal that cannot be written loses its lines in silence.
/// </summary>
public sealed class Journal(string folder, long bytesPerFile = 1 << 20) : IDisposable
{
    public const string FileName = "journal.jsonl";

    // A rolling sink opens its file at the first line, and the logger keeps a sink's failures to itself.
    private readonly Logger logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, FileName),
            outputTemplate: "{Line:l}\n",
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: bytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2)
        .CreateLogger();

    /// <summary>Adds one line, with the properties in the order given.</summary>
    public void Write(string service, string name, IEnumerable<KeyValuePair<string, object>> properties)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("service", service);
            json.WriteString("event", name);
            json.WriteStartObject("properties");
            foreach ((string key, object value) in properties)
                WriteProperty(json, key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        logger.Information("{Line}", Encoding.UTF8.GetString(line.WrittenSpan));
    }

    public void Dispose() => logger.Dispose();

    private static void WriteProperty(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case bool flag:
                json.WriteBoolean(key, flag);
                break;
            case int or long:
                json.WriteNumber(key, Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case float number when float.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            default:
                json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
