using System.Globalization;
using SirenStreet.Desktop;
using SkiaSharp;

namespace SirenStreet.Playtest;

/// <summary>
/// One launch of the real game, on a simulated clock and as fast as it will go; or, with <c>--window</c>, the program
/// itself in a window on the caller's display, on the real clock.
/// </summary>
public sealed class GameRun : IDisposable
{
    private const string ClockFile = "simulated-clock.txt";

    private readonly SqlitePreferences? preferences;
    private readonly DesktopGame? desktop;
    private readonly string? shotFolder;
    private readonly Darkroom? darkroom;
    private readonly ContactSheet sheet = new(Darkroom.Width * 3 / 5, Darkroom.Height * 3 / 5, columns: 6);
    private readonly List<LogEntry> errors = [];
    private readonly DataFolder? claim;
    private readonly LogFile? logFile;

    public GameRun(Assignment assignment, string dataFolder)
    {
        Assignment = assignment;
        shotFolder = assignment.Arguments.Text("--shots");
        Log.Written += Note;
        if (assignment.Arguments.Has("--window"))
        {
            // The program itself, on the real clock and a display of the caller's. Its log shows the presses that
            // came through the window.
            desktop = DesktopGame.Open(dataFolder, logsPresses: true);
            Hand = new WindowHand(desktop);
            return;
        }

        bool measures = assignment.Arguments.Has("--measure");
        darkroom = shotFolder is not null || measures ? new Darkroom() : null;

        // As the program does when it is installed: the folder locked, and a log kept in it.
        if (assignment.Arguments.Has("--claim"))
        {
            claim = DataFolder.Claim(dataFolder);
            logFile = new LogFile(claim.Path);
        }

        preferences = SqlitePreferences.Open(dataFolder, message => Log.Error(message));
        var host = new Host
        {
            Preferences = preferences,
            DataFolder = dataFolder,
            Clock = Clock,
            Seed = assignment.Seed + 1000 * assignment.Launch,
            Setting = name => Settings.GetValueOrDefault(name),
            HasNetwork = () => HasNetwork,
            OpenBrowser = Opened.Add,
        };
        Meter = measures ? new FrameMeter(darkroom!, host) { Census = assignment.Arguments.Has("--census") } : null;
        App.Start(host);

        // As the program does; a run without pictures has no first pictures to wait for.
        if (darkroom is not null)
            EarlyCompiler.Start(typeof(App).Assembly, typeof(Desktop.Renderer).Assembly, typeof(GameStart).Assembly);
        if (assignment.Arguments.Text("--clock") is { } ticks)
            Clock.Now = new DateTime(long.Parse(ticks, CultureInfo.InvariantCulture));
        else if (DataFiles.Read(ClockFile) is { } time)
            Clock.Now = DateTime.Parse(time, CultureInfo.InvariantCulture);
    }

    public Assignment Assignment { get; }

    /// <summary>What the player's finger and keys reach.</summary>
    public IHand Hand { get; } = new GameHand();

    public SimulatedClock Clock { get; } = new();

    /// <summary>Stands in for the environment's settings.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    public bool HasNetwork { get; set; } = true;

    /// <summary>The addresses that the game gave to the browser, in order.</summary>
    public List<Uri> Opened { get; } = [];

    /// <summary>Only in a benchmark.</summary>
    public FrameMeter? Meter { get; }

    public int Frames { get; private set; }

    /// <summary>The texts that did not fit, or could not be drawn, on any frame so far.</summary>
    public TextWatch Texts { get; } = new();

    /// <summary>Raised after every frame, for checks that must hold throughout.</summary>
    public event Action? Stepped;

    /// <summary>
    /// Runs one frame, or in the window as many as the real time since the last calls for. With a caption, and when
    /// pictures are wanted, it is photographed.
    /// </summary>
    public void Step(string? caption = null)
    {
        if (desktop is not null)
            TakeTurn(caption);
        else
            StepOnTheClock(caption);

        if (errors.Count > 0)
        {
            LogEntry first = errors[0];
            errors.Clear();
            throw new PlaytestFailure($"The game logged an error: {first}");
        }

        Texts.Look(Frames);
        Stepped?.Invoke();
    }

    public void Dispose()
    {
        if (desktop is null)
            DataFiles.Write(ClockFile, Clock.Now.ToString("O", CultureInfo.InvariantCulture));
        if (shotFolder is not null)
            sheet.Save(Path.Combine(shotFolder, $"{Assignment.Title}.png"));

        Log.Written -= Note;
        desktop?.Dispose();
        preferences?.Dispose();
        darkroom?.Dispose();
        logFile?.Dispose();
        claim?.Dispose();
    }

    /// <summary>Runs one frame and keeps its picture, if pictures are wanted, whatever the game logs.</summary>
    internal void Photograph(string caption)
    {
        if (shotFolder is null)
            return;

        if (desktop is not null)
        {
            if (desktop.IsOver)
                Keep(caption, desktop.Photograph());
            else
                TakeTurn(caption);
            return;
        }

        App.Step(world => darkroom!.Draw(world));
        Keep(caption, darkroom!.Develop());
    }

    private void Keep(string caption, SKImage picture)
    {
        if (shotFolder is null)
            return;

        string name = string.Concat(caption.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        ContactSheet.SavePng(picture, Path.Combine(shotFolder, Assignment.Title, $"{sheet.Count:00}-{name}.png"));
        sheet.Add(caption, picture);
    }

    private void StepOnTheClock(string? caption)
    {
        Frames++;
        Clock.AdvanceFrame();
        if (caption is not null && shotFolder is not null)
            Photograph(caption);
        else if (Meter is { Phase: not MeterPhase.Off })
            Meter.Step();
        else if (Meter is not null && App.Game.Loading is not null)
            Meter.StepUntimed();
        else
        {
            App.Step();
            Meter?.Listen();
        }
    }

    private void TakeTurn(string? caption)
    {
        DesktopGame game = desktop!;
        int before = Frames;
        while (Frames == before)
        {
            if (game.IsOver)
                throw new PlaytestFailure("The game has ended.");
            Frames += game.Turn();
        }

        if (caption is not null)
            Keep(caption, game.Photograph());
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Add(entry);
    }
}
