using System.Text.Json;

namespace SirenStreet;

/// <summary>Reads the fetched values. A missing or unreadable one throws a <see cref="FormatException"/>.</summary>
public sealed class RemoteReader(IReadOnlyDictionary<string, RemoteValue> values)
{
    private static readonly JsonSerializerOptions Records = new() { IncludeFields = true };

    /// <summary>The key that was asked for last, and so the one at fault after a failure.</summary>
    public string LastKey { get; private set; } = "";

    public string Text(string key) => Value(key).Text;

    public string? OptionalText(string key) => values.ContainsKey(key) ? Text(key) : null;

    public int Whole(string key) => unchecked((int)Value(key).Whole);

    public float WholeAsFloat(string key) => Value(key).Whole;

    public bool Bool(string key) => Value(key).Flag;

    /// <summary>Null for an empty value.</summary>
    public T? Json<T>(string key) where T : class
    {
        string text = Text(key);
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, Records);
        }
        catch (JsonException error)
        {
            throw new FormatException(error.Message, error);
        }
    }

    /// <summary>The entries of a JSON list, without any that are null.</summary>
    public T[] JsonList<T>(string key) where T : class => [.. Json<T?[]>(key)?.OfType<T>() ?? []];

    private RemoteValue Value(string key)
    {
        LastKey = key;
        return values.TryGetValue(key, out var value) ? value : throw new FormatException("It is missing.");
    }
}
