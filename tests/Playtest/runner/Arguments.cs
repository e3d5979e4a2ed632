/*
 * Sorts the words of a command in one pass, in the constructor, into plain words and options keyed
 * by their dashed names. The other members read that result. An unknown option therefore fails at
 * construction, but a malformed number only when Number is asked for it.
 */
using System.Globalization;

namespace SirenStreet.Playtest;

/// <summary>The words after a command: plain ones, switches, and options that take a value.</summary>
public sealed class Arguments
{
    private static readonly string[] Switches = ["--badly", "--again", "--measure", "--census", "--claim", "--window"];
    private static readonly string[] Valued =
    [
        "--variant", "--language", "--seed", "--shots", "--levels", "--minutes", "--data-dir", "--launch",
        "--published", "--clock", "--moments",
    ];

    /// <summary>
    /// A switch is kept with a null value, so Has tells it from an absent option but Text does not.
    /// </summary>
    private readonly Dictionary<string, string?> options = [];

    public Arguments(IEnumerable<string> all)
    {
        var words = new Queue<string>(all);
        while (words.TryDequeue(out string? word))
        {
            // A valued option takes the next word whatever it is, and a repeated one keeps its
            // last value: "--seed 5 --seed 7" leaves 7. As the last word it finds no value and
            // falls through to the failure.
            if (Switches.Contains(word))
                options[word] = null;
            else if (Valued.Contains(word) && words.TryDequeue(out string? value))
                options[word] = value;
            else if (word.StartsWith("--", StringComparison.Ordinal))
                throw new PlaytestFailure($"{word} is not an option, or lacks its value.");
            else
                Words.Add(word);
        }
    }

    public List<string> Words { get; } = [];

    public bool Has(string option) => options.ContainsKey(option);

    public string? Text(string option) => options.GetValueOrDefault(option);

    public int Number(string option, int fallback) => Text(option) switch
    {
        null => fallback,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out int number) => number,
        var text => throw new PlaytestFailure($"{option} takes a number, not {text}."),
    };

    /// <summary>The options as words again, to hand on to a child process.</summary>
    public IEnumerable<string> Except(params string[] leftOut) => options
        .Where(option => !leftOut.Contains(option.Key))
        .SelectMany(option => option.Value is null ? [option.Key] : new[] { option.Key, option.Value });
}
