namespace SirenStreet.Rescue;

/// <summary>The models that only the police range has. Each faces -z, towards the officer.</summary>
internal static class RangeProps
{
    public const float LaneWidth = 2.4f;
    public const int Lanes = 5;

    /// <summary>The booths of the firing line reach from here back to <see cref="BoothBack"/>.</summary>
    public const float BoothFront = 1.7f, BoothBack = -0.4f;

    private const float BoothHeight = 2.2f;

    private static readonly Color Panel = Palette.PoliceBlue.Darker(0.08f);

    // Laid on the ground so as to read the right way up from the booths.
    private static readonly Vector3 Upright = new(90f, 0f, 0f);

    /// <summary>Where a lane runs, counted from 1 on the left.</summary>
    public static float LaneX(int lane) => (lane - (Lanes + 1) / 2f) * LaneWidth;

    /// <summary>A row of roofed booths, one to a lane, each numbered on a board over its open back.</summary>
    public static void FiringLine(MeshBuilder b)
    {
        const float Depth = BoothFront - BoothBack, Middle = (BoothFront + BoothBack) / 2f;
        b.Box(new(0f, 0.05f, Middle), new(Lanes * LaneWidth + 0.6f, 0.1f, Depth + 0.4f), Palette.Concrete, 0.04f);
        for (int wall = 0; wall <= Lanes; wall++)
        {
            float x = LaneX(wall) + LaneWidth / 2f;
            foreach (float z in (float[])[BoothBack, BoothFront])
                b.Rod(new(x, 0.1f, z), new(x, BoothHeight, z), 0.07f, Palette.Cream, sides: 6);
            b.Block(new(x, 1.05f, Middle), new(0.06f, 1.7f, Depth - 0.1f), Panel, Faces.Walls);
            b.Rod(new(x, 1.95f, BoothBack), new(x, 1.95f, BoothFront), 0.05f, Palette.Cream, sides: 4);
        }

        // A roof, a shelf on two legs to rest the gun on, and the lane's number over the way in.
        for (int lane = 1; lane <= Lanes; lane++)
        {
            float x = LaneX(lane);
            b.Box(new(x, BoothHeight + 0.06f, Middle), new(LaneWidth + 0.1f, 0.12f, Depth + 0.3f), Palette.Navy, 0.05f);
            b.Box(new(x, 1.02f, BoothFront - 0.12f), new(LaneWidth - 0.3f, 0.08f, 0.36f), Palette.Wood, 0.03f);
            using (b.At(x, 0f, BoothFront - 0.12f))
            {
                foreach (int _ in b.BothSides())
                    b.Rod(new(0.9f, 0.1f, 0f), new(0.9f, 0.98f, 0f), 0.04f, Palette.Slate, sides: 4);
            }

            using (b.At(new Vector3(x, BoothHeight - 0.25f, BoothBack - 0.06f)))
            {
                b.Box(Vector3.Zero, new(0.7f, 0.5f, 0.06f), Palette.Cream, 0.04f);
                Numerals.Write(b, lane, 0.32f, Palette.Ink, -0.035f);
            }
        }
    }

    /// <summary>Sand between white lines, a line across every five metres, each lane's number by the booths.</summary>
    public static void LaneFloor(MeshBuilder b, float length)
    {
        const float Paint = 0.012f;
        float middle = BoothFront + length / 2f;
        for (int lane = 1; lane <= Lanes; lane++)
        {
            Color sand = lane % 2 == 0 ? Soil.Sand.Dark : Soil.Sand.Dark.Lighter(0.12f);
            b.Floor(new(LaneX(lane), 0f, middle), new(LaneWidth, length), sand);
            using (b.At(new Vector3(LaneX(lane), Paint, BoothFront + 2.2f), Upright))
                Numerals.Write(b, lane, 1.1f, Palette.Cream);
        }

        for (int wall = 0; wall <= Lanes; wall++)
            b.Floor(new(LaneX(wall) + LaneWidth / 2f, Paint, middle), new(0.12f, length), Palette.Cream);
        for (float z = 5f; z < length; z += 5f)
        {
            b.Floor(new(0f, Paint, BoothFront + z), new(Lanes * LaneWidth, 0.1f), Palette.Cream);
            foreach (int lane in (int[])[1, Lanes])
            {
                using (b.At(new Vector3(LaneX(lane), Paint, BoothFront + z + 0.7f), Upright))
                    Numerals.Write(b, (int)z, 0.6f, Palette.Cream);
            }
        }
    }

    /// <summary>
    /// A steel frame that holds a target upright between two posts; the target tips back over its bar.
    /// </summary>
    public static void TargetStand(MeshBuilder b)
    {
        b.Rod(new(-0.52f, 0.04f, 0f), new(0.52f, 0.04f, 0f), 0.04f, Palette.Slate, sides: 6);
        foreach (int _ in b.BothSides())
        {
            b.Rod(new(0.5f, 0f, 0f), new(0.5f, 1.05f, 0f), 0.035f, Palette.Slate, sides: 6);
            b.Rod(new(0.5f, 0.04f, -0.35f), new(0.5f, 0.04f, 0.35f), 0.04f, Palette.Slate, sides: 4);
            b.Blob(new(0.5f, 0.12f, 0.2f), new Vector3(0.16f, 0.09f, 0.13f), Grounds.Hessian, 1);
            b.Blob(new(0.5f, 1.07f, 0f), 0.05f, Palette.Red.Glossy(), 1);
        }
    }

    /// <summary>
    /// The front of a practice house, 6.4 wide and two storeys high, with dark windows and a door, propped from behind.
    /// </summary>
    public static void TrainingHouse(MeshBuilder b)
    {
        const float Width = 6.4f, Height = 6.2f;
        Color board = Color.Hex(0xF2D9A8);
        Color trim = Palette.Teal.Darker(0.1f);
        b.Box(new(0f, Height / 2f, 0.1f), new(Width, Height, 0.2f), board, 0.06f);
        b.Box(new(0f, Height + 0.12f, 0.1f), new(Width + 0.3f, 0.24f, 0.36f), trim, 0.06f);
        b.Box(new(0f, 3.05f, -0.02f), new(Width, 0.16f, 0.1f), trim, 0.04f);
        foreach ((float x, float y) in new[] { (-1.9f, 1.6f), (1.9f, 1.6f), (-1.9f, 4.3f), (1.9f, 4.3f) })
        {
            b.Panel(new(x, y, -0.01f), new(1.3f, 1.4f), Palette.Charcoal);
            b.Panel(new(x, y, -0.02f), new(0.08f, 1.4f), board);
            b.Panel(new(x, y + 0.15f, -0.02f), new(1.3f, 0.08f), board);
            b.Block(new(x, y - 0.78f, -0.05f), new(1.6f, 0.14f, 0.16f), trim, Faces.OnWall);
            using (b.At(x, 0f, 0f))
            {
                foreach (int _ in b.BothSides())
                    b.Panel(new(0.88f, y, -0.03f), new(0.42f, 1.46f), trim, new(0f, 8f, 0f));
            }
        }

        b.Panel(new(0f, 1.15f, -0.01f), new(1.3f, 2.3f), Palette.Charcoal);
        b.Box(new(0f, 2.38f, -0.05f), new(1.6f, 0.16f, 0.14f), trim, 0.04f);
        b.Box(new(0f, 0.08f, -0.45f), new(1.8f, 0.16f, 0.8f), Palette.Concrete, 0.04f);
        foreach (float x in (float[])[-2.6f, 2.6f])
            b.Rod(new(x, Height * 0.8f, 0.2f), new(x, 0f, 2.4f), 0.1f, Palette.Wood, sides: 6);
    }

    /// <summary>An earth bank that stops the shots, grassed over, along x.</summary>
    public static void Backstop(MeshBuilder b, float length)
    {
        b.Box(new(0f, 1.6f, 0f), new(length, 3.4f, 6f), Soil.Grass.Dark.Darker(0.05f), 1.4f, taper: new(1f, 0.3f));
        foreach (float x in Piece.Row(Piece.Fit(length, 3f), length - 2f))
            b.Blob(new(x, 3.25f, 0.3f), new Vector3(1.1f, 0.4f, 0.9f), Soil.Grass.Light.Darker(0.1f), 1);
    }
}
