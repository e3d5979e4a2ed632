/*
 * Reads the localization resources built into the game's assembly and compares them by entry id.
 * Entries loads one language, English holds the reference texts, and Marks reduces a text to the
 * parts that must survive translation. The tests over the translations gather their faults in a
 * list and assert once at the end, so one run names them all. One further test tries Marks itself,
 * because the tag and placeholder check is only as good as that method.
 */
using System.Text.RegularExpressions;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Tests;

/// <summary>
/// The language files against the English one: what a translation must keep, and what it must not keep.
/// </summary>
public sealed partial class LanguageFilesTests : UiTest
{
    // Names, "OK", "VIP" and the like may rightly stay as they are; a copied file keeps far more.
    private const double MostThatMayMatchEnglish = 0.15;

    /// <summary>
    /// ToDictionary throws on a repeated key, so an id that stands twice in the English file fails
    /// the tests here, before any comparison.
    /// </summary>
    private static readonly Dictionary<int, string> English = Entries(TarvoLanguages.English)
        .ToDictionary(entry => entry.id, entry => entry.value);

    /// <summary>
    /// A language without a readable resource is left out here and so raises no fault in the loops;
    /// the settings list test is the one that notices the absent file.
    /// </summary>
    private static readonly TarvoLanguages[] Shipped = [.. Enum.GetValues<TarvoLanguages>().Where(Has)];

    /// <summary>
    /// The enum's default value is taken out because English compared with itself would fail the
    /// check for copied texts.
    /// </summary>
    private static IEnumerable<TarvoLanguages> Translations => Shipped.Where(language => language != default);

    [Fact]
    public void The_settings_list_offers_exactly_the_language_files()
    {
        string[] offered = [.. Language.All.Select(language => language.ResourcePath)];
        string[] files = [.. typeof(Localizator).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith("Localization/", StringComparison.Ordinal))];

        // Two languages that share a path would make the distinct count fall short of the enum's.
        Assert.Equal(Enum.GetValues<TarvoLanguages>().Length, offered.Distinct().Count());
        // Both sides are sorted, since the order of resource names in an assembly need not follow
        // the list.
        Assert.Equal(offered.Order(), files.Order());
    }

    [Fact]
    public void A_translation_has_the_english_ids_with_their_tags_and_placeholders()
    {
        List<string> faults = [];
        foreach (TarvoLanguages language in Translations)
        {
            List<Localizator.LocalizationData> entries = Entries(language);
            int[] ids = [.. entries.Select(entry => entry.id)];
            faults.AddRange(English.Keys.Except(ids).Select(id => $"{language}: {id} is missing"));
            faults.AddRange(ids.Except(English.Keys).Select(id => $"{language}: {id} is not in English"));
            // Except returns distinct ids, so the two checks above cannot see an id that occurs
            // twice; this one counts them.
            faults.AddRange(ids.CountBy(id => id).Where(count => count.Value > 1)
                .Select(count => $"{language}: {count.Key} is there {count.Value} times"));
            faults.AddRange(entries.Where(entry => string.IsNullOrWhiteSpace(entry.value))
                .Select(entry => $"{language}: {entry.id} is empty"));
            // Ids unknown to English are skipped, as they are reported above, and that also keeps
            // the English lookup in the message from throwing.
            faults.AddRange(entries
                .Where(entry => English.TryGetValue(entry.id, out string? own) && Marks(own) != Marks(entry.value))
                .Select(entry => $"{language}: {entry.id} has [{Marks(entry.value)}], "
                    + $"not [{Marks(English[entry.id])}]"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_translation_is_not_english()
    {
        List<string> faults = [];
        foreach (TarvoLanguages language in Translations)
        {
            // Texts without a letter, such as bare numbers, read the same in many languages and
            // would distort the share, so they count on neither side.
            Localizator.LocalizationData[] worded = [.. Entries(language).Where(e => e.value.Any(char.IsLetter))];
            string[] same = [.. worded.Where(entry => English.GetValueOrDefault(entry.id) == entry.value)
                .Select(entry => entry.value)];
            // Of 100 worded texts 15 may equal the English ones; the sixteenth makes a fault.
            if (same.Length > MostThatMayMatchEnglish * worded.Length)
            {
                faults.Add($"{language}: {same.Length} of {worded.Length} texts are the English ones, such as "
                    + string.Join("; ", same.Take(10)));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Shaped as a label shapes it, so that the test finds what the game would draw as an empty box.
    [Fact]
    public void Every_letter_has_a_glyph_in_the_fonts_of_this_machine()
    {
        var label = new Label();
        List<string> faults = [];
        foreach (TarvoLanguages language in Shipped)
        {
            foreach (Localizator.LocalizationData entry in Entries(language))
            {
                label.Text = entry.value;
                if (label.HasMissingGlyphs)
                    faults.Add($"{language}: {entry.id} {entry.value}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // This private-use code point should have no glyph. It proves that the label can report a
        // missing one, without which the empty fault list above would mean nothing.
        label.Text = "Hello \U0010FFF0";
        Assert.True(label.HasMissingGlyphs);
    }

    [Fact]
    public void The_marks_are_compared_as_a_translation_must_keep_them()
    {
        // Order is free but number and spelling are not: a lost XX, {0} used twice in place of
        // {1}, a space inside a tag or one changed colour digit must each make a difference.
        Assert.Equal(Marks("Win XX levels, {0} of {1}!"), Marks("{1}: XX {0} zu gewinnen"));
        Assert.Equal(Marks("Found:<br><size=72><color=#2F66E0>"), Marks("<color=#2F66E0><br><size=72>Gefunden:"));
        Assert.NotEqual(Marks("LEVEL XX"), Marks("NIVEAU"));
        Assert.NotEqual(Marks("{0} of {1}"), Marks("{0} von {0}"));
        Assert.NotEqual(Marks("Found:<br>"), Marks("Gefunden: <br >"));
        Assert.NotEqual(Marks("<color=#2F66E0>"), Marks("<color=#2F66E1>"));
    }

    /// <summary>
    /// The enum value is used as an index, so Language.All must stand in the order of
    /// TarvoLanguages.
    /// </summary>
    private static bool Has(TarvoLanguages language) =>
        Localizator.ReadResource(Language.All[(int)language].ResourcePath) is not null;

    private static List<Localizator.LocalizationData> Entries(TarvoLanguages language) =>
        Localizator.Read(language, Localizator.ReadResource)?.localizationEntries
        ?? throw new InvalidDataException($"The file of {language} cannot be read.");

    /// <summary>The placeholders and tags of a text in a fixed order, so that texts with the same ones agree.</summary>
    private static string Marks(string text) =>
        string.Join(" ", MarkPattern().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// "Win XX levels, {0} of {1}!" yields "XX {0} {1}" once Marks has sorted the matches. A tag
    /// may not contain another angle bracket, so "&lt;br&gt;&lt;size=72&gt;" counts as two.
    /// </summary>
    [GeneratedRegex(@"XX|\{\d+\}|<[^<>]*>")]
    private static partial Regex MarkPattern();
}
