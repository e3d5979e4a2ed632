/*
 * Draws the chosen hat in a frame set at the middle of its band, so the heights and radii here are
 * measured from there and not from the head. Most shapes pair a crown, a Loft that starts at the
 * band radius, with a flat piece from Brim, which begins slightly inside that radius so that the
 * two overlap. Peak is a Brim limited to the front, and Brimmed uses one that runs all the way
 * round. Emblem adds a badge only if the outfit has one.
 */
namespace SirenStreet.Art;

/// <summary>Hats, drawn from the middle of the band, which is tipped back to leave the brows room.</summary>
internal static class HatMesh
{
    private const int Sides = 16;
    private const float BandRadius = 0.256f;

    public static void Build(MeshBuilder b, Look look)
    {
        // The frame also squeezes depth to 0.95, so round sections come out slightly narrower from
        // front to back.
        using (b.At(new Vector3(0f, 0.092f, -0.012f), new Vector3(-14f, 0f, 0f), new Vector3(1f, 1f, 0.95f)))
        {
            Color felt = look.HatColor;
            switch (look.Hat)
            {
                case Hat.PeakedCap:
                    PeakedCap(b, look);
                    break;
                case Hat.BaseballCap:
                    Dome(0.215f).Whole(b, felt);
                    Peak(b, 0.17f, 0.035f, felt.Darker(0.18f));
                    Emblem(b, look, 0.085f, 0.238f, -24f);
                    break;
                case Hat.Beanie:
                    Dome(0.23f).Whole(b, felt);
                    // The cuff follows the same dome as the cap and stands 0.016 proud of it, so
                    // both calls need the same height.
                    Dome(0.23f).Hem(b, 0f, 0.068f, felt.Lighter(0.14f), 0.016f);
                    b.Bead(new Vector3(0f, 0.25f, 0f), new Vector3(0.045f), felt.Lighter(0.14f));
                    break;
                case Hat.HardHat:
                    Dome(0.21f).Whole(b, felt.Glossy());
                    Peak(b, 0.09f, 0.01f, felt.Glossy());
                    // This long bead reaches 0.235 up, 0.025 above the dome, and so shows as a
                    // ridge from front to back.
                    b.Bead(new Vector3(0f, 0.08f, 0f), new Vector3(0.05f, 0.155f, 0.255f), felt.Glossy(), 10);
                    break;
                case Hat.Helmet:
                    Helmet(b, look);
                    break;
                case Hat.Chef:
                    Crown(new(0f, BandRadius), new(0.05f, 0.252f), new(0.12f, 0.245f), new(0.15f, 0.3f),
                        new(0.23f, 0.32f), new(0.3f, 0.24f), new(0.33f, 0f)).Whole(b, felt);
                    break;
                case Hat.Beret:
                    using (b.At(new Vector3(0.012f, 0f, 0f), new Vector3(0f, 0f, -7f)))
                        Crown(new(0f, BandRadius), new(0.035f, 0.26f), new(0.075f, 0.315f), new(0.13f, 0.28f),
                            new(0.17f, 0.17f), new(0.185f, 0f)).Whole(b, felt);
                    Emblem(b, look, 0.08f, 0.318f, 0f);
                    break;
                // A hat without a case above becomes a brimmed one. The headscarf is left out
                // because HairMesh draws it as a shell.
                case not (Hat.None or Hat.Headscarf):
                    Brimmed(b, look);
                    break;
            }
        }
    }

    /// <summary>
    /// Sections must rise from first to last, because Loft takes its bottom and top from the ends
    /// and searches upwards. A last section of zero width closes the top.
    /// </summary>
    private static Loft Crown(params Section[] sections) => new(Sides, sections);

    /// <summary>
    /// Height stretches the dome without changing its radii: 0.2 puts the sections at 0, 0.07,
    /// 0.132, 0.18 and 0.2. The coarse mesh keeps the first, third and last.
    /// </summary>
    private static Loft Dome(float height) => Crown(
        new(0f, BandRadius), new(height * 0.35f, 0.248f), new(height * 0.66f, 0.205f), new(height * 0.9f, 0.118f),
        new(height, 0f));

    private static void PeakedCap(MeshBuilder b, Look look)
    {
        Loft cap = Crown(
            new(0f, BandRadius), new(0.06f, BandRadius), new(0.125f, 0.305f, 0.315f, 0.02f),
            new(0.155f, 0.295f, 0.305f, 0.022f), new(0.19f, 0.17f, 0.18f, 0.01f), new(0.2f, 0f));
        // The two colours meet at 0.06, where the crown also has a section, so the edge is sharp
        // and the wall below it straight.
        cap.Band(b, 0f, 0.06f, Palette.Ink);
        cap.Band(b, 0.06f, cap.Top, look.HatColor);
        if (b.IsFine)
            cap.Panel(b, 0.012f, 0.028f, new(-70f, 70f), new(-70f, 70f), Palette.Brass, 0.005f);
        Peak(b, 0.115f, 0.03f, Palette.Charcoal.Glossy(0.9f));
        Emblem(b, look, 0.09f, 0.312f, 30f);
    }

    private static void Helmet(MeshBuilder b, Look look)
    {
        Paint shell = look.HatColor.Glossy(0.8f);
        using (b.Scaled(1.07f))
        {
            Dome(0.225f).Whole(b, shell);
            Loft guard = Crown(new(-0.14f, 0.25f), new(-0.07f, 0.266f), new(0f, BandRadius));
            // Heading 180 is the back, so the guard wraps 192 degrees at its lower edge and 228 at
            // its upper, leaving the face open. Its top shares the dome's band radius, so the two
            // join.
            guard.Panel(b, guard.Bottom, 0f, new(84f, 276f), new(66f, 294f), shell, 0f);
            Peak(b, 0.055f, 0.012f, Palette.Rubber);
            Emblem(b, look, 0.085f, 0.248f, -18f);
        }
    }

    private static void Brimmed(MeshBuilder b, Look look)
    {
        (float reach, float curl, Loft crown) = look.Hat switch
        {
            Hat.Cowboy => (0.17f, 0.1f, Tapered(0.24f, 0.17f)),
            Hat.Campaign => (0.16f, 0f, Tapered(0.25f, 0.11f)),
            Hat.SunHat => (0.18f, -0.05f, Dome(0.19f)),
            Hat.Bowler => (0.06f, 0.045f, Dome(0.23f)),
            _ => (0.1f, 0.035f, Tapered(0.21f, 0.19f)),
        };
        crown.Band(b, 0f, crown.Top, look.HatColor);
        crown.Panel(b, 0.008f, 0.058f, new(-180f, 180f), new(-180f, 180f), look.Outfit.Accent, 0.005f);
        // The squared sine leaves front and back level and gives the sides the full curl, upwards
        // if positive and downwards for the sun hat. At 45 degrees the edge has half of it.
        Brim(b, 180f, look.HatColor, around => new Vector2(reach, curl * Maths.Sin(around) * Maths.Sin(around)));
        Emblem(b, look, 0.105f, 0.242f, -18f);

        // The closing point lies 0.002 above the rim, which looks flat yet keeps the sections
        // rising. Height must stay above 0.125, or the third section would fall below the second.
        static Loft Tapered(float height, float top) => Crown(
            new(0f, BandRadius), new(0.09f, 0.236f), new(height - 0.035f, top + 0.02f), new(height, top - 0.035f),
            new(height + 0.002f, 0f));
    }

    /// <summary>
    /// Stretching 78 degrees to a quarter turn brings the reach to zero at both corners. Halfway,
    /// at 39 degrees, the factor is about 0.78, so a reach of 0.17 becomes 0.13. The maximum with
    /// zero keeps rounding from handing Pow a negative base, which would give NaN.
    /// </summary>
    private static void Peak(MeshBuilder b, float reach, float droop, Paint paint) =>
        Brim(b, 78f, paint, around =>
            new Vector2(reach, -droop) * MathF.Pow(MathF.Max(0f, Maths.Cos(around * 90f / 78f)), 0.7f));

    /// <param name="edge">How far out and up the edge lies at a heading.</param>
    private static void Brim(MeshBuilder b, float halfAngle, Paint paint, Func<float, Vector2> edge)
    {
        const float HalfThickness = 0.009f;
        int columns = (halfAngle > 90f ? 10 : 4) * (b.IsExtraFine ? 4 : b.IsFine ? 2 : 1);
        foreach (int face in (int[])[1, -1])
        {
            float[] shares = b.IsFine && face > 0 ? [0f, 0.9f, 1f] : [0f, 1f];
            b.Grid(shares.Length, columns + 1, paint, (row, column) =>
            {
                float around = halfAngle * (2f * column / columns - 1f);
                Vector2 offset = edge(around) * shares[row];
                var outwards = new Vector3(Maths.Sin(around), 0f, Maths.Cos(around));
                bool isEdge = row == shares.Length - 1;
                // Near the crown the top lies 0.018 above the underside, and both come down to the
                // same height at the edge, which closes the brim without a separate rim. Their
                // normals lean outwards there to make it look rounded.
                float height = offset.Y + (isEdge ? 0f : face * HalfThickness + HalfThickness);
                return (outwards * (BandRadius - 0.012f + offset.X) + Vector3.Up * height,
                    Vector3.Up * face + outwards * (isEdge ? 0.6f : 0f));
            });
        }
    }

    private static void Emblem(MeshBuilder b, Look look, float height, float forward, float tilt)
    {
        if (!look.Outfit.Has(Wear.Badge))
            return;

        using (b.At(new Vector3(0f, height, forward), new Vector3(tilt, 0f, 0f)))
        {
            // The star bulges from 0.003 at a point 0.056 out to 0.02 at its middle, and its
            // normals fan out to match, so it catches light like a raised badge.
            b.Decal(Outlines.Star(0.056f, 0.029f), Palette.Brass,
                at => (at.WithZ(0.02f - at.Length() * 0.3f), (at * 12f).WithZ(1f)));
        }
    }
}
