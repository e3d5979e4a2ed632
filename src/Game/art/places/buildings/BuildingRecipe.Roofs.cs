/*
 * Closes a building at the top with one of five roofs built from shared parts. Slopes lays its
 * ridge along x, so a roof with a ridge from front to back calls it inside a turn of 90 degrees;
 * Gables is turned when Slopes isn't. FrontAndBack runs a loop's body a second time turned by 180
 * degrees, so such a body describes the -z side alone.
 */
namespace SirenStreet.Art;

// Roofs, whose origin is in the middle of the building at the top of its walls.
internal sealed partial class BuildingRecipe
{
    private static readonly Color Tiles = Color.Hex(0xE0654A);
    private static readonly Color Slates = Color.Hex(0x5A6CA8);

    private void FlatRoof()
    {
        const float Parapet = 0.45f;
        b.Floor(Vector3.Up * 0.1f, new(Width, Depth), Palette.Asphalt.Lighter(0.35f));
        // One front and one side wall, run twice, make all four. The front reaches back to z =
        // -3.7 and the side is 7.4 long, so they meet without overlap.
        foreach (int _ in b.FrontAndBack())
        {
            b.Block(new(0f, Parapet / 2f, -Depth / 2f - 0.05f), new(Width, Parapet, 0.7f), Trim, Faces.All);
            b.Block(new(Width / 2f - 0.15f, Parapet / 2f, 0f), new(0.3f, Parapet, Depth - 0.6f), Trim,
                Faces.Left | Faces.Right | Faces.Top);
        }

        // A count of 0 yields an empty row, so coarser meshes skip the brackets. The parapet hides
        // their tops, which are left out.
        foreach (float x in Piece.Row(b.IsFine ? Piece.Fit(Width, 1f) : 0, Width))
            b.Block(new(x, -0.12f, -Depth / 2f - 0.13f), new(0.24f, 0.24f, 0.26f), Trim, Faces.OnWall & ~Faces.Top);

        if (!b.IsFar)
        {
            b.Block(new(-Width * 0.24f, 0.55f, 0.5f), new(1.4f, 0.9f, 1.1f), Palette.Steel.Color);
            b.Disc(new(-Width * 0.24f, 1.02f, 0.5f), 0.42f, Palette.Slate, new(90f, 0f, 0f), 8);
        }

        if (look.Kind == BuildingKind.Flats)
            WaterTank(new(Width * 0.2f, 0f, -1.6f));
        else if (look.Kind == BuildingKind.Office)
            Mast(new(Width * 0.2f, 0f, -1f));
        else
            Chimney(new(Width * 0.3f, 0f, -1.8f), 1.4f);
    }

    private void SteppedGable()
    {
        const int Steps = 4;
        float rise = Width * 0.42f;
        // The slopes are 0.2 shorter than the building, so their ends stay inside the gables,
        // which are 0.4 thick.
        using (b.At(0f, 0f, 0f, 90f))
            Slopes(Depth - 0.2f, Width / 2f, rise, look.Floors % 2 == 0 ? Tiles : Slates, 0f);
        foreach (int _ in b.FrontAndBack())
        {
            // Far off, the steps are one flat outline under their caps.
            if (b.IsFar)
                b.Shape(-Depth / 2f, look.Wall.Lighter(0.1f), StepsOutline());
            for (int step = 0; step < Steps; step++)
            {
                var size = new Vector3(Width * (1f - 0.26f * step), (rise + 0.7f) / Steps, 0.4f);
                var middle = new Vector3(0f, (step + 0.5f) * size.Y, 0.2f - Depth / 2f);
                if (!b.IsFar)
                    b.Block(middle, size, look.Wall.Lighter(0.1f));
                // Each step is 0.26 of Width narrower than the one below, which bares 0.13 at
                // either end for a cap. Nothing stands on the top step, so its two caps take half
                // each.
                float capped = step == Steps - 1 ? size.X / 2f : Width * 0.13f;
                foreach (int side in b.BothSides())
                    b.Block(middle + new Vector3((size.X - capped) / 2f, size.Y / 2f, 0f),
                        new(capped + 0.1f, 0.16f, 0.6f), Trim, b.IsFine ? Faces.All : Faces.Front);
            }

            Porthole(new(0f, rise * 0.4f, -Depth / 2f));
        }

        Chimney(new(Width * 0.25f, rise * 0.3f, 1f), 2f);

        // Up the right side step by step, then down the left.
        (float X, float Y)[] StepsOutline()
        {
            (float X, float Y)[] right = [.. Enumerable.Range(0, 2 * Steps).Select(corner =>
                (Width * (1f - 0.26f * (corner / 2)) / 2f, (rise + 0.7f) * ((corner + 1) / 2) / Steps))];
            // The two halved indexes advance by turns, so each point moves either in or up. At
            // Width 7 the right side runs (3.5, 0), (3.5, 0.91), (2.59, 0.91) and on to (0.77,
            // 3.64).
            return [.. right, .. right.Reverse().Select(corner => (-corner.X, corner.Y))];
        }
    }

    private void Mansard()
    {
        const float Rise = 2.1f;
        b.Block(Vector3.Up * 0.1f, new(Width, 0.26f, Depth + 0.6f), Trim, Faces.All);
        b.Box(Vector3.Up * (0.2f + Rise / 2f), new(Width, Rise, Depth + 0.2f), Slates, 0f, taper: new(0.8f, 0.72f));
        b.Block(Vector3.Up * (0.25f + Rise), new(Width * 0.82f, 0.14f, Depth * 0.77f), Slates.Lighter(0.3f));
        foreach (float x in Piece.Row(2, Width * 0.8f))
            Dormer(x, 0.25f, 0.05f - Depth / 2f, Slates.Lighter(0.2f));
        Chimney(new(-Width * 0.25f, Rise, 0.5f), 1.2f);
    }

    private void CottageRoof()
    {
        const float Rise = 3.1f;
        // In a terrace the ends stay flush with the side walls, or they would run into the
        // neighbours; otherwise they overhang by 0.35 each.
        Slopes(Width + (look.Neighbours is null ? 0.7f : 0f), Depth / 2f, Rise, Tiles, 0.55f);
        using (b.At(0f, 0f, 0f, 90f))
            Gables(Depth, Width, Rise);
        Dormer(0f, 0.35f, 0.4f - Depth / 2f, Tiles.Darker(0.08f));
        Chimney(new(Width * 0.3f, Rise - 1f, 0.6f), 2f);
    }

    private void ShedRoof()
    {
        const float Rise = 2f;
        // Turned like this, the slopes fall towards the sides, so in a terrace it is the eaves
        // that must go, not the extra length.
        using (b.At(0f, 0f, 0f, 90f))
            Slopes(Depth + 0.7f, Width / 2f, Rise, Palette.Steel.Color, look.Neighbours is null ? 0.4f : 0f);
        Gables(Width, Depth, Rise);
        foreach (float z in Piece.Row(3, Depth))
            b.Turn(new(0f, Rise, z), 8, Palette.Steel, (0.25f, 0f), (0.25f, 0.5f), (0.48f, 0.52f), (0f, 0.9f));
    }

    /// <summary>Two slopes of overlapping courses, under a ridge that runs along x.</summary>
    private void Slopes(float length, float run, float rise, Color colour, float eaves)
    {
        int courses = b.IsFine ? 6 : 1;
        // Eaves lengthen the slope downwards past the wall without changing its pitch. A cottage
        // has run 4 and rise 3.1, so 5.06 + 0.55 = 5.61 at 37.8 degrees.
        float slope = MathF.Sqrt(run * run + rise * rise) + eaves;
        float pitch = MathF.Atan2(rise, run) * Maths.RadiansToDegrees;
        foreach (int _ in b.FrontAndBack())
        {
            using (b.At(Vector3.Up * rise, new Vector3(-pitch, 0f, 0f)))
            {
                foreach ((int i, float z) in Piece.Row(courses, slope).Index())
                {
                    // From the ridge, z runs down to -slope, so course 0 lies at the eaves and
                    // shows its front edge. The others butt against the course below.
                    b.Block(new(0f, 0.06f, z - slope / 2f), new(length, 0.2f, slope / courses),
                        colour.Lighter(i % 2 * 0.09f),
                        i == 0 ? Faces.OnWall : Faces.Top | Faces.Left | Faces.Right | Faces.Bottom);
                }
            }
        }

        b.Block(Vector3.Up * (rise + 0.1f), new(length + 0.04f, 0.24f, 0.4f), colour.Darker(0.12f));
    }

    /// <summary>
    /// The triangle must match the slopes above it: the same rise, and a width of twice their run.
    /// </summary>
    private void Gables(float width, float depth, float rise)
    {
        foreach (int _ in b.FrontAndBack())
        {
            b.Shape(-depth / 2f, look.Wall.Lighter(0.1f), (-width / 2f, 0f), (width / 2f, 0f), (0f, rise));
            Porthole(new(0f, rise * 0.36f, -depth / 2f));
        }
    }

    private void Porthole(Vector3 middle)
    {
        b.Disc(middle + Vector3.Forward * FrameLayer, 0.56f, Trim, sides: 12);
        b.Disc(middle + Vector3.Forward * GlassLayer, 0.42f, look.Lit ? Streets.Lamplight : Color.Hex(0x5E9CDC),
            sides: 12);
    }

    private void Dormer(float x, float y, float z, Color roof)
    {
        using (b.At(x, y, z))
        {
            // The body runs 1.8 back into the roof, so its back and top are left out. On a cottage
            // it ends where the slope is 1.705 high, just above the body's top at 1.65.
            b.Block(new(0f, 0.65f, 0.9f), new(1.3f, 1.3f, 1.8f), Trim, Faces.Front | Faces.Left | Faces.Right);
            b.Panel(new(0f, 0.68f, GlassLayer), new(0.85f, 0.9f), look.Lit ? Streets.Lamplight : Color.Hex(0x5E9CDC));
            b.Panel(new(0f, 0.68f, BarLayer), new(0.07f, 0.9f), Trim);
            using (b.At(0f, 1.3f, 1f))
                b.Extrude([new(-0.9f, 0f), new(0.9f, 0f), new(0f, 0.6f)], 2.4f, roof, 0f);
        }
    }

    /// <summary>
    /// The shaft has no top or bottom: the cap covers one, and the foot must be sunk into the roof
    /// to hide the other.
    /// </summary>
    private void Chimney(Vector3 foot, float height)
    {
        b.Block(foot + Vector3.Up * height / 2f, new(0.75f, height, 0.75f), Tiles.Darker(0.1f), Faces.Walls);
        b.Block(foot + Vector3.Up * height, new(0.95f, 0.2f, 0.95f), Trim, Faces.All);
        if (b.IsFine)
            b.Turn(foot + Vector3.Up * height, 6, Palette.Orange, (0.2f, 0f), (0.15f, 0.5f), (0f, 0.45f));
    }

    private void WaterTank(Vector3 foot)
    {
        for (int leg = 0; leg < 4; leg++)
            b.Rod(foot + Piece.Around(45f + 90f * leg, 1f), foot + Piece.Around(45f + 90f * leg, 0.7f, 1.2f), 0.07f,
                Palette.Slate, sides: 4);
        // Starting at radius 0 closes a shape underneath. The tank stays open at 2.8, where the
        // wider lid covers it.
        b.Turn(foot, 10, Palette.Wood, (0f, 1.2f), (0.95f, 1.2f), (0.9f, 2.8f));
        b.Turn(foot, 10, look.Accent, (0f, 2.8f), (1.1f, 2.8f), (0f, 3.6f));
    }

    private void Mast(Vector3 foot)
    {
        b.Block(foot + Vector3.Up * 0.9f, new(2.6f, 1.8f, 2.6f), look.Wall.Darker(0.08f));
        b.Rod(foot + Vector3.Up * 1.8f, foot + Vector3.Up * 5.5f, 0.12f, Trim, 0.04f);
        // The ball swallows the open end of the rod, 0.1 below its centre.
        b.Blob(foot + Vector3.Up * 5.6f, 0.2f, Palette.Red.Glowing(), 1);
    }
}
