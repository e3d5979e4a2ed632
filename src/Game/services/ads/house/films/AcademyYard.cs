/*
 * Builds the backdrop of the films as one mesh. Follow is the recipe that FilmSet passes to
 * Mesh.Of; it lays the ground, then calls Academy for the building and Tree for the planting. The
 * action takes place near the origin and the scenery stands further along +z, where the constants
 * for kerb and front keep its parts lined up.
 */
namespace SirenStreet;

/// <summary>Where the training films are shot: a marked yard in front of the police academy.</summary>
internal static class AcademyYard
{
    private const float KerbZ = 14f;
    private const float FrontZ = 19f;

    private static readonly Color Tarmac = Palette.Asphalt.Lighter(0.2f);
    private static readonly Color Brick = Color.Hex(0xF2B48C);

    public static void Follow(MeshBuilder b)
    {
        // Tarmac and grass meet at the kerb: the first runs from z = -26 to 14, the second from 14
        // to 94.
        b.Floor(new Vector3(0f, 0f, KerbZ - 20f), new Vector2(70f, 40f), Tarmac);
        b.Floor(new Vector3(0f, 0f, KerbZ + 40f), new Vector2(120f, 80f), Palette.Grass);
        b.Box(new Vector3(0f, 0.06f, KerbZ), new Vector3(70f, 0.2f, 0.5f), Palette.Concrete);
        for (int i = -8; i <= 8; i++)
        {
            // The 0.02 of height keeps the markings out of the plane of the tarmac, where the two
            // would flicker.
            b.Floor(new Vector3(i * 2.8f + 1.4f, 0.02f, KerbZ - 2.4f), new Vector2(0.14f, 4f), Palette.Cream);
            b.Floor(new Vector3(i * 1.6f, 0.02f, -1.6f), new Vector2(0.9f, 0.12f), Palette.Gold);
        }

        Academy(b);
        foreach (int _ in b.BothSides())
        {
            for (int i = 0; i < 4; i++)
            {
                // The hedge starts at x = 3.4 - 1.4 = 2, which leaves the way to the door open.
                b.Box(new Vector3(3.4f + i * 3.4f, 0.45f, KerbZ + 1.4f), new Vector3(2.8f, 0.9f, 1f),
                    Palette.Green.Lighter(0.12f), rounding: 0.35f);
                Tree(b, new Vector3(5.4f + i * 3.6f, 0f, KerbZ + 3f + i % 2), 1f + 0.15f * (i % 3));
            }
        }
    }

    private static void Academy(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 1.8f, FrontZ + 3f), new Vector3(17f, 3.6f, 6f), Brick);
        b.Box(new Vector3(0f, 3.7f, FrontZ + 3f), new Vector3(17.6f, 0.5f, 6.6f), Palette.PoliceBlue, 0.15f);
        // Half of its metre of depth stands out from the wall, to z = 18.5, so the badge and the
        // doors are placed against that face.
        b.Box(new Vector3(0f, 2.3f, FrontZ), new Vector3(3.6f, 4.6f, 1f), Palette.Cream, 0.15f);
        b.Box(new Vector3(0f, 4.65f, FrontZ), new Vector3(4f, 0.35f, 1.3f), Palette.Navy, 0.12f);
        using (b.At(0f, 3.4f, FrontZ - 0.55f))
        {
            b.Extrude(Outlines.Circle(0.8f, 20), 0.1f, Palette.Navy);
            b.Extrude(Outlines.Star(0.68f, 0.32f), 0.24f, Palette.Brass);
        }

        Paint pane = Palette.Diamond.Lighter(0.3f).Glossy();
        foreach (int _ in b.BothSides())
        {
            b.Box(new Vector3(0.5f, 1.1f, FrontZ - 0.5f), new Vector3(0.95f, 2.2f, 0.14f), Palette.PoliceBlue);
            b.Panel(new Vector3(0.5f, 1.45f, FrontZ - 0.6f), new Vector2(0.6f, 0.95f), pane, rounding: 0.1f);
            for (int i = 0; i < 3; i++)
            {
                var window = new Vector3(3.1f + i * 2.1f, 2.1f, FrontZ);
                b.Box(window, new Vector3(1.4f, 1.5f, 0.16f), Palette.Cream);
                // Panes 0.52 wide, set 0.31 off centre, leave a bar of 0.1 between them. They sit
                // 0.02 in front of the frame's face.
                b.Panel(window + new Vector3(-0.31f, 0f, -0.1f), new Vector2(0.52f, 1.24f), pane);
                b.Panel(window + new Vector3(0.31f, 0f, -0.1f), new Vector2(0.52f, 1.24f), pane);
            }
        }
    }

    private static void Tree(MeshBuilder b, Vector3 foot, float size)
    {
        using MeshBuilder.Scope placed = b.At(foot, Vector3.Zero, new Vector3(size));
        using MeshBuilder.Scope coarse = b.Smoothness(0.5f);
        b.Cylinder(Vector3.Zero, Vector3.Up * 2.2f, 0.22f, 0.15f, Palette.Leather);
        b.Ball(Vector3.Up * 3f, 1.15f, Palette.Green.Lighter(0.2f));
        b.Ball(new Vector3(0.7f, 2.4f, -0.3f), 0.75f, Palette.Green.Lighter(0.1f));
    }
}
