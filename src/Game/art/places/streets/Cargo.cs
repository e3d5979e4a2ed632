/*
 * Builds crates, barrels, containers, pallets and dumpsters, standing on y = 0. Repeated parts are
 * written once and then turned, mirrored or spread in a row, and details are set slightly proud of
 * the surface they lie on, so a change to a body's size has to be carried over to them.
 */
namespace SirenStreet.Art;

/// <summary>What stands about in yards, docks and alleys.</summary>
public static class Cargo
{
    /// <summary>A metre each way.</summary>
    public static Model Crate() => Piece.Of(static b =>
    {
        Color frame = Palette.Wood.Lighter(0.25f);
        b.Block(new(0f, 0.49f, 0f), new(0.92f, 0.96f, 0.92f), Palette.Wood);
        // One side is drawn and turned four times. It has a single corner post, so the four turns
        // make four, and the rails of 0.72 just fit between them.
        for (int side = 0; side < 4; side++)
        {
            using (b.At(0f, 0f, 0f, 90f * side))
            {
                b.Block(new(0.43f, 0.5f, -0.43f), new(0.14f, 1f, 0.14f), frame);
                b.Block(new(0f, 0.07f, -0.43f), new(0.72f, 0.14f, 0.14f), frame, Faces.Front | Faces.Top);
                // The core stops at 0.97 and this rail at 1, so its back shows above the core and
                // needs a face.
                b.Block(new(0f, 0.93f, -0.43f), new(0.72f, 0.14f, 0.14f), frame, Faces.Front | Faces.Top | Faces.Back);
                b.Stroke(-0.48f, 0.13f, frame.Darker(0.05f), (-0.35f, 0.15f), (0.35f, 0.85f));
                // A coarse crate asks for a row of none and so gets no grooves.
                foreach (float y in Piece.Row(b.IsFine ? 3 : 0, 0.56f))
                    b.Panel(new(0f, 0.5f + y, -0.465f), new(0.72f, 0.015f), Palette.Leather);
            }
        }
    });

    public static Model Barrel(Color? colour = null) => Piece.Of(colour ?? Palette.PoliceBlue, static (b, colour) =>
    {
        Paint paint = colour.Glossy(0.5f);
        b.Turn(Vector3.Zero, 12, paint, (0.33f, 0f), (0.33f, 0.3f), (0.36f, 0.33f), (0.33f, 0.36f));
        b.Turn(Vector3.Zero, 12, Palette.Cream, (0.33f, 0.36f), (0.33f, 0.6f));
        // The profile goes over the rim at 0.96, down inside to 0.92 and in to radius 0, which
        // makes a sunken lid.
        b.Turn(Vector3.Zero, 12, paint, (0.33f, 0.6f), (0.36f, 0.63f), (0.33f, 0.66f), (0.34f, 0.96f), (0.3f, 0.96f),
            (0.29f, 0.92f), (0f, 0.92f));
        b.Disc(new(0.14f, 0.93f, 0f), 0.055f, Palette.Steel, new(90f, 0f, 0f), 6);
    });

    /// <summary>6 long, 2.5 high and 2.4 deep.</summary>
    public static Model Container(Color? colour = null) => Piece.Of(colour ?? Palette.Orange, static (b, colour) =>
    {
        b.Block(new(0f, 1.25f, 0f), new(5.9f, 2.4f, 2.26f), colour.Darker(0.12f));
        // Ribs 0.27 wide in shares of about 0.51 leave the darker core visible between them as
        // grooves.
        foreach (float x in Piece.Row(11, 5.6f))
            b.Block(new(x, 1.25f, 0f), new(0.27f, 2.46f, 2.35f), colour);
        foreach (int _ in b.FrontAndBack())
        {
            foreach (float y in (float[])[0.09f, 2.41f])
                b.Block(new(0f, y, -1.12f), new(5.7f, 0.18f, 0.16f), colour.Lighter(0.12f));
            foreach (int side in b.BothSides())
                b.Block(new(2.91f, 1.25f, -1.11f), new(0.18f, 2.5f, 0.18f), colour.Lighter(0.12f));
            foreach (float z in Piece.Row(4, 1.8f))
                b.Rod(new(2.98f, 0.1f, z), new(2.98f, 2.4f, z), 0.03f, Palette.Steel, sides: 4);
        }
    });

    public static Model Pallet() => Piece.Of(static b =>
    {
        foreach (float x in Piece.Row(3, 1.6f))
            b.Block(new(x, 0.05f, 0f), new(0.12f, 0.1f, 1f), Palette.Wood, Faces.Walls);
        // The slats' undersides are at 0.1, exactly the top of the bearers.
        foreach ((int i, float z) in Piece.Row(5, 1.05f).Index())
            b.Block(new(0f, 0.12f, z), new(1.2f, 0.04f, 0.16f), Palette.Wood.Lighter(0.15f + i % 2 * 0.2f));
    });

    public static Model Dumpster() => Piece.Of(static b =>
    {
        // The taper widens the top to 1.76 by 1.02, which the lid still overlaps.
        b.Box(new(0f, 0.62f, 0f), new(1.6f, 0.95f, 0.85f), Palette.Teal.Darker(0.15f), taper: new(1.1f, 1.2f));
        b.Box(new(0f, 1.17f, 0f), new(1.84f, 0.12f, 1.1f), Palette.Slate, angles: new(5f, 0f, 0f));
        // Tilted by 5 degrees to follow the leaning front, so another taper needs another angle
        // and z.
        b.Panel(new(0f, 0.7f, -0.482f), new(0.5f, 0.3f), Palette.Cream, new(-5f, 0f, 0f));
        foreach (int _ in b.BothSides())
        {
            foreach (float z in (float[])[-0.3f, 0.3f])
                b.Blob(new(0.65f, 0.1f, z), new Vector3(0.06f, 0.11f, 0.11f), Palette.Rubber, 1);
        }
    });
}
