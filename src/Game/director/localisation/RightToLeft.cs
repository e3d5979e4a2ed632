namespace SirenStreet;

/// <summary>
/// A label joins letters and turns each line round itself, after wrapping. Only so do numbers keep their order and
/// long texts read from the top down, so a text stays in reading order here and is merely marked.
/// </summary>
internal static class RightToLeft
{
    private const char Mark = '\u200F';

    /// <summary>Makes a text run from the right even if it begins with a Latin word.</summary>
    public static string Marked(string text) => text is "" or [Mark, ..] ? text : Mark + text.Replace("\n", " <br> ");
}
