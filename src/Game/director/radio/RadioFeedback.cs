/*
 * Selects the tone, and so the colour, mark and lines.
 */
namespace SirenStreet;

public enum RadioFeedback
{
    Positive,
    Negative,
    Warning,
}
