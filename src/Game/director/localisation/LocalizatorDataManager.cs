using System.Text.RegularExpressions;

namespace SirenStreet;

/// <summary>Loads the language when the scene wakes, and rewrites the scene's texts after a change.</summary>
public sealed class LocalizatorDataManager : Component
{
    private const string ExportFile = "UIElemsExport.txt";

    /// <summary>The objects whose <see cref="ILocalizator"/> is asked to rebuild after a change.</summary>
    public List<ISceneNode> relocalizeHolders = [];

    private static LocalizatorDataManager? first;

    /// <summary>The first manager that woke, for as long as its scene lasts.</summary>
    public static LocalizatorDataManager? Instance =>
        first is { IsDestroyed: false } && first.World == App.Game ? first : null;

    /// <summary>No language change is under way.</summary>
    public bool corEnded { get; private set; }

    /// <summary>Puts a text on one line for translators.</summary>
    public static string ProcessString(string text) =>
        Regex.Replace(text, @"[\r\n]\s*\z", "").ReplaceLineEndings("\\n");

    public static void WriteToFile(string path, IEnumerable<string> lines)
    {
        if (LocalizatorHelper.WriteToFile(path, string.Concat(lines.Select(line => line + "\n"))))
            Log.Info($"Lines written to file successfully. Path: {path}");
    }

    /// <summary>Writes the current language into every label that says an id, shown or hidden.</summary>
    public void InitUILocalization()
    {
        foreach (TextHolder holder in World.Root.AllBelow<TextHolder>())
            Log.Guard(holder.Rewrite);
    }

    /// <summary>Changes to the stored language, unless a change is under way.</summary>
    public void ForceChangeLocalization()
    {
        if (corEnded)
            Run(Relocalize());
    }

    /// <summary>For translators: exports the English of the screen's texts to the data folder.</summary>
    public void WriteUIElementsTOText()
    {
        var english = Localizator.Read(TarvoLanguages.English, Localizator.ReadResource)?.ToDictionary() ?? [];
        IEnumerable<string> lines = World.Root.AllBelow<TextHolder>()
            .Where(holder => holder.Words.Id is not null && holder.Object.FindAbove<UiSurface>() is Canvas)
            .Select(holder => ProcessString(english.GetValueOrDefault(holder.Words.Id!.Value, "")));
        WriteToFile(Path.Combine(App.Host.DataFolder, ExportFile), lines);
    }

    protected override void OnWake()
    {
        if (Instance is not null)
            return;

        first = this;
        Localizator.InitializeLocalizator();
        corEnded = true;
    }

    private IEnumerator<Wait> Relocalize()
    {
        corEnded = false;
        Localizator.InitializeLocalizator();
        yield return Wait.Until(() => Localizator.isLoaded);

        InitUILocalization();
        foreach (ISceneNode holder in relocalizeHolders.ToArray())
        {
            if (!holder.Object.IsDestroyed && holder.Object.Find<ILocalizator>() is { } builder)
                Log.Guard(builder.ReLocalize);
        }

        corEnded = true;
    }
}
