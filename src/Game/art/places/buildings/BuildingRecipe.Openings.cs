/*
 * Paints doors and windows as flat layers just in front of the wall, without cutting holes in it.
 * Window, RibbonWindow, GlassDoor and ShopWindow leave their glass to Pane, which decides whether
 * it shines. look.Lit swaps day colours for night ones, while b.IsFine and b.IsFar decide which
 * layers and solid parts are added.
 */
namespace SirenStreet.Art;

// Windows and doors, which are painted on in layers.
internal sealed partial class BuildingRecipe
{
    /// <summary>
    /// More negative is nearer to the street. The gaps of 0.02 keep stacked panels from flickering
    /// through one another, and the glint in Pane uses the space at -0.06.
    /// </summary>
    private const float FrameLayer = -0.03f, GlassLayer = -0.05f, BarLayer = -0.07f;

    private void Window(float x, float y, float width = 1.05f, float height = 1.45f, bool isPlain = false)
    {
        // From far off a window counts as plain and shrinks to its pane. The fine mesh keeps the
        // frame even on a plain window, but then leaves out bars and sill.
        isPlain |= b.IsFar;
        if (b.IsFine || !isPlain)
            b.Panel(new(x, y, FrameLayer), new(width + 0.26f, height + 0.26f), Trim);
        Pane(x, y, width, height);
        if (isPlain || !b.IsFine)
            return;

        b.Panel(new(x, y, BarLayer), new(0.07f, height), Trim);
        b.Panel(new(x, y + height * 0.18f, BarLayer), new(width, 0.07f), Trim);
        b.Block(new(x, y - height / 2f - 0.12f, -0.1f), new(width + 0.45f, 0.12f, 0.2f), Trim, Faces.OnWall);
    }

    /// <summary>
    /// The place is hashed to a fraction and compared with the odds, so odds of 1 light the pane
    /// whenever look.Lit is set. For x = 1.35, y = 1.9 and a wall green of 0.5, the sum 5.018 wraps
    /// to 0.018, under 0.65, and the pane shines.
    /// </summary>
    private void Pane(float x, float y, float width, float height, float oddsOfLight = 0.65f)
    {
        // Chosen by place, so that the same windows shine at both levels of detail.
        bool shines = look.Lit && Maths.Wrap(x * 0.377f + y * 0.531f + look.Wall.G * 7f, 1f) < oddsOfLight;
        (Color low, Color high) = shines
            ? (Color.Hex(0xFFB85C), Color.Hex(0xFFF0B0))
            : (Color.Hex(0x3F6FC0), Color.Hex(0x8CCBF5));
        // Points below the middle take low and the others high, which blends into a gradient. The
        // glow is 1 when shining, 0 for a dark pane at night and 0.25 by day.
        using (b.Shaded((point, _) => point.Y < y ? low : high))
            b.Panel(
                new(x, y, GlassLayer), new(width, height), new Paint(low, Glow: shines ? 1f : look.Lit ? 0f : 0.25f));

        if (!b.IsFine || look.Lit)
            return;

        // Measured in the pane's shorter side from its top left corner, the glint keeps its slant
        // and, reaching 0.85, stays inside the glass. A z scale of 1 preserves the layer depth.
        float size = MathF.Min(width, height);
        using (b.At(new Vector3(x - width / 2f, y + height / 2f, 0f), Vector3.Zero, new Vector3(size, size, 1f)))
            b.Shape(GlassLayer - 0.01f, Color.Hex(0xBFE6FF), (0.55f, 0f), (0.85f, 0f), (0f, -0.85f), (0f, -0.55f));
    }

    private void RibbonWindow(float y, float width)
    {
        int panes = Piece.Fit(width, 1.4f);
        b.Panel(new(0f, y, FrameLayer), new(width + 0.1f, 1.9f), Palette.Navy.Lighter(0.15f));
        // At width 6, Fit gives 4 panes 1.5 apart and 1.4 wide, and the dark backing shows as a
        // bar in each gap.
        foreach (float x in Piece.Row(panes, width))
            Pane(x, y, width / panes - 0.1f, 1.7f, 0.5f);
    }

    /// <summary>
    /// Fits a Window of default width, whose frame ends 0.655 from the middle; the shutters begin
    /// at 0.67.
    /// </summary>
    private void Shutters(float x, float y)
    {
        foreach (float side in (float[])[-0.85f, 0.85f])
            b.Panel(new(x + side, y, GlassLayer), new(0.36f, 1.6f), look.Accent);
    }

    private void WindowBox(float x, float y)
    {
        if (!b.IsFine)
            return;

        b.Block(new(x, y - 0.9f, -0.2f), new(1.2f, 0.26f, 0.36f), look.Accent, Faces.OnWall);
        b.Blob(new(x, y - 0.72f, -0.24f), new Vector3(0.72f, 0.24f, 0.24f), Nature.Leaves, 1);
        foreach (float along in Piece.Row(3, 1.05f))
            b.Disc(new(x + along, y - 0.66f, -0.46f), 0.1f, dice.Pick(Nature.Petals), new(15f, 0f, 0f), 5);
    }

    private void Door(float x, Color colour)
    {
        using (b.At(x, 0f, FrameLayer))
            b.Patch(Symbols.Arch(1.5f, 2.85f, b.IsFine ? 8 : 4), Trim);
        using (b.At(x, 0.2f, GlassLayer))
            b.Patch(Symbols.Arch(1.15f, 2.47f, b.IsFine ? 8 : 4), colour);
        b.Block(new(x, 0.13f, -0.22f), new(1.6f, 0.26f, 0.44f), Palette.Concrete, Faces.Standing & ~Faces.Back);
        if (b.IsFar)
            return;

        b.Disc(new(x, 2.05f, BarLayer), 0.27f, look.Lit ? Streets.Lamplight : Color.Hex(0xA8DCFF), sides: 10);
        if (!b.IsFine)
            return;

        b.Panel(new(x, 0.78f, BarLayer), new(0.75f, 0.65f), colour.Darker(0.15f));
        b.Panel(new(x, 1.38f, BarLayer), new(0.36f, 0.09f), Palette.Gold);
        b.Disc(new(x + 0.43f, 1.25f, BarLayer), 0.06f, Palette.Gold, sides: 6);
    }

    private void GlassDoor(float x, float width, Color frame)
    {
        b.Panel(new(x, 1.3f, FrameLayer), new(width + 0.3f, 2.6f), frame);
        Pane(x, 1.45f, width, 1.95f, 1f);
        b.Panel(new(x, 1.2f, BarLayer), new(width, 0.09f), Palette.Gold);
    }

    private void ShopWindow(float x, float width)
    {
        b.Panel(new(x, 1.6f, FrameLayer), new(width + 0.3f, 2f), Trim);
        Pane(x, 1.62f, width, 1.7f, 1f);
        b.Block(new(x, 0.62f, -0.12f), new(width + 0.4f, 0.14f, 0.24f), look.Accent, Faces.Standing & ~Faces.Back);
        foreach (float shelf in (float[])(b.IsFine ? [0.85f, 1.5f] : []))
        {
            b.Panel(new(x, shelf, BarLayer), new(width, 0.06f), Trim);
            foreach ((int i, float along) in Piece.Row(Piece.Fit(width, 0.6f), width).Index())
            {
                // (int)shelf is 0 on the lower shelf and 1 on the upper, which shifts the colours
                // by three and swaps discs with panels, so the rows differ without using dice.
                Paint ware = Nature.Petals[(i + (int)shelf * 3) % Nature.Petals.Length].Glowing(0.4f);
                if ((i + (int)shelf) % 2 == 0)
                    b.Disc(new(x + along, shelf + 0.2f, BarLayer), 0.18f, ware, sides: 8);
                else
                    b.Panel(new(x + along, shelf + 0.23f, BarLayer), new(0.28f, 0.4f), ware);
            }
        }
    }

    private void RollerDoor(float x, float width, float height)
    {
        b.Panel(new(x, height / 2f + 0.1f, FrameLayer), new(width + 0.4f, height + 0.2f), look.Accent);
        // Row counts from the middle of the door, hence height / 2. Alternate slats are darkened
        // by 0.04 and 0.14 to tell them apart.
        foreach ((int i, float y) in Piece.Row(8, height).Index())
            b.Panel(new(x, height / 2f + y, GlassLayer), new(width, height / 8f), Trim.Darker(0.04f + i % 2 * 0.1f));
        foreach (float along in Piece.Row(3, width - 0.3f))
            b.Panel(new(x + along, height * 0.69f, BarLayer), new(width / 5f, 0.28f),
                look.Lit ? Streets.Lamplight : Palette.PoliceBlue);
    }
}
