/*
 * Lists the game's languages with their text file, their own name and their system codes. The
 * place in the list ties it all together: it must equal the TarvoLanguages value, which is also
 * what is stored as the player's choice. Localizator turns the codes into such places, and a
 * system code listed nowhere ends up at 0, English. File numbers do not follow the places: Korean
 * is at 5 but reads 06Korean, and Russian is at 7 but reads 05Russian.
 */
namespace SirenStreet;

/// <param name="File">The number in a file's name is not always the language's index.</param>
/// <param name="Codes">The ISO 639-2 codes of the systems that start in this language.</param>
public sealed record Language(string File, string OwnName, params string[] Codes)
{
    /// <summary>Indexed by <see cref="TarvoLanguages"/>.</summary>
    public static readonly IReadOnlyList<Language> All =
    [
        new("00English", "English", "eng"),
        new("01Turkish", "Türkçe", "tur"),
        new("02French", "Français", "fra"),
        new("03Spanish", "Español", "spa"),
        new("04Portuguese", "Português", "por"),
        new("06Korean", "한국어", "kor"),
        new("07Japanese", "日本語", "jpn"),
        new("05Russian", "Русский", "rus"),
        new("08German", "Deutsch", "deu"),
        new("09Italian", "Italiano", "ita"),
        new("10Polish", "Polski", "pol"),
        new("11Dutch", "Nederlands", "nld"),
        new("12Hungarian", "Magyar", "hun"),
        new("13Czech", "Čeština", "ces"),
        new("14Arabic", "العربية", "ara"),
        new("15Romanian", "Română", "ron"),
        new("16Vietnamese", "Tiếng Việt", "vie"),
        new("17Swedish", "Svenska", "swe"),
        new("18Indonesia", "Bahasa Indonesia", "ind", "jav"),
        new("19Ukrainian", "Українська", "ukr"),
        new("20Thai", "ไทย", "tha"),
        new("21Indian", "हिन्दी", "hin"),
        new("22Kazakh", "Қазақша", "kaz"),
        new("23Filipino", "Filipino", "fil"),
        new("24Malaysian", "Bahasa Melayu", "msa"),
        new("25Uzbek", "Oʻzbekcha", "uzb"),
        new("26Hebrew", "עברית", "heb"),
        new("27Azerice", "Azərbaycanca", "aze"),
    ];

    /// <summary>
    /// Localizator.ReadResource looks up the embedded resource by exactly this name, so it has no
    /// extension: Korean gives Localization/06Korean.
    /// </summary>
    public string ResourcePath => $"Localization/{File}";
}
