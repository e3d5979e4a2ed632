/*
 * Builds road signs and billboards as models that face -z. Road raises a pole, moves the builder
 * to its head and calls Paint, which picks an outline, has Plate lay the rim, middle and back, and
 * then adds any symbol. Each layer has its own z, and the lower one shows in front. Billboard
 * builds its poster apart from the frame and hangs it there as a named child, so that texture and
 * glow touch the poster alone.
 */
namespace SirenStreet.Art;

public static class Signs
{
    /// <summary>The name of a billboard's child whose <see cref="Model.Texture"/> shows the poster.</summary>
    public const string PosterFace = "Poster";

    /// <summary>
    /// The pole's radius is 0.04, so plates at -0.075 clear its front, and symbols lie another 0.01
    /// nearer the viewer.
    /// </summary>
    private const float Face = -0.075f, Ink = -0.085f;

    private static readonly Color Blue = Color.Hex(0x2F74E8);

    public static Model Road(RoadSign sign) => Piece.Of(sign, static (b, sign) =>
    {
        b.Rod(Vector3.Zero, new(0f, 2.5f, 0f), 0.04f, Palette.Steel);
        using (b.At(0f, 2.45f, 0f))
            Paint(b, sign);
    });

    /// <summary>A lit hoarding on two legs. Without a poster it shows a painted view.</summary>
    public static Model Billboard(Texture? poster = null, float width = 6f, float height = 3f, float legs = 3f)
    {
        Model face = poster is null
            ? Piece.Of((width, height), static (b, size) => Symbols.Landscape(b, 0f, size.width, size.height, 1))
            : Piece.Of(new Vector2(width, height), static (b, size) => b.Panel(Vector3.Zero, size, Color.White));
        (face.Texture, face.Glow) = (poster, 0.6f);
        return Piece.Of((width, height, legs), static (b, size) =>
        {
            // The frame's middle, top - height / 2, is also the height given to the poster below:
            // 4.5 for the defaults. The frame's front is at z = -0.12, so the poster at -0.15
            // shows in front of it.
            float top = size.legs + size.height;
            b.Box(
                new(0f, top - size.height / 2f, 0f), new(size.width + 0.4f, size.height + 0.4f, 0.24f), Palette.Cream);
            b.Block(new(0f, size.legs - 0.3f, -0.25f), new(size.width, 0.08f, 0.7f), Palette.Slate, Faces.All);
            foreach (int _ in b.BothSides())
            {
                float x = size.width * 0.3f;
                b.Block(new(x, top / 2f, 0.24f), new(0.24f, top, 0.24f), Palette.Slate);
                b.Block(new(x, 0.15f, 0.24f), new(0.6f, 0.3f, 0.6f), Palette.Concrete);
                b.Rod(new(x, 0.4f, 0.24f), new(-x, size.legs - 0.4f, 0.24f), 0.05f, Palette.Slate, sides: 4);
                b.Rod(new(x, top + 0.15f, 0f), new(x, top + 0.45f, -0.6f), 0.03f, Palette.Slate, sides: 4);
                b.Box(new(x, top + 0.43f, -0.65f), new(0.45f, 0.14f, 0.24f), Palette.Slate, 0f);
            }
        }).Holding(face.Shadowless().Named(PosterFace).At(0f, legs + height / 2f, -0.15f));

    }

    private static void Paint(MeshBuilder b, RoadSign sign)
    {
        Vector2[] round = Outlines.Circle(0.42f, b.IsFine ? 16 : 10);
        Vector2[] square = Outlines.Rectangle(new Vector2(0.76f), b.IsFine ? 0.08f : 0f);
        Vector2[] triangle = [new(0f, 0.56f), new(0.5f, -0.29f), new(-0.5f, -0.29f)];
        switch (sign)
        {
            case RoadSign.Stop:
                // Row centres its eight angles on zero, at 22.5, 67.5 degrees and so on, which
                // puts a flat edge, not a corner, at the top.
                Plate(b, [.. Piece.Row(8, 360f).Select(
                    angle => new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * 0.46f)], Color.White, Palette.Red);
                Symbols.Hand(b, Ink, Color.White);
                break;
            case RoadSign.NoEntry:
                Plate(b, round, Color.White, Palette.Red);
                b.Panel(new(0f, 0f, Ink), new(0.56f, 0.15f), Color.White);
                break;
            case RoadSign.NoParking:
                Plate(b, round, Palette.Red, Blue, 0.76f);
                // The ends are 0.325 from the middle, just past the blue disc's 0.319 (0.42 *
                // 0.76), so the bar runs into the rim.
                b.Stroke(Ink, 0.09f, Palette.Red, (-0.23f, 0.23f), (0.23f, -0.23f));
                break;
            case RoadSign.SpeedLimit:
                Plate(b, round, Palette.Red, Color.White, 0.76f);
                Symbols.Thirty(b, Ink, Palette.Ink);
                break;
            case RoadSign.GiveWay:
                // Negating both coordinates is a half turn, which points the triangle down and
                // keeps its corners' winding.
                Plate(b, [.. triangle.Select(corner => -corner)], Palette.Red, Color.White, 0.64f);
                break;
            case RoadSign.Warning:
                Plate(b, triangle, Palette.Red, Palette.Gold, 0.74f);
                b.Shape(Ink, Palette.Ink, (-0.05f, 0.22f), (0.05f, 0.22f), (0.025f, -0.03f), (-0.025f, -0.03f));
                b.Disc(new(0f, -0.11f, Ink), 0.045f, Palette.Ink, sides: 6);
                break;
            case RoadSign.Crossing:
                Plate(b, square, Color.White, Blue);
                Symbols.Walker(b, Ink, Color.White);
                break;
            case RoadSign.Parking:
                Plate(b, square, Color.White, Blue);
                b.Stroke(Ink, 0.09f, Color.White, (-0.1f, -0.22f), (-0.1f, 0.2f), (0.06f, 0.2f), (0.14f, 0.13f),
                    (0.14f, 0.05f), (0.06f, -0.02f), (-0.1f, -0.02f));
                break;
            case RoadSign.Ahead:
                Plate(b, round, Color.White, Blue);
                Symbols.Arrow(b, Ink, Color.White);
                break;
            case RoadSign.Bus:
                Plate(b, round, Palette.Green, Palette.Gold);
                Symbols.Bus(b, Ink, Palette.Ink, Palette.Gold);
                break;
        }
    }

    /// <summary>
    /// Scales the outline about the origin, so it must surround it: a circle of 0.42 at 0.88 leaves
    /// a rim 0.05 wide. The steel back is turned to face +z, which swaps left and right, so the
    /// outline must also be symmetric about x = 0 for the back to match the front.
    /// </summary>
    private static void Plate(MeshBuilder b, Vector2[] outline, Color rim, Color middle, float share = 0.88f)
    {
        using (b.At(0f, 0f, Face + 0.01f))
            b.Patch(outline, rim);
        using (b.At(0f, 0f, Face))
            b.Patch([.. outline.Select(point => point * share)], middle);
        using (b.At(0f, 0f, Face + 0.02f, 180f))
            b.Patch(outline, Palette.Steel.Color);
    }
}
