namespace SirenStreet;

/// <summary>
/// The grain of a stroke of chalk, white for the line to colour: dense down the middle, ragged and dusty at the
/// edges, with drag marks along it. It runs left to right and repeats without a seam.
/// </summary>
public static class ChalkGrain
{
    private const int Along = 256, Across = 32;

    // The stroke's half-width and how far its soft edge fades, as fractions of the band.
    private const float HalfWidth = 0.34f, EdgeWobble = 0.06f, Fade = 0.07f;

    public static readonly Texture Stroke = new(Along, Across, Paint) { Repeats = true };

    private static void Paint(uint[] pixels)
    {
        var dice = new Dice(11);
        float[] upper = Wander(dice, Along, 40), lower = Wander(dice, Along, 33), pressure = Wander(dice, Along, 5);
        float[] drags = [.. Enumerable.Range(0, Across).Select(_ => dice.Range(0.88f, 1f))];
        Func<int, int, float> grain = Speckle(dice, Along / 4, Across / 4);
        for (int y = 0; y < Across; y++)
        {
            float off = (y + 0.5f) / Across - 0.5f;
            for (int x = 0; x < Along; x++)
            {
                float edge = HalfWidth + EdgeWobble * (off < 0f ? upper[x] : lower[x]);
                float body = Maths.Smooth(Maths.Fraction(edge + Fade, edge - Fade * 0.5f, MathF.Abs(off)));
                float speck = grain(x, y);
                float pitted = speck < 0.14f ? 0.7f : 1f;
                float dust = MathF.Abs(off) > edge && speck > 0.88f ? 0.4f : 0f;
                float pressed = (0.88f + 0.12f * speck) * drags[y] * (0.94f + 0.06f * pressure[x]);
                float alpha = MathF.Max(body * pressed * pitted, dust);
                pixels[y * Along + x] = White(alpha);
            }
        }
    }

    private static uint White(float alpha)
    {
        uint level = (uint)Maths.Round(Maths.Clamp01(alpha) * 255f);
        return level | level << 8 | level << 16 | level << 24;
    }

    // A smooth wandering value from -1 to 1 along the grain, through this many random knots, closing on itself.
    private static float[] Wander(Dice dice, int length, int knots)
    {
        float[] at = [.. Enumerable.Range(0, knots).Select(_ => dice.Range(-1f, 1f))];
        return [.. Enumerable.Range(0, length).Select(x =>
        {
            float place = (float)x / length * knots;
            int knot = (int)place;
            float t = Maths.Smooth(place - knot);
            return Maths.Blend(at[knot % knots], at[(knot + 1) % knots], t);
        })];
    }

    // Blotchy noise from 0 to 1 over a grid of cells, blended between them, that tiles with the picture.
    private static Func<int, int, float> Speckle(Dice dice, int columns, int rows)
    {
        float[] cells = [.. Enumerable.Range(0, columns * rows).Select(_ => dice.Value())];
        float Cell(int column, int row) => cells[(row % rows) * columns + column % columns];
        return (x, y) =>
        {
            float u = (float)x * columns / Along, v = (float)y * rows / Across;
            (int column, int row) = ((int)u, (int)v);
            (float across, float down) = (u - column, v - row);
            return Maths.Blend(Maths.Blend(Cell(column, row), Cell(column + 1, row), across),
                Maths.Blend(Cell(column, row + 1), Cell(column + 1, row + 1), across), down);
        };
    }
}
