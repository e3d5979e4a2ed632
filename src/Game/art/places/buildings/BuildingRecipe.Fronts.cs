/*
 * Models the street side of a building, one method for each kind, on a wall at z = 0 that faces
 * -z. The methods place openings by x from the middle and y from the ground, many of them derived
 * from Width so that margins hold as a building widens. Storeys supplies the heights of the upper
 * rows, and the ground floor is laid out apart. Shop and Cafe both finish in Storefront.
 */
namespace SirenStreet.Art;

// What each kind of building shows to the street.
internal sealed partial class BuildingRecipe
{
    private void TownHouse()
    {
        Ledge(GroundFloor - 0.15f, 0.2f, 0.14f, Trim);
        // The door takes the leftmost bay and the rest get windows. At Width 6, Fit gives
        // round(2.14) = 2 bays and Row puts them at -1.35 and 1.35.
        float[] bays = [.. Piece.Row(Piece.Fit(Width, 2.8f), Width - 0.6f)];
        Door(bays[0], look.Accent);
        foreach (float x in bays.Skip(1))
        {
            Window(x, 1.9f, 1.5f);
            WindowBox(x, 1.9f);
        }

        foreach (float y in Storeys)
        {
            foreach (float x in bays)
            {
                Window(x, y);
                Shutters(x, y);
            }
        }

        b.Rod(new(Width / 2f - 0.2f, 0f, -0.08f), new(Width / 2f - 0.2f, Height, -0.08f), 0.07f, Trim, sides: 4);
    }

    /// <summary>
    /// The pane ends 2.6 from the right corner and the door's glass begins 1.75 from it, at any
    /// width. At Width 7 that is x = 0.9 and x = 1.75.
    /// </summary>
    private void Shop()
    {
        GlassDoor(Width / 2f - 1.25f, 1f, look.Accent);
        ShopWindow(-0.95f, Width - 3.3f);
        Storefront();
    }

    /// <summary>
    /// Each pane runs from 1.1 beside the middle to 0.6 short of its corner, clear of the door
    /// frame, which reaches 0.65.
    /// </summary>
    private void Cafe()
    {
        GlassDoor(0f, 1f, look.Accent);
        foreach (int side in (int[])[-1, 1])
            ShopWindow(side * (Width / 4f + 0.25f), Width / 2f - 1.7f);
        Storefront();
    }

    private void Storefront()
    {
        Ledge(GroundFloor - 0.1f, 0.45f, 0.22f, look.Accent);
        CornerPosts(0f, Trim);
        using (b.At(0f, 3.35f, -0.05f))
            Streets.Awning(b, Width - 0.8f, 1.25f, look.Accent);
        foreach (float y in Storeys)
        {
            // The middle stays free of windows up to y = 3.7 + 2.7 = 6.4, because the emblem
            // stands there on its bracket.
            foreach (float x in Bays.Where(x => MathF.Abs(x) > 1.3f || y > GroundFloor + BuildingLook.UpperFloor))
            {
                Window(x, y);
                b.Block(new(x, y + 0.93f, -0.1f), new(1.5f, 0.14f, 0.2f), look.Accent,
                    b.IsFine ? Faces.OnWall : Faces.Front);
            }
        }

        b.Block(new(0f, GroundFloor + 0.08f, -0.7f), new(0.5f, 0.16f, 1.4f), Trim, Faces.OnWall);
        using (b.At(0f, GroundFloor + 0.15f, -1.15f, look.EmblemTurn))
            Emblems.Add(b, look.Emblem, look.Lit);
    }

    private void Flats()
    {
        Ledge(GroundFloor - 0.25f, 0.25f, 0.16f, Trim);
        CornerPosts(0f, look.Wall.Lighter(0.45f));
        GlassDoor(0f, 1.5f, look.Accent);
        b.Box(new(0f, 2.85f, -0.55f), new(2.6f, 0.2f, 1.1f), look.Accent);
        foreach (float x in (float[])[-Width * 0.29f, Width * 0.29f])
        {
            Window(x, 1.9f, 1.6f);
            foreach (float y in Storeys)
            {
                Window(x, y, 1.6f, 1.7f);
                Balcony(x, y - 1.15f);
            }
        }

        foreach (float y in Storeys)
            Window(0f, y + 0.1f, 0.7f, 1.1f);
    }

    private void Balcony(float x, float y)
    {
        b.Block(new(x, y, -0.45f), new(2.5f, 0.16f, 0.9f), Trim, Faces.OnWall);
        b.Block(new(x, y + 0.4f, -0.42f), new(2.36f, 0.64f, 0.84f), look.Accent, Faces.Standing & ~Faces.Back);
        if (!b.IsFine)
            return;

        b.Block(new(x, y + 0.76f, -0.45f), new(2.5f, 0.08f, 0.9f), Trim, Faces.Standing & ~Faces.Back);
        // The draws come after the fine-only return, so coarser meshes leave dice untouched here.
        if (dice.Odds(0.5f))
            b.Blob(new(x + dice.Range(-0.8f, 0.8f), y + 1f, -0.55f), 0.36f, Nature.Leaves, 1);
        else
            b.Panel(new(x + dice.Range(-0.6f, 0.6f), y + 0.48f, -0.91f), new(0.6f, 0.64f), dice.Pick(Nature.Petals));
    }

    private void Office()
    {
        CornerPosts(0f, look.Accent);
        GlassDoor(0f, 2f, Palette.Navy);
        b.Box(new(0f, 3f, -0.8f), new(4f, 0.28f, 1.6f), look.Accent);
        // The panes start 1.65 from the middle, past the door frame at 1.15, and stop 0.65 from
        // the corners.
        foreach (int side in (int[])[-1, 1])
            Window(side * (Width / 4f + 0.5f), 1.7f, Width / 2f - 2.3f, 1.8f);
        foreach (float y in Storeys)
        {
            RibbonWindow(y, Width - 1f);
            Ledge(y - 1.15f, 0.16f, 0.3f, Trim);
        }
    }

    private void Cottage()
    {
        CornerPosts(0f, Palette.Leather.Lighter(0.15f));
        Door(0f, look.Accent);
        foreach (float y in Storeys.Prepend(1.8f))
        {
            foreach (float x in (float[])[-Width * 0.28f, Width * 0.28f])
            {
                Window(x, y);
                Shutters(x, y);
                WindowBox(x, y);
            }
        }
    }

    private void Warehouse()
    {
        CornerPosts(0f, look.Wall.Darker(0.2f));
        Ledge(GroundFloor - 0.05f, 0.25f, 0.5f, look.Accent);
        // A door with its frame is 4 wide. Width 12 gives round(2.18) = 2 doors, at -2.85 and
        // 2.85.
        foreach (float x in Piece.Row(Piece.Fit(Width, 5.5f), Width - 0.6f))
            RollerDoor(x, 3.6f, 3.2f);
        foreach (float y in Storeys)
        {
            foreach (float x in Bays)
                Window(x, y + 0.1f, 1.5f, 0.9f);
        }
    }

    private void Garage()
    {
        RollerDoor(-1.2f, Width - 4f, 2.7f);
        GlassDoor(Width / 2f - 1.4f, 1f, look.Accent);
        // Odd panels sit higher by their own height, so the rows at 3.0 to 3.2 and 3.2 to 3.4 meet
        // at the corners and make a chequer.
        foreach ((int i, float x) in Piece.Row(Piece.Fit(Width, 0.3f), Width).Index())
            b.Panel(new(x, 3.15f + i % 2 * 0.2f - 0.05f, FrameLayer), new(0.3f, 0.2f), Palette.Ink);
        foreach (float y in Storeys)
            RibbonWindow(y, Width - 1f);
        using (b.At(0f, Height + 0.45f, 0.1f))
            Emblems.Add(b, look.Emblem, look.Lit);
    }

    private void Bank()
    {
        float porch = Width - 1.4f;
        // The beam on the columns fills the 0.6 from here to the top of the walls, where the
        // pediment starts.
        float top = Height - 0.6f;
        Door(0f, Palette.Navy);
        b.Block(new(0f, 0.11f, -0.65f), new(porch + 0.5f, 0.22f, 1.3f), Palette.Concrete);
        foreach (float y in Storeys.Prepend(1.9f))
        {
            // The middle window is dropped on the ground floor, where the door is. The outer ones,
            // at 0.26 of the porch, show between columns at 0.14 and 0.42.
            foreach (float x in Piece.Row(3, porch * 0.78f).Where(x => y > GroundFloor || MathF.Abs(x) > 1f))
                Window(x, y, 0.9f, 1.3f);
        }

        foreach (float x in Piece.Row(4, porch * 1.12f))
        {
            b.Rod(new(x, 0.2f, -0.65f), new(x, top, -0.65f), 0.35f, Trim, 0.28f, 10);
            foreach (float y in (float[])(b.IsFine ? [0.37f, top - 0.15f] : []))
                b.Block(new(x, y, -0.65f), new(0.86f, 0.3f, 0.86f), Trim, Faces.All);
        }

        b.Block(new(0f, top + 0.3f, -0.6f), new(porch + 0.3f, 0.6f, 1.2f), Trim, Faces.OnWall);
        using (b.At(0f, Height, -0.6f))
        {
            b.Extrude([new(-porch / 2f - 0.5f, 0f), new(porch / 2f + 0.5f, 0f), new(0f, 2.3f)], 1.5f, Trim, 0f);
            // Depths count from z = -0.6 here and step outwards, so that nothing is hidden: panel
            // at -0.77, disc to -0.92, star at -0.94.
            b.Shape(-0.77f, Palette.Navy.Lighter(0.15f), (-porch / 2f + 0.7f, 0.25f), (porch / 2f - 0.7f, 0.25f),
                (0f, 1.95f));
            b.Cylinder(new(0f, 0.95f, -0.7f), new(0f, 0.95f, -0.92f), 0.62f, Palette.Gold.Glowing(0.4f), 0f);
            using (b.At(0f, 0.95f, -0.94f))
                b.Patch(Outlines.Star(0.42f, 0.19f), Palette.Orange);
        }
    }
}
