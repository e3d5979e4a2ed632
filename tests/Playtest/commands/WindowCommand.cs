/*
 * Checks the program from outside, by its windows, log, exit codes and output. Run shares one
 * launcher and one virtual display among the checks, which go one after another, each on a data
 * folder of its own. Some checks open a WindowedGame and read its log; the refusals go through
 * ExpectRefusal, which runs the program to its end. The last check plays a scenario in a child
 * process of this test program instead.
 */
using System.Diagnostics;
using SirenStreet.Desktop;

namespace SirenStreet.Playtest;

/// <summary>
/// What only the real program in a real window can show. It runs without an audio device throughout. Given a
/// published folder, it checks a copy of that instead of the build beside it.
/// </summary>
internal static class WindowCommand
{
    private const int Clicks = 20;

    public static int Run(Arguments arguments)
    {
        using var launcher = new Launcher(arguments.Text("--published"));
        using var display = new VirtualDisplay();
        var tally = new Tally();
        Try("instant clicks arrive, also after a resize", ClicksArrive);
        Try("closing the window quits in good order", ClosingQuits);
        Try("a second copy on the same folder is refused", SecondCopyIsRefused);
        Try("a damaged database is set aside", DamagedDatabaseIsSetAside);
        Try("no display is one clear message", NoDisplayIsRefused);
        Try("an unwritable data folder is one clear message", UnwritableFolderIsRefused);
        // Started without a display or data folder of its own, as the option should be refused
        // before either matters.
        Try("an unknown option is one clear message", (_, game, _) =>
            ExpectRefusal(game.Start("--turbo"), "--turbo"));
        Try("a new player wins the first stage", (display, _, folder) =>
            NewPlayerWins(display, folder, arguments.Text("--shots")));
        return tally.Close();

        // A fresh folder for each check keeps one check's save, log or damaged file from reaching
        // the next.
        void Try(string name, Action<VirtualDisplay, Launcher, string> check)
        {
            using var data = new ScratchFolder();
            tally.Try(name, () => check(display, launcher, data.Path));
        }
    }

    private static void ClicksArrive(VirtualDisplay display, Launcher game, string folder)
    {
        using var window = new WindowedGame(display, game, folder);
        window.Click(100, 100, Clicks);
        // The comparison is exact, so a lost click never satisfies it.
        window.WaitFor(() => window.LogLines("Press at").Length == Clicks, $"{Clicks} presses");

        // The screen is now 360 by 640 in the middle of the window, with a bar 220 wide at each side.
        window.Resize(800, 640, screen: (220, 0, 360, 640));
        // The click lies 90 to the right of the left bar and 160 from the top. The game's units
        // are three times finer and count upwards from the bottom, so it arrives at 90 * 3 = 270
        // and (640 - 160) * 3 = 1440.
        window.Click(220 + 90, 160, Clicks);
        // The position in the text keeps the first twenty presses out of this count.
        window.WaitFor(() => window.LogLines("Press at 270 1440").Length == Clicks,
            $"{Clicks} presses after the resize");
    }

    private static void ClosingQuits(VirtualDisplay display, Launcher game, string folder)
    {
        using var window = new WindowedGame(display, game, folder);
        Player.Expect(0, window.Close(), "the exit code");
        // Exactly one notice: none would mean that the game ended without its quit step, two that
        // it ran twice.
        Player.Expect(1, window.LogLines("Quitting").Length, "the number of quit notices");
        Player.Expect("", string.Concat(window.LogLines("[ERR]")), "the errors in the log");
    }

    private static void SecondCopyIsRefused(VirtualDisplay display, Launcher game, string folder)
    {
        // Stays open until the method ends, so the folder is in use while the second copy starts.
        using var first = new WindowedGame(display, game, folder);
        ExpectRefusal(display.On(game.Start("--data-dir", folder)), "already running");
    }

    private static void DamagedDatabaseIsSetAside(VirtualDisplay display, Launcher game, string folder)
    {
        const string Rubbish = "This was a database once, before the dog got at it.";
        string database = Path.Combine(folder, SqlitePreferences.FileName);
        // Must be written before the game starts, since the file is examined when the database is
        // opened.
        File.WriteAllText(database, Rubbish);

        using var window = new WindowedGame(display, game, folder);
        Player.Expect(Rubbish, File.ReadAllText($"{database}.damaged-1"), "what was set aside");
        Player.Expect(1, window.LogLines("set aside").Length, "the number of messages about it");
    }

    private static void NoDisplayIsRefused(VirtualDisplay display, Launcher game, string folder)
    {
        ProcessStartInfo program = display.On(game.Start("--data-dir", folder));
        // Removing DISPLAY hides the X server. The runtime folder is where a Wayland socket would
        // be looked for, so it is pointed at a folder that has none.
        program.Environment.Remove("DISPLAY");
        program.Environment["XDG_RUNTIME_DIR"] = folder;
        ExpectRefusal(program, "needs a display");
    }

    // Nothing can be made below a file, not even by root.
    private static void UnwritableFolderIsRefused(VirtualDisplay display, Launcher game, string folder)
    {
        string file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");
        ExpectRefusal(display.On(game.Start("--data-dir", Path.Combine(file, "data"))), "cannot be written");
    }

    /// <summary>
    /// The player who reads the scene plays, with the display's mouse, the program in this build, which runs it in its
    /// own process so that the scene can be read.
    /// </summary>
    private static void NewPlayerWins(VirtualDisplay display, string folder, string? shots)
    {
        // Without a folder for pictures the option is left out altogether, as it needs a value.
        string[] pictures = shots is null ? [] : ["--shots", shots];
        ProcessStartInfo player = display.On(Child.Playtest(
            ["launch", "new-player", "--window", "--data-dir", folder, .. pictures]));
        // SDL knows no audio driver by this name, so this child has no audio device either.
        player.Environment["SDL_AUDIO_DRIVER"] = "none-at-all";
        (int exitCode, string output) = Child.Run(player);
        Player.Expect(exitCode == 0, $"the first stage to be won: {output}");

        string[] log = File.ReadAllLines(Path.Combine(folder, "log.txt"));
        // The child's whole output has to be the count, such as "12 presses" for twelve press
        // lines in the log, so anything else it prints fails the check too.
        Player.Expect(output.Trim(), $"{log.Count(line => line.Contains("Press at"))} presses",
            "the presses that came through the window");
        Player.Expect("", string.Concat(log.Where(line => line.Contains("[ERR]"))), "the errors in the log");
    }

    private static void ExpectRefusal(ProcessStartInfo game, string reason)
    {
        (int exitCode, string output) = Child.Run(game);
        Player.Expect(1, exitCode, "the exit code");
        // Trim lets the final line break pass, while one inside the text, as in a stack trace,
        // fails.
        Player.Expect(output.Contains(reason) && !output.Trim().Contains('\n'), $"one line with '{reason}': {output}");
    }
}
