/*
 * Turns the words of the command line into one immutable record, where each recognised word
 * replaces the record with a changed copy, and ends with a StartupException, worded for the
 * player, on an unknown word or a missing folder.
 */
namespace SirenStreet.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(
    string? DataFolder = null, bool LogPresses = false, bool ShowHelp = false, bool ShowVersion = false)
{
    public const string Help = """
        Siren Street, a police game for one pointer.

        Usage: SirenStreet [options]
          --data-dir DIR   Keep progress, settings and logs in DIR.
          --log-presses    Write every press to the log, to track down pointer trouble.
          --version        Print the version.
          --help           Print this text.
        """;

    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out string? word))
        {
            // A repeated option does no harm, and the last --data-dir wins. That option takes the
            // next word whatever it looks like, so "--data-dir --help" names a folder called
            // --help and shows no help.
            options = word switch
            {
                "--data-dir" => words.TryDequeue(out string? folder) && folder != ""
                    ? options with { DataFolder = folder }
                    : throw new StartupException("--data-dir needs a folder."),
                "--log-presses" => options with { LogPresses = true },
                "--help" or "-h" => options with { ShowHelp = true },
                "--version" => options with { ShowVersion = true },
                _ => throw new StartupException($"Unknown option {word}. Try --help."),
            };
        }

        return options;
    }
}
