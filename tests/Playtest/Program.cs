/*
 * Picks a command by the first word, hands it the remaining words as parsed arguments and returns
 * its result as the exit code. Commands that play scenarios start child processes with the word
 * launch, which come back through the same switch to LaunchCommand. Known failures end as a
 * message on the error output and exit code 1.
 */
using SirenStreet.Desktop;

namespace SirenStreet.Playtest;

internal static class Program
{
    /// <summary>
    /// Leaves out save-forever and launch, which Main accepts as well; launch is the word that
    /// other commands give to their child processes.
    /// </summary>
    private const string Usage = """
        ./playtest list                         The levels and menu scenarios.
        ./playtest play NAME… | all             Plays to the end and back to the menu.
            --badly                             The wrong choices, or no effort.
            --again                             Wins, loses and wins again in one run.
            --variant N | all, --language N, --seed N
            --shots DIR                         A picture at each stage, and a contact sheet.
        ./playtest career --levels N            One save from first launch through N main levels, with restarts.
        ./playtest monkey --seed N --minutes M  Random presses and drags; then the way home must be found.
        ./playtest kill --moments N --seed N    A career killed N times, each time started again on its save.
        ./playtest gallery DIR [SHEET…]         Contact sheets of the shared art, and the sounds.
        ./playtest bench [NAME…] [--census]     Plays with pictures and prints one line of figures a name;
                                                with --census, also where a few frames' triangles go.
        ./playtest window [--published DIR]     The real program in a real window (Linux, with Xvfb and xdotool);
            [--shots DIR]                       with --published, a copy of that published folder, except for
                                                the new player's first stage, which this build plays.
        """;

    private static int Main(string[] words)
    {
        try
        {
            // Skip and FirstOrDefault both accept an empty command line: the first word is then
            // null, which falls through to the last arm and shows the usage.
            var arguments = new Arguments(words.Skip(1));
            return words.FirstOrDefault() switch
            {
                "list" => PlayCommand.List(),
                "play" => PlayCommand.Play(arguments),
                "monkey" => PlayCommand.Play(arguments, Scenario.Named("monkey")),
                "career" => PlayCommand.Play(arguments, Scenario.Named("career")),
                "kill" => KillCommand.Run(arguments),
                "bench" => PlayCommand.Bench(arguments),
                "gallery" => GalleryCommand.Run(arguments),
                "window" => WindowCommand.Run(arguments),
                "save-forever" => SaveForeverCommand.Run(arguments),
                "launch" => LaunchCommand.Run(arguments),
                _ => throw new PlaytestFailure(Usage),
            };
        }
        catch (Exception error) when (error is PlaytestFailure or StartupException)
        {
            // For these two types the message alone is enough for the reader. Other exceptions are
            // not caught here, so they keep their stack trace.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
