using SkiaSharp;

namespace SirenStreet.Desktop;

/// <summary>
/// The game as the program plays it: its folder claimed and its log kept, on the real clock, in a window of its own.
/// A playtest can run it a turn at a time.
/// </summary>
public sealed class DesktopGame : IDisposable
{
    private readonly DataFolder folder;
    private readonly LogFile log;
    private readonly GlWindow window;
    private readonly SqlitePreferences preferences;
    private readonly GameLoop loop;

    private DesktopGame(
        DataFolder folder, LogFile log, GlWindow window, SqlitePreferences preferences, bool logsPresses)
    {
        (this.folder, this.log, this.window, this.preferences) = (folder, log, window, preferences);
        App.Start(new Host
        {
            Preferences = preferences,
            DataFolder = folder.Path,
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Language = SystemShell.Language(),
            Setting = Environment.GetEnvironmentVariable,
            OpenBrowser = SystemShell.OpenBrowser,
        });

        Log.Info($"Siren Street {App.Version} is starting.");
        EarlyCompiler.Start(typeof(App).Assembly, typeof(DesktopGame).Assembly, typeof(GameStart).Assembly);
        loop = new GameLoop(window) { LogsPresses = logsPresses };
    }

    /// <summary>Whether the player has closed the window, or the game has asked to end.</summary>
    public bool IsOver => loop.IsOver;

    /// <summary>Claims the folder, opens the window and starts the game, but shows nothing yet.</summary>
    public static DesktopGame Open(string dataFolder, bool logsPresses = false)
    {
        DataFolder folder = DataFolder.Claim(dataFolder);
        LogFile? log = null;
        GlWindow? window = null;
        SqlitePreferences? preferences = null;
        try
        {
            log = new LogFile(folder.Path);
            window = GlWindow.Open();
            preferences = SqlitePreferences.Open(folder.Path, SystemShell.Tell);
            return new DesktopGame(folder, log, window, preferences, logsPresses);
        }
        catch
        {
            preferences?.Dispose();
            window?.Dispose();
            log?.Dispose();
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Plays until the window is closed, and then lets the game save.</summary>
    public void Run()
    {
        while (!loop.IsOver)
            loop.Turn();
        Log.Info("Quitting.");
        App.NotifyQuit();
    }

    /// <inheritdoc cref="GameLoop.Turn"/>
    public int Turn() => loop.Turn();

    /// <summary>Where a point of the game's screen lies in the window, in the window's own coordinates.</summary>
    public Vector2 ToWindow(Vector2 point) => window.ToWindow(point);

    /// <summary>The picture that the window shows, without the bars at its sides.</summary>
    public SKImage Photograph() => loop.Photograph();

    public void Dispose()
    {
        loop.Dispose();
        preferences.Dispose();
        window.Dispose();
        log.Dispose();
        folder.Dispose();
    }
}
