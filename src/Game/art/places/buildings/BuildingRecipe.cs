/*
 * Builds the mesh of one house from its look: the back, the two sides, the front and then the
 * roof. Follow makes a recipe for a single build, and Build moves the mesh builder's frame to each
 * wall or to the roof line before the method that dresses it runs, so those methods measure from
 * their own wall. Masonry lays plinth, plaster and bricks, and on the back and sides the windows
 * follow. The walls share one set of dice, so the order in which they are built decides where
 * their bricks land.
 */
namespace SirenStreet.Art;

/// <summary>Builds a house. While a wall is dressed, it is the plane z = 0 and the street lies towards -z.</summary>
internal sealed partial class BuildingRecipe(MeshBuilder b, BuildingLook look)
{
    private const float Depth = BuildingLook.Depth, GroundFloor = BuildingLook.GroundFloor;

    private static readonly Color Trim = Palette.Cream;

    /// <summary>
    /// Seeded from the look alone, so that the same look puts its bricks in the same places
    /// whenever it is built.
    /// </summary>
    private readonly Dice dice = new((int)(look.Wall.Packed % 997) + look.Floors);

    private float Width => look.Width;
    private float Height => look.Height;

    /// <summary>The heights of the middles of the upper floors' windows.</summary>
    private IEnumerable<float> Storeys =>
        Enumerable.Range(0, look.Floors - 1).Select(floor => GroundFloor + 1.3f + floor * BuildingLook.UpperFloor);

    private IEnumerable<float> Bays => Piece.Row(Piece.Fit(Width - 0.6f, 2.2f), Width - 0.6f);

    public static void Follow(MeshBuilder b, BuildingLook look) => new BuildingRecipe(b, look).Build();

    private void Build()
    {
        PlainWall(180f, Width, Depth, null);
        // Abutting takes precedence over Neighbours for the side walls; with neither, null is
        // passed on and nothing is hidden.
        if (look.Abutting is { } abutting)
        {
            AbuttedWall(90f, abutting.Left);
            AbuttedWall(-90f, abutting.Right);
        }
        else
        {
            PlainWall(90f, Depth, Width, look.Neighbours?.Left);
            PlainWall(-90f, Depth, Width, look.Neighbours?.Right);
        }

        (Action front, Action roof) = look.Kind switch
        {
            BuildingKind.TownHouse => (TownHouse, SteppedGable),
            BuildingKind.Shop => (Shop, FlatRoof),
            BuildingKind.Cafe => (Cafe, Mansard),
            BuildingKind.Flats => (Flats, FlatRoof),
            BuildingKind.Office => (Office, FlatRoof),
            BuildingKind.Cottage => (Cottage, CottageRoof),
            BuildingKind.Warehouse => (Warehouse, ShedRoof),
            BuildingKind.Bank => (Bank, FlatRoof),
            _ => ((Action)Garage, (Action)FlatRoof),
        };
        using (b.At(0f, 0f, -Depth / 2f))
        {
            Masonry(Width, 0f);
            front();
        }

        using (b.At(0f, Height, 0f))
            roof();
    }

    /// <summary>
    /// The depth is the distance to the opposite wall, half of which brings the frame from the
    /// house's middle out to this one. What lies below hiddenUpTo is left out altogether, and null
    /// leaves out nothing.
    /// </summary>
    private void PlainWall(float yaw, float width, float depth, float? hiddenUpTo)
    {
        // The turn comes before the step, so that the step goes along the turned -z; swapped,
        // every wall would turn on the spot at the front.
        using (b.At(0f, 0f, 0f, yaw))
        using (b.At(0f, 0f, -depth / 2f))
        {
            Masonry(width, hiddenUpTo ?? 0f);

            // Far off, a house is seen from the street, if at all: its back is a plain wall.
            if (b.IsFar && yaw == 180f)
                return;

            // A window needs 1.5 clear below its middle. The ground floor's, at 1.9, stay when 0.3
            // is hidden (0.4 > 0.3) and go when 0.5 is.
            foreach (float y in Storeys.Prepend(1.9f).Where(y => y - 1.5f > (hiddenUpTo ?? 0f)))
            {
                if (look.Kind == BuildingKind.Office)
                {
                    RibbonWindow(y, width - 1f);
                    continue;
                }

                foreach (float x in Piece.Row(Piece.Fit(width, 3.2f), width - 0.6f))
                    Window(x, y, isPlain: look.Neighbours is not null);
            }
        }
    }

    // A free-standing side wall less what a neighbour hides: the windows are those of a free-standing house, and the
    // bricks draw their places in the same order, so that the front comes out the same.
    private void AbuttedWall(float yaw, float hiddenUpTo)
    {
        const float WindowReach = 1f;
        using (b.At(0f, 0f, 0f, yaw))
        using (b.At(0f, 0f, -Width / 2f))
        {
            // The height goes in as hiddenUpTo and not as from, since from would also move the
            // rows of bricks and change how many draws are made.
            Masonry(Depth, 0f, hiddenUpTo);
            // A window stays as long as any of its reach shows: at 1.9 it is kept with 2.5 hidden,
            // as 2.9 > 2.5, and dropped with 3.
            foreach (float y in Storeys.Prepend(1.9f).Where(y => y + WindowReach > hiddenUpTo))
            {
                if (look.Kind == BuildingKind.Office)
                {
                    RibbonWindow(y, Depth - 1f);
                    continue;
                }

                foreach (float x in Piece.Row(Piece.Fit(Depth, 3.2f), Depth - 0.6f))
                    Window(x, y);
            }
        }
    }

    private void Masonry(float width, float from, float hiddenUpTo = 0f)
    {
        const float Plinth = 0.55f;
        // Nothing of the wall shows, so no dice are drawn either.
        if (from >= Height)
            return;

        if (from == 0f && hiddenUpTo < Plinth)
            b.Panel(new(0f, Plinth / 2f, 0f), new(width, Plinth), Color.Blend(look.Wall, Palette.Slate, 0.4f));
        from = MathF.Max(from, Plinth);
        // The plaster starts at the higher of the two, while the bricks below still count from the
        // other. With 4 hidden of a height of 7, the panel is 3 high with its middle at 5.5.
        float shown = MathF.Max(from, hiddenUpTo);
        // The shade follows the height on the whole house, not on the panel, so a wall cut short
        // keeps the tones of a full one.
        using (b.Shaded((point, colour) => Color.Blend(colour.Darker(0.07f), colour.Lighter(0.1f), point.Y / Height)))
        {
            if (shown < Height)
                b.Panel(new(0f, (shown + Height) / 2f, 0f), new(width, Height - shown), look.Wall);
        }

        // A few bricks show through the plaster.
        for (float y = from + 0.5f; y < Height - 0.6f && b.IsFine; y += 0.8f)
        {
            // Drawn before the check below, so that a hidden pair uses up its draw too. The 1.4
            // keeps the pair on the wall: its right end comes to 0.17 from the edge at most.
            float x = dice.Range(-0.5f, 0.5f) * (width - 1.4f);
            // Skips a pair only when the top of its upper brick is hidden as well.
            if (y + 0.22f + 0.17f / 2f <= hiddenUpTo)
                continue;
            b.Panel(new(x, y, -0.01f), new(0.5f, 0.17f), look.Wall.Darker(0.1f));
            b.Panel(new(x + 0.28f, y + 0.22f, -0.01f), new(0.5f, 0.17f), look.Wall.Darker(0.1f));
        }
    }

    /// <summary>
    /// Here y is the ledge's middle; its back lies on the wall's plane and its front stands out by
    /// the reach.
    /// </summary>
    private void Ledge(float y, float height, float reach, Color colour) =>
        b.Block(new(0f, y, -reach / 2f), new(Width, height, reach), colour, Faces.OnWall);

    private void CornerPosts(float from, Color colour)
    {
        foreach (int _ in b.BothSides())
        {
            // The outer face ends 0.01 short of the house's corner, and the back, which lies on
            // the wall, is left out.
            b.Block(new(Width / 2f - 0.19f, (from + Height) / 2f, -0.06f), new(0.36f, Height - from, 0.12f), colour,
                Faces.Front | Faces.Left | Faces.Right);
        }
    }
}
