namespace SirenStreet.BombDefuseLevel;

/// <summary>The bomb and its board, in the board's own units. Everything faces -z.</summary>
internal static class BombProps
{
    public const float NodeSpacing = 0.12f;

    // A board unit is a hand across, so its small round parts would otherwise be given the sides of barrels.
    private const float SmallPartSmoothness = 0.7f;

    /// <summary>The middle of the board, about which it flips.</summary>
    public static readonly Vector3 BoardCentre = new(0f, -3.55f, -1.1f);

    private static readonly Vector3 BoardSize = new(6.5f, 5.3f, 0.6f);

    public static void Dynamite(MeshBuilder b)
    {
        foreach (Vector2 place in (Vector2[])[new(-0.4f, -0.2f), new(0.4f, -0.2f), new(0f, 0.5f)])
        {
            var end = new Vector3(2.5f, place.X, place.Y);
            b.Cylinder(end with { X = -end.X }, end, 0.43f, Palette.Red.Glossy(0.4f), rounding: 0.1f);
        }

        foreach (int _ in b.BothSides())
        {
            b.Box(new Vector3(1.95f, 0f, 0.1f), new Vector3(0.4f, 1.78f, 1.6f), Palette.Charcoal, rounding: 0.42f);
            b.Box(new Vector3(2.4f, -0.9f, -0.7f), new Vector3(0.3f, 1f, 0.2f), Palette.Steel);
        }

        b.Box(new Vector3(0f, 0f, -0.7f), new Vector3(3.1f, 1.4f, 0.5f), Palette.Gold.Glossy(), rounding: 0.2f);
        b.Panel(new Vector3(0f, 0f, -0.96f), new Vector2(2.75f, 1.05f), Palette.Ink.Darker(0.4f), rounding: 0.15f);
    }

    public static void Board(MeshBuilder b)
    {
        b.Box(Vector3.Zero, BoardSize, Palette.Slate.Lighter(0.15f).Glossy(0.4f), rounding: 0.3f);
        foreach (int _ in b.FrontAndBack())
        {
            float z = -BoardSize.Z / 2f - 0.01f;
            b.Panel(Vector3.Forward * z, BoardSize.XY - new Vector2(0.6f), Palette.Navy.Darker(0.2f), rounding: 0.25f);
            foreach (Vector2 corner in Outlines.Rectangle(BoardSize.XY - new Vector2(0.42f)))
                b.Disc(corner.WithZ(z - 0.01f), 0.11f, Palette.Steel);
        }

        // The rail that the wires come out of, and the shelf for the sockets.
        b.Box(new Vector3(0f, 2.3f, -0.6f), new Vector3(5.7f, 0.45f, 0.8f), Palette.Steel, rounding: 0.12f);
        b.Box(new Vector3(0f, -2.3f, -0.65f), new Vector3(6.3f, 0.55f, 0.95f), Palette.Gold.Glossy(), rounding: 0.12f);
        foreach (float x in Piece.Row(9, 5.8f))
        {
            using (b.At(x, -2.3f, 0f))
                b.Shape(-1.13f, Palette.Charcoal, (-0.26f, -0.17f), (0.04f, -0.17f), (0.26f, 0.17f), (-0.04f, 0.17f));
        }
    }

    public static void Slot(MeshBuilder b)
    {
        using MeshBuilder.Scope small = b.Smoothness(SmallPartSmoothness);
        b.Cylinder(Vector3.Down * 0.16f, Vector3.Up * 0.1f, 0.19f, 0.26f, Palette.Brass);
    }

    public static void Socket(MeshBuilder b) => b.Lathe(
        [new(0.44f, -0.6f), new(0.44f, -0.1f), new(0.38f, -0.02f), new(0.3f, -0.04f), new(0.28f, -0.4f),
            new(0f, -0.4f)],
        Palette.Steel);

    /// <summary>White, to take its wire's colour.</summary>
    public static void Plug(MeshBuilder b)
    {
        using (b.Smoothness(SmallPartSmoothness))
        {
            b.Lathe(
                [new(0f, 0f), new(0.33f, 0f), new(0.36f, 0.08f), new(0.34f, 0.4f), new(0.2f, 0.55f), new(0.14f, 0.78f)],
                Color.White.Glossy());
            b.Ring(Vector3.Up * 0.24f, 0.34f, 0.04f, Color.White.Darker(0.25f));
        }

        // The pins keep their sides, or their ends come to points.
        foreach (int _ in b.BothSides())
            b.Capsule(
                new Vector3(0.13f, 0f, 0f), new Vector3(0.13f, -0.3f, 0f), 0.06f, Color.White.Darker(0.3f).Glossy());
    }

    /// <summary>
    /// Hangs straight down, with one ring for each of its bones. The coarse one casts the shadow, a line a few texels
    /// wide, for which four sides do as well as eight.
    /// </summary>
    public static void Wire(MeshBuilder b)
    {
        int sides = b.IsFine ? 8 : 4;
        using (b.Weighted(
            point => new BoneWeight(Math.Clamp(Maths.Round(-point.Y / NodeSpacing), 0, Cable.NodeCount - 1))))
        {
            b.Grid(Cable.NodeCount, sides + 1, (node, side) =>
            {
                Vector3 outwards = Piece.Around(360f / sides * side, 1f);
                return (outwards * Cable.Radius + Vector3.Down * NodeSpacing * node, outwards);
            }, Color.White.Glossy());
        }
    }

    public static void Key(MeshBuilder b, Color colour) =>
        b.Box(Vector3.Zero, new Vector3(1.6f, 0.78f, 0.4f), colour.Glossy(0.4f), rounding: 0.16f);

    public static void Readouts(MeshBuilder b)
    {
        b.Box(new Vector3(-1.25f, 0f, 0f), new Vector3(3f, 1.05f, 0.25f), Palette.Steel, rounding: 0.12f);
        b.Panel(new Vector3(-1.25f, 0f, -0.13f), new Vector2(2.75f, 0.82f), Palette.Ink.Darker(0.4f), rounding: 0.1f);
        using (b.At(new Vector3(1.65f, 0f, -0.05f), new Vector3(0f, 0f, -5f)))
        {
            b.Box(Vector3.Zero, new Vector3(2.3f, 1.1f, 0.04f), Palette.Gold.Lighter(0.45f).Glowing(0.4f));
            b.Panel(new Vector3(0f, 0.52f, -0.03f), new Vector2(0.8f, 0.22f), Palette.Pink);
        }
    }
}
