using SirenStreet.TarvoSDK;

namespace SirenStreet;

/// <summary>The texts of the current language, by id. The first lookup loads them if nobody has yet.</summary>
public static partial class Localizator
{
    private const int NoChoice = -1;

    private static readonly Dictionary<string, int> langData = [];

    private static OrderedDictionary<int, string> localizationData = [];
    private static bool dictionaryCreated;
    private static Host? loadedFor;

    /// <summary>The languages whose missing fonts have been named in the log; once a run is enough.</summary>
    private static readonly HashSet<TarvoLanguages> toldOfFonts = [];

    public static bool isLoaded { get; private set; }

    /// <summary>The system's language, as last found.</summary>
    public static int languageIndex { get; private set; }

    /// <summary>The language of the table. It is not the stored choice where that cannot be shown.</summary>
    public static TarvoLanguages Shown { get; private set; }

    private static OrderedDictionary<int, string> Table
    {
        get
        {
            if (loadedFor != App.Host)
                InitializeLocalizator();
            return localizationData;
        }
    }

    public static string Localize(int id)
    {
        if (!Table.TryGetValue(id, out string? text))
        {
            Log.Error($"Localization key not found: {id}");
            return "";
        }

        return Fixed(text);
    }

    /// <summary>The first id whose text this is, as stored or as <see cref="Localize"/> gives it; or else -1.</summary>
    public static int GetKeyByValue(string value)
    {
        foreach ((int id, string text) in Table)
        {
            if (text == value || Fixed(text) == value)
                return id;
        }

        Log.Warning($"Localization value not found: {value}");
        return -1;
    }

    /// <summary>Loads the stored language, or the system's while none is stored.</summary>
    public static void InitializeLocalizator() => InitializeLocalizator(ReadResource, Fonts.Cover);

    /// <param name="read">Gives the content of a resource, or null.</param>
    /// <param name="canDraw">Tells whether the system has fonts for some letters.</param>
    public static void InitializeLocalizator(Func<string, string?> read, Func<string, bool> canDraw)
    {
        isLoaded = false;
        if (loadedFor != App.Host)
        {
            (loadedFor, localizationData) = (App.Host, []);
            toldOfFonts.Clear();
        }

        TarvoLanguages language = ChooseLanguage();
        LocalizationDataArray? file = Read(language, read);
        if (language != TarvoLanguages.English && file is not null && !canDraw(file.Letters()))
        {
            if (toldOfFonts.Add(language))
                TellOfFonts(language, file.Letters());
            language = TarvoLanguages.English;
            file = Read(language, read);
        }

        // With no earlier table to keep, English is better than a game without a word.
        if (file is not null)
            Adopt(language, file);
        else if (localizationData.Count == 0 && language != TarvoLanguages.English)
            Adopt(TarvoLanguages.English, Read(TarvoLanguages.English, read));

        localizationData[0] = file?.localizationEntries?.FirstOrDefault()?.value ?? "";
        isLoaded = true;
    }

    public static void FindPhoneLanguage()
    {
        CreateDictionary();
        languageIndex = langData.GetValueOrDefault(App.Host.Language);
    }

    public static int GetSystemLanguageIndex()
    {
        FindPhoneLanguage();
        return languageIndex;
    }

    public static void CreateDictionary()
    {
        if (dictionaryCreated)
            return;

        foreach ((int index, Language language) in Language.All.Index())
        {
            foreach (string code in language.Codes)
                langData[code] = index;
        }

        dictionaryCreated = true;
    }

    private static TarvoLanguages ChooseLanguage()
    {
        FindPhoneLanguage();
        int index = DataModel.Language.Value == NoChoice ? languageIndex : DataModel.Language.Value;
        if (!Enum.IsDefined((TarvoLanguages)index))
            return TarvoLanguages.English;

        DataModel.Language.Value = index;
        return (TarvoLanguages)index;
    }

    // The stored choice stays, so the language comes back by itself once a font is installed.
    private static void TellOfFonts(TarvoLanguages language, string letters)
    {
        IReadOnlyList<string> wanted = Fonts.WantedFor(letters);
        string fonts = wanted.Count > 0 ? string.Join(", ", wanted) : "a font with its letters";
        Log.Warning($"No installed font has the letters of {language}, so the game is shown in English until one "
            + $"is. Install one of: {fonts}. On Debian and Ubuntu the Noto fonts come with fonts-noto-core, and "
            + "those for Japanese and Korean with fonts-noto-cjk.");
    }

    private static void Adopt(TarvoLanguages language, LocalizationDataArray? file) =>
        (Shown, localizationData) = (language, file?.ToDictionary() ?? []);

    private static string Fixed(string text) => Shown switch
    {
        TarvoLanguages.Arabic => ArabicSupport.Fix(text),
        TarvoLanguages.Hebrew => HebrewSupport.Fix(text),
        _ => text,
    };
}
