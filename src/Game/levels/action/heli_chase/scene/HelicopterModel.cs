namespace SirenStreet.HelicopterLevel;

/// <summary>
/// The police helicopter: a white bubble of a cabin with a blue belly and a glass nose, a tapering tail with its
/// fin and tail rotor, skids, a gun pod and a searchlight under the nose, a flashing light bar and a four-bladed
/// rotor that blurs into a disc at speed.
/// </summary>
internal static class HelicopterModel
{
    public const float RotorHeight = 3.05f;
    public const float RotorRadius = 4.1f;

    private static readonly Color White = Color.Hex(0xF6F7FB);
    private static readonly Color Blue = Palette.PoliceBlue;
    private static readonly Color Stripe = Palette.Navy;
    private static readonly Color Dark = Palette.Charcoal;

    /// <summary>Where the gun's rounds and the rocket leave from, and where the searchlight hangs.</summary>
    public static readonly Vector3 GunMuzzle = new(0.72f, 0.78f, 1.9f);
    public static readonly Vector3 RocketRack = new(-0.95f, 0.85f, 0.6f);
    public static readonly Vector3 Lamp = new(0f, 0.62f, 1.55f);

    public static (SceneObject Root, SceneObject Rotor, SceneObject TailRotor, Model Blur) Make()
    {
        Model blades = Piece.Of(RotorMesh);
        blades.SeeThrough = true;
        var rotor = new SceneObject("Rotor", blades).At(0f, RotorHeight, -0.1f);
        Model blur = Piece.Of(BlurMesh).Shadowless();
        blur.SeeThrough = true;
        blur.Tint = Color.White.WithAlpha(0f);
        blur.Unlit = true;
        var disc = blur.At(0f, RotorHeight + 0.02f, -0.1f);
        var tail = new SceneObject("Tail rotor", Piece.Of(TailRotorMesh)).At(0.2f, 2.25f, -5.15f);
        var root = new SceneObject("Helicopter", Piece.Of(BodyMesh), Piece.Of(GlassMesh), rotor, disc, tail,
            LightBar());
        return (root, rotor, tail, blur);
    }

    private static void BodyMesh(MeshBuilder b)
    {
        // The cabin, two-tone: a white shell over a blue belly, with a navy band where they meet.
        b.Ellipsoid(new Vector3(0f, 1.55f, 0.1f), new Vector3(1.05f, 1.02f, 1.95f), White.Glossy(0.5f));
        b.Ellipsoid(new Vector3(0f, 1.28f, 0.05f), new Vector3(1.0f, 0.78f, 1.9f), Blue.Glossy(0.5f));
        b.Ellipsoid(new Vector3(0f, 1.42f, -0.05f), new Vector3(1.07f, 0.14f, 1.86f), Stripe);
        // Seen from above, which is how the chase sees it, the blue housing and tail keep it from being a white blot.
        b.Box(new Vector3(0f, 2.42f, -0.35f), new Vector3(0.95f, 0.5f, 1.7f), Blue.Glossy(0.4f), 0.22f);
        b.Cylinder(new Vector3(0f, 2.6f, -0.1f), new Vector3(0f, RotorHeight, -0.1f), 0.11f, Dark);
        foreach (int _ in b.BothSides())
            b.Ellipsoid(new Vector3(0.42f, 2.45f, -1.1f), new Vector3(0.16f, 0.16f, 0.1f), Dark);

        // The tail boom tapers out to the fin; the blue stripe runs along its top.
        b.Capsule(new Vector3(0f, 1.75f, -1.3f), new Vector3(0f, 2.05f, -5.2f), 0.36f, 0.13f, White.Glossy(0.4f));
        b.Capsule(new Vector3(0f, 1.86f, -1.6f), new Vector3(0f, 2.16f, -4.6f), 0.3f, 0.12f, Blue);
        b.Box(new Vector3(0f, 2.55f, -5.15f), new Vector3(0.1f, 1.2f, 0.62f), Blue, 0.05f, new Vector3(-22f, 0f, 0f));
        b.Box(new Vector3(0f, 2.0f, -4.4f), new Vector3(1.5f, 0.07f, 0.38f), Blue, 0.03f);
        foreach (int _ in b.BothSides())
            b.Box(new Vector3(0.75f, 2.12f, -4.4f), new Vector3(0.06f, 0.32f, 0.36f), Stripe, 0.02f);

        // Skids on two bent struts each.
        foreach (int _ in b.BothSides())
        {
            b.Tube([new(0.9f, 0.14f, -1.4f), new(0.9f, 0.08f, 1.3f), new(0.9f, 0.32f, 1.75f)], 0.07f, Palette.Slate);
            foreach (float z in (float[])[-0.75f, 0.75f])
                b.Cylinder(new Vector3(0.9f, 0.1f, z), new Vector3(0.55f, 0.9f, z), 0.055f, Palette.Slate);
        }

        // Under the nose: the gun pod to the right, the searchlight in the middle, the rocket rack to the left.
        b.Cylinder(new Vector3(0.72f, 0.8f, 0.4f), new Vector3(0.72f, 0.8f, 1.5f), 0.17f, Dark, 0.06f);
        b.Cylinder(new Vector3(0.72f, 0.78f, 1.5f), GunMuzzle, 0.05f, Dark);
        b.Cylinder(new Vector3(0f, 0.78f, 1.4f), Lamp, 0.2f, 0.24f, Palette.Steel, 0.04f);
        b.Ellipsoid(Lamp, new Vector3(0.2f, 0.2f, 0.05f), Color.Hex(0xFFF3C4).Glowing());
        b.Box(new Vector3(-0.95f, 0.95f, 0.4f), new Vector3(0.1f, 0.1f, 1.2f), Palette.Slate, 0.03f);
        b.Capsule(RocketRack with { Z = 0.1f }, RocketRack, 0.12f, Palette.Cream);
        b.Ellipsoid(RocketRack + new Vector3(0f, 0f, 0.12f), new Vector3(0.12f, 0.12f, 0.2f), Palette.Red);

        // Seats and a pilot in a white helmet behind the glass.
        b.Box(new Vector3(0f, 1.35f, 0.55f), new Vector3(1.3f, 0.2f, 0.7f), Dark, 0.08f);
        b.Box(new Vector3(0f, 1.75f, 0.2f), new Vector3(1.3f, 0.8f, 0.15f), Dark, 0.06f);
        b.Capsule(new Vector3(0.35f, 1.55f, 0.5f), new Vector3(0.35f, 1.95f, 0.45f), 0.2f, Blue);
        b.Ball(new Vector3(0.35f, 2.18f, 0.5f), 0.2f, Color.Hex(0xC98F63));
        b.Ellipsoid(new Vector3(0.35f, 2.25f, 0.47f), new Vector3(0.22f, 0.18f, 0.23f), White.Glossy(0.8f));
    }

    private static void GlassMesh(MeshBuilder b) =>
        b.Ellipsoid(new Vector3(0f, 1.72f, 0.95f), new Vector3(0.92f, 0.82f, 1.2f), Palette.Glass, coverage: 0.75f);

    private static void RotorMesh(MeshBuilder b)
    {
        b.Ellipsoid(Vector3.Zero, new Vector3(0.28f, 0.14f, 0.28f), Palette.Slate);
        foreach (float turn in (float[])[0f, 90f, 180f, 270f])
        {
            using (b.At(Vector3.Zero, new Vector3(0f, turn, 0f)))
            {
                b.Box(new Vector3(0f, 0.03f, RotorRadius / 2f + 0.15f), new Vector3(0.3f, 0.05f, RotorRadius), Dark,
                    0.02f, new Vector3(0f, 0f, 4f));
                b.Box(new Vector3(0f, 0.04f, RotorRadius - 0.2f), new Vector3(0.31f, 0.06f, 0.3f), Palette.Gold,
                    0.02f);
            }
        }
    }

    private static void BlurMesh(MeshBuilder b) =>
        b.Cylinder(Vector3.Zero, new Vector3(0f, 0.01f, 0f), RotorRadius + 0.1f, Color.Hex(0xDDE3F0));

    private static void TailRotorMesh(MeshBuilder b)
    {
        b.Cylinder(new Vector3(-0.1f, 0f, 0f), new Vector3(0.08f, 0f, 0f), 0.08f, Palette.Slate);
        foreach (float turn in (float[])[0f, 90f])
            b.Box(new Vector3(0.05f, 0f, 0f), new Vector3(0.04f, 1.3f, 0.14f), Dark, 0.02f, new Vector3(turn, 0f, 0f));
    }

    // Flashes like the cars' bars: blue and red on the engine housing.
    private static SceneObject LightBar()
    {
        Model housing = Piece.Of(static b =>
            b.Box(new Vector3(0f, 2.7f, -1.0f), new Vector3(0.9f, 0.09f, 0.22f), Palette.Slate, 0.04f));
        Model blue = Piece.Of(static b => b.Ellipsoid(Vector3.Zero, new Vector3(0.24f, 0.13f, 0.16f),
            Palette.Diamond.Glowing())).At(-0.24f, 2.8f, -1.0f);
        Model red = Piece.Of(static b => b.Ellipsoid(Vector3.Zero, new Vector3(0.24f, 0.13f, 0.16f),
            Color.Hex(0xFF6A6A).Glowing())).At(0.24f, 2.8f, -1.0f);
        return new SceneObject("Light bar", housing, blue, red)
            .With(new LightBar { Blue = blue.Object, Red = red.Object });
    }
}
