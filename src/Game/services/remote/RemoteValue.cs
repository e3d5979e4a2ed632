using System.Globalization;
using System.Text.Json;

namespace SirenStreet.TarvoSDK;

/// <summary>One value of a settings document. A list or a record reads as its JSON text.</summary>
public readonly struct RemoteValue(string? text)
{
    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public string Text => text ?? "";

    /// <exception cref="FormatException">The text is not a whole number of 64 bits.</exception>
    public long Whole => long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long whole)
        ? whole
        : throw new FormatException("The value is not a whole number.");

    /// <exception cref="FormatException">The text is none of true, false, 1 and 0.</exception>
    public bool Flag => IsTrue || (Is("false") || Is("0")
        ? false
        : throw new FormatException("The value is neither true nor false."));

    public bool IsTrue => Is("true") || Is("1");

    /// <summary>The members of a JSON object.</summary>
    /// <exception cref="JsonException">The text is not one.</exception>
    public static Dictionary<string, RemoteValue> ReadAll(string json)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        try
        {
            var values = new Dictionary<string, RemoteValue>();
            foreach (JsonProperty member in document.RootElement.EnumerateObject())
                values[member.Name] = new RemoteValue(TextOf(member.Value));
            return values;
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("The document is not an object of readable values.", error);
        }
    }

    public override string ToString() => Text;

    private static string? TextOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? value.GetString() : value.GetRawText();

    private bool Is(string word) => Text.AsSpan().Trim().Equals(word, StringComparison.OrdinalIgnoreCase);
}
