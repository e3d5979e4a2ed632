/*
 * Builds the torso from one loft, reshaped for the figure's physique, which clothes and gear then
 * use as their surface. Build makes the neck, covers the loft with trousers and top, adds the
 * details through Tailor and Equip, and last hangs any skirt or coat tails. Each stage sets its
 * bone weights with a scope that must stay open while its shapes are made. Angles run from 0 at
 * the front to 90 at +x and 180 at the back.
 */
namespace SirenStreet.Art;

/// <summary>The body from the seat to the neck, and the clothes on it.</summary>
internal sealed partial class TorsoMesh(MeshBuilder b, Look look)
{
    private const float WaistLine = 0.85f;
    private const float StripeHeight = 0.058f;

    /// <summary>
    /// Sections run from the seat up. The first has no width, which closes the body from below.
    /// </summary>
    private static readonly Loft Plain = new(14,
        new(0.665f, 0f), new(0.685f, 0.11f, 0.07f), new(0.77f, 0.19f, 0.122f), new(WaistLine, 0.184f, 0.138f),
        new(0.95f, 0.18f, 0.143f), new(1.05f, 0.186f, 0.146f), new(1.15f, 0.196f, 0.14f), new(1.23f, 0.222f, 0.116f),
        new(1.278f, 0.18f, 0.088f), new(1.318f, 0.05f, 0.05f));

    private static readonly Loft Neck = new(10, new(1.3f, 0.066f), new(1.38f, 0.07f));

    /// <summary>
    /// The last section turns in to 0.055, less than the neck's own radius of about 0.067 there, so
    /// the band's top edge ends inside the neck and leaves no gap.
    /// </summary>
    private static readonly Loft Neckband =
        new(12, new(1.285f, 0.1f, 0.098f), new(1.326f, 0.084f), new(1.328f, 0.055f));

    private readonly Outfit outfit = look.Outfit;
    private readonly Loft body = ShapeOf(look);

    public static Loft ShapeOf(Look look) => Plain.Reshaped(section =>
    {
        float y = section.Y;
        (float wider, float deeper) = look.Physique switch
        {
            Physique.Slim => (-0.024f * Swell(1f, 0.36f), -0.02f * Swell(1f, 0.36f)),
            Physique.Heavy => (0.068f * Swell(0.93f, 0.33f), 0.075f * Swell(0.94f, 0.36f)),
            Physique.Muscular => (0.036f * Swell(1.15f, 0.22f), 0.036f * Swell(1.14f, 0.24f)),
            _ => (0f, 0f),
        };
        if (look.IsWoman)
        {
            wider -= 0.03f * Swell(0.96f, 0.17f) + 0.018f * Swell(1.14f, 0.14f);
            deeper += 0.012f * Swell(1.12f, 0.1f) - 0.018f * Swell(0.95f, 0.14f);
        }

        // The closing point must stay a point, so it is passed over. Half of the extra depth also
        // shifts the slice forwards: for 0.075 more, the front moves out by 0.1125 and the back by
        // 0.0375, which makes a belly rather than a barrel.
        return section.Width == 0f
            ? section
            : new Section(y, section.Width + wider, section.Depth + deeper, deeper * 0.5f);

        // Full at the given height and fading to nothing at the reach. Heavy's width, centred on
        // 0.93 with a reach of 0.33, ends at 1.26 and so spares the slice at 1.278.
        float Swell(float height, float reach) => Maths.Smooth(1f - MathF.Abs(y - height) / reach);
    });

    /// <summary>The seat and the tops of the legs are lit alike, so that trousers look like one piece.</summary>
    public static Vector3 SeatNormal(Vector3 point) => new Vector3(point.X * 0.45f, -0.005f, point.Z).Unit;

    /// <summary>Where shoulder and sleeve meet, both are lit as if they ran on into each other.</summary>
    public static Vector3 AtSeam(Vector3 point, Vector3 normal) =>
        normal with { X = normal.X * Maths.Blend(1f, 0.2f, Maths.Fraction(1.06f, 1.2f, point.Y)) };

    /// <summary>Covers a body or an arm with the top's cloth, from a height upwards.</summary>
    public static void Cloth(MeshBuilder b, Loft shape, float from, Outfit outfit, Relight relight)
    {
        // Heights at which the colour changes, from the bottom up. Stripes change at 0.92 and then
        // every 0.058 up to 1.21.
        float[] edges = outfit.Print switch
        {
            Print.Stripes => [.. Enumerable.Range(0, 6).Select(i => 0.92f + i * StripeHeight)],
            Print.Band => [1.08f, 1.15f],
            _ => [],
        };
        for (int i = 0; i <= edges.Length; i++)
        {
            float to = i < edges.Length ? edges[i] : shape.Top;
            // A band wholly below the start is skipped, but i still counts it, so colours fall at
            // the same heights on body and arm. From 1.0, striped cloth begins with the part of
            // band 2 between 1.0 and 1.036, in the top's colour.
            if (to > from)
                shape.Band(b, from, to, i % 2 == 0 ? outfit.Top : outfit.Trim, relight);
            from = MathF.Max(from, to);
        }
    }

    public void Build()
    {
        using (b.Chain((1.38f, Bone.Head), (1.3f, Bone.Chest)))
            Neck.Whole(b, look.Skin.Darker(0.08f));

        // Bends the spine smoothly: chest alone above 1.13, hips alone below the waist line, and
        // halfway between chest and waist at 1.055. Tailor and Equip run inside so that details
        // stay on the cloth as it bends.
        using (b.Chain((1.13f, Bone.Chest), (0.98f, Bone.Waist), (WaistLine, Bone.Hips)))
        {
            body.Band(b, body.Bottom, WaistLine, outfit.Bottom, (point, _) => SeatNormal(point));
            Cloth(b, body, WaistLine, outfit, AtSeam);
            Tailor();
            Equip();
        }

        // Outside the chain, because a skirt follows the thighs and sets its own weights.
        if (outfit.Legwear == Legwear.Skirt)
            Skirt(0.52f, 0.075f, outfit.Bottom);
        if (outfit.Has(Wear.CoatTails))
            Skirt(0.58f, 0.045f, outfit.Top);
    }

    private void Skirt(float hem, float flare, Color color)
    {
        Section waist = SliceAt(WaistLine + 0.02f, 0.004f);
        // Measured at 0.8 but placed at 0.76, so the skirt keeps that girth a little further down.
        Section hips = SliceAt(0.8f, 0.022f) with { Y = 0.76f };
        // Flares less to the sides than to front and back: 0.075 adds 0.0525 to the half width but
        // all 0.075 to the depth.
        Section edge = hips with { Y = hem, Width = hips.Width + flare * 0.7f, Depth = hips.Depth + flare };
        var skirt = new Loft(14, new(hem - 0.001f, 0f), edge, edge with { Y = hem + 0.03f }, hips, waist);
        // Cloth hangs from the hips at the waist and passes to the nearer thigh further down. The
        // share stops at 0.85, so the hem never follows a leg completely. With a hem at 0.52, a
        // point at 0.71 is halfway and gets 0.425.
        using (b.Weighted(point => new BoneWeight(
            (int)Bone.Hips,
            (int)Bone.LeftThigh.On(point.X < 0f ? Side.Left : Side.Right),
            0.85f * Maths.Fraction(WaistLine, hem + 0.05f, point.Y))))
        {
            skirt.Band(b, skirt.Bottom, hem + 0.03f, color.Darker(0.14f));
            skirt.Band(b, hem + 0.03f, skirt.Top, color);
            // In the colour of the trousers, this wedge looks like the gap between the tails: 44
            // degrees wide at the hem and 4 at the top.
            if (outfit.Has(Wear.CoatTails))
                skirt.Panel(b, hem, skirt.Top, new(-22f, 22f), new(-2f, 2f), outfit.Bottom, 0.004f);
            if (outfit.Has(Wear.Apron))
                skirt.Panel(b, hem + 0.08f, skirt.Top, new(-38f, 38f), new(-56f, 56f), outfit.Trim, 0.006f);
        }
    }

    private Section SliceAt(float y, float room)
    {
        // Reads the ellipse back from the surface. At 90 degrees x is the half width and z is just
        // the forward shift, so the front's z less that shift is the depth.
        Vector3 side = body.Point(y, 90f);
        return new Section(y, side.X + room, body.Point(y, 0f).Z - side.Z + room, side.Z);
    }

    /// <summary>Sews a small shape, drawn in front view, onto the chest.</summary>
    private void Sew(IReadOnlyList<Vector2> outline, Paint paint, float lift = 0.005f) =>
        b.Decal(outline, paint, at => (body.Front(at.X, at.Y, lift), body.Normal(at.Y, body.Around(at))));

    /// <summary>Like <see cref="Sew"/>, for something with a thickness.</summary>
    private void Pin(IReadOnlyList<Vector2> outline, Paint paint, float lift)
    {
        Sew(outline, paint, lift);
        if (!b.IsFine)
            return;

        Vector2 middle = outline.Aggregate(Vector2.Add) / outline.Count;
        // Adds a darker rim from the raised outline down to 0.002 beneath the body's surface, so
        // that no gap shows below it. The extra column repeats the first point to close the ring.
        b.Grid(2, outline.Count + 1, paint with { Color = paint.Color.Darker(0.18f) }, (row, i) =>
        {
            // No outline point may lie on the middle, as it would have no outward direction.
            Vector2 outwards = Vector2.Normalize(outline[i % outline.Count] - middle);
            Vector2 at = outline[i % outline.Count] + outwards * (0.004f * row);
            return (body.Front(at.X, at.Y, row == 0 ? lift : -0.002f),
                body.Normal(at.Y, body.Around(at)) + outwards.WithZ(0f));
        });
    }

    /// <summary>
    /// A strip of cloth up the front, or with <paramref name="around"/> elsewhere; widths are degrees.
    /// </summary>
    private void Strip(float from, float to, float lower, float upper, Paint paint, float lift, float around = 0f) =>
        body.Panel(b, from, to, new(around - lower, around + lower), new(around - upper, around + upper), paint, lift);

    private static Vector2[] Patch(float x, float y, float width, float height) =>
        Outlines.Rectangle(new Vector2(width, height)).Moved(x, y);
}
