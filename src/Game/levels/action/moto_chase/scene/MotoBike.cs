namespace SirenStreet.MotoLevel;

/// <summary>
/// A motorbike, 2.2 long: fat tyres, an engine with its pipes, a tank and a saddle. The police bike is a white
/// tourer with a fairing, a windscreen, chequered panniers and beacons that flash; the runner's is a sports bike.
/// </summary>
internal static class MotoBike
{
    public const float WheelRadius = 0.36f;
    public const float FrontAxle = 0.8f;
    public const float RearAxle = -0.74f;

    /// <summary>The top of the saddle's cushion, where the rider sits.</summary>
    public static readonly Vector3 Seat = new(0f, 0.84f, -0.3f);

    /// <summary>The right footpeg; the left one is its mirror.</summary>
    public static readonly Vector3 Footpeg = new(0.24f, 0.4f, -0.02f);

    public static readonly Vector3 Grips = new(0.34f, 0.08f, -0.05f);

    private static readonly Vector3 BarsMount = new(0f, 1.06f, 0.5f);
    private static readonly Paint Chrome = Color.Hex(0xD9DEE8).Glossy(0.9f);
    private static readonly Paint Tyre = Color.Hex(0x2A2D3A);

    /// <summary>The bike in its lean; its handlebar; its saddle, for a rider to sit on.</summary>
    public static (SceneObject Lean, SceneObject Handlebar, SceneObject Saddle) Make(
        Color paint, Color trim, bool police)
    {
        SceneObject front = Wheel().At(0f, WheelRadius, FrontAxle).Object;
        SceneObject rear = Wheel().At(0f, WheelRadius, RearAxle).Object;
        Model bars = Piece.Of(static b =>
        {
            b.Capsule(new Vector3(-0.3f, 0.08f, -0.05f), new Vector3(0.3f, 0.08f, -0.05f), 0.024f, Palette.Slate);
            foreach (int _ in b.BothSides())
            {
                b.Capsule(new Vector3(0.27f, 0.08f, -0.05f), new Vector3(0.38f, 0.08f, -0.05f), 0.036f, Palette.Ink);
                b.Capsule(new Vector3(0.2f, 0.1f, -0.02f), new Vector3(0.3f, 0.11f, 0.06f), 0.012f, Palette.Slate);
            }

            b.Cylinder(Vector3.Zero, new Vector3(0f, -0.06f, 0.02f), 0.05f, Palette.Charcoal);
        });
        var handlebar = new SceneObject("Handlebar", bars).At(BarsMount);
        var saddle = new SceneObject("Saddle").At(Seat);
        Model frame = Frame(paint, trim, police);
        var lean = new SceneObject("Lean", frame, handlebar, saddle, front, rear);
        if (police)
            lean.Add(Beacons(frame.Object));
        lean.Add(new Wheels { Front = [front], Rear = [rear], Radius = WheelRadius });
        return (lean, handlebar, saddle);
    }

    // The bikes are always near, so their meshes are always the fine ones: curves are cut a little coarser.
    private const float Smoothness = 0.5f;

    private static Model Wheel() => Piece.Of(static b =>
    {
        using MeshBuilder.Scope coarser = b.Smoothness(0.8f);
        b.Ring(Vector3.Zero, WheelRadius - 0.08f, 0.085f, Tyre, new Vector3(0f, 0f, 90f));
        b.Ring(Vector3.Zero, WheelRadius - 0.16f, 0.022f, Chrome, new Vector3(0f, 0f, 90f));
        b.Cylinder(new Vector3(-0.07f, 0f, 0f), new Vector3(0.07f, 0f, 0f), 0.06f, Chrome);
        b.Cylinder(new Vector3(0.075f, 0f, 0f), new Vector3(0.085f, 0f, 0f), 0.16f, Palette.Concrete);
        for (int spoke = 0; spoke < 5; spoke++)
        {
            float angle = spoke * MathF.Tau / 5f;
            var tip = new Vector3(0f, MathF.Sin(angle), MathF.Cos(angle)) * (WheelRadius - 0.17f);
            b.Capsule(Vector3.Zero, tip, 0.022f, Palette.Slate);
        }
    });

    private static Model Frame(Color paint, Color trim, bool police) =>
        Piece.Of((paint, trim, police), static (b, look) =>
        {
            (Color paint, Color trim, bool police) = look;
            using MeshBuilder.Scope coarser = b.Smoothness(Smoothness);
            Paint shell = paint.Glossy(0.7f);
            Running(b, police ? Palette.Slate : Palette.Charcoal);
            Engine(b);
            if (police)
                Tourer(b, shell, trim);
            else
                Sports(b, shell, trim);
        });

    // What every bike has: forks, swingarm, the saddle, the lamps at the back and the plate.
    private static void Running(MeshBuilder b, Color frame)
    {
        foreach (int _ in b.BothSides())
        {
            b.Capsule(new Vector3(0.1f, WheelRadius, FrontAxle), BarsMount + new Vector3(0.1f, -0.1f, -0.06f),
                0.035f, Chrome);
            b.Capsule(new Vector3(0.12f, WheelRadius, RearAxle), new Vector3(0.12f, 0.48f, -0.12f), 0.04f, frame);
            b.Cylinder(new Vector3(0.12f, 0.5f, -0.42f), new Vector3(0.1f, 0.76f, -0.58f), 0.035f, frame);
            b.Capsule(Footpeg with { Z = Footpeg.Z - 0.03f }, Footpeg + new Vector3(0.06f, 0f, 0.02f), 0.025f,
                Palette.Slate);
        }

        b.Capsule(new Vector3(0f, 0.62f, -0.2f), BarsMount + new Vector3(0f, -0.16f, -0.04f), 0.06f, frame);
        b.Box(Seat + new Vector3(0f, -0.06f, 0f), new Vector3(0.34f, 0.12f, 0.66f), Palette.Ink, 0.05f);
        b.Box(new Vector3(0f, WheelRadius + 0.2f, FrontAxle), new Vector3(0.16f, 0.06f, 0.5f), frame, 0.03f,
            new Vector3(-12f, 0f, 0f));
    }

    private static void Engine(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0.44f, 0.08f), new Vector3(0.34f, 0.34f, 0.5f), Palette.Charcoal, 0.08f);
        b.Box(new Vector3(0f, 0.34f, 0.12f), new Vector3(0.3f, 0.14f, 0.4f), Chrome, 0.05f);
        foreach (int _ in b.BothSides())
        {
            b.Cylinder(new Vector3(0.16f, 0.5f, 0.22f), new Vector3(0.27f, 0.54f, 0.26f), 0.085f, Chrome);
            b.Cylinder(new Vector3(0.2f, 0.51f, 0.23f), new Vector3(0.25f, 0.53f, 0.25f), 0.1f, Palette.Slate);
        }
    }

    private static void Tourer(MeshBuilder b, Paint shell, Color trim)
    {
        // The tank and the fairing, with a band in the force's colour round them.
        b.Ellipsoid(new Vector3(0f, 0.86f, 0.22f), new Vector3(0.21f, 0.15f, 0.3f), shell);
        b.Box(new Vector3(0f, 0.92f, 0.66f), new Vector3(0.62f, 0.46f, 0.3f), shell, 0.12f, new Vector3(-14f, 0f, 0f));
        b.Box(new Vector3(0f, 0.86f, 0.67f), new Vector3(0.64f, 0.08f, 0.32f), trim, 0.03f, new Vector3(-14f, 0f, 0f));
        b.Ellipsoid(new Vector3(0f, 0.98f, 0.83f), new Vector3(0.1f, 0.08f, 0.03f), Color.White.Glowing());
        b.Box(new Vector3(0f, 1.2f, 0.66f), new Vector3(0.42f, 0.26f, 0.02f), Palette.Diamond.WithAlpha(0.45f), 0.03f,
            new Vector3(-40f, 0f, 0f));
        b.Box(new Vector3(0f, WheelRadius + 0.16f, FrontAxle), new Vector3(0.2f, 0.05f, 0.46f), shell, 0.02f);

        // The tail, the top box and the panniers, chequered so that a driver ahead sees police in the mirror.
        b.Box(new Vector3(0f, 0.8f, -0.72f), new Vector3(0.3f, 0.12f, 0.46f), shell, 0.05f);
        b.Box(new Vector3(0f, 1.03f, -0.8f), new Vector3(0.44f, 0.32f, 0.38f), shell, 0.1f);
        b.Box(new Vector3(0f, WheelRadius + 0.14f, RearAxle), new Vector3(0.22f, 0.05f, 0.42f), shell, 0.02f,
            new Vector3(8f, 0f, 0f));
        Chequer(b, new Vector3(0f, 0.97f, -0.995f), 4, 0.1f, trim);
        b.Panel(new Vector3(0f, 1.1f, -0.995f), new Vector2(0.4f, 0.06f), trim);
        using (b.At(new Vector3(0f, 1.1f, -0.999f)))
            b.Patch(Outlines.Star(0.05f, 0.022f, 5), Palette.Gold);
        foreach (int _ in b.BothSides())
        {
            b.Box(new Vector3(0.28f, 0.62f, -0.64f), new Vector3(0.18f, 0.32f, 0.52f), shell, 0.06f);
            Chequer(b, new Vector3(0.28f, 0.58f, -0.905f), 2, 0.08f, trim);
            using (b.At(new Vector3(0.372f, 0.58f, -0.64f), new Vector3(0f, -90f, 0f)))
                Chequer(b, Vector3.Zero, 4, 0.11f, trim);

            b.Ellipsoid(new Vector3(0.3f, 0.97f, 0.76f), new Vector3(0.05f, 0.05f, 0.03f),
                Palette.PoliceBlue.Glowing());
            b.Capsule(new Vector3(0.24f, 1.1f, 0.62f), new Vector3(0.36f, 1.22f, 0.58f), 0.015f, Palette.Slate);
            b.Ellipsoid(new Vector3(0.38f, 1.24f, 0.58f), new Vector3(0.07f, 0.045f, 0.02f), Palette.Slate);
            Exhaust(b, new Vector3(0.2f, 0.3f, -0.1f), new Vector3(0.22f, 0.4f, -1.0f), 0.055f);
        }

        // Both beacons' lenses, lit or not, on a short mast behind the top box.
        b.Cylinder(new Vector3(0f, 1.18f, -0.92f), new Vector3(0f, 1.36f, -0.92f), 0.02f, Palette.Slate);
        b.Box(new Vector3(0f, 1.38f, -0.92f), new Vector3(0.36f, 0.04f, 0.06f), Palette.Slate, 0.015f);
        b.Ellipsoid(new Vector3(-0.14f, 1.44f, -0.92f), new Vector3(0.05f, 0.06f, 0.05f), Palette.PoliceBlue);
        b.Ellipsoid(new Vector3(0.14f, 1.44f, -0.92f), new Vector3(0.05f, 0.06f, 0.05f), Palette.Red);
        Tail(b, -1.0f, 0.8f);
    }

    private static void Sports(MeshBuilder b, Paint shell, Color trim)
    {
        b.Ellipsoid(new Vector3(0f, 0.88f, 0.2f), new Vector3(0.2f, 0.16f, 0.32f), shell);
        b.Box(new Vector3(0f, 0.86f, 0.62f), new Vector3(0.44f, 0.4f, 0.36f), shell, 0.1f, new Vector3(-30f, 0f, 0f),
            taper: new Vector2(0.7f, 0.8f));
        b.Box(new Vector3(0f, 0.62f, 0.3f), new Vector3(0.42f, 0.3f, 0.56f), trim.Glossy(0.6f), 0.08f);
        b.Ellipsoid(new Vector3(0f, 0.9f, 0.84f), new Vector3(0.08f, 0.06f, 0.03f), Color.White.Glowing());
        b.Box(new Vector3(0f, 1.08f, 0.66f), new Vector3(0.3f, 0.18f, 0.02f), Palette.Charcoal.WithAlpha(0.6f), 0.02f,
            new Vector3(-40f, 0f, 0f));
        b.Box(new Vector3(0f, WheelRadius + 0.14f, FrontAxle), new Vector3(0.18f, 0.05f, 0.44f), shell, 0.02f);

        // The tail kicks up behind the saddle, over a pipe that comes out beneath it.
        b.Box(new Vector3(0f, 0.92f, -0.72f), new Vector3(0.26f, 0.16f, 0.5f), shell, 0.06f,
            new Vector3(-12f, 0f, 0f), taper: new Vector2(0.6f, 0.7f));
        b.Box(new Vector3(0f, 0.93f, -0.7f), new Vector3(0.27f, 0.04f, 0.48f), trim, 0.015f, new Vector3(-12f, 0f, 0f));
        Exhaust(b, new Vector3(0.12f, 0.34f, -0.1f), new Vector3(0.16f, 0.62f, -0.86f), 0.07f);
        foreach (int _ in b.BothSides())
            b.Ellipsoid(new Vector3(0.2f, 0.82f, 0.5f), new Vector3(0.03f, 0.07f, 0.12f), trim);
        Tail(b, -0.98f, 0.9f);
    }

    // Its open end faces whoever follows, so it is kept round however coarsely the rest is cut.
    private static void Exhaust(MeshBuilder b, Vector3 from, Vector3 to, float radius)
    {
        using MeshBuilder.Scope round = b.Smoothness(2.4f);
        b.Cylinder(from, to, radius, Chrome);
        b.Cylinder(to, to + (to - from).Unit * 0.03f, radius * 0.8f, Palette.Ink);
    }

    // Two rows of squares in the force's colour and gold, facing -z, centred on a point.
    private static void Chequer(MeshBuilder b, Vector3 centre, int columns, float square, Color trim)
    {
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < 2; row++)
            {
                var at = new Vector3((column - (columns - 1) / 2f) * square, (row - 0.5f) * square, 0f);
                b.Panel(centre + at, new Vector2(square), (column + row) % 2 == 0 ? trim : Palette.Gold);
            }
        }
    }

    // The lamp and the plate that a follower sees.
    private static void Tail(MeshBuilder b, float z, float height)
    {
        b.Box(new Vector3(0f, height, z), new Vector3(0.2f, 0.08f, 0.05f), Palette.Red.Glowing(0.8f), 0.02f);
        foreach (int _ in b.BothSides())
            b.Ellipsoid(new Vector3(0.13f, height - 0.05f, z + 0.02f), new Vector3(0.035f, 0.03f, 0.03f),
                Palette.Orange.Glowing(0.6f));
        b.Cylinder(new Vector3(0f, height - 0.05f, z + 0.04f), new Vector3(0f, height - 0.26f, z - 0.06f), 0.015f,
            Palette.Slate);
        b.Box(new Vector3(0f, height - 0.27f, z - 0.06f), new Vector3(0.24f, 0.13f, 0.015f), Palette.Gold, 0.01f);
        b.Panel(new Vector3(0f, height - 0.27f, z - 0.07f), new Vector2(0.18f, 0.05f), Palette.Ink);
    }

    // The police bike's beacons, which flash in turn over their lenses.
    private static LightBar Beacons(SceneObject frame)
    {
        SceneObject Flash(Color colour, float x) => Piece.Of(colour, static (b, colour) =>
                b.Ellipsoid(Vector3.Zero, new Vector3(0.07f, 0.08f, 0.07f), colour.Glowing()), "Beacon")
            .Shadowless().At(x, 1.44f, -0.92f).Under(frame).Object;
        return new LightBar { Blue = Flash(Palette.PoliceBlue.Lighter(0.3f), -0.14f), Red = Flash(Palette.Red, 0.14f) };
    }
}
