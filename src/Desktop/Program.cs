namespace SirenStreet.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            Options options = Options.Parse(arguments);
            if (options.ShowHelp)
                Console.WriteLine(Options.Help);
            else if (options.ShowVersion)
                Console.WriteLine($"Siren Street {App.Version}");
            else
                Play(options);
            return 0;
        }
        catch (StartupException reason)
        {
            SystemShell.Tell(reason.Message);
            return 1;
        }
    }

    private static void Play(Options options)
    {
        using DataFolder folder = DataFolder.Claim(options.DataFolder ?? DataFolder.UsualPath);
        using var log = new LogFile(folder.Path);
        using GlWindow window = GlWindow.Open();
        using SqlitePreferences preferences = SqlitePreferences.Open(folder.Path, SystemShell.Tell);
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
        EarlyCompiler.Start(typeof(App).Assembly, typeof(Program).Assembly, typeof(GameStart).Assembly);
        GameStart.Begin();
        using var loop = new GameLoop(window) { LogsPresses = options.LogPresses };
        loop.Run();

        Log.Info("Quitting.");
        App.NotifyQuit();
    }
}
