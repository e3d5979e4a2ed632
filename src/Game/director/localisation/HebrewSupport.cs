/*
 * Hands Hebrew text to the same marking that Arabic uses.
 */
namespace SirenStreet;

public static class HebrewSupport
{
    /// <inheritdoc cref="RightToLeft.Marked"/>
    public static string Fix(string text) => RightToLeft.Marked(text);
}
