/*
 * Builds the parts round a hatch that belong to the car: frame and lined hollow in Build, the
 * cutting line in Guide, and the tyre and flare for places at a wheel. Nothing is kept between
 * calls; the geometry goes into the MeshBuilder passed in, inside scopes that place, shade or
 * smooth it until they are disposed. Build lays its rings with Band, which follows Hatch.Edge, so
 * they keep to either shape. The way out towards the viewer is -z.
 */
namespace SirenStreet;

/// <summary>What stays on the car when a cover comes off, in the space of a <see cref="Hatch"/>.</summary>
internal static class HatchMesh
{
    private const float FrameWidth = 0.09f;
    private const float FrameFace = -0.03f;

    private static readonly Color Inside = Color.Hex(0x4A5284);

    public static void Build(MeshBuilder b, (Hatch Hatch, Paint Frame, bool HasShelf) options)
    {
        Hatch hatch = options.Hatch;
        Band(b, hatch, options.Frame, (FrameWidth, 0.14f, 90f), (FrameWidth, -0.005f, 90f),
            (FrameWidth - 0.02f, FrameFace, 0f), (0.016f, FrameFace, 0f));
        Band(b, hatch, Palette.Steel, (0.016f, FrameFace, 0f), (0f, -0.012f, -70f), (0f, 0.02f, -90f));

        // Half the frame's width as margin puts the screws along the middle of its face. The 47
        // degrees between neighbours keep their slots from lining up.
        BezierPath screws = hatch.Path(FrameFace, FrameWidth / 2f);
        for (int screw = 0; screw < 12; screw++)
            Screw(b, screws.PointAtFraction((screw + 0.4f) / 12f), 0.023f, screw * 47f);

        using MeshBuilder.Scope deep = b.Shaded((at, color) => color.Darker(0.55f * at.Z / hatch.Depth));
        Band(b, hatch, Inside.Lighter(0.15f), (0f, 0.02f, -90f), (0f, hatch.Depth, -90f));
        using (b.At(0f, 0f, hatch.Depth))
            b.Patch(hatch.Outline(), Inside);
        // Ribs stand at x = -0.3 to 0.3. The round hatch is about 0.68 high at x = 0.3, which is
        // the ribs' length, so longer ones would stick out of it.
        for (int rib = -2; rib <= 2; rib++)
            b.Box(new Vector3(rib * 0.15f, 0f, hatch.Depth), new Vector3(0.04f, 0.68f, 0.04f), Inside.Lighter(0.15f));

        // These heights go with Hatch.Shelves, whose rows lie 0.16 and 0.155 above them; move both
        // together.
        foreach (float y in options.HasShelf ? (float[])[-0.005f, -0.35f] : [])
        {
            // At y = -0.35 the round hatch is only about 0.58 across, so a shelf of full width
            // would pierce its wall.
            float width = hatch.IsRound && y < -0.1f ? 0.6f : hatch.Width;
            b.Box(new Vector3(0f, y, hatch.Depth / 2f + 0.01f), new Vector3(width, 0.026f, hatch.Depth - 0.02f),
                Palette.Wood);
        }
    }

    /// <summary>The dashed line to cut along.</summary>
    public static void Guide(MeshBuilder b, Hatch hatch)
    {
        const int Dashes = 26;

        BezierPath line = hatch.Path(-0.034f);
        for (int dash = 0; dash < Dashes; dash++)
        {
            b.Capsule(
                line.PointAtFraction((float)dash / Dashes), line.PointAtFraction((dash + 0.45f) / Dashes), 0.0105f,
                (hatch.IsRound ? Palette.Red : Palette.Cream).Glowing(0.8f));
        }
    }

    /// <summary>A chunky tyre round a round hatch.</summary>
    public static void Tyre(MeshBuilder b)
    {
        const int Treads = 30;

        Paint rubber = Palette.Charcoal.Lighter(0.1f).Glossy(0.25f);
        using MeshBuilder.Scope facing = b.At(Vector3.Zero, new Vector3(-90f, 0f, 0f));
        using (b.Smoothness(2f))
        {
            // The inner lip, at 0.5, starts beneath the round hatch's frame, which reaches 0.4536
            // + 0.09 = 0.5436, so no gap shows between them.
            b.Lathe([new(0.81f, -0.55f), new(0.81f, -0.1f), new(0.77f, -0.01f), new(0.68f, 0.04f), new(0.58f, 0.035f),
                new(0.5f, -0.02f)], rubber);
            b.Lathe([new(0.64f, 0.043f), new(0.6f, 0.042f)], Palette.Cream);
        }

        // The treads are still inside the facing scope, so they turn about the same axis as the
        // lathed rubber. Their outer side, at 0.775 + 0.0575, stands 0.0225 proud of its 0.81.
        for (int tread = 0; tread < Treads; tread++)
        {
            using (b.At(0f, 0f, 0f, 360f * tread / Treads))
                b.Box(new Vector3(0f, -0.25f, 0.775f), new Vector3(0.105f, 0.54f, 0.115f), rubber, 0.025f);
        }
    }

    /// <summary>The flare over a <see cref="Tyre"/>, with a liner that keeps the daylight out.</summary>
    public static void Mudguard(MeshBuilder b)
    {
        const int Steps = 20;

        using (b.Smoothness(1.5f))
            b.Tube([.. Enumerable.Range(0, Steps + 1).Select(i => Arch((float)i / Steps, 0.93f, 0.03f))], 0.055f,
                Palette.Slate.Glossy(0.4f));
        b.Surface((u, v) => Arch(u, 0.91f, 0.6f * v), Steps, 1, Palette.Charcoal);
        // The back wall sits in front of the liner's end at 0.6 and is slightly wider than the
        // liner, so the two overlap.
        using (b.At(0f, 0f, 0.55f))
            b.Patch([.. Enumerable.Range(0, Steps + 1).Select(i => Arch((float)i / Steps, 0.92f, 0f).XY)],
                Palette.Charcoal);

        static Vector3 Arch(float along, float radius, float z) =>
            new(-radius * Maths.Cos(200f * along - 10f), radius * Maths.Sin(200f * along - 10f), z);
    }

    /// <summary>A slotted screw head that faces -z.</summary>
    public static void Screw(MeshBuilder b, Vector3 place, float radius, float turn)
    {
        using MeshBuilder.Scope placed = b.At(place, new Vector3(0f, 0f, turn), new Vector3(radius));
        using (b.Smoothness(1.7f))
            b.Ellipsoid(Vector3.Zero, new Vector3(1f, 0.5f, 1f), Palette.Steel.Color.Lighter(0.4f).Glossy(),
                new(-90f, 0f, 0f), 0.5f);
        // The dome rises to 0.5 in the screw's scaled space, so 0.52 keeps the slot just clear of
        // it.
        b.Panel(Vector3.Back * 0.52f, new Vector2(1.5f, 0.32f), Palette.Slate);
    }

    /// <summary>
    /// Sweeps a profile round the edge. Its slope runs from 90, facing out, through 0 to -90, facing in.
    /// </summary>
    private static void Band(
        MeshBuilder b, Hatch hatch, Paint paint, params (float Margin, float Z, float Slope)[] profile)
    {
        (Vector2 Point, Vector2 Outwards)[] edge = hatch.Edge();
        // The extra column wraps round to the first edge point and closes the ring.
        b.Grid(edge.Length + 1, profile.Length, (i, j) =>
        {
            (Vector2 point, Vector2 outwards) = edge[i % edge.Length];
            (float margin, float z, float slope) = profile[j];
            return ((point + outwards * margin).WithZ(z), (outwards * Maths.Sin(slope)).WithZ(-Maths.Cos(slope)));
        }, paint);
    }
}
