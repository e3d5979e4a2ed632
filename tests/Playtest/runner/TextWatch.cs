using System.Text.RegularExpressions;

namespace SirenStreet.Playtest;

/// <summary>
/// Notes each text on screen that does not fit its box even at its smallest size, or has a letter that no font draws.
/// Labels are laid out in the game's own 1080 × 1920 units whatever the window, so a text that fits here fits in the
/// smallest window as well; it may shrink to its label's least size, which the engine keeps legible, and no further.
/// </summary>
public sealed partial class TextWatch
{
    // Four looks a second catch every panel and bubble, at a small share of the run's time.
    private const int FramesBetweenLooks = 15;
    private const int FaultsToList = 20;

    private readonly Dictionary<(string Path, string Text), string> faults = [];

    public int Count => faults.Count;

    public void Look(int frame)
    {
        if (frame % FramesBetweenLooks != 0)
            return;

        App.InFront(() =>
        {
            foreach (Label label in Sight.All<Label>())
            {
                if (label.Text.Length > 0 && label.Color.A > 0f && FaultOf(label) is { } fault)
                    faults.TryAdd((Numbers().Replace(label.Object.Path, "#"), label.Text), fault);
            }

            return 0;
        });
    }

    /// <summary>Fails the run with every text that was found at fault.</summary>
    public void Check()
    {
        if (faults.Count == 0)
            return;

        string language = Language.All[(int)Localizator.Shown].OwnName;
        IEnumerable<string> listed = faults.Take(FaultsToList).Select(fault => $"\n  {fault.Key.Path} {fault.Value}");
        throw new PlaytestFailure($"{faults.Count} texts do not fit in {language}:{string.Concat(listed)}");
    }

    private static string? FaultOf(Label label)
    {
        string quoted = $"\"{label.Text.ReplaceLineEndings(" ")}\"";
        if (label.HasMissingGlyphs)
            return $"has letters that no font has: {quoted}";
        return label.Overflows
            ? $"does not fit {label.Rect.Width:0} × {label.Rect.Height:0} even at size {label.FittedSize:0}: {quoted}"
            : null;
    }

    // Pooled and numbered copies of one label are one fault.
    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();
}
