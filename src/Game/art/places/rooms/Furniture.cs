/*
 * Builds furniture that stands on y = 0, in metres, from boxes, rods and turned outlines.
 * Symmetrical parts are written once, for positive x, inside a loop over BothSides, which reflects
 * the builder for the other side; anything drawn outside such a loop appears once. Legs and
 * Drawers do the repeated joinery for several pieces and work in the builder's current frame.
 * Backrests are pitched 8 degrees, which leans their tops towards +z, away from the sitter.
 */
namespace SirenStreet.Art;

/// <summary>
/// What stands on a room's floor. Whoever sits on a seat faces -z; a desk's drawers are on that side.
/// </summary>
public static class Furniture
{
    /// <summary>
    /// Heights of upper surfaces, not of middles: a slab's centre is set half its thickness lower,
    /// as in DeskHeight - 0.04 for a top 0.08 thick.
    /// </summary>
    public const float DeskHeight = 0.8f, SeatHeight = 0.48f, LowTableHeight = 0.42f;

    public static Model Desk(Color? colour = null) => Piece.Of(colour ?? Palette.Wood, static (b, wood) =>
    {
        b.Box(new(0f, DeskHeight - 0.04f, 0f), new(1.9f, 0.08f, 0.95f), wood.Lighter(0.2f), 0.03f);
        // Closes the sitter's far side, and runs 0.07 into each pedestal so that no gap shows.
        b.Block(new(0f, 0.48f, 0.34f), new(1f, 0.5f, 0.04f), wood.Darker(0.12f));
        foreach (int _ in b.BothSides())
        {
            b.Box(new(0.66f, 0.36f, 0f), new(0.46f, 0.73f, 0.82f), wood, 0.025f);
            // The -0.41 is half the pedestal's depth, which puts the drawers on its front face.
            Drawers(b, new(0.66f, 0.38f, -0.41f), new(0.38f, 0.62f), 3, wood.Lighter(0.15f));
        }
    });

    public static Model Table(
        float width = 1.6f, float depth = 0.9f, float height = DeskHeight, Color? colour = null) =>
        Piece.Of((width, depth, height, colour: colour ?? Palette.Wood), static (b, table) =>
        {
            b.Box(new(0f, table.height - 0.04f, 0f), new(table.width, 0.08f, table.depth), table.colour.Lighter(0.15f),
                0.03f);
            // Legs stand 0.12 in from the edges and end inside the top, 0.02 above its underside.
            Legs(b, new(table.width / 2f - 0.12f, table.height - 0.06f, table.depth / 2f - 0.12f), 0.05f, table.colour);
        });

    public static Model Chair(Color? colour = null) => Piece.Of(colour ?? Palette.Teal, static (b, colour) =>
    {
        Legs(b, new(0.19f, SeatHeight - 0.05f, 0.19f), 0.03f, Palette.Wood);
        b.Box(new(0f, SeatHeight - 0.04f, 0f), new(0.52f, 0.08f, 0.52f), colour, 0.035f);
        b.Box(new(0f, 0.88f, 0.26f), new(0.52f, 0.28f, 0.07f), colour, 0.03f, new(8f, 0f, 0f));
        // These posts join seat and backrest, and both ends are sunk in them.
        foreach (int _ in b.BothSides())
            b.Rod(new(0.18f, 0.44f, 0.22f), new(0.18f, 0.8f, 0.26f), 0.025f, Palette.Wood);
    });

    public static Model OfficeChair(Color? colour = null) =>
        Piece.Of(colour ?? Palette.Navy.Lighter(0.12f), static (b, colour) =>
    {
        b.Rod(Vector3.Up * 0.1f, Vector3.Up * 0.42f, 0.035f, Palette.Steel);
        for (int foot = 0; foot < 5; foot++)
        {
            // Feet slope from the post at 0.14 down to 0.08 at the castors, 72 degrees apart.
            b.Rod(Vector3.Up * 0.14f, Piece.Around(72f * foot, 0.32f, 0.08f), 0.028f, Palette.Rubber, sides: 4);
            b.Blob(Piece.Around(72f * foot, 0.32f, 0.05f), 0.055f, Palette.Rubber, 1);
        }

        b.Box(new(0f, SeatHeight - 0.06f, 0f), new(0.58f, 0.12f, 0.56f), colour, 0.055f);
        b.Box(new(0f, 0.8f, 0.3f), new(0.56f, 0.68f, 0.12f), colour, 0.055f, new(8f, 0f, 0f), new(0.85f, 1f));
        foreach (int _ in b.BothSides())
            b.Box(new(0.31f, 0.68f, 0.08f), new(0.07f, 0.05f, 0.44f), Palette.Rubber, 0.02f);
    });

    /// <summary>With one seat it is an armchair.</summary>
    public static Model Sofa(int seats = 2, Color? colour = null) =>
        Piece.Of((seats, colour: colour ?? Color.Hex(0xF29A3C)), static (b, sofa) =>
        {
            // Width between the arms, which add 0.48 in all: two seats make a sofa 1.98 wide, one
            // makes 1.23.
            float width = sofa.seats * 0.75f;
            Legs(b, new(width / 2f + 0.08f, 0.14f, 0.32f), 0.05f, Palette.Leather);
            using (b.Smoothness(1.15f))
            {
                b.Box(new(0f, 0.23f, 0f), new(width + 0.2f, 0.22f, 0.85f), sofa.colour.Darker(0.1f));
                foreach (int _ in b.BothSides())
                    b.Box(new(width / 2f + 0.11f, 0.42f, 0f), new(0.26f, 0.58f, 0.92f), sofa.colour, 0.12f);
                foreach (float x in Piece.Row(sofa.seats, width))
                {
                    b.Box(new(x, SeatHeight - 0.08f, -0.08f), new(0.75f, 0.18f, 0.76f), sofa.colour.Lighter(0.14f),
                        0.08f);
                    // Each back cushion is 0.03 wider than its share, so neighbours press together
                    // without a gap.
                    b.Box(new(x, 0.66f, 0.33f), new(0.78f, 0.72f, 0.27f), sofa.colour, 0.12f, new(8f, 0f, 0f));
                }

                // Outside the loop over both sides, so there is just one loose cushion, by the arm
                // on +x.
                b.Box(new(width / 2f - 0.22f, 0.66f, 0.1f), new(0.38f, 0.38f, 0.14f), Palette.Cream, 0.065f,
                    new(20f, 20f, 8f));
            }
        });

    /// <summary>1.3 wide, 2.1 tall and 0.4 deep, full of books.</summary>
    public static Model Shelves(int seed = 0) => Piece.Of((int)((uint)seed % 4), static (b, seed) =>
    {
        // The seed is already 0 to 3 here. The cast to uint before the remainder keeps a negative
        // seed in that range: -1 gives 3.
        var dice = new Dice(seed);
        b.Block(new(0f, 1.05f, 0.18f), new(1.2f, 2.1f, 0.04f), Palette.Leather.Lighter(0.1f));
        foreach (int _ in b.BothSides())
            b.Box(new(0.62f, 1.06f, 0f), new(0.07f, 2.12f, 0.42f), Palette.Wood);
        // Five boards, but only the lower four carry books; the fifth is the top of the case.
        for (int shelf = 0; shelf <= 4; shelf++)
        {
            // The board's upper face, on which books and vase stand. Boards are 0.5 apart and 0.07
            // thick, which leaves 0.43 for books of at most 0.38.
            float y = 0.1f + shelf * 0.5f;
            b.Block(new(0f, y - 0.035f, 0f), new(1.2f, 0.07f, 0.38f), Palette.Wood.Lighter(0.12f), Faces.All);
            // Where the books stop. On the top board -1 lies left of the first book, so the loop
            // below never starts, and no draw is spent.
            float end = shelf == 4 ? -1f : dice.Range(0.05f, 0.55f);
            // Fills from the left until less than 0.08 is left, so the last book may pass the end
            // by up to 0.04.
            for (float x = -0.57f; x < end - 0.08f;)
            {
                var size = new Vector3(dice.Range(0.07f, 0.12f), dice.Range(0.26f, 0.38f), 0.26f);
                var middle = new Vector3(x + size.X / 2f, y + size.Y / 2f, dice.Range(-0.03f, 0.01f));
                b.Block(middle, size, dice.Pick(Cars.Colours), Faces.Standing & ~Faces.Back);
                b.Panel(middle + new Vector3(0f, 0.06f, -0.135f), new(size.X * 0.7f, 0.04f), Palette.Cream);
                x += size.X + 0.005f;
            }

            // A vase fills the bare part of a shelf whose books stop before 0.3. The lower bound
            // shuts out the top board, so Petals is indexed by 3 at most.
            if (end is > 0f and < 0.3f)
                b.Turn(new(0.42f, y, 0f), 8, Nature.Petals[shelf].Glossy(), (0.06f, 0f), (0.11f, 0.1f), (0.04f, 0.22f),
                    (0.06f, 0.27f), (0f, 0.25f));
        }
    });

    public static Model FilingCabinet(Color? colour = null) =>
        Piece.Of(colour ?? Color.Hex(0x8FA6C8), static (b, colour) =>
    {
        b.Box(new(0f, 0.7f, 0f), new(0.62f, 1.4f, 0.6f), colour.Glossy(0.4f), 0.03f);
        Drawers(b, new(0f, 0.72f, -0.3f), new(0.52f, 1.26f), 3, colour.Lighter(0.2f));
        // Splits the same 1.26 in three as Drawers does, so each label lands on its drawer, 0.1
        // above the handle. Change both together.
        foreach (float y in Piece.Row(3, 1.26f))
            b.Panel(new(0f, 0.82f + y, -0.325f), new(0.18f, 0.08f), Palette.Cream);
    });

    /// <summary>A low chest of drawers, as high as a desk.</summary>
    public static Model Sideboard(Color? colour = null) => Piece.Of(colour ?? Palette.Cream, static (b, colour) =>
    {
        Legs(b, new(0.62f, 0.16f, 0.17f), 0.04f, Palette.Wood);
        b.Box(new(0f, 0.45f, 0f), new(1.44f, 0.6f, 0.48f), colour.Darker(0.06f), 0.02f);
        b.Box(new(0f, DeskHeight - 0.03f, 0f), new(1.52f, 0.06f, 0.54f), Palette.Wood);
        // The fronts are 0.63 wide and their middles 0.68 apart, which leaves a gap of 0.05.
        foreach (float x in Piece.Row(2, 1.36f))
            Drawers(b, new(x, 0.45f, -0.24f), new(0.63f, 0.52f), 2, colour);
    });

    /// <summary>
    /// The lowest bit gives 0 or 1 for negative seeds too, where a remainder could give -1.
    /// </summary>
    public static Model PottedPlant(int seed = 0) => Piece.Of(seed & 1, static (b, variety) =>
    {
        b.Turn(Vector3.Zero, 12, variety == 0 ? Color.Hex(0xDD8358) : Palette.Cream, (0.17f, 0f), (0.24f, 0.36f),
            (0.28f, 0.37f), (0.28f, 0.45f), (0.22f, 0.44f));
        // Soil, whose edge runs under the rim and closes the pot.
        b.Disc(Vector3.Up * 0.44f, 0.24f, Palette.Leather, new(90f, 0f, 0f));
        // Variety 1 is a clipped ball on a stem and ends here; the fronds below belong to variety
        // 0.
        if (variety == 1)
        {
            b.Rod(Vector3.Up * 0.4f, Vector3.Up * 1.1f, 0.03f, Palette.Leather);
            using (b.Sunned(0.8f, 1.7f))
                b.Blob(Vector3.Up * 1.3f, 0.4f, Nature.Leaves, 3);
            return;
        }

        for (int i = 0; i < 9; i++)
        {
            // Later fronds are steeper and longer: the first rises at 42 degrees and is 0.6 long,
            // the last at 78 degrees and 1.04.
            using (b.At(Vector3.Up * 0.42f, new Vector3(-42f - i * 4.5f, 137f * i, 0f)))
                Nature.Frond(b, 0.6f + i * 0.055f, Nature.Leaves.Darker(0.15f));
        }
    });

    public static Model FloorLamp() => Piece.Of(static b =>
    {
        b.Turn(Vector3.Zero, 10, Palette.Brass, (0.2f, 0f), (0.18f, 0.04f), (0.025f, 0.08f), (0.025f, 1.6f));
        // The with expression makes a dimmed or brightened copy, so the shared Lamplight keeps its
        // own glow. The pole ends at 1.6, inside the shade.
        b.Turn(Vector3.Zero, 14, Streets.Lamplight with { Glow = 0.7f }, (0f, 1.55f), (0.32f, 1.5f), (0.19f, 1.92f),
            (0f, 1.9f));
    });

    public static Model WaterCooler() => Piece.Of(static b =>
    {
        b.Box(new(0f, 0.5f, 0f), new(0.42f, 1f, 0.42f), Palette.Cream, 0.05f);
        b.Panel(new(0f, 0.72f, -0.215f), new(0.27f, 0.28f), Palette.Slate, rounding: 0.03f);
        b.Block(new(-0.06f, 0.8f, -0.23f), new(0.05f, 0.07f, 0.06f), Palette.Red);
        b.Block(new(0.06f, 0.8f, -0.23f), new(0.05f, 0.07f, 0.06f), Palette.PoliceBlue);
        // The bottle starts at y = 1, the top of the body, with its narrow neck downwards.
        b.Turn(Vector3.Up, 12, Palette.Diamond.Glossy(1f), (0.06f, 0f), (0.19f, 0.12f), (0.19f, 0.24f), (0.17f, 0.27f),
            (0.19f, 0.3f), (0.18f, 0.46f), (0f, 0.5f));
    });

    /// <summary>
    /// Takes the top of the leg at positive x and z, and the two nested loops reflect it into four.
    /// Feet stand 8 per cent further out and are 0.65 as thick: a chair's corner at 0.19 puts its
    /// foot at 0.205.
    /// </summary>
    private static void Legs(MeshBuilder b, Vector3 corner, float radius, Color colour)
    {
        foreach (int _ in b.FrontAndBack())
        {
            foreach (int side in b.BothSides())
                b.Rod(corner.Flat * 1.08f, corner, radius * 0.65f, colour, radius);
        }
    }

    /// <summary>
    /// Shares the height among the drawers, less 0.03 each for the gap, so a share must be larger
    /// than that. A desk's 0.62 in three gives fronts 0.177 high. The middle must lie on the
    /// furniture's front face, as half of each front is sunk in it and the handle stands out
    /// towards -z.
    /// </summary>
    private static void Drawers(MeshBuilder b, Vector3 middle, Vector2 size, int count, Color colour)
    {
        foreach (float y in Piece.Row(count, size.Y))
        {
            b.Block(middle + Vector3.Up * y, new(size.X, size.Y / count - 0.03f, 0.04f), colour, Faces.OnWall);
            b.Block(middle + new Vector3(0f, y, -0.035f), new(0.14f, 0.03f, 0.03f), Palette.Slate, Faces.OnWall);
        }
    }
}
