/*
 * Draws the different covers of a hiding place, each in the hatch's own space with its outside
 * towards -z. Plate lays the base in the outline of the hatch, from z 0 to Face, and the details
 * are then stacked in front of it. MuddyPanel is Panel with splashes on top. Sizes are those of a
 * hatch about 1 across, and whoever places the cover scales it.
 */
namespace SirenStreet;

/// <summary>What closes a <see cref="Hatch"/>. Each takes the colour of its car.</summary>
internal static class CoverMesh
{
    /// <summary>
    /// The z of a plate's outer surface. Smaller values are nearer to the viewer, so flat details
    /// subtract a little more to stay visible.
    /// </summary>
    private const float Face = -0.032f;

    /// <summary>
    /// A sheet that somebody has put in by hand, resprayed not quite to match, and patched up with tape.
    /// </summary>
    public static void Panel(MeshBuilder b, Color colour)
    {
        Paint paint = colour.Lighter(0.2f).Glossy(0.5f);
        Plate(b, Hatch.Square, paint);
        // With a radius of 0.036 round z -0.014, the ribs reach -0.05 and stand 0.018 out of the
        // plate.
        for (int rib = -1; rib <= 1; rib++)
            b.Capsule(
                new Vector3(-0.25f, rib * 0.16f, -0.014f), new Vector3(0.25f, rib * 0.16f, -0.014f), 0.036f, paint);

        foreach (int side in b.BothSides())
        {
            // The side enters the angle, so the slots of the screws point in different directions:
            // 80 and -20 degrees here, 20 and -20 below.
            HatchMesh.Screw(b, new Vector3(0.32f, 0.27f, Face), 0.028f, 30f + side * 50f);
            HatchMesh.Screw(b, new Vector3(0.32f, -0.27f, Face), 0.028f, side * 20f);
            // Multiplying x by the side undoes the mirroring, so both strips of tape lie at one
            // spot and cross. Their depths are -0.054 and -0.05, one strip's thickness apart, so
            // one lies on the other.
            b.Box(new Vector3(-0.13f * side, 0.09f, -0.052f - 0.002f * side), new Vector3(0.3f, 0.075f, 0.004f),
                Palette.Sand.Darker(0.04f + 0.04f * side), 0f, new Vector3(0f, 0f, 40f));
        }

        for (int scratch = 0; scratch < 3; scratch++)
        {
            b.Panel(new Vector3(0.14f + 0.035f * scratch, -0.08f, Face - 0.002f), new Vector2(0.1f, 0.007f),
                Palette.Cream, new Vector3(0f, 0f, 50f));
        }
    }

    public static void MuddyPanel(MeshBuilder b, Color colour)
    {
        Panel(b, colour);
        // A fixed seed gives the same splashes whenever the mesh is built.
        var dice = new Dice(7);
        for (int splash = 0; splash < 16; splash++)
        {
            // How far a splash flew from the lower corner at +x. Up to 15/16, the base size falls
            // from 0.06 towards 0.014, x goes from 0.28 to about -0.19, and the scatter in height
            // grows from 0.08 to about 0.36.
            float flown = splash / 16f;
            float size = Maths.Blend(0.06f, 0.014f, flown) * dice.Range(0.7f, 1.1f);
            var place = new Vector3(0.28f - 0.5f * flown, -0.24f + dice.Range(0f, 0.08f + 0.3f * flown), Face);
            b.Ellipsoid(place, new Vector3(size * 1.4f, size, size * 0.4f), Palette.Leather, new Vector3(0f, 0f, -20f));
        }
    }

    public static void Hubcap(MeshBuilder b, Color colour)
    {
        Paint chrome = Palette.Steel.Color.Lighter(0.35f).Glossy(0.9f);
        Plate(b, Hatch.Round, chrome);
        // Six spokes, 60 degrees apart. Their origin is at -0.034, which is 0.002 before the
        // plate, so the flat dark openings are not lost in it.
        for (int spoke = 0; spoke < 6; spoke++)
        {
            using MeshBuilder.Scope turned = b.At(Vector3.Back * 0.034f, new Vector3(0f, 0f, 60f * spoke));
            b.Patch(Outlines.Rounded(
                [new(-0.045f, 0.22f), new(0.045f, 0.22f), new(0.12f, 0.38f), new(-0.12f, 0.38f)], 0.04f),
                Palette.Slate);
            b.Capsule(new Vector3(0.08f, 0.14f, 0.005f), new Vector3(0.19f, 0.33f, 0.012f), 0.045f, 0.03f, chrome);
            b.Cylinder(new Vector3(0f, 0.15f, 0f), new Vector3(0f, 0.15f, -0.055f), 0.028f, Palette.Brass);
        }

        using (b.Smoothness(1.6f))
            b.Ellipsoid(Vector3.Back * 0.04f, new Vector3(0.11f, 0.11f, 0.06f), colour.Glossy());
    }

    public static void Vent(MeshBuilder b, Color colour)
    {
        Paint paint = colour.Lighter(0.25f).Glossy();
        Plate(b, Hatch.Square, paint);
        b.Panel(new Vector3(0f, 0.02f, Face - 0.002f), new Vector2(0.64f, 0.48f), Palette.Ink, rounding: 0.04f);
        // The slats are 0.094 apart and 0.062 high, and less when tilted, so the dark panel shows
        // between them as depth.
        for (int slat = -2; slat <= 2; slat++)
        {
            b.Box(new Vector3(0f, 0.025f + slat * 0.094f, -0.05f), new Vector3(0.66f, 0.062f, 0.02f),
                Palette.Steel.Color.Lighter(0.3f).Glossy(), 0.009f, new Vector3(22f, 0f, 0f));
        }

        foreach (int side in b.BothSides())
        {
            b.Cylinder(new Vector3(0.15f, 0.345f, -0.04f), new Vector3(0.29f, 0.345f, -0.04f), 0.026f, Palette.Brass);
            HatchMesh.Screw(b, new Vector3(0.32f, -0.285f, Face), 0.028f, 40f + side * 30f);
        }
    }

    public static void GloveBox(MeshBuilder b, Color colour)
    {
        Plate(b, Hatch.Square, CabinMesh.Leather);
        // The padding is centred on the plate's surface and 0.06 thick, so its front is at -0.062.
        // The star below is set 0.002 before that.
        b.Box(new Vector3(0f, 0f, Face), new Vector3(0.62f, 0.52f, 0.06f), CabinMesh.Leather, 0.03f);
        // The seam follows the hatch's outline a little way in, so it keeps to the plate's rim if
        // the outline changes.
        BezierPath seam = Hatch.Square.Path(Face - 0.002f, -0.045f);
        CabinMesh.Stitches(b, along => seam.PointAtFraction(along), 40, 0.006f);

        b.Box(new Vector3(0f, -0.13f, -0.065f), new Vector3(0.3f, 0.12f, 0.04f), Palette.Steel, 0.02f);
        b.Cylinder(new Vector3(0f, -0.13f, -0.07f), new Vector3(0f, -0.13f, -0.095f), 0.036f, Palette.Brass);
        // The lock ends at -0.095, so the keyhole is drawn 0.002 in front of it.
        b.Panel(new Vector3(0f, -0.13f, -0.097f), new Vector2(0.012f, 0.04f), Palette.Ink);
        using (b.At(new Vector3(-0.16f, 0.11f, -0.064f), new Vector3(0f, 0f, 14f)))
        {
            b.Patch(Outlines.Rounded(Outlines.Star(0.12f, 0.065f), 0.02f), colour.Lighter(0.3f));
            using (b.At(0f, 0f, -0.002f))
                b.Patch(Outlines.Circle(0.035f), Palette.Gold);
        }
    }

    private static void Plate(MeshBuilder b, Hatch hatch, Paint paint)
    {
        // The extrusion spreads evenly to both sides of its origin, so starting at half of Face
        // makes it reach from 0 to Face. The outline is drawn in by 0.003 to sit inside the hatch.
        using (b.At(0f, 0f, Face / 2f))
            b.Extrude(hatch.Outline(-0.003f), -Face, paint);
    }
}
