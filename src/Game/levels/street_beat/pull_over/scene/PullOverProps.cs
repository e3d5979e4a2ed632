namespace SirenStreet.Levels.PullOver;

/// <summary>The stop's own things: the radar gun and its stand, its sight, the spike strip, the breath meter.</summary>
internal static class PullOverProps
{
    /// <summary>The strip's length, from its hinge at the left kerb across both traffic lanes.</summary>
    public const float StripLength = 7.6f;

    /// <summary>A speed gun that points along +z, its grip below the origin.</summary>
    public static void RadarGun(MeshBuilder b)
    {
        using MeshBuilder.Scope closeUp = b.Smoothness(1.4f);
        b.Box(new Vector3(0f, 0f, -0.04f), new Vector3(0.12f, 0.13f, 0.22f), Palette.Charcoal.Glossy(), 0.03f);
        b.Cylinder(new Vector3(0f, 0f, 0.06f), new Vector3(0f, 0f, 0.2f), 0.055f, 0.085f, Palette.Gold.Glossy());
        b.Cylinder(new Vector3(0f, 0f, 0.2f), new Vector3(0f, 0f, 0.212f), 0.08f, Palette.Diamond.Glowing(), 0.004f);
        b.Box(new Vector3(0f, -0.11f, -0.09f), new Vector3(0.06f, 0.15f, 0.07f), Palette.Rubber, 0.025f,
            new Vector3(-14f, 0f, 0f));
        var screen = new Vector2(0.08f, 0.05f);
        b.Panel(new Vector3(0f, 0.012f, -0.152f), screen, Palette.Red.Glowing(), new Vector3(0f, 180f, 0f), 0.008f);
    }

    /// <summary>Three legs and a head; the gun sits at its top, 1.1 up.</summary>
    public static void Tripod(MeshBuilder b)
    {
        foreach (float yaw in (float[])[0f, 120f, 240f])
        {
            Vector3 foot = Piece.Around(yaw, 0.42f);
            b.Cylinder(foot, new Vector3(0f, 1.02f, 0f), 0.018f, 0.014f, Palette.Steel);
            b.Ball(foot, 0.03f, Palette.Rubber);
        }

        b.Cylinder(new Vector3(0f, 0.98f, 0f), new Vector3(0f, 1.06f, 0f), 0.04f, Palette.Charcoal);
    }

    /// <summary>A ring with cross hairs, facing -z, a metre across.</summary>
    public static void Sight(MeshBuilder b)
    {
        Paint red = Palette.Red.Glowing();
        b.Ring(Vector3.Zero, 0.5f, 0.045f, red, new Vector3(90f, 0f, 0f));
        b.Ring(Vector3.Zero, 0.12f, 0.03f, red, new Vector3(90f, 0f, 0f));
        foreach (float angle in (float[])[0f, 90f, 180f, 270f])
        {
            Vector3 way = new(Maths.Cos(angle), Maths.Sin(angle), 0f);
            b.Capsule(way * 0.32f, way * 0.68f, 0.03f, red);
        }
    }

    /// <summary>A folding strip of spikes that runs along +x from its hinge.</summary>
    public static void SpikeStrip(MeshBuilder b)
    {
        var bar = new Vector3(StripLength, 0.06f, 0.34f);
        b.Box(new Vector3(StripLength / 2f, 0.03f, 0f), bar, Palette.Charcoal, 0.02f);
        foreach (float x in Piece.Row(Piece.Fit(StripLength, 0.38f), StripLength))
        {
            foreach (float z in (float[])[-0.09f, 0.09f])
            {
                Vector3 foot = new(x + StripLength / 2f, 0.06f, z);
                b.Cylinder(foot, foot + new Vector3(0f, 0.12f, 0f), 0.03f, 0.002f, Palette.Steel, 0f);
            }
        }

        foreach (float x in Piece.Row(5, StripLength))
            b.Box(new Vector3(x + StripLength / 2f, 0.065f, 0f), new Vector3(0.5f, 0.012f, 0.36f), Palette.Gold);
    }

    /// <summary>A handheld meter whose mouthpiece points up; its screen faces -z.</summary>
    public static void BreathMeter(MeshBuilder b)
    {
        using MeshBuilder.Scope closeUp = b.Smoothness(1.5f);
        b.Box(Vector3.Zero, new Vector3(0.075f, 0.15f, 0.04f), Palette.Gold.Glossy(), 0.02f);
        b.Box(new Vector3(0f, -0.085f, 0f), new Vector3(0.06f, 0.05f, 0.036f), Palette.Charcoal, 0.015f);
        b.Cylinder(new Vector3(0f, 0.07f, 0f), new Vector3(0f, 0.13f, 0f), 0.011f, 0.009f, Palette.Cream);
        b.Panel(new Vector3(0f, 0.02f, -0.0205f), new Vector2(0.058f, 0.05f), Palette.Ink, rounding: 0.006f);
        b.Box(new Vector3(0f, -0.035f, -0.02f), new Vector3(0.03f, 0.012f, 0.006f), Palette.Red, 0.004f);
    }

    /// <summary>The meter's screen in one of its colours, just in front of the dark panel.</summary>
    public static Action<MeshBuilder> MeterScreen(Color colour) => b =>
        b.Panel(new Vector3(0f, 0.02f, -0.0215f), new Vector2(0.05f, 0.042f), colour.Glowing(), rounding: 0.005f);
}
