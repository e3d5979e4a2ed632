/*
 * Draws signs and pictures as flat shapes into the caller's MeshBuilder. Every drawing method
 * takes a depth z and shows its front towards -z, so a detail that must appear on top gets a
 * slightly smaller z. Arch draws nothing: it returns an outline for the caller to use.
 */
namespace SirenStreet.Art;

/// <summary>Flat pictures that face -z at a depth. Those without a size fit a circle of radius 0.3.</summary>
internal static class Symbols
{
    /// <summary>A rectangle with a round top, standing on the origin.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 6) =>
    [
        new(-width / 2f, 0f), new(width / 2f, 0f),
        .. Enumerable.Range(0, steps + 1).Select(step => new Vector2(
            Maths.Cos(180f * step / steps) * width / 2f, height + (Maths.Sin(180f * step / steps) - 1f) * width / 2f)),
    ];

    /// <summary>
    /// The outline is symmetrical about x = 0 and points to +y; the caller turns and scales it.
    /// </summary>
    public static void Arrow(MeshBuilder b, float z, Paint paint) => b.Shape(z, paint,
        (0f, 0.28f), (0.2f, 0.04f), (0.065f, 0.04f), (0.065f, -0.26f), (-0.065f, -0.26f), (-0.065f, 0.04f),
            (-0.2f, 0.04f));

    public static void Hand(MeshBuilder b, float z, Paint paint)
    {
        b.Shape(z, paint, (-0.12f, 0.02f), (0.16f, 0.02f), (0.15f, -0.16f), (0.08f, -0.24f), (-0.06f, -0.24f),
            (-0.13f, -0.16f));
        // The thumb, like the fingers below, starts inside the palm so that no gap shows where
        // they meet.
        b.Stroke(z, 0.065f, paint, (-0.1f, -0.15f), (-0.21f, -0.02f));
        // Fingers are 0.074 apart at the base and 0.08 at the tip, so they fan out slightly: the
        // last goes from x = 0.13 to 0.14.
        foreach ((int i, float top) in new[] { 0.2f, 0.24f, 0.21f, 0.14f }.Index())
            b.Stroke(z, 0.056f, paint, (-0.092f + 0.074f * i, 0f), (-0.1f + 0.08f * i, top));
    }

    public static void Walker(MeshBuilder b, float z, Paint paint)
    {
        b.Disc(new(0.03f, 0.2f, z), 0.06f, paint, sides: 8);
        // This stroke is the trunk and the front leg. The back leg starts from its hip at (-0.01,
        // -0.05) and the arms pass through its shoulder at (0.02, 0.1), so a joint has to be moved
        // in both strokes.
        b.Stroke(z, 0.075f, paint, (0.02f, 0.1f), (-0.01f, -0.05f), (0.08f, -0.13f), (0.1f, -0.25f));
        b.Stroke(z, 0.06f, paint, (-0.01f, -0.05f), (-0.13f, -0.25f));
        b.Stroke(z, 0.045f, paint, (-0.13f, -0.01f), (-0.08f, 0.08f), (0.02f, 0.1f), (0.15f, 0f));
    }

    public static void Thirty(MeshBuilder b, float z, Paint paint)
    {
        b.Stroke(z, 0.05f, paint, (-0.18f, 0.1f), (-0.12f, 0.13f), (-0.05f, 0.09f), (-0.06f, 0.03f), (-0.12f, 0f),
            (-0.05f, -0.03f), (-0.045f, -0.09f), (-0.12f, -0.13f), (-0.18f, -0.1f));
        // The zero ends on its first point, which closes the ring.
        b.Stroke(z, 0.05f, paint, (0.11f, 0.13f), (0.175f, 0.08f), (0.175f, -0.08f), (0.11f, -0.13f), (0.045f, -0.08f),
            (0.045f, 0.08f), (0.11f, 0.13f));
    }

    public static void Bus(MeshBuilder b, float z, Paint paint, Paint behind)
    {
        b.Panel(new(0f, 0.02f, z), new(0.52f, 0.28f), paint, rounding: 0.05f);
        // The windows are patches in the colour behind the sign, 0.006 nearer to the viewer than
        // the body, so they look like holes.
        foreach (float x in Piece.Row(3, 0.45f))
            b.Panel(new(x, 0.07f, z - 0.006f), new(0.11f, 0.1f), behind);
        foreach (int _ in b.BothSides())
            b.Disc(new(0.15f, -0.14f, z), 0.06f, paint, sides: 8);
    }

    /// <summary>Sun, sky and two hills, for posters and paintings.</summary>
    public static void Landscape(MeshBuilder b, float z, float width, float height, int seed)
    {
        (uint Sky, uint Far, uint Near)[] moods =
            [(0x7FD0FF, 0x8490E0, 0x5DC060), (0xFFA98A, 0xB060B0, 0x54409A), (0xFFE9B0, 0xFF8A5B, 0x2FBFAE)];
        (uint sky, uint far, uint near) = moods[(uint)seed % moods.Length];
        // The sun is drawn before the scaling below, which would squash it to an oval on a picture
        // that is not square. Its depth puts it in front of the sky and behind both hills.
        b.Disc(new(width * 0.22f, height * 0.24f, z - 0.004f), MathF.Min(width, height) * 0.15f, Palette.Gold);
        // Inside this scope the picture spans -1 to 1 both ways, whatever its size. Depth is not
        // scaled, so the layers keep their spacing.
        using (b.Scaled(width / 2f, height / 2f, 1f))
        {
            b.Panel(new(0f, 0f, z), new(2f), Color.Hex(sky));
            b.Shape(z - 0.008f, Color.Hex(far), (-1f, -1f), (-1f, -0.2f), (-0.4f, 0.45f), (0.15f, -0.25f),
                (0.5f, 0.05f), (1f, -0.4f), (1f, -1f));
            b.Shape(z - 0.012f, Color.Hex(near), (-1f, -1f), (-1f, -0.65f), (-0.3f, -0.6f), (0.4f, -0.38f),
                (1f, -0.45f), (1f, -1f));
        }
    }
}
