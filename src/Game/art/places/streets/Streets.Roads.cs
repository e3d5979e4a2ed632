/*
 * Builds road and pavement pieces as models. Each method that returns a model hands a drawing
 * function to Piece.Of, along with any sizes it needs. Those functions are static and capture
 * nothing, so a new setting has to travel in that argument. Road, Crossing and Junction take their
 * width from RoadWidth and lay Asphalt first; wear, covers and paint then sit a few millimetres
 * higher, and their heights decide which of them shows.
 */
namespace SirenStreet.Art;

/// <summary>Roads and what stands beside them. Roads and pavements run along z, centred on the origin.</summary>
public static partial class Streets
{
    public const float LaneWidth = 3.5f;

    /// <summary>The strip of road between the outer lane and the kerb.</summary>
    public const float Gutter = 0.5f;

    public const float KerbHeight = 0.14f;

    // Paint lies this far above the asphalt, and repairs half as far.
    private const float PaintHeight = 0.012f;

    private static readonly Color RoadPaint = Color.Hex(0xF6F4EC);
    private static readonly Color Paving = Color.Hex(0xF2E6D2);
    private static readonly Color PavingBorder = Color.Hex(0xF0C4A8);

    /// <summary>
    /// Two lanes give 2 * 3.5 + 2 * 0.5 = 8. Roads, crossings and junctions share this sum, so
    /// pieces with the same lane count line up.
    /// </summary>
    public static float RoadWidth(int lanes) => lanes * LaneWidth + 2f * Gutter;

    /// <summary>Worn asphalt with its markings. Pieces of any length join end to end.</summary>
    public static Model Road(float length, int lanes = 2, bool marked = true) =>
        Piece.Of((length, lanes, marked), static (b, road) =>
        {
            float width = RoadWidth(road.lanes);
            Asphalt(b, width, road.length);
            // Wear gets the width between the gutters, 7 for two lanes. It runs before the test of
            // marked, so an unmarked road is worn too.
            Wear(b, width - 2f * Gutter, road.length);
            if (!road.marked)
                return;

            foreach (int _ in b.BothSides())
                b.Floor(
                    new(width / 2f - Gutter, PaintHeight, 0f), new(0.12f, road.length), Palette.Gold.Lighter(0.25f));
            // Row gives the centres of equal cells. Three lanes make two cells over 7, at x =
            // -1.75 and 1.75, which are the borders between lanes. One lane asks for no cells and
            // so gets no dashes.
            foreach (float x in Piece.Row(road.lanes - 1, (road.lanes - 1) * LaneWidth))
            {
                // Each dash is centred in its cell, so a piece begins and ends with half a gap and
                // the rhythm carries on across a join.
                foreach (float z in Piece.Row(Piece.Fit(road.length, 4f), road.length))
                    b.Floor(new(x, PaintHeight, z), new(0.17f, 1.9f), RoadPaint);
            }
        }).Shadowless();

    /// <summary>A piece of road, 6 long, with a zebra crossing.</summary>
    public static Model Crossing(int lanes = 2) => Piece.Of(RoadWidth(lanes), static (b, width) =>
    {
        Asphalt(b, width, 6f);
        Zebra(b, width, 0f);
    }).Shadowless();

    /// <summary>A square of <see cref="RoadWidth"/> where two roads meet, with a hatched box.</summary>
    public static Model Junction(int lanes = 2) => Piece.Of(RoadWidth(lanes), static (b, width) =>
    {
        Asphalt(b, width, width);
        float r = width / 2f - 1f;
        // The strokes are drawn upright in x and y, then tipped by 90 degrees so that -z points
        // up. That is why their depth is minus PaintHeight.
        using (b.At(Vector3.Zero, new Vector3(90f, 0f, 0f)))
        {
            // The sixth point turns the closed square into its first diagonal. The diamond through
            // the middles of the sides and the other diagonal follow.
            b.Stroke(-PaintHeight, 0.13f, Palette.Gold, (-r, -r), (r, -r), (r, r), (-r, r), (-r, -r), (r, r));
            b.Stroke(-PaintHeight, 0.13f, Palette.Gold, (0f, -r), (r, 0f), (0f, r), (-r, 0f), (0f, -r));
            b.Stroke(-PaintHeight, 0.13f, Palette.Gold, (-r, r), (r, -r));
        }
    }).Shadowless();

    /// <summary>Slabs at <see cref="KerbHeight"/>, with a kerb all round.</summary>
    public static Model Pavement(float length, float width = 3f) => Piece.Of((length, width), static (b, size) =>
    {
        const float Kerb = 0.24f;
        var dice = new Dice(2);
        Color kerb = Color.Hex(0xCFD0DA);
        // Walls are enough here, because the kerb strips and the slabs between them cover the top.
        b.Block(new(0f, KerbHeight / 2f, 0f), new(size.width, KerbHeight, size.length), kerb.Darker(0.1f), Faces.Walls);
        foreach (int _ in b.BothSides())
            b.Floor(new((size.width - Kerb) / 2f, KerbHeight, 0f), new(Kerb, size.length), kerb.Lighter(0.2f));

        float inner = size.width - 2f * Kerb;
        // Seen from afar the whole piece is one slab, which also rules out border columns, as they
        // need more than two.
        int rows = b.IsFar ? 1 : Piece.Fit(size.length, 1.2f);
        int columns = b.IsFar ? 1 : Piece.Fit(inner, 1.2f);
        foreach ((int row, float z) in Piece.Row(rows, size.length).Index())
        {
            // The joint lies on the low-z edge of its row, so pieces laid end to end get one line
            // at the join, not two. The extra 0.003 keeps it from flickering against the slabs.
            if (b.IsFine)
                b.Floor(new(0f, KerbHeight + 0.003f, z - size.length / rows / 2f), new(size.width, 0.025f),
                    Paving.Darker(0.18f));
            foreach ((int column, float x) in Piece.Row(columns, inner).Index())
            {
                bool isBorder = columns > 2 && (column == 0 || column == columns - 1);
                // The checker step of 0.045 is larger than the random 0 to 0.02, so dark slabs
                // (0.045 to 0.065) stay apart from light ones (0 to 0.02).
                Color slab =
                    (isBorder ? PavingBorder : Paving).Darker((row + column) % 2 * 0.045f + dice.Range(0f, 0.02f));
                b.Floor(new(x, KerbHeight, z), new(inner / columns, size.length / rows), slab);
            }
        }
    }).Shadowless();

    public static Model Manhole() => Piece.Of(static b => Cover(b, Vector3.Zero)).Shadowless();

    /// <summary>A painted arrow that points along z.</summary>
    public static Model LaneArrow() => Piece.Of(static b =>
    {
        // Symbols.Arrow is 0.4 wide and 0.54 long, so this scale paints it 0.72 by 2.43. Depth
        // keeps a scale of 1, or the paint height would change.
        using (b.At(Vector3.Zero, new Vector3(90f, 0f, 0f), new Vector3(1.8f, 4.5f, 1f)))
            Symbols.Arrow(b, -PaintHeight, RoadPaint);
    }).Shadowless();

    private static void Zebra(MeshBuilder b, float width, float z)
    {
        foreach (float x in Piece.Row(Piece.Fit(width - 0.6f, 1f), width - 0.6f))
            b.Floor(new(x, PaintHeight, z), new(0.55f, 3f), RoadPaint);
        // The stop line covers one half of the road. At a width of 8 it is 3.4 wide around x =
        // 1.9, so it runs from 0.2 to 3.6.
        foreach (int _ in b.FrontAndBack())
            b.Floor(new(width / 4f - 0.1f, PaintHeight, z - 2.5f), new(width / 2f - 0.6f, 0.3f), RoadPaint);
    }

    private static void Asphalt(MeshBuilder b, float width, float length)
    {
        var dice = new Dice(4);
        int rows = Piece.Fit(length, 6f);
        float[] across = [-0.5f, -0.36f, 0f, 0.36f, 0.5f];
        // The outer columns, at half the width, are darkened. The first and last rows keep the
        // plain colour, because random mottling there would show a seam between joined pieces.
        // Only points inside both are mottled.
        using (b.Shaded((point, colour) => MathF.Abs(point.X) > width * 0.49f ? colour.Darker(0.1f)
            : MathF.Abs(point.Z) > length * 0.499f ? colour : Soil.Tarmac.Mottled(dice)))
        {
            // Rows of points number one more than rows of cells, so z runs from -length / 2 to
            // length / 2. The cast keeps row / rows from being a whole-number division.
            b.Grid(rows + 1, across.Length, (row, column) =>
                (new Vector3(across[column] * width, 0f, ((float)row / rows - 0.5f) * length), Vector3.Up),
                    Palette.Asphalt);
        }
    }

    private static void Wear(MeshBuilder b, float width, float length)
    {
        // The seed is the whole part of the length, so roads of equal length and width wear alike.
        // Adding or moving a draw changes every patch after it.
        var dice = new Dice((int)length);
        // A road shorter than 6 gets no patches, covers or drains.
        foreach ((int i, float z) in Piece.Row((int)(length / 6f), length).Index())
        {
            // The factor i % 2 * 2 - 1 alternates between -1 and 1. With a width of 7 the spot
            // lies 0.9 to 2.7 from the middle.
            var spot = new Vector3((i % 2 * 2 - 1) * dice.Range(0.9f, width / 2f - 0.8f), PaintHeight / 2f, z);
            if (i % 3 == 1)
                Cover(b, spot);
            else
                b.Floor(spot, new(dice.Range(0.6f, 1.2f), dice.Range(0.9f, 2f)), Palette.Asphalt.Darker(0.07f),
                    dice.Range(-6f, 6f), 0.15f);

            // The drain takes the opposite side from the spot. A width of 7 puts it at 3.78, and
            // being 0.34 wide it stays inside the gutter, which spans 3.5 to 4.
            var drain = new Vector3((i % 2 * 2 - 1) * -(width + Gutter + 0.06f) / 2f, PaintHeight / 2f, z);
            b.Floor(drain, new(0.34f, 0.7f), Palette.Slate.Darker(0.25f));
            foreach (float bar in Piece.Row(b.IsFine ? 4 : 0, 0.66f))
                b.Floor(
                    drain + new Vector3(0f, PaintHeight / 2f, bar), new(0.3f, 0.08f), Palette.Asphalt.Lighter(0.15f));
        }
    }

    private static void Cover(MeshBuilder b, Vector3 spot)
    {
        using (b.At(spot, new Vector3(90f, 20f, 0f)))
        {
            // Tipped over, a more negative z is higher, so the rim, the lid and the bars stack up
            // in that order. The bars get shorter away from the middle to stay on the round lid.
            b.Disc(new(0f, 0f, -0.003f), 0.46f, Palette.Slate);
            b.Disc(new(0f, 0f, -0.008f), 0.38f, Palette.Asphalt.Lighter(0.12f));
            foreach (float y in Piece.Row(b.IsFine ? 4 : 0, 0.6f))
                b.Panel(new(0f, y, -0.013f), new(0.62f - MathF.Abs(y), 0.05f), Palette.Slate);
        }
    }
}
