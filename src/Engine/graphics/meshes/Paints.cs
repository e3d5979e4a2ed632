/*
 * Makes paints from colours, setting gloss or glow and leaving the other at its default.
 */
namespace SirenStreet.Engine;

public static class Paints
{
    public static Paint Glossy(this Color color, float gloss = 0.7f) => new(color, gloss);

    public static Paint Glowing(this Color color, float glow = 1f) => new(color, Glow: glow);
}
