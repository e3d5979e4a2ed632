namespace SirenStreet;

/// <summary>
/// The fingerprint examiner's bench and what lies on it. Each stands on the origin with its working side towards -z;
/// things that lie flat are seen from above.
/// </summary>
public static class LabProps
{
    /// <summary>Where the light box's glass is, and how far it leans back to face the examiner.</summary>
    public static readonly Vector3 ViewerGlass = new(0f, 0.17f, 0.045f);

    public const float ViewerTilt = 44f;

    public static readonly Vector2 ViewerGlassSize = new(0.4f, 0.27f);

    public static readonly Color Mat = Color.Hex(0x2F8A6B);
    public static readonly Color Ink = Color.Hex(0x1B1F33);

    private static readonly Color Laminate = Color.Hex(0xE9E4DA);

    /// <summary>A long bench against a wall, 2.8 by 1.25, its top at <see cref="PrintsLayout.BenchTop"/>.</summary>
    public static Model Bench() => Piece.Of(static b =>
    {
        const float Top = PrintsLayout.BenchTop;
        b.Box(new(0f, Top - 0.03f, 0f), new(2.8f, 0.06f, 1.25f), Laminate, 0.02f);
        b.Block(new(0f, Top - 0.07f, -0.6f), new(2.78f, 0.04f, 0.04f), Palette.Wood.Darker(0.1f), Faces.Front);
        foreach (float x in (float[])[-1.05f, 0f, 1.05f])
            b.Box(new(x, 0.37f, 0.02f), new(0.6f, 0.74f, 1.1f), Color.Hex(0x8FA6C8), 0.02f);
    });

    /// <summary>A green cutting mat ruled every 5 cm, more boldly every 25.</summary>
    public static Model CuttingMat() => Piece.Of(static b =>
    {
        var size = new Vector2(1.05f, 0.82f);
        b.Floor(Vector3.Up * 0.002f, size, Mat, rounding: 0.02f);
        Color line = Mat.Lighter(0.35f);
        for (float x = -0.5f; x <= 0.501f; x += 0.05f)
        {
            bool bold = MathF.Abs(x * 4f - MathF.Round(x * 4f)) < 0.01f;
            b.Floor(new(x, 0.0035f, 0f), new(bold ? 0.004f : 0.0018f, size.Y - 0.04f), line);
        }

        for (float z = -0.4f; z <= 0.401f; z += 0.05f)
        {
            bool bold = MathF.Abs(z * 4f - MathF.Round(z * 4f)) < 0.01f;
            b.Floor(new(0f, 0.0036f, z), new(size.X - 0.04f, bold ? 0.004f : 0.0018f), line);
        }
    }).Shadowless();

    /// <summary>A card's body: stiff cream paper, lying on the cutting mat, clear of its ruling.</summary>
    public static Model CardStock() => Piece.Of(static b =>
        b.Box(Vector3.Up * 0.0055f, new(0.3f, 0.003f, 0.3f), Palette.Cream.Darker(0.06f), 0.001f));

    /// <summary>A light box that leans back on its foot, its glass lit from inside.</summary>
    public static Model LightBox() => Piece.Of(static b =>
    {
        Color shell = Color.Hex(0xDCE3EE);
        b.Box(new(0f, 0.02f, 0.03f), new(0.5f, 0.04f, 0.3f), shell, 0.015f);
        using (b.At(ViewerGlass, new Vector3(ViewerTilt, 0f, 0f)))
        {
            b.Box(new(0f, 0f, 0.02f), new(0.47f, 0.34f, 0.04f), shell, 0.015f);
            b.Panel(Vector3.Back * 0.0015f, ViewerGlassSize, Color.Hex(0xF2F8FF).Glowing(), rounding: 0.01f);
            foreach (int _ in b.BothSides())
                b.Box(new(0.12f, 0.15f, -0.004f), new(0.05f, 0.03f, 0.014f), Palette.Steel, 0.005f);
            b.Blob(new(0.2f, -0.155f, -0.002f), 0.008f, Palette.Green.Glowing(), 1);
        }

        b.Rod(new(0f, 0.04f, 0.16f), new(0f, 0.16f, 0.11f), 0.012f, Palette.Steel);
    });

    /// <summary>A reading glass lying on its back, the handle towards +x.</summary>
    public static Model Magnifier() => Piece.Of(static b =>
    {
        b.Ring(Vector3.Up * 0.012f, 0.085f, 0.012f, Palette.Charcoal.Glossy(0.6f));
        b.Cylinder(Vector3.Up * 0.008f, Vector3.Up * 0.014f, 0.08f, Palette.Glass);
        using (b.At(Vector3.Up * 0.0145f, new Vector3(90f, 0f, 0f)))
            b.Patch(Outlines.Rounded([new(-0.05f, 0.02f), new(-0.02f, 0.055f), new(0.01f, 0.06f), new(-0.045f, 0.045f)],
                0.01f), Color.White.WithAlpha(0.7f).Glossy(1f));
        b.Rod(new(0.095f, 0.012f, 0f), new(0.12f, 0.012f, 0f), 0.012f, Palette.Brass);
        Paint handle = Palette.Wood.Darker(0.25f).Glossy(0.5f);
        b.Capsule(new(0.12f, 0.013f, 0f), new(0.25f, 0.014f, 0f), 0.016f, 0.013f, handle);
    });

    /// <summary>An open tin of black ink with its lid stood behind it, and the roller that spreads the ink.</summary>
    public static Model InkPad() => Piece.Of(static b =>
    {
        b.Box(new(0f, 0.012f, 0f), new(0.16f, 0.024f, 0.11f), Palette.Red.Glossy(0.5f), 0.008f);
        b.Floor(new(0f, 0.0245f, 0f), new(0.14f, 0.09f), Ink.Glossy(0.9f), rounding: 0.01f);
        b.Box(new(0f, 0.012f, 0.085f), new(0.16f, 0.024f, 0.11f), Palette.Red.Darker(0.1f).Glossy(0.5f), 0.008f,
            new(0f, 0f, 0f));
        b.Cylinder(new(-0.06f, 0.018f, -0.13f), new(0.06f, 0.018f, -0.13f), 0.018f, Palette.Rubber);
        foreach (int _ in b.BothSides())
            b.Rod(new(0.065f, 0.018f, -0.13f), new(0.02f, 0.03f, -0.2f), 0.004f, Palette.Steel);
        b.Capsule(new(0f, 0.03f, -0.2f), new(0f, 0.034f, -0.29f), 0.012f, Palette.Wood);
    });

    /// <summary>A jar of grey powder and the soft brush that dusts it on.</summary>
    public static Model PowderAndBrush() => Piece.Of(static b =>
    {
        b.Turn(Vector3.Zero, 10, Palette.Charcoal.Glossy(0.6f), (0.04f, 0f), (0.042f, 0.07f), (0.03f, 0.075f),
            (0.03f, 0.09f), (0f, 0.09f));
        b.Panel(new(0f, 0.04f, -0.0425f), new(0.05f, 0.03f), Palette.Gold);
        b.Capsule(new(0.08f, 0.012f, -0.06f), new(0.2f, 0.012f, -0.14f), 0.008f, Palette.Red.Glossy(0.6f));
        b.Blob(new(0.065f, 0.016f, -0.05f), new Vector3(0.03f, 0.016f, 0.022f), Palette.Leather.Darker(0.2f), 1);
    });

    /// <summary>A clear evidence bag, lying flat, its top sealed in red.</summary>
    public static Model EvidenceBag() => Piece.Of(static b =>
    {
        b.Floor(Vector3.Up * 0.003f, new(0.2f, 0.27f), Color.Hex(0xE9F4FF).WithAlpha(0.6f).Glossy(1f),
            rounding: 0.01f);
        b.Floor(new(0f, 0.004f, 0.115f), new(0.2f, 0.03f), Palette.Red);
        b.Floor(new(0f, 0.004f, -0.07f), new(0.15f, 0.09f), Color.White);
        foreach (float z in Piece.Row(3, 0.06f))
            b.Floor(new(0f, 0.0045f, -0.07f + z), new(0.11f, 0.006f), Palette.Asphalt);
        b.Capsule(new(-0.05f, 0.012f, 0.06f), new(0.05f, 0.012f, 0.02f), 0.01f, Palette.Gold.Glossy());
    });

    /// <summary>
    /// A desk lamp on two arms, which reaches towards -z from its base and hangs its shade there, tipped forward so
    /// that its lit mouth looks at the bench ahead.
    /// </summary>
    public static Model DeskLamp(float reach) => Piece.Of(reach, static (b, reach) =>
    {
        Paint enamel = Palette.PoliceBlue.Glossy();
        b.Turn(Vector3.Zero, 12, enamel, (0.1f, 0f), (0.1f, 0.025f), (0.04f, 0.05f), (0f, 0.05f));
        Vector3 elbow = new(0f, 0.42f, 0.02f);
        b.Tube([new(0f, 0.05f, 0f), elbow, new(0f, 0.44f, 0.05f - reach)], 0.016f, Palette.Steel);
        b.Blob(elbow, 0.03f, Palette.Charcoal, 1);
        using (b.At(new Vector3(0f, 0.43f, -reach), new Vector3(40f, 0f, 0f)))
        {
            b.Turn(new(0f, -0.09f, 0f), 12, enamel, (0.075f, 0f), (0.065f, 0.04f), (0.03f, 0.09f), (0f, 0.1f));
            b.Disc(new(0f, -0.086f, 0f), 0.068f, Streets.Lamplight, new(-90f, 0f, 0f));
            b.Blob(new(0f, 0.015f, 0f), 0.02f, Palette.Charcoal, 1);
        }
    });

    /// <summary>A pencil, lying along x.</summary>
    public static Model Pencil() => Piece.Of(static b =>
    {
        b.Cylinder(new(-0.08f, 0.005f, 0f), new(0.07f, 0.005f, 0f), 0.005f, Palette.Gold, 0f);
        b.Cylinder(new(0.07f, 0.005f, 0f), new(0.09f, 0.005f, 0f), 0.005f, 0.001f, Palette.Sand, 0f);
        b.Cylinder(new(-0.095f, 0.005f, 0f), new(-0.08f, 0.005f, 0f), 0.005f, Palette.Pink, 0f);
    });
}
