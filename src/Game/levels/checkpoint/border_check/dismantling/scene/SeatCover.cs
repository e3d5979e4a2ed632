namespace SirenStreet;

/// <summary>The quilted face of a backrest, which faces -z and can be split down the middle.</summary>
internal static class SeatCover
{
    public const float HalfWidth = 0.235f;
    public const float HalfHeight = 0.3f;
    public const float SlitLength = 0.5f;

    /// <summary>How far the middle of each lip can be pulled aside.</summary>
    public const float Gape = 0.185f;

    private const int Pleats = 6;
    private const int Tufts = 27;

    private static void Quilt(MeshBuilder b, float open)
    {
        foreach (int _ in b.BothSides())
        {
            b.Surface((u, v) => PointAt(u, v, open), 6, Pleats * 4, CabinMesh.Leather);
            for (int pleat = 1; pleat < Pleats; pleat++)
                CabinMesh.Stitches(b, u => PointAt(u, (float)pleat / Pleats, open) + Vector3.Back * 0.003f, 9);
        }
    }

    /// <summary>The cover with the stuffing under its lips, which wells out as they part.</summary>
    /// <param name="open">From 0 to 1.</param>
    public static void Stuffed(MeshBuilder b, float open)
    {
        Quilt(b, open);
        using MeshBuilder.Scope smooth = b.Smoothness(1.4f);
        var dice = new Dice(3);
        foreach (int _ in b.BothSides())
        {
            for (int tuft = 0; tuft < Tufts; tuft++)
            {
                Vector3 lip = PointAt(0f, Maths.Blend(0.09f, 0.91f, tuft / (Tufts - 1f)), open);
                b.Ball(lip + new Vector3(
                    dice.Range(-0.014f, 0.008f), dice.Range(-0.01f, 0.01f), Maths.Blend(0.034f, 0.006f, open)),
                    dice.Range(0.014f, 0.027f), Color.Hex(0xFFF1C9).Lighter(dice.Value()).Glowing(0.55f));
            }
        }
    }

    /// <summary>The hollow in the foam, with the springs at its back.</summary>
    public static void Hollow(MeshBuilder b)
    {
        using (b.Shaded((at, color) => color.Darker(at.Z * 4.2f)))
        {
            b.Surface((u, v) => new Vector3(HalfWidth * (2f * u - 1f), HalfHeight * (1f - 2f * v),
                0.012f + 0.15f * MathF.Sqrt(MathF.Abs(Maths.Sin(180f * u) * Maths.Sin(180f * v)))), 12, 12,
                    Color.Hex(0xC79A4E));
        }

        for (int spring = -1; spring <= 1; spring++)
        {
            b.Tube([.. Enumerable.Range(0, 29).Select(i =>
                new Vector3(i / 80f - 0.175f, spring * 0.13f + 0.03f * Maths.Sin(60f * i), 0.115f))], 0.004f,
                    Palette.Steel);
        }
    }

    /// <param name="u">From the slit to the edge.</param>
    /// <param name="v">From top to bottom.</param>
    private static Vector3 PointAt(float u, float v, float open)
    {
        float y = HalfHeight * (1f - 2f * v);
        float fromMiddle = MathF.Min(1f, MathF.Abs(y) / (SlitLength / 2f));
        float parted = open * (1f - MathF.Pow(fromMiddle, 2.6f));
        float quilting = 0.016f * MathF.Abs(Maths.Sin(180f * Pleats * v));
        return new Vector3(
            float.Lerp(Gape * parted, HalfWidth, u), y, -0.004f - quilting - 0.04f * parted * (1f - u * u));
    }
}
