/*
 * Parses the options and then prints the help, prints the version or plays, in that order of
 * precedence, so that neither text claims the data folder or opens a window. A StartupException on
 * the way is told to the player and gives exit code 1.
 */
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
        using DesktopGame game = DesktopGame.Open(options.DataFolder ?? DataFolder.UsualPath, options.LogPresses);
        // This must follow Open, which hands App its host.
        GameStart.Begin();
        game.Run();
    }
}
