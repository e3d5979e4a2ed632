/*
 * Checks the text tables: which language file is read, how ids and texts are looked up, what
 * happens when a file or a font fails, and how labels follow a change of language. Most tests go
 * through Load, which stores a language number and initialises Localizator with a made-up reader
 * instead of the shipped files. The default reader answers each path with a table whose text 5 is
 * that path, so Localize(5) tells which file was used. The language number and the table are
 * shared static state, which is why each test sets them first.
 */
using System.Reflection;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Tests;

public sealed class LocalisationTests : UiTest
{
    [Fact]
    public void The_English_file_has_exactly_the_ids_of_the_texts_in_order()
    {
        var entries = Localizator.Read(TarvoLanguages.English, Localizator.ReadResource)!.localizationEntries!;
        // Reads the ids by reflection from the constants of Texts, so a constant added without an
        // entry in the English file, or the reverse, fails the comparison below.
        int[] ids = [.. typeof(Texts).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral).Select(field => (int)field.GetRawConstantValue()!).Order()];

        Assert.Distinct(ids);
        Assert.Equal(ids, entries.Select(entry => entry.id));
        Assert.DoesNotContain(entries, entry => string.IsNullOrWhiteSpace(entry.value));
    }

    /// <summary>
    /// A stored -1 means no choice yet, so the system language decides and its number is stored.
    /// Numbers and file names differ: Russian is stored as 7 but read from 05Russian. A system
    /// language without a file gives English, and an unknown stored 99 is kept while English is
    /// shown.
    /// </summary>
    [Theory]
    [InlineData("rus", -1, 7, "05Russian")]
    [InlineData("kor", -1, 5, "06Korean")]
    [InlineData("ind", -1, 18, "18Indonesia")]
    [InlineData("jav", -1, 18, "18Indonesia")]
    [InlineData("fin", -1, 0, "00English")]
    [InlineData("rus", 8, 8, "08German")]
    [InlineData("rus", 99, 99, "00English")]
    public void The_stored_choice_wins_over_the_system(string system, int stored, int storedAfter, string file)
    {
        App.Start(App.Host with { Language = system });
        Load(stored);

        Assert.Equal(storedAfter, DataModel.Language.Value);
        Assert.Equal($"Localization/{file}", Localizator.Localize(5));
    }

    [Fact]
    public void Lookups_know_the_first_entry_repeated_ids_and_missing_ones()
    {
        Load(0, _ => Entries((5, "first"), (6, "twin"), (5, "twin"), (7, "{0} of {1}")));

        // Id 0 answers with the file's first entry, the later of two entries with id 5 wins, and
        // the missing 8 gives an empty text and an error.
        Assert.Equal(["first", "twin", ""], new[] { 0, 5, 8 }.Select(Localizator.Localize));
        ExpectError("Localization key not found: 8");
        // Both 5 and 6 now say "twin", and the reverse lookup gives 5. It minds capitals, so
        // "Twin" is not found and gives -1.
        Assert.Equal((5, -1), (Localizator.GetKeyByValue("twin"), Localizator.GetKeyByValue("Twin")));
        Assert.Equal("1.5 of twin", Words.Format(7, 1.5f, (Words)6).ToString());
    }

    [Theory]
    [InlineData(null, "Localization file not found.")]
    [InlineData("{}", "Failed to parse JSON data.")]
    [InlineData("{\"localizationEntries\": [{", "Failed to parse JSON data.")]
    public void A_bad_file_leaves_the_earlier_table_or_else_English(string? content, string error)
    {
        // Only the German file is bad here, so English can step in.
        Load(8, path => path.EndsWith("English") ? OwnPath(path) : content);
        Assert.Equal("Localization/00English", Localizator.Localize(5));

        Load(2);
        // Now each read fails, English included, so the French table has to stay in use.
        Load(14, _ => content);
        Assert.Equal(("Localization/02French", ""), (Localizator.Localize(5), Localizator.Localize(0)));
        ExpectError(error);
    }

    [Fact]
    public void Hebrew_runs_from_the_right_unless_no_font_has_it()
    {
        Load(26, _ => Entries((5, "VIP שלום")));
        // A right-to-left mark is put in front of the text, and the reverse lookup must still find
        // the id from the marked text.
        Assert.Equal("\u200FVIP שלום", Localizator.Localize(5));
        Assert.Equal(5, Localizator.GetKeyByValue(Localizator.Localize(5)));

        List<string> warnings = [];
        void Note(LogEntry entry) => warnings.Add(entry.Level == LogLevel.Warning ? entry.ToString() : "");
        Log.Written += Note;
        Localizator.InitializeLocalizator(OwnPath, canDraw: _ => false);
        Assert.Equal(("Localization/00English", 26), (Localizator.Localize(5), DataModel.Language.Value));
        // A second start without a font must again show English and keep the stored 26, but not
        // repeat the warning. Entries of other levels were collected as empty strings, so they do
        // not count.
        Localizator.InitializeLocalizator(OwnPath, canDraw: _ => false);
        Log.Written -= Note;

        Assert.Equal(("Localization/00English", 26), (Localizator.Localize(5), DataModel.Language.Value));
        Assert.Single(warnings, warning => warning.Contains("No installed font has the letters of Hebrew"));
    }

    [Fact]
    public void Choosing_a_language_rewrites_the_labels_that_still_say_an_id()
    {
        var builder = Spawn(new CountingBuilder());
        Spawn(new LocalizatorDataManager { relocalizeHolders = [builder] });
        Load(8, _ => Entries((Texts.GameTitle, "Sirenenstraße")));
        Label[] labels = [.. Enumerable.Range(0, 3).Select(_ => new Label().Saying(Texts.GameTitle))];
        // The three labels stand for three cases: one hidden, one whose text was replaced, and one
        // that is outside the page while the language changes.
        Page.Holding(labels[0].Hidden(), labels[1]);
        labels[1].Text = "Own words";
        Dropdown list = new Dropdown().Sized(400f, 100f);
        list.With(new LanguageDropdown { settingLanguageDropDown = list }).Under(Page);
        Assert.Equal((8, 28), (list.Value, list.Options.Count));

        // Choosing in the list is what switches the language. The steps let the relabelling run to
        // its end before the third label joins the page, so that label must pick up the new text
        // by itself.
        list.Value = 0;
        Step(2);
        labels[2].Under(Page);

        Assert.Equal(["Siren Street", "Own words", "Siren Street"], labels.Select(label => label.Text));
        Assert.Equal((0, 1), (DataModel.Language.Value, builder.Rebuilds));
        Assert.True(LocalizatorDataManager.Instance!.corEnded);
    }

    [Fact]
    public void The_translators_aids_give_one_line_to_a_text()
    {
        new Label().Saying(Texts.GameTitle).Under(Page);
        Spawn(new LocalizatorDataManager()).WriteUIElementsTOText();

        Assert.Equal("Siren Street\n", File.ReadAllText(Path.Combine(App.Host.DataFolder, "UIElemsExport.txt")));
        // ProcessString turns a line break into the two characters \ and n and drops the blank
        // end. RemoveDuplicateLines keeps real breaks but drops empty lines and the second "a".
        Assert.Equal(@"a\nb", LocalizatorDataManager.ProcessString("a\r\nb\n\n "));
        Assert.Equal("a\nb", LocalizatorHelper.RemoveDuplicateLines("a\r\n\nb\na"));
    }

    private static void Load(int stored, Func<string, string?>? read = null)
    {
        DataModel.Language.Value = stored;
        Localizator.InitializeLocalizator(read ?? OwnPath, Fonts.Cover);
    }

    private static string OwnPath(string path) => Entries((5, path));

    private static string Entries(params (int Id, string Text)[] entries) => System.Text.Json.JsonSerializer.Serialize(
        new { localizationEntries = entries.Select(entry => new { id = entry.Id, value = entry.Text }) });

    private sealed class CountingBuilder : Component, ILocalizator
    {
        public int Rebuilds { get; private set; }

        public void ReLocalize() => Rebuilds++;
    }
}
