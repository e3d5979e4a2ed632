/*
 * Gives service tests their settings, a way to launch the game and a readable journal. A test
 * writes settings first, launches into the first level, acts, then compares the journal's lines as
 * plain text. The game advances only as the test steps it, so waiting here means stepping.
 */
using System.Text.Json;

namespace SirenStreet.Tests;

public abstract class ServicesTest : EngineTest
{
    protected static void WriteSettings(object settings) =>
        DataFiles.Write(TarvoConfig.SettingsFile, JsonSerializer.Serialize(settings));

    /// <summary>One service's lines of the journal, as "event property=value property=value".</summary>
    protected static string[] JournalOf(string service)
    {
        // A line with service "mirror", event "LevelEnd" and the property result "win" becomes
        // "LevelEnd result=win". File order is kept, so tests can compare sequences.
        IEnumerable<JsonElement> lines = JournalText().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonSerializer.Deserialize<JsonElement>(line))
            .Where(line => line.GetProperty("service").GetString() == service);
        return
        [
            .. lines.Select(line => line.GetProperty("event").GetString() + string.Concat(
                line.GetProperty("properties").EnumerateObject().Select(pair => $" {pair.Name}={pair.Value}"))),
        ];
    }

    protected static string JournalText()
    {
        string path = DataFiles.PathOf(Journal.FileName);
        if (!File.Exists(path))
            return "";

        // Sharing read and write lets the journal be read while a writer still has it open.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>Steps until another thread has done its part.</summary>
    protected void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // Stepping comes before the check, so the condition sees the state that step left.
            Step();
            return condition();
        },
        TimeSpan.FromSeconds(60)));

    /// <summary>Launches the whole game, with empty levels, as far as a new player's first level.</summary>
    protected void LaunchIntoFirstLevel()
    {
        LevelCatalogue standard = LevelCatalogue.Standard;
        // Names, order and counts stay as in the standard catalogue; only what each entry creates
        // is replaced.
        GameStart.Begin(new LevelCatalogue(Empty(standard.Main), Empty(standard.Chases), Empty(standard.Missions)));
        StepUntil(() => LevelManager.Exists && LevelManager.instance.game_context == GameContext.InLevel);

        static LevelEntry[] Empty(LevelEntry[] levels) =>
            [.. levels.Select(level => new LevelEntry(level.Name, () => new EmptyLevel()))];
    }

    private sealed class EmptyLevel : Component, ILevel
    {
        public SceneObject levelObj => Object;

        public void OnLevelInit() { }

        public void OnLevelRefresh() { }

        public void OnLevelClose() { }

        public Camera GetLevelCamera() => Object.Find<Camera>() ?? Object.Add(new Camera());
    }
}
