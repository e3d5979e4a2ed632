namespace SirenStreet;

/// <summary>The airport's own furniture. Each piece has the middle of its base at the origin and faces -z.</summary>
internal static class AirportProps
{
    private static readonly Color Steel = Color.Hex(0xC9D2E3);
    private static readonly Color Rubber = Color.Hex(0x2E3345);
    private static readonly Color Counter = Color.Hex(0x3F6FD8);
    private static readonly Color Glass = Color.Hex(0xBFE6FF).WithAlpha(0.35f);

    /// <summary>
    /// The officer's counter: seen from behind, with its screen, stamp and papers on top, and a low glass guard
    /// along its far edge that stays below the faces of those who come to it.
    /// </summary>
    public static Model PassportBooth() => Piece.Of(static b =>
    {
        b.Box(new(0f, 0.4f, 0f), new(2.6f, 0.8f, 0.9f), Counter.Glossy(0.3f));
        b.Box(new(0f, 0.84f, 0f), new(2.8f, 0.08f, 1.05f), Palette.Cream.Glossy(0.4f));
        b.Box(new(0f, 0.4f, -0.47f), new(2.5f, 0.12f, 0.04f), Palette.Gold);
        foreach (float x in (float[])[-1.35f, 1.35f])
            b.Box(new(x, 1.02f, 0.45f), new(0.05f, 0.3f, 0.05f), Steel.Glossy());
        b.Box(new(0f, 1.02f, 0.45f), new(2.66f, 0.26f, 0.02f), Glass, rounding: 0.01f);
        b.Box(new(0f, 1.17f, 0.45f), new(2.74f, 0.035f, 0.045f), Steel.Glossy());

        b.Box(new(-0.95f, 1.06f, 0.1f), new(0.5f, 0.34f, 0.04f), Palette.Ink, angles: new(-12f, 0f, 0f));
        b.Panel(new(-0.95f, 1.06f, 0.075f), new(0.44f, 0.28f), Palette.Diamond.Glowing(0.6f), new(-12f, 0f, 0f));
        b.Cylinder(new(0.9f, 0.88f, 0f), new(0.9f, 0.94f, 0f), 0.06f, Palette.Red.Glossy());
        b.Cylinder(new(0.9f, 0.94f, 0f), new(0.9f, 1.04f, 0f), 0.02f, Palette.Wood);
        b.Ball(new(0.9f, 1.06f, 0f), 0.035f, Palette.Wood);
        b.Box(new(0.45f, 0.89f, -0.1f), new(0.32f, 0.02f, 0.42f), Color.White, angles: new(0f, 8f, 0f));
    });

    /// <summary>A post of the queue lanes, with its strap running 1.6 along +x.</summary>
    public static Model Stanchion() => Piece.Of(static b =>
    {
        b.Cylinder(Vector3.Zero, new(0f, 0.04f, 0f), 0.17f, Steel.Glossy());
        b.Cylinder(new(0f, 0.04f, 0f), new(0f, 0.95f, 0f), 0.03f, Steel.Glossy());
        b.Ball(new(0f, 0.97f, 0f), 0.05f, Steel.Glossy());
        b.Box(new(0.8f, 0.9f, 0f), new(1.6f, 0.07f, 0.015f), Palette.Red, rounding: 0f);
    });

    /// <summary>Flights and their gates, glowing on a dark board hung from the ceiling.</summary>
    public static Model DeparturesBoard() => Piece.Of(static b =>
    {
        b.Box(new(0f, 0f, 0f), new(4.4f, 2f, 0.16f), Palette.Ink);
        var dice = new Dice(5);
        for (int row = 0; row < 6; row++)
        {
            float y = 0.7f - row * 0.28f;
            b.Panel(new(-1.3f, y, -0.085f), new(dice.Range(0.6f, 1.4f), 0.12f), Palette.Gold.Glowing(0.9f));
            b.Panel(new(0.6f, y, -0.085f), new(0.9f, 0.12f), Color.White.Glowing(0.8f));
            b.Panel(new(1.7f, y, -0.085f), new(0.4f, 0.12f),
                (row % 3 == 1 ? Palette.Red : Palette.Green).Glowing(0.9f));
        }

        b.Cylinder(new(-1.6f, 1f, 0f), new(-1.6f, 3f, 0f), 0.03f, Steel);
        b.Cylinder(new(1.6f, 1f, 0f), new(1.6f, 3f, 0f), 0.03f, Steel);
    }).Shadowless();

    /// <summary>A glass wall on the apron, with the sky and a parked aeroplane behind it.</summary>
    public static Model Windows(float length) => Piece.Of(length, static (b, length) =>
    {
        const float Height = 5.2f;
        using (b.Shaded((point, _) => Color.Blend(Color.Hex(0xCFEFFF), Color.Hex(0x6FB6F2), point.Y / Height)))
            b.Panel(new(0f, Height / 2f, 0.4f), new(length, Height), Color.White.Glowing());
        b.Panel(new(0f, 0.5f, 0.35f), new(length, 1f), Palette.Asphalt.Glowing(0.5f));
        foreach (float x in Piece.Row(Piece.Fit(length, 2.4f), length))
            b.Box(new(x - length / Piece.Fit(length, 2.4f) / 2f, Height / 2f, 0f), new(0.14f, Height, 0.14f),
                Steel.Glossy());
        b.Box(new(0f, Height, 0f), new(length, 0.3f, 0.3f), Steel);
        b.Box(new(0f, 0.15f, 0f), new(length, 0.3f, 0.2f), Steel);
        Aeroplane(b, new Vector3(-3f, 1.3f, 0.3f));
    }).Shadowless();

    /// <summary>The x-ray tunnel over the belt, with its lead curtains; the belt runs along +x through it.</summary>
    public static Model XrayMachine() => Piece.Of(static b =>
    {
        b.Box(new(0f, 0.45f, 0f), new(6.4f, 0.9f, 0.9f), Steel.Glossy(0.3f));
        b.Box(new(0f, 0.91f, 0f), new(6.6f, 0.05f, 0.75f), Rubber, rounding: 0.02f);
        foreach (float x in Piece.Row(18, 6.4f))
            b.Cylinder(new(x, 0.92f, -0.4f), new(x, 0.92f, 0.4f), 0.035f, Steel);
        b.Box(new(0.7f, 1.45f, 0f), new(2f, 1.1f, 1.05f), Palette.PoliceBlue.Glossy(0.4f), rounding: 0.1f);
        b.Box(new(0.7f, 1.22f, 0f), new(2.04f, 0.62f, 0.8f), Palette.Ink, rounding: 0.02f);
        foreach (float side in (float[])[-1f, 1f])
        {
            foreach (float z in Piece.Row(5, 0.74f))
                b.Box(new(0.7f + side * 1.02f, 1.22f, z), new(0.02f, 0.6f, 0.13f), Rubber.Lighter(0.15f), 0f);
        }

        b.Box(new(0.7f, 2.04f, -0.53f), new(1.1f, 0.16f, 0.02f), Palette.Gold.Glowing(0.5f), rounding: 0f);
        b.Ball(new(1.5f, 2.05f, 0f), 0.1f, Palette.Red.Glowing(0.3f));
    });

    /// <summary>
    /// The body scanner: a walk-through arch of two glass-sided pillars with lamps down their inner faces, and a
    /// crown that holds the sweeping beam.
    /// </summary>
    public static Model ScannerCabin() => Piece.Of(static b =>
    {
        b.Cylinder(Vector3.Zero, new(0f, 0.06f, 0f), 0.95f, Steel.Glossy());
        b.Cylinder(new(0f, 0.06f, 0f), new(0f, 0.07f, 0f), 0.85f, Palette.Slate.Lighter(0.25f).Glossy(0.3f));
        b.Ring(new(0f, 0.07f, 0f), 0.83f, 0.02f, Palette.Gold.Glowing(0.5f));

        // Two painted feet show where to stand.
        foreach (int _ in b.BothSides())
        {
            b.Ellipsoid(new(0.14f, 0.072f, -0.02f), new(0.06f, 0.004f, 0.13f), Palette.Gold.Glowing(0.3f),
                new(0f, 8f, 0f));
            b.Ellipsoid(new(0.15f, 0.072f, -0.17f), new(0.035f, 0.004f, 0.035f), Palette.Gold.Glowing(0.3f));
        }
        foreach (float side in (float[])[-1f, 1f])
        {
            b.Box(new(side * 0.8f, 1.2f, 0f), new(0.18f, 2.3f, 1.1f), Steel.Glossy(0.4f), rounding: 0.08f);
            b.Box(new(side * 0.7f, 1.2f, 0f), new(0.03f, 2.1f, 0.9f), Glass, rounding: 0.01f);
            foreach (float y in Piece.Row(7, 1.8f))
                b.Ball(new(side * 0.705f, 1.2f + y, -0.42f), 0.025f, Palette.Green.Glowing(0.9f));
        }

        b.Box(new(0f, 2.45f, 0f), new(1.98f, 0.3f, 1.2f), Palette.PoliceBlue.Glossy(0.4f), rounding: 0.12f);
        b.Box(new(0f, 2.45f, -0.6f), new(1.1f, 0.17f, 0.03f), Palette.Ink, rounding: 0.02f);
        foreach (float x in Piece.Row(5, 0.8f))
            b.Ball(new(x - 0.1f, 2.45f, -0.62f), 0.035f, Palette.Green.Glowing(0.9f));
        b.Ball(new(0.42f, 2.45f, -0.62f), 0.035f, Palette.Red.Glowing(0.9f));
        b.Panel(new(0f, 2.305f, 0f), new(1.4f, 0.9f), Palette.Diamond.Glowing(0.5f), new(-90f, 0f, 0f));
    });

    /// <summary>A row of four seats on a beam, for those who wait.</summary>
    public static Model Seats() => Piece.Of(static b =>
    {
        b.Box(new(0f, 0.36f, 0f), new(2.4f, 0.06f, 0.1f), Steel);
        foreach (float x in (float[])[-1f, 1f])
            b.Box(new(x, 0.18f, 0f), new(0.08f, 0.36f, 0.5f), Steel);
        foreach (float x in Piece.Row(4, 2.4f))
        {
            b.Box(new(x, 0.45f, 0f), new(0.52f, 0.08f, 0.5f), Palette.Teal.Glossy(0.3f), rounding: 0.04f);
            b.Box(new(x, 0.75f, 0.24f), new(0.52f, 0.55f, 0.07f), Palette.Teal.Glossy(0.3f), rounding: 0.04f,
                angles: new(-8f, 0f, 0f));
        }
    });

    private static void Aeroplane(MeshBuilder b, Vector3 at)
    {
        Paint body = Color.White.Glowing(0.35f), stripe = Palette.PoliceBlue.Glowing(0.35f);
        using (b.At(at + new Vector3(0f, 0f, 9f)))
        {
            b.Capsule(new(-5f, 1.6f, 0f), new(5.5f, 1.6f, 0f), 1f, body);
            b.Box(new(0f, 1.4f, 0f), new(2f, 0.15f, 11f), body, rounding: 0.05f);
            b.Box(new(-5.2f, 3f, 0f), new(1.5f, 2.4f, 0.15f), stripe, rounding: 0.05f, lean: 0f);
            b.Box(new(0.5f, 1.7f, -0.95f), new(9f, 0.18f, 0.02f), stripe, rounding: 0f);
            b.Cylinder(new(1f, 0f, 2.4f), new(1f, 0.9f, 2.4f), 0.1f, Palette.Charcoal);
            b.Cylinder(new(1f, 0f, -2.4f), new(1f, 0.9f, -2.4f), 0.1f, Palette.Charcoal);
        }
    }
}
