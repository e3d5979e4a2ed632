namespace SirenStreet.Art;

/// <summary>What stands about training grounds, yards and camps: sandbag walls, watch towers and floodlights.</summary>
public static class Grounds
{
    public static readonly Color Hessian = Color.Hex(0xD2B47C);

    private const float BagLength = 0.62f, BagHeight = 0.27f, BagDepth = 0.44f;

    /// <summary>Sandbags laid like bricks along x, each row a little set back: 0.25 high a row, 0.45 deep.</summary>
    /// <param name="plump">Rounder bags, four times the triangles, for a wall that is seen from close by.</param>
    public static Model Sandbags(float length, int rows = 3, bool plump = false) =>
        Piece.Of((length, rows, plump), SandbagWall);

    private static void SandbagWall(MeshBuilder b, (float Length, int Rows, bool Plump) wall)
    {
        var dice = new Dice(wall.Rows * 31 + (int)(wall.Length * 10f));
        int perRow = Piece.Fit(wall.Length, BagLength);
        float bag = wall.Length / perRow;
        var size = new Vector3(bag * 0.56f, BagHeight * 0.62f, BagDepth * 0.5f);
        for (int row = 0; row < wall.Rows; row++)
        {
            // Every other row is shifted by half a bag and one bag shorter, so that the joints never line up.
            bool shifted = row % 2 == 1;
            int count = shifted ? perRow - 1 : perRow;
            float y = BagHeight * (0.5f + 0.9f * row);
            foreach (float x in Piece.Row(count, bag * count))
            {
                Color colour = Hessian.Darker(dice.Range(0f, 0.14f));
                var middle = new Vector3(x + dice.Range(-0.03f, 0.03f), y, 0.04f * row + dice.Range(-0.02f, 0.02f));
                b.Blob(middle, size, colour, wall.Plump ? 2 : 1);
            }
        }
    }

    /// <summary>
    /// A timber watch tower on four legs, with a glazed cabin 5 m up, a ladder at its front and a lamp on the roof:
    /// 8.4 m to the top.
    /// </summary>
    public static Model WatchTower(Color? trim = null) => Piece.Of(trim ?? Palette.PoliceBlue, static (b, trim) =>
    {
        const float Floor = 5f, Foot = 1.2f, Head = 0.95f;
        Color timber = Palette.Wood.Darker(0.1f);
        foreach (int _ in b.BothSides())
        {
            foreach (float z in (float[])[-1f, 1f])
            {
                b.Box(new(Foot, 0.15f, Foot * z), new(0.5f, 0.3f, 0.5f), Palette.Concrete);
                b.Rod(new(Foot, 0f, Foot * z), new(Head, Floor, Head * z), 0.12f, timber);
            }

            // Braces cross each side, so that the legs read as a frame and not as four sticks.
            b.Rod(new(Foot, 0.4f, -Foot), new(Head, Floor - 0.4f, Head), 0.06f, timber, sides: 4);
            b.Rod(new(Foot, 0.4f, Foot), new(Head, Floor - 0.4f, -Head), 0.06f, timber, sides: 4);
        }

        foreach (float z in (float[])[-1f, 1f])
        {
            b.Rod(new(-Foot, 0.4f, Foot * z), new(Head, Floor - 0.4f, Head * z), 0.06f, timber, sides: 4);
            b.Rod(new(Foot, 0.4f, Foot * z), new(-Head, Floor - 0.4f, Head * z), 0.06f, timber, sides: 4);
        }

        b.Box(new(0f, Floor + 0.1f, 0f), new(2.9f, 0.22f, 2.9f), Palette.Wood, 0.05f);
        Cabin(b, Floor + 0.2f, trim);
        Ladder(b, Floor);
    });

    /// <summary>A mast with a bank of six lamps at 9 m, tipped down towards -z.</summary>
    public static Model Floodlight() => Piece.Of(static b =>
    {
        const float Top = 9f;
        b.Box(new(0f, 0.2f, 0f), new(0.7f, 0.4f, 0.7f), Palette.Concrete);
        b.Rod(Vector3.Up * 0.4f, Vector3.Up * Top, 0.15f, Palette.Slate, 0.09f, 8);
        b.Block(new(0f, Top, 0f), new(2.1f, 0.1f, 0.1f), Palette.Slate);
        b.Block(new(0f, Top + 0.75f, 0f), new(2.1f, 0.1f, 0.1f), Palette.Slate);
        using (b.At(new Vector3(0f, Top + 0.38f, -0.15f), new Vector3(22f, 0f, 0f)))
        {
            b.Block(new(0f, 0f, 0.1f), new(2f, 0.76f, 0.24f), Palette.Charcoal, Faces.OnWall);
            foreach (float x in Piece.Row(3, 2f))
            {
                foreach (float y in (float[])[-0.19f, 0.19f])
                    b.Panel(new(x, y, -0.025f), new(0.52f, 0.3f), Color.Hex(0xFFF6D8).Glowing(0.35f));
            }
        }
    });

    private static void Cabin(MeshBuilder b, float floor, Color trim)
    {
        const float Half = 1.25f, Sill = 0.95f, Glass = 0.95f;
        // A solid wall to the sill, a band of windows between corner posts, and a wide roof over both.
        b.Block(new(0f, floor + Sill / 2f, 0f), new(2 * Half, Sill, 2 * Half), Palette.Cream);
        b.Block(new(0f, floor + Sill - 0.12f, 0f), new(2 * Half + 0.04f, 0.2f, 2 * Half + 0.04f), trim,
            Faces.Walls);
        for (int side = 0; side < 4; side++)
        {
            using (b.At(0f, floor, 0f, 90f * side))
            {
                b.Panel(new(0f, Sill + Glass / 2f, -Half + 0.1f), new(2 * Half - 0.2f, Glass), Palette.Glass);
                b.Rod(new(Half - 0.06f, Sill, -Half + 0.06f), new(Half - 0.06f, Sill + Glass, -Half + 0.06f), 0.07f,
                    Palette.Cream, sides: 4);
            }
        }

        b.Block(new(0f, floor + Sill + Glass + 0.06f, 0f), new(2 * Half, 0.12f, 2 * Half), Palette.Cream);
        b.Box(new(0f, floor + Sill + Glass + 0.34f, 0f), new(3.3f, 0.46f, 3.3f), Palette.Red.Darker(0.1f), 0.1f,
            taper: new(0.35f, 0.35f));
        b.Cylinder(new(0f, floor + Sill + Glass + 0.56f, 0f), new(0f, floor + Sill + Glass + 0.8f, 0f), 0.16f,
            Palette.Slate);
        b.Box(new(0f, floor + Sill + Glass + 0.9f, -0.05f), new(0.34f, 0.26f, 0.3f), Palette.Charcoal, 0.06f);
        b.Disc(new(0f, floor + Sill + Glass + 0.9f, -0.21f), 0.1f, Color.Hex(0xFFF6D8).Glowing(0.4f), sides: 8);
    }

    private static void Ladder(MeshBuilder b, float height)
    {
        foreach (float x in (float[])[-0.28f, 0.28f])
            b.Rod(new(x, 0f, -2.1f), new(x, height + 0.1f, -1.42f), 0.045f, Palette.Steel, sides: 4);
        for (float y = 0.35f; y < height; y += 0.4f)
        {
            float z = -2.1f + 0.68f * y / height;
            b.Rod(new(-0.28f, y, z), new(0.28f, y, z), 0.03f, Palette.Steel, sides: 4);
        }
    }
}
