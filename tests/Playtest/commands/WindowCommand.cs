using System.Diagnostics;
using SirenStreet.Desktop;

namespace SirenStreet.Playtest;

/// <summary>What only the real program in a real window can show. It runs without an audio device throughout.</summary>
internal static class WindowCommand
{
    private const int Clicks = 20;

    public static int Run()
    {
        using var display = new VirtualDisplay();
        var tally = new Tally();
        Try("instant clicks arrive, also after a resize", ClicksArrive);
        Try("closing the window quits in good order", ClosingQuits);
        Try("a second copy on the same folder is refused", SecondCopyIsRefused);
        Try("a damaged database is set aside", DamagedDatabaseIsSetAside);
        Try("no display is one clear message", NoDisplayIsRefused);
        Try("an unwritable data folder is one clear message", UnwritableFolderIsRefused);
        Try("an unknown option is one clear message", (_, _) => ExpectRefusal(Child.Game("--turbo"), "--turbo"));
        return tally.Close();

        void Try(string name, Action<VirtualDisplay, string> check)
        {
            using var data = new ScratchFolder();
            tally.Try(name, () => check(display, data.Path));
        }
    }

    private static void ClicksArrive(VirtualDisplay display, string folder)
    {
        using var game = new WindowedGame(display, folder);
        game.Click(100, 100, Clicks);
        game.WaitFor(() => game.LogLines("Press at").Length == Clicks, $"{Clicks} presses");

        // The screen is now 360 by 640 in the middle of the window, with a bar 220 wide at each side.
        game.Resize(800, 640);
        game.Click(220 + 90, 160, Clicks);
        game.WaitFor(() => game.LogLines("Press at 270 1440").Length == Clicks, $"{Clicks} presses after the resize");
    }

    private static void ClosingQuits(VirtualDisplay display, string folder)
    {
        using var game = new WindowedGame(display, folder);
        Player.Expect(0, game.Close(), "the exit code");
        Player.Expect(1, game.LogLines("Quitting").Length, "the number of quit notices");
        Player.Expect("", string.Concat(game.LogLines("[ERR]")), "the errors in the log");
    }

    private static void SecondCopyIsRefused(VirtualDisplay display, string folder)
    {
        using var first = new WindowedGame(display, folder);
        ExpectRefusal(display.On(Child.Game("--data-dir", folder)), "already running");
    }

    private static void DamagedDatabaseIsSetAside(VirtualDisplay display, string folder)
    {
        const string Rubbish = "This was a database once, before the dog got at it.";
        string database = Path.Combine(folder, SqlitePreferences.FileName);
        File.WriteAllText(database, Rubbish);

        using var game = new WindowedGame(display, folder);
        Player.Expect(Rubbish, File.ReadAllText($"{database}.damaged-1"), "what was set aside");
        Player.Expect(1, game.LogLines("set aside").Length, "the number of messages about it");
    }

    private static void NoDisplayIsRefused(VirtualDisplay display, string folder)
    {
        ProcessStartInfo game = display.On(Child.Game("--data-dir", folder));
        game.Environment.Remove("DISPLAY");
        game.Environment["XDG_RUNTIME_DIR"] = folder;
        ExpectRefusal(game, "needs a display");
    }

    // Nothing can be made below a file, not even by root.
    private static void UnwritableFolderIsRefused(VirtualDisplay display, string folder)
    {
        string file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");
        ExpectRefusal(display.On(Child.Game("--data-dir", Path.Combine(file, "data"))), "cannot be written");
    }

    private static void ExpectRefusal(ProcessStartInfo game, string reason)
    {
        (int exitCode, string output) = Child.Run(game);
        Player.Expect(1, exitCode, "the exit code");
        Player.Expect(output.Contains(reason) && !output.Trim().Contains('\n'), $"one line with '{reason}': {output}");
    }
}
