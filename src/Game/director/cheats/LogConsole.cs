/*
 * Keeps the newest log entries, as many as there are labels, and shows them oldest first. Note can
 * run on another thread, so it touches only the queue and isStale, under the lock, and leaves the
 * labels to OnLateUpdate.
 */
namespace SirenStreet;

/// <summary>The latest lines of the log, over the game. It listens while hidden too.</summary>
public sealed class LogConsole : Component
{
    private readonly Queue<LogEntry> latest = [];

    public required SceneObject window;

    /// <summary>From the top down.</summary>
    public required Label[] lines;

    private bool isStale;

    protected override void OnEnable() => Log.Written += Note;

    protected override void OnDisable() => Log.Written -= Note;

    protected override void OnLateUpdate()
    {
        // While the window is hidden the flag stays set, so the lines catch up once it is shown.
        if (!isStale || !window.Active)
            return;

        lock (latest)
        {
            isStale = false;
            // Zip stops at the shorter side, so with 3 entries only the top 3 lines change.
            foreach ((Label line, LogEntry entry) in lines.Zip(latest))
                (line.Text, line.Color) = (Summary(entry), ColorOf(entry.Level));
        }
    }

    private static string Summary(LogEntry entry)
    {
        const int MostCharacters = 96;
        string text = entry.ToString().Split('\n')[0];
        return text.Length > MostCharacters ? $"{text[..MostCharacters]}…" : text;
    }

    private static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Error => Palette.Pink,
        LogLevel.Warning => Palette.Gold,
        _ => Palette.Cream,
    };

    // A download may log from its own thread.
    private void Note(LogEntry entry)
    {
        lock (latest)
        {
            latest.Enqueue(entry);
            if (latest.Count > lines.Length)
                latest.Dequeue();
            isStale = true;
        }
    }
}
