/*
 * Plays one assignment and tells the parent how it went by exit code: 0 for a finished play,
 * RestartRequest.ExitCode when the game asks to be started again, and 1, through Main, for a
 * failure. PlayCommand answers the restart code with another launch on the same data folder.
 */
namespace SirenStreet.Playtest;

/// <summary>What each child process does: one launch of the game, played by one scenario.</summary>
internal static class LaunchCommand
{
    public static int Run(Arguments arguments)
    {
        var assignment = new Assignment(arguments.Words.Single(), arguments);
        Scenario scenario = Scenario.Named(assignment.Name);
        using var run = new GameRun(assignment, arguments.Text("--data-dir")!);
        try
        {
            // Later launches must find the save as the one before left it, so only the first sets
            // it up.
            if (assignment.Launch == 0)
            {
                if (arguments.Has("--language"))
                    DataModel.Language.Value = arguments.Number("--language", 0);
                scenario.Seed(run);
            }

            scenario.Launch();
            scenario.Play(new Player(run));
            run.Texts.Check();
        }
        catch (RestartRequest)
        {
            run.Texts.Check();
            return RestartRequest.ExitCode;
        }
        catch (PlaytestFailure failure)
        {
            run.Photograph("FAILED here");
            throw new PlaytestFailure($"After {run.Frames * Time.FrameLength:F1} s: {failure.Message}");
        }

        App.NotifyQuit();
        if (run.Meter is not null)
            Console.WriteLine(run.Meter.Report(assignment.Name));
        return 0;
    }
}
