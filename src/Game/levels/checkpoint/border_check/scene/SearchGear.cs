/*
 * Builds the meshes of the hand-held search tools, with the origin in the fist so that a tool can
 * be placed on a hand and turned towards its target. SearchScene does that, and also uses
 * MirrorReach to work out where the mirror ends up.
 */
namespace SirenStreet;

/// <summary>The search tools. Each points along +z from the fist that holds it.</summary>
internal static class SearchGear
{
    /// <summary>From the fist to the mirror, which rolls along the ground.</summary>
    public const float MirrorReach = 1.08f;

    public static void Mirror(MeshBuilder b)
    {
        b.Capsule(Vector3.Back * 0.12f, Vector3.Forward * 0.12f, 0.036f, Palette.Rubber);
        b.Cylinder(Vector3.Zero, Vector3.Forward * MirrorReach, 0.02f, Palette.Steel);
        // SearchScene slopes the rod down by about 49 degrees, so this tilt of -62 leaves the
        // mirror some 13 degrees off level, tipped back towards the officer.
        using (b.At(Vector3.Forward * (MirrorReach + 0.1f), new Vector3(-62f, 0f, 0f)))
        {
            b.Cylinder(Vector3.Down * 0.03f, Vector3.Up * 0.02f, 0.25f, Palette.Orange.Glossy());
            b.Ellipsoid(Vector3.Up * 0.02f, new Vector3(0.21f, 0.025f, 0.21f),
                new Paint(Palette.Diamond.Lighter(0.55f), Gloss: 1f, Glow: 0.6f), coverage: 0.5f);
            // The glass rises to 0.02 + 0.025 = 0.045, so the glint lies just above it.
            b.Floor(Vector3.Up * 0.047f, new Vector2(0.04f, 0.26f), Color.White.Glowing(), yaw: 35f);
        }
    }

    public static void Flashlight(MeshBuilder b)
    {
        using MeshBuilder.Scope ahead = b.At(Vector3.Zero, new Vector3(90f, 0f, 0f));
        // A lathe turns its profile round the y axis, and the scope above lays that axis along +z
        // until the method ends.
        b.Lathe([new(0f, -0.12f), new(0.04f, -0.11f), new(0.04f, 0.1f), new(0.085f, 0.17f), new(0.085f, 0.23f)],
            Palette.Gold.Glossy());
        // Starts at the rim where the body stopped, so the lens closes it without a gap.
        b.Lathe([new(0.085f, 0.23f), new(0f, 0.25f)], Color.White.Glowing());
    }

    public static void Detector(MeshBuilder b)
    {
        b.Capsule(Vector3.Back * 0.1f, Vector3.Forward * 0.14f, 0.036f, Palette.Rubber);
        b.Box(Vector3.Forward * 0.22f, new Vector3(0.13f, 0.09f, 0.2f), Palette.Gold.Glossy());
        b.Floor(new Vector3(0f, 0.047f, 0.22f), new Vector2(0.08f, 0.1f), Palette.Green.Lighter(0.3f).Glowing());
        // The near edge of the coil, at 0.46 - 0.15 = 0.31, meets the end of the housing at 0.32.
        b.Ring(Vector3.Forward * 0.46f, 0.15f, 0.032f, Palette.Charcoal.Glossy(), new Vector3(0f, 0f, -35f));
    }

    /// <summary>One of the rings that spread from the detector's coil.</summary>
    public static void Ping(MeshBuilder b) =>
        b.Ring(Vector3.Zero, 0.2f, 0.014f, Palette.Green.Lighter(0.45f).Glowing(), new Vector3(90f, 0f, 0f));
}
