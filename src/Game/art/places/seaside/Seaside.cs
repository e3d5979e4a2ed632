namespace SirenStreet.Art;

/// <summary>What stands on a beach and floats off it. Fronts face -z, like a house's.</summary>
public static class Seaside
{
    private static readonly Color[] Stripes =
        [Palette.Red, Palette.PoliceBlue, Palette.Teal, Palette.Orange, Palette.Pink, Palette.Gold];

    private static readonly Color Timber = Color.Hex(0xF4EBDD);

    /// <summary>The big wheel's hub height and rim radius.</summary>
    public const float WheelHub = 12.5f, WheelRadius = 10.5f;

    /// <summary>A beach hut, 2 wide and 2.9 tall, in one of a few colours with a striped door.</summary>
    public static Model BeachHut(int seed = 0) => Piece.Of((int)((uint)seed % 6), static (b, colour) =>
    {
        Color paint = Stripes[colour];
        b.Block(new(0f, 1.05f, 0f), new(2f, 2.1f, 2f), paint.Lighter(0.35f), Faces.Walls);
        b.Block(new(0f, 0.1f, -0.2f), new(2.2f, 0.2f, 2.6f), Palette.Wood, Faces.Standing);
        foreach (int _ in b.BothSides())
            b.Box(new(0.52f, 2.45f, 0f), new(1.25f, 0.1f, 2.3f), paint, 0.03f, new(0f, 0f, -33f));
        foreach (int _ in b.FrontAndBack())
            b.Shape(-1.001f, paint.Lighter(0.35f), (-1f, 2.1f), (0f, 2.75f), (1f, 2.1f));
        b.Panel(new(0f, 0.95f, -1.01f), new(1.1f, 1.7f), Timber);
        foreach (float x in Piece.Row(3, 0.74f))
            b.Panel(new(x, 0.95f, -1.02f), new(0.16f, 1.64f), paint);
        b.Disc(new(0f, 2.32f, -1.01f), 0.16f, Timber, sides: 8);
    });

    /// <summary>A striped beach umbrella, tipped a little, over a towel.</summary>
    public static Model Umbrella(int seed = 0) => Piece.Of((int)((uint)seed % 6), static (b, colour) =>
    {
        const int Gores = 8;
        Color paint = Stripes[colour];
        b.Floor(new(0.5f, 0.02f, 0.2f), new(0.9f, 1.8f), Stripes[(colour + 2) % Stripes.Length].Lighter(0.25f), 12f);
        using (b.At(Vector3.Zero, new Vector3(0f, 0f, 8f)))
        {
            b.Rod(Vector3.Zero, Vector3.Up * 2.3f, 0.03f, Timber, sides: 4);
            for (int i = 0; i < Gores; i++)
            {
                Vector3 left = Piece.Around(45f * i, 1.3f, 1.85f);
                Vector3 right = Piece.Around(45f * (i + 1), 1.3f, 1.85f);
                b.Sheet(Vector3.Up * 2.3f, Vector3.Up * 2.3f, left, right, i % 2 == 0 ? paint : Color.White);
            }
        }
    });

    /// <summary>A lifeguard's lookout on stilts, 4.4 tall, with a red and white hut and a ladder in front.</summary>
    public static Model Lookout() => Piece.Of(static b =>
    {
        foreach (int _ in b.BothSides())
        {
            foreach (int __ in b.FrontAndBack())
                b.Rod(new(1f, 0f, 1f), new(0.8f, 2.2f, 0.8f), 0.07f, Timber, sides: 4);
            b.Rod(new(0.3f, 0f, -1.7f), new(0.3f, 2.2f, -0.85f), 0.04f, Timber, sides: 4);
        }

        for (int rung = 1; rung < 5; rung++)
            b.Rod(new(-0.3f, rung * 0.44f, -1.7f + rung * 0.17f), new(0.3f, rung * 0.44f, -1.7f + rung * 0.17f),
                0.03f, Timber, sides: 4);
        b.Block(new(0f, 2.25f, 0f), new(2.1f, 0.12f, 2.1f), Palette.Wood, Faces.All);
        b.Block(new(0f, 2.85f, 0.2f), new(1.7f, 1.1f, 1.4f), Palette.Red, Faces.Walls);
        b.Block(new(0f, 3.0f, 0.2f), new(1.72f, 0.3f, 1.42f), Color.White, Faces.Walls);
        b.Panel(new(0f, 3.05f, -0.51f), new(1.2f, 0.5f), Palette.Diamond.Darker(0.2f));
        b.Box(new(0f, 3.5f, 0.2f), new(2.2f, 0.16f, 1.9f), Color.White, 0.04f);
        b.Rod(new(0.9f, 3.5f, 0.9f), new(0.9f, 4.4f, 0.9f), 0.025f, Palette.Slate, sides: 4);
        b.Sheet(new(0.9f, 4.35f, 0.9f), new(0.9f, 4.05f, 0.9f), new(0.3f, 4.1f, 0.9f), new(0.3f, 4.3f, 0.9f),
            Palette.Red);
    });

    /// <summary>A dinghy with a sail, 4 long, floating at the origin's height.</summary>
    public static Model Sailboat(int seed = 0) => Piece.Of((int)((uint)seed % 6), static (b, colour) =>
    {
        Color paint = Stripes[colour];
        b.Box(new(0f, 0.15f, 0f), new(1.4f, 0.6f, 4f), Color.White, 0.2f, taper: new(1.1f, 1f));
        b.Box(new(0f, 0.32f, 0f), new(1.46f, 0.14f, 4.02f), paint, 0.06f);
        b.Rod(new(0f, 0.4f, 0.5f), new(0f, 5.4f, 0.5f), 0.05f, Palette.Wood, sides: 4);
        b.Sheet(new(0f, 5.3f, 0.48f), new(0f, 0.8f, 0.48f), new(0f, 0.8f, -1.7f), new(0f, 0.8f, -1.7f),
            Color.White);
        b.Sheet(new(0f, 4.6f, 0.56f), new(0f, 0.8f, 1.9f), new(0f, 0.8f, 0.56f), new(0f, 0.8f, 0.56f), paint);
    });

    /// <summary>A floating marker, bobbing at the origin's height.</summary>
    public static Model Buoy(Color? colour = null) => Piece.Of(colour ?? Palette.Orange, static (b, colour) =>
    {
        b.Turn(Vector3.Zero, 8, colour, (0.5f, -0.1f), (0.55f, 0.2f), (0.3f, 0.5f), (0.12f, 1.4f), (0f, 1.5f));
        b.Turn(new(0f, 0.62f, 0f), 8, Color.White, (0.26f, 0f), (0.2f, 0.3f));
    });

    /// <summary>
    /// A pier along x from the origin, <paramref name="length"/> long and 6 wide: a plank deck on piles that stand in
    /// the sea <paramref name="depth"/> below it, with a railing down both sides.
    /// </summary>
    public static Model Pier(float length, float depth) => Piece.Of((length, depth), static (b, pier) =>
    {
        const float Width = 6f;
        b.Block(new(pier.length / 2f, -0.15f, 0f), new(pier.length, 0.3f, Width), Palette.Wood.Lighter(0.15f),
            Faces.All);
        foreach (float x in Piece.Row(Piece.Fit(pier.length, 1.6f), pier.length))
            b.Floor(new(pier.length / 2f + x, 0.005f, 0f), new(0.05f, Width), Palette.Wood);
        foreach (float x in Piece.Row(Piece.Fit(pier.length, 6f), pier.length))
        {
            foreach (int _ in b.FrontAndBack())
            {
                b.Rod(new(pier.length / 2f + x, -pier.depth - 0.5f, -Width / 2f + 0.3f),
                    new(pier.length / 2f + x, -0.3f, -Width / 2f + 0.3f), 0.18f, Palette.Wood.Darker(0.2f), sides: 6);
                b.Rod(new(pier.length / 2f + x, 0f, -Width / 2f + 0.1f), new(pier.length / 2f + x, 1.05f,
                    -Width / 2f + 0.1f), 0.04f, Color.White, sides: 4);
            }
        }

        foreach (int _ in b.FrontAndBack())
            b.Block(new(pier.length / 2f, 1.05f, -Width / 2f + 0.1f), new(pier.length, 0.07f, 0.07f), Color.White,
                Faces.Standing);
    });

    /// <summary>
    /// A big wheel, 24 tall, in the plane across z: a red rim on spokes between two legged frames, with a car in one
    /// of a few colours hanging at every spoke.
    /// </summary>
    public static Model BigWheel() => Piece.Of(static b =>
    {
        const int Spokes = 16;
        var hub = new Vector3(0f, WheelHub, 0f);
        foreach (int _ in b.FrontAndBack())
        {
            foreach (int side in b.BothSides())
                b.Rod(new(5f, 0f, -1.4f), hub + new Vector3(0f, 0f, -0.9f), 0.22f, Color.White, 0.16f, 6);
            b.Ring(hub + new Vector3(0f, 0f, -0.6f), WheelRadius, 0.12f, Palette.Red, new(90f, 0f, 0f));
            for (int spoke = 0; spoke < Spokes; spoke++)
                b.Rod(hub + new Vector3(0f, 0f, -0.6f), Rim(spoke) + new Vector3(0f, 0f, -0.6f), 0.05f, Color.White,
                    sides: 4);
        }

        b.Cylinder(hub + new Vector3(0f, 0f, -1.2f), hub + new Vector3(0f, 0f, 1.2f), 0.35f, Palette.Slate);
        b.Block(new(0f, 0.2f, 0f), new(12f, 0.4f, 4f), Palette.Concrete);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            Vector3 car = Rim(spoke) + new Vector3(0f, -0.7f, 0f);
            b.Block(car, new(1.3f, 1.1f, 1.1f), Stripes[spoke % Stripes.Length], Faces.All);
            b.Block(car + new Vector3(0f, 0.6f, 0f), new(1.45f, 0.14f, 1.25f), Color.White, Faces.All);
        }

        Vector3 Rim(int spoke) => hub + new Vector3(Maths.Sin(360f * spoke / Spokes), Maths.Cos(360f * spoke / Spokes),
            0f) * WheelRadius;
    });

    /// <summary>A promenade's railing along x, 1.1 tall: two rails on posts, light enough for a long front.</summary>
    public static Model Railing(float length) => Piece.Of(length, static (b, length) =>
    {
        Paint paint = Color.White.Glossy(0.4f);
        foreach (float y in (float[])[0.55f, 1.05f])
            b.Block(new(0f, y, 0f), new(length, 0.07f, 0.07f), paint, Faces.Front | Faces.Back | Faces.Top);
        foreach (float x in Piece.Row(Piece.Fit(length, 2f), length))
        {
            b.Block(new(x, 0.55f, 0f), new(0.09f, 1.1f, 0.09f), paint, Faces.Walls);
            b.Block(new(x, 1.12f, 0f), new(0.13f, 0.06f, 0.13f), Palette.Teal, Faces.Standing);
        }
    });

    /// <summary>A sea wall of stone blocks along x, its top at the origin, dropping to the beach.</summary>
    public static Model SeaWall(float length, float drop) => Piece.Of((length, drop), static (b, wall) =>
    {
        Color stone = Color.Hex(0xD9CBB4);
        b.Block(new(0f, -wall.drop / 2f, 0f), new(wall.length, wall.drop, 0.5f), stone, Faces.Back | Faces.Top);
        foreach ((int i, float x) in Piece.Row(Piece.Fit(wall.length, 1.5f), wall.length).Index())
        {
            if (b.IsFine)
                b.Panel(new(x + 0.75f, -wall.drop / 2f, 0.252f), new(0.06f, wall.drop), stone.Darker(0.15f),
                    new(0f, 180f, 0f));
            if (i % 2 == 0)
                b.Panel(new(x, -wall.drop * 0.55f, 0.252f), new(1.44f, 0.06f), stone.Darker(0.12f),
                    new(0f, 180f, 0f));
        }
    });
}
