/*
 * Builds start information for child processes and runs them to their end under a time limit.
 * Playtest and Game both go through Program, which redirects the two output streams. Run needs
 * that redirection to read them, and returns standard output followed by errors.
 */
using System.Diagnostics;

namespace SirenStreet.Playtest;

/// <summary>Other processes: the game keeps static state, so every launch of it gets its own.</summary>
public static class Child
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(10);

    /// <summary>This program again.</summary>
    public static ProcessStartInfo Playtest(params IEnumerable<string> arguments) =>
        Program("dotnet", [typeof(Child).Assembly.Location, .. arguments]);

    /// <summary>The real desktop program, as if started from a shell.</summary>
    public static ProcessStartInfo Game(params IEnumerable<string> arguments)
    {
        ProcessStartInfo game = Program("dotnet", [typeof(Desktop.Options).Assembly.Location, .. arguments]);
        game.Environment["TERM"] = "dumb";
        return game;
    }

    public static ProcessStartInfo Program(string name, params IEnumerable<string> arguments) =>
        new(name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    public static (int ExitCode, string Output) Run(ProcessStartInfo program)
    {
        using Process process = Process.Start(program)!;
        // Both streams are drained while the child runs; a full pipe would block it, and the wait
        // would last until the limit.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (process.WaitForExit(TimeLimit))
            return (process.ExitCode, output.Result + errors.Result);

        // Descendants may hold the pipes open, so they are killed too, or reading the results
        // below could hang.
        process.Kill(entireProcessTree: true);
        return (-1, $"{output.Result}{errors.Result}Still running after {TimeLimit}.");
    }
}
