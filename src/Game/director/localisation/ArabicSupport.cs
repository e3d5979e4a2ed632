/*
 * Hands Arabic text to the shared right-to-left marking, without reshaping letters.
 */
namespace SirenStreet;

public static class ArabicSupport
{
    /// <inheritdoc cref="RightToLeft.Marked"/>
    public static string Fix(string text) => RightToLeft.Marked(text);
}
