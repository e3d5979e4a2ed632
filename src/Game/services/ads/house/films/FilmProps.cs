/*
 * Holds the recipes for the films' props, each of which draws one thing into a MeshBuilder for
 * Mesh.Of. Where a recipe puts its origin matters as much as the shape, since the films place,
 * turn and tip the model about that point: the cone and the lamp post stand on it, and the speed
 * gun's grip surrounds it.
 */
using static SirenStreet.Engine.Maths;

namespace SirenStreet;

internal static class FilmProps
{
    public const float PostHeight = 3.6f;

    /// <summary>Stands on its edge, with the icing towards -z.</summary>
    public static void Doughnut(MeshBuilder b)
    {
        Color[] sprinkles = [Palette.Cream, Palette.Gold, Palette.Diamond];
        using MeshBuilder.Scope upright = b.At(Vector3.Zero, new Vector3(-90f, 0f, 0f));
        using MeshBuilder.Scope smooth = b.Smoothness(1.6f);
        b.Ring(Vector3.Zero, 0.13f, 0.075f, Color.Hex(0xE8A95B));
        // Raised by 0.022 with a tube of 0.066, the icing tops out at 0.088, above the dough's
        // 0.075, while its rim stays inside the dough's. The sprinkles lie at that same 0.088.
        b.Ring(Vector3.Up * 0.022f, 0.13f, 0.066f, Palette.Pink.Glossy());
        for (int i = 0; i < 9; i++)
        {
            var place = new Vector3(0.13f * Cos(i * 40f), 0.088f, 0.13f * Sin(i * 40f));
            b.Box(place, new Vector3(0.045f, 0.012f, 0.014f), sprinkles[i % 3], 0f, Vector3.Up * i * 67f);
        }
    }

    public static void Cone(MeshBuilder b)
    {
        b.Box(Vector3.Up * 0.03f, new Vector3(0.58f, 0.06f, 0.58f), Palette.Orange.Darker(0.15f));
        b.Cylinder(Vector3.Up * 0.05f, Vector3.Up * 0.8f, 0.24f, 0.05f, Palette.Orange.Glossy(0.4f));
        // The band has to be a little wider than the cone it wraps: at heights 0.36 and 0.54 the
        // cone's own radius is about 0.162 and 0.116.
        b.Cylinder(Vector3.Up * 0.36f, Vector3.Up * 0.54f, 0.17f, 0.124f, Palette.Cream, rounding: 0f);
    }

    public static void LampPost(MeshBuilder b)
    {
        Paint iron = Palette.Teal.Darker(0.35f).Glossy(0.5f);
        b.Cylinder(Vector3.Zero, Vector3.Up * 0.7f, 0.2f, 0.13f, iron);
        b.Cylinder(Vector3.Up * 0.7f, Vector3.Up * PostHeight, 0.085f, 0.07f, iron);
        b.Ball(Vector3.Up * (PostHeight + 0.22f), 0.3f, Palette.Gold.Lighter(0.6f).Glowing(0.6f));
        b.Cylinder(Vector3.Up * (PostHeight + 0.42f), Vector3.Up * (PostHeight + 0.62f), 0.3f, 0.04f, iron);
    }

    public static void Handcuffs(MeshBuilder b)
    {
        var upright = new Vector3(90f, 0f, 0f);
        b.Ring(Vector3.Zero, 0.075f, 0.026f, Palette.Steel, upright);
        // Links 0.035 apart with a radius of 0.022 overlap into one chain, midway between the two
        // cuffs.
        for (int link = 0; link < 3; link++)
            b.Ball(Vector3.Down * (0.105f + link * 0.035f), 0.022f, Palette.Steel);
        b.Ring(Vector3.Down * 0.28f, 0.075f, 0.026f, Palette.Steel, upright);
    }

    public static void SpeedGun(MeshBuilder b)
    {
        b.Capsule(Vector3.Down * 0.06f, Vector3.Up * 0.1f, 0.032f, Palette.Charcoal);
        b.Box(new Vector3(0f, 0.15f, 0.04f), new Vector3(0.14f, 0.15f, 0.26f), Palette.Gold.Glossy());
        b.Cylinder(new Vector3(0f, 0.15f, 0.16f), new Vector3(0f, 0.15f, 0.33f), 0.055f, 0.1f, Palette.Charcoal);
    }

    public static void RocketBoard(MeshBuilder b)
    {
        // The deck's top is at 0.2, the height at which SpeedTrapFilm stands Grandma. The nose is
        // towards +z.
        b.Box(Vector3.Up * 0.17f, new Vector3(0.5f, 0.06f, 1.1f), Palette.Purple.Glossy(), rounding: 0.03f);
        foreach (int _ in b.BothSides())
        {
            foreach (float axle in (float[])[-0.36f, 0.36f])
                b.Cylinder(new Vector3(0.17f, 0.075f, axle), new Vector3(0.27f, 0.075f, axle), 0.075f, Palette.Gold);
        }

        b.Capsule(new Vector3(0f, 0.33f, -0.36f), new Vector3(0f, 0.33f, -0.7f), 0.11f, 0.14f, Palette.Red.Glossy());
        b.Capsule(new Vector3(0f, 0.33f, -0.88f), new Vector3(0f, 0.33f, -1.3f), 0.11f, 0.02f, Palette.Gold.Glowing());
    }

    /// <summary>About a metre across.</summary>
    public static void Dust(MeshBuilder b)
    {
        Paint dust = Palette.Cream.Glowing(0.45f);
        using MeshBuilder.Scope coarse = b.Smoothness(0.8f);
        b.Ball(Vector3.Zero, 0.36f, dust);
        // The ring of smaller balls lies flat in x and y, so it shows its full outline to a camera
        // that looks along z.
        for (int i = 0; i < 6; i++)
            b.Ball(new Vector3(0.32f * Cos(i * 60f), 0.32f * Sin(i * 60f), 0f), 0.17f + 0.035f * (i % 3), dust);
    }

    public static void Star(MeshBuilder b) => b.Extrude(Outlines.Star(0.1f, 0.05f), 0.04f, Palette.Gold.Glowing(0.7f));

    public static void Stars(MeshBuilder b)
    {
        for (int i = 0; i < 4; i++)
        {
            // Each star is set out along the way it faces: at i = 1 it stands at x = 0.34 with a
            // yaw of 90.
            using (b.At(0.34f * Sin(i * 90f), 0f, 0.34f * Cos(i * 90f), yaw: i * 90f))
                Star(b);
        }
    }
}
