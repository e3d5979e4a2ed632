using System.Diagnostics;
using System.Globalization;

namespace SirenStreet.Playtest;

/// <summary>The real program running on a virtual display. All that we know of it is in its log.</summary>
internal sealed class WindowedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualDisplay display;
    private readonly string folder;
    private readonly Process process;
    private readonly long window;

    public WindowedGame(VirtualDisplay display, Launcher game, string folder)
    {
        (this.display, this.folder) = (display, folder);
        ProcessStartInfo program = display.On(game.Start("--data-dir", folder, "--log-presses"));
        program.Environment["SDL_AUDIO_DRIVER"] = "none-at-all";
        process = Process.Start(program)!;
        WaitFor(() => LogLines("First picture").Length > 0, "the first picture");
        window = long.Parse(display.Xdotool("search --name ^Siren.Street$"), CultureInfo.InvariantCulture);
    }

    public string[] LogLines(string containing)
    {
        string path = Path.Combine(folder, "log.txt");
        if (!File.Exists(path))
            return [];

        using var log = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. log.ReadToEnd().Split('\n').Where(line => line.Contains(containing))];
    }

    /// <summary>Resizes the window and waits until the game has seen its screen's new place.</summary>
    /// <param name="screen">Where the screen then lies, as the log gives it: left, top, width and height.</param>
    public void Resize(int width, int height, (int Left, int Top, int Width, int Height) screen)
    {
        display.Xdotool($"windowmove {window} 0 0 windowsize {window} {width} {height}");
        string place = $"Screen at {screen.Left} {screen.Top}, {screen.Width} x {screen.Height}";
        WaitFor(() => LogLines(place).Length > 0, $"the screen to move to {screen} in the resized window");
    }

    /// <summary>Presses and releases with no time in between, in window pixels from the top left.</summary>
    public void Click(int x, int y, int times) =>
        display.Xdotool($"mousemove --window {window} {x} {y} click --repeat {times} --delay 0 1");

    public int Close()
    {
        display.AskToClose(window);
        Player.Expect(process.WaitForExit(Patience), "the game to end when its window is closed");
        return process.ExitCode;
    }

    public void WaitFor(Func<bool> condition, string what)
    {
        if (!SpinWait.SpinUntil(() => process.HasExited || condition(), Patience) || process.HasExited)
        {
            process.Kill();
            throw new PlaytestFailure($"Waited in vain for {what}. {process.StandardError.ReadToEnd()}");
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
