/*
 * Expands the chosen scenarios into runs and plays each in child processes, through PlayThrough,
 * which gives back success and the combined output for the tally. Play runs them in parallel;
 * Bench takes them one at a time, so that they do not disturb each other's figures.
 */
using System.Diagnostics;

namespace SirenStreet.Playtest;

/// <summary>Hands scenarios to child processes, side by side where no time is being measured.</summary>
internal static class PlayCommand
{
    /// <summary>
    /// False sorts before true, so the menu scenarios come last, and the stable sort keeps the
    /// order within both groups.
    /// </summary>
    public static IEnumerable<Scenario> Listed => Discover.All<Scenario>()
        .Where(scenario => scenario.IsListed)
        .OrderBy(scenario => scenario.Name.StartsWith("menu-", StringComparison.Ordinal));

    public static int List()
    {
        foreach (Scenario scenario in Listed)
            Console.WriteLine(scenario.Name);
        return 0;
    }

    public static int Play(Arguments arguments) => arguments.Words.Count == 0
        ? throw new PlaytestFailure("play needs a name, or all.")
        : Play(arguments, Chosen(arguments));

    public static int Play(Arguments arguments, params IEnumerable<Scenario> scenarios)
    {
        var tally = new Tally();
        var runs = from scenario in scenarios
                   from variant in Variants(scenario, arguments)
                   select (scenario, variant);
        // Windows on one display share its mouse, so they take turns.
        int sideBySide = arguments.Has("--window") ? 1 : Environment.ProcessorCount;
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = sideBySide }, run =>
        {
            long start = Stopwatch.GetTimestamp();
            (bool passed, string output) =
                PlayThrough([run.scenario.Name, "--variant", $"{run.variant}", .. arguments.Except("--variant")]);
            // The variant is named only where there is more than one to tell apart.
            string name = run.scenario.Variants > 1 ? $"{run.scenario.Name} {run.variant}" : run.scenario.Name;
            tally.Record($"{name} ({Stopwatch.GetElapsedTime(start).TotalSeconds:F1} s)", passed, output);
        });
        return tally.Close();
    }

    public static int Bench(Arguments arguments)
    {
        var tally = new Tally();
        foreach (Scenario scenario in Chosen(arguments))
        {
            (bool passed, string output) = PlayThrough([scenario.Name, "--measure", .. arguments.Except()]);
            // The output of a passed run holds its figures and is printed at once; that of a
            // failed one goes to the tally instead.
            if (passed)
                Console.Write(output);
            tally.Record(scenario.Name, passed, passed ? "" : output, quietIfPassed: true);
        }

        return tally.Close();
    }

    private static IEnumerable<Scenario> Chosen(Arguments arguments) =>
        arguments.Words is [] or ["all"] ? Listed : [.. arguments.Words.Select(Scenario.Named)];

    /// <summary>
    /// A number past the last variant wraps round: with 3 variants, --variant 7 plays 7 % 3 = 1.
    /// </summary>
    private static IEnumerable<int> Variants(Scenario scenario, Arguments arguments) =>
        arguments.Text("--variant") == "all"
            ? Enumerable.Range(0, scenario.Variants)
            : [arguments.Number("--variant", 0) % scenario.Variants];

    private static (bool Passed, string Output) PlayThrough(string[] words)
    {
        using var data = new ScratchFolder();
        string said = "";
        // Has no limit of its own: it goes on for as long as the child exits with the restart
        // code. The rising number tells the child whether to set up the save, and the shared
        // folder carries that save from launch to launch.
        for (int launch = 0; ; launch++)
        {
            (int exitCode, string output) =
                Child.Run(Child.Playtest(["launch", .. words, "--data-dir", data.Path, "--launch", $"{launch}"]));
            said += output;
            if (exitCode != RestartRequest.ExitCode)
                return (exitCode == 0, said);
        }
    }
}
