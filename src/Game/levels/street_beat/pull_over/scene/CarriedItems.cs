/*
 * Draws the carried things out of boxes, cylinders and other simple solids. Of picks the drawing
 * method for a shape and hands it back without running it; PullOverCast passes it to Mesh.Of and
 * puts the result in the driver's pocket. Wallet, phone and pill bottle have their details on the
 * -Z side, which serves as their front.
 */
namespace SirenStreet.Levels.PullOver;

/// <summary>What the drivers carry, each about a hand's size, centred on the origin.</summary>
internal static class CarriedItems
{
    /// <summary>
    /// Cash is the fallback, so a new shape without an arm here would look like a bundle of notes.
    /// </summary>
    public static Action<MeshBuilder> Of(ItemShape shape) => shape switch
    {
        ItemShape.Wallet => Wallet,
        ItemShape.Phone => Phone,
        ItemShape.Sandwich => Sandwich,
        ItemShape.Keys => Keys,
        ItemShape.Herbs => Herbs,
        ItemShape.Pills => Pills,
        ItemShape.Knife => Knife,
        _ => Cash,
    };

    private static void Wallet(MeshBuilder b)
    {
        b.Box(Vector3.Zero, new Vector3(0.11f, 0.085f, 0.022f), Palette.Leather, 0.01f);
        var flap = new Vector3(0.112f, 0.03f, 0.004f);
        // The body's front is at z -0.011 and the flap spans -0.014 to -0.010, so it is sunk in
        // slightly and leaves no gap.
        b.Box(new Vector3(0f, 0.03f, -0.012f), flap, Palette.Leather.Lighter(0.2f), 0.002f);
        b.Ball(new Vector3(0.045f, 0.03f, -0.014f), 0.006f, Palette.Brass);
    }

    private static void Phone(MeshBuilder b)
    {
        b.Box(Vector3.Zero, new Vector3(0.075f, 0.15f, 0.012f), Palette.Purple.Glossy(), 0.01f);
        var screen = new Vector2(0.064f, 0.125f);
        // The case ends at z -0.006; the extra 0.0002 keeps the screen from flickering against it.
        b.Panel(new Vector3(0f, 0.005f, -0.0062f), screen, Palette.Diamond.Glowing(), rounding: 0.008f);
    }

    private static void Sandwich(MeshBuilder b)
    {
        b.Box(new Vector3(0f, -0.022f, 0f), new Vector3(0.13f, 0.025f, 0.11f), Palette.Sand, 0.012f);
        // Wider than the bread by 0.005 on each side, so the green shows at the edges.
        b.Box(new Vector3(0f, 0.002f, 0f), new Vector3(0.14f, 0.014f, 0.12f), Palette.Green, 0.006f);
        b.Box(new Vector3(0f, 0.013f, 0f), new Vector3(0.13f, 0.01f, 0.1f), Palette.Pink, 0.004f);
        b.Box(new Vector3(0f, 0.033f, 0f), new Vector3(0.13f, 0.025f, 0.11f), Palette.Sand, 0.012f);
    }

    private static void Keys(MeshBuilder b)
    {
        b.Ring(Vector3.Zero, 0.025f, 0.005f, Palette.Steel, new Vector3(90f, 0f, 0f));
        (float Angle, Color Colour)[] keys = [(-30f, Palette.Gold), (20f, Palette.Concrete)];
        foreach ((float angle, Color colour) in keys)
        {
            // Each key is drawn hanging straight down from the ring's centre and fanned out by
            // this turn, which ends with the using block.
            using (b.At(Vector3.Zero, new Vector3(0f, 0f, angle)))
            {
                b.Box(new Vector3(0f, -0.05f, 0f), new Vector3(0.02f, 0.05f, 0.004f), colour, 0.003f);
                b.Cylinder(new Vector3(0f, -0.03f, 0f), new Vector3(0f, -0.03f, 0.001f), 0.014f, colour, 0f);
            }
        }
    }

    private static void Herbs(MeshBuilder b)
    {
        // Partly transparent, so that the herbs inside can be seen.
        b.Box(Vector3.Zero, new Vector3(0.1f, 0.12f, 0.03f), Color.Hex(0xE8F4EC).WithAlpha(0.7f), 0.012f);
        b.Ellipsoid(new Vector3(0f, -0.01f, 0f), new Vector3(0.04f, 0.035f, 0.012f), Palette.Grass.Darker(0.3f));
        b.Box(new Vector3(0f, 0.055f, 0f), new Vector3(0.102f, 0.012f, 0.032f), Palette.Red, 0.004f);
    }

    private static void Pills(MeshBuilder b)
    {
        b.Cylinder(new Vector3(0f, -0.05f, 0f), new Vector3(0f, 0.04f, 0f), 0.03f, Palette.Orange.WithAlpha(0.85f));
        b.Cylinder(new Vector3(0f, 0.04f, 0f), new Vector3(0f, 0.06f, 0f), 0.033f, Palette.Cream);
        // The label reaches z -0.031, just outside the bottle's radius of 0.03.
        b.Box(new Vector3(0f, -0.005f, -0.029f), new Vector3(0.04f, 0.04f, 0.004f), Palette.Cream, 0.002f);
    }

    private static void Knife(MeshBuilder b)
    {
        using (b.At(Vector3.Zero, new Vector3(0f, 0f, 90f)))
            PoliceGear.Knife(b);
    }

    private static void Cash(MeshBuilder b)
    {
        b.Box(Vector3.Zero, new Vector3(0.15f, 0.07f, 0.04f), Palette.Green.Lighter(0.35f), 0.006f);
        // The band is 0.002 larger than the bundle in height and depth, so it stands out on all
        // four sides it wraps.
        b.Box(Vector3.Zero, new Vector3(0.03f, 0.072f, 0.042f), Palette.Gold, 0.004f);
    }
}
