using System.Diagnostics;

namespace SirenStreet.Playtest;

/// <summary>
/// Starts the program that the window checks look at: the build beside this one, or a published folder copied to a
/// place of its own and started from a third, so that nothing it needs can come from where it was built.
/// </summary>
internal sealed class Launcher : IDisposable
{
    private const string Program = "SirenStreet";

    private readonly ScratchFolder? copy;
    private readonly ScratchFolder? workingFolder;

    public Launcher(string? published)
    {
        if (published is null)
            return;

        if (!File.Exists(Path.Combine(published, Program)))
            throw new PlaytestFailure($"There is no published {Program} in {published}.");

        copy = new ScratchFolder();
        workingFolder = new ScratchFolder();
        CopyFolder(published, copy.Path);
    }

    /// <summary>The program with these arguments, as if started from a shell.</summary>
    public ProcessStartInfo Start(params IEnumerable<string> arguments)
    {
        if (copy is null)
            return Child.Game(arguments);

        ProcessStartInfo game = Child.Program(Path.Combine(copy.Path, Program), arguments);
        game.WorkingDirectory = workingFolder!.Path;
        game.Environment["TERM"] = "dumb";
        return game;
    }

    public void Dispose()
    {
        copy?.Dispose();
        workingFolder?.Dispose();
    }

    // File.Copy keeps the mode on Unix, so the program stays executable.
    private static void CopyFolder(string from, string to)
    {
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
