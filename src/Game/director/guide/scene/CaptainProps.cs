/*
 * Builds the captain's props as meshes from simple shapes. The magnifier and the radio are
 * modelled round an origin inside the grip or body, while the camera and the sparkles have their
 * place on the figure built into their coordinates. CaptainPictures wraps a mesh in a model and
 * attaches it to a hand or to the whole figure.
 */
namespace SirenStreet;

/// <summary>What the captain poses with.</summary>
public static class CaptainProps
{
    public static Mesh Magnifier => Mesh.Of(static b =>
    {
        var lens = new Vector3(0f, 0.23f, 0f);
        b.Capsule(new Vector3(0f, -0.08f, 0f), new Vector3(0f, 0.1f, 0f), 0.024f, Palette.Red.Glossy());
        using (b.Smoothness(2f))
        {
            // The ring's lowest point is near 0.23 - 0.115 = 0.115, where the handle ends at about
            // 0.1; move the two together.
            b.Ring(lens, 0.115f, 0.02f, Palette.Brass, new Vector3(90f, 0f, 0f));
            b.Ellipsoid(lens, new Vector3(0.11f, 0.11f, 0.012f), Palette.Glass);
        }
    });

    public static Mesh Radio => Mesh.Of(static b =>
    {
        b.Box(new Vector3(0f, 0.08f, 0f), new Vector3(0.115f, 0.25f, 0.07f), Palette.Orange.Glossy(), 0.02f);
        b.Box(new Vector3(0f, 0.165f, 0.035f), new Vector3(0.08f, 0.04f, 0.01f), Palette.Diamond.Glowing());
        b.Capsule(new Vector3(-0.03f, 0.2f, 0f), new Vector3(-0.03f, 0.37f, 0f), 0.014f, Palette.Rubber);
        b.Cylinder(new Vector3(0.03f, 0.2f, 0f), new Vector3(0.03f, 0.235f, 0f), 0.018f, Palette.Red);
        // The slots sit at heights 0.075, 0.098 and 0.121, which keeps them below the display
        // centred at 0.165.
        for (int slot = 0; slot < 3; slot++)
            b.Box(new Vector3(0f, 0.075f + slot * 0.023f, 0.035f), new Vector3(0.08f, 0.011f, 0.01f), Palette.Rubber);
    });

    /// <summary>Between his hands, below his chin.</summary>
    public static Mesh Camera => Mesh.Of(static b =>
    {
        using MeshBuilder.Scope held = b.At(0f, 1.25f, 0.38f);
        // The scope above lasts to the end of the builder, so these coordinates count from the
        // middle of the camera body.
        b.Box(Vector3.Zero, new Vector3(0.31f, 0.19f, 0.1f), Palette.Red.Glossy(), 0.025f);
        b.Box(new Vector3(0f, 0.08f, 0f), new Vector3(0.32f, 0.05f, 0.11f), Palette.Steel, 0.02f);
        b.Box(new Vector3(-0.1f, 0.13f, 0.01f), new Vector3(0.09f, 0.06f, 0.06f), Palette.Cream.Glowing());
        b.Cylinder(Vector3.Zero, new Vector3(0f, 0f, 0.13f), 0.08f, Palette.Rubber);
        // The glass sits on the barrel's front end at 0.13, and is narrower than it (0.058 against
        // 0.08), which leaves a dark rim.
        b.Ellipsoid(new Vector3(0f, 0f, 0.13f), new Vector3(0.058f, 0.058f, 0.025f), Palette.Diamond.Glossy(1f));
    });

    /// <summary>Round his head.</summary>
    public static Mesh Sparkles => Mesh.Of(static b =>
    {
        (float X, float Y, float Size)[] stars = [(-0.4f, 1.52f, 0.13f), (-0.43f, 1.8f, 0.08f), (0.42f, 1.68f, 0.1f)];
        // The second radius is a fixed share of the first, so stars of different sizes keep one
        // shape.
        foreach ((float x, float y, float size) in stars)
        {
            using (b.At(x, y, 0.05f))
                b.Extrude(Outlines.Star(size, size * 0.35f, 4), 0.03f, Palette.Gold.Glowing(0.6f));
        }
    });
}
