using System.Text.Json;

namespace SirenStreet;

public static partial class Localizator
{
    /// <summary>The content of an embedded text resource, or null.</summary>
    public static string? ReadResource(string path)
    {
        using Stream? stream = typeof(Localizator).Assembly.GetManifestResourceStream(path);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    /// <summary>Null, with the error logged, where the file is missing or broken.</summary>
    public static LocalizationDataArray? Read(TarvoLanguages language, Func<string, string?> read)
    {
        if (read(Language.All[(int)language].ResourcePath) is not { } json)
        {
            Log.Error("Localization file not found.");
            return null;
        }

        try
        {
            // Read by hand: the serialiser's first use would hold up the first picture.
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true });
            JsonElement entries = document.RootElement.GetProperty("localizationEntries");
            return new LocalizationDataArray([.. entries.EnumerateArray().Select(ReadEntry)]);
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Log.Error("Failed to parse JSON data.", error);
            return null;
        }
    }

    private static LocalizationData ReadEntry(JsonElement entry) =>
        new(entry.GetProperty("id").GetInt32(), entry.GetProperty("value").GetString() ?? "");

    public sealed record LocalizationData(int id, string value);

    public sealed record LocalizationDataArray(List<LocalizationData>? localizationEntries)
    {
        /// <summary>Of two entries with one id, the later gives the text and the earlier the place.</summary>
        public OrderedDictionary<int, string> ToDictionary()
        {
            var table = new OrderedDictionary<int, string>();
            foreach (LocalizationData entry in localizationEntries ?? [])
                table[entry.id] = entry.value;
            return table;
        }

        /// <summary>Each letter that the language uses, once.</summary>
        public string Letters() =>
            new([.. (localizationEntries ?? []).SelectMany(entry => entry.value).Distinct().Where(char.IsLetter)]);
    }
}
