namespace SirenStreet.TankLevel;

/// <summary>The police tank: a navy hull on two tracks, and a turret with a long barrel and lights.</summary>
internal static class TankModel
{
    public const float Length = 6.4f;
    public const float Width = 3.4f;
    public const float HullTop = 1.35f;
    public const float BarrelHeight = 1.85f;
    public const float BarrelEnd = 5.3f;

    private static readonly Color Hull = Palette.Navy;
    private static readonly Color Trim = Palette.PoliceBlue;
    private static readonly Color Rubber = Palette.Charcoal;

    /// <summary>The hull on its tracks; the turret and its muzzle, which the sight turns.</summary>
    public static (SceneObject Root, SceneObject Turret, SceneObject Muzzle) Make()
    {
        var muzzle = new SceneObject("Muzzle").At(0f, BarrelHeight - HullTop, BarrelEnd + 0.4f);
        var turret = new SceneObject("Turret", Piece.Of(TurretMesh), muzzle, LightBar()).At(0f, HullTop, -0.2f);
        var root = new SceneObject("Tank", Piece.Of(HullMesh), turret);
        return (root, turret, muzzle);
    }

    // The camera rides with the tank, behind and above it, so what it sees of the hull never changes: the deck, the
    // trims along the tracks, the back of the hull between them and the tracks' back ends. The fine mesh, which is
    // the one it draws, leaves out all that lies under the deck or faces away from it, since hidden faces are
    // filled all the same; the coarse one keeps the whole tank for its shadow.
    private static void HullMesh(MeshBuilder b)
    {
        const float Track = 0.78f;
        const float Body = Length - 0.6f;
        const float Seen = 0.6f;
        const int SeenWheels = 2;
        var body = new Vector3(Width - 2f * Track + 0.2f, 0.8f, Body);
        if (b.IsFine)
        {
            foreach (float end in (float[])[-1f, 1f])
                b.Box(new Vector3(0f, 0.95f, end * (Body - Seen) / 2f), body with { Z = Seen }, Hull, 0.12f);
        }
        else
            b.Box(new Vector3(0f, 0.95f, 0f), body, Hull, 0.12f);

        b.Box(new Vector3(0f, 1.28f, 0.1f), new Vector3(Width, 0.14f, Length - 1.2f), Hull.Glossy(0.4f), 0.05f);
        b.Box(new Vector3(0f, 0.95f, Length / 2f - 0.45f), new Vector3(Width - 2f * Track, 0.5f, 0.5f), Hull, 0.2f,
            new Vector3(-35f, 0f, 0f));
        if (!b.IsFine)
            b.Box(new Vector3(0f, 1.18f, -0.2f), new Vector3(Width + 0.04f, 0.12f, 3.6f), Color.White, 0.04f);
        foreach (int _ in b.BothSides())
        {
            float x = Width / 2f - Track / 2f;
            float track = b.IsFine ? Seen + 0.4f : Length;
            b.Box(new Vector3(x, 0.58f, (track - Length) / 2f), new Vector3(Track, 0.95f, track), Rubber, 0.42f);

            // Only the rims of the hindmost wheels peep out beyond the tracks, low on the screen.
            for (int wheel = 0; wheel < (b.IsFine ? SeenWheels : 5); wheel++)
            {
                float z = -Length / 2f + 0.9f + wheel * (Length - 1.8f) / 4f;
                b.Cylinder(new Vector3(x + Track / 2f - 0.02f, 0.5f, z), new Vector3(x + Track / 2f + 0.08f, 0.5f, z),
                    0.34f, Palette.Slate, 0.05f);
                b.Cylinder(new Vector3(x + Track / 2f + 0.06f, 0.5f, z), new Vector3(x + Track / 2f + 0.12f, 0.5f, z),
                    0.12f, Palette.Gold);
            }

            b.Box(new Vector3(x, 1.12f, 0f), new Vector3(Track + 0.16f, 0.1f, Length + 0.1f), Trim, 0.04f);
            b.Ellipsoid(new Vector3(x - 0.2f, 1.05f, Length / 2f - 0.2f), new Vector3(0.2f, 0.16f, 0.08f),
                Color.White.Glowing(0.6f));
        }
    }

    private static void TurretMesh(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0.45f, 0f), new Vector3(2.5f, 0.9f, 3f), Hull, 0.35f);
        b.Box(new Vector3(0f, 0.93f, -0.4f), new Vector3(1.9f, 0.12f, 1.6f), Trim, 0.06f);
        b.Cylinder(new Vector3(0.55f, 0.9f, -0.6f), new Vector3(0.55f, 1.1f, -0.6f), 0.36f, Hull, 0.06f);
        b.Ellipsoid(new Vector3(0.55f, 1.1f, -0.6f), new Vector3(0.34f, 0.1f, 0.34f), Palette.Slate);
        b.Box(new Vector3(0f, 0.5f, 1.55f), new Vector3(0.9f, 0.6f, 0.5f), Palette.Slate, 0.2f);
        float y = BarrelHeight - HullTop;
        b.Cylinder(new Vector3(0f, y, 1.6f), new Vector3(0f, y, BarrelEnd), 0.17f, 0.14f, Hull.Glossy(0.5f));
        b.Cylinder(new Vector3(0f, y, BarrelEnd - 0.5f), new Vector3(0f, y, BarrelEnd + 0.05f), 0.24f, Trim, 0.05f);
        b.Box(new Vector3(-0.95f, 0.55f, 0.2f), new Vector3(0.08f, 0.5f, 0.7f), Color.White, 0.03f);
        b.Box(new Vector3(0.95f, 0.55f, 0.2f), new Vector3(0.08f, 0.5f, 0.7f), Color.White, 0.03f);
        b.Cylinder(new Vector3(-0.9f, 0.9f, -1.2f), new Vector3(-0.9f, 2.2f, -1.3f), 0.025f, Palette.Charcoal);
    }

    // Flashes like the cars' bars: a tank on police work wants to be seen.
    private static SceneObject LightBar()
    {
        Model housing = Piece.Of(static b =>
        {
            b.Box(new Vector3(0f, 1f, 0.35f), new Vector3(1.1f, 0.1f, 0.3f), Palette.Slate, 0.04f);
            b.Box(new Vector3(-0.26f, 1.12f, 0.35f), new Vector3(0.4f, 0.16f, 0.26f), Palette.PoliceBlue.Glossy(),
                0.07f);
            b.Box(new Vector3(0.26f, 1.12f, 0.35f), new Vector3(0.4f, 0.16f, 0.26f), Palette.Red.Glossy(), 0.07f);
        });
        Model blue = Piece.Of(static b => b.Ellipsoid(Vector3.Zero, new Vector3(0.3f, 0.16f, 0.22f),
            Palette.Diamond.Glowing())).At(-0.26f, 1.13f, 0.35f);
        Model red = Piece.Of(static b => b.Ellipsoid(Vector3.Zero, new Vector3(0.3f, 0.16f, 0.22f),
            Color.Hex(0xFF6A6A).Glowing())).At(0.26f, 1.13f, 0.35f);
        return new SceneObject("Light bar", housing, blue, red)
            .With(new LightBar { Blue = blue.Object, Red = red.Object });
    }
}
