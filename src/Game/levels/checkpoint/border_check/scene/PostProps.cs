/*
 * Builds the meshes of the border post by adding simple solids and flat patches to the MeshBuilder
 * it is given. The public recipes don't call each other and keep no state, so they can run in any
 * order, each around its own origin. Inside a BothSides loop only the +x half is written out, and
 * the builder mirrors it. Flat details are lifted a few millimetres off the surface behind them,
 * since faces in the same plane would flicker.
 */
namespace SirenStreet;

/// <summary>The models that only the border post has. Each faces -z.</summary>
internal static class PostProps
{
    /// <summary>The middle of the board on the gantry.</summary>
    public static readonly Vector3 GantrySign = new(-2.8f, 3.6f, 0f);

    /// <summary>
    /// Roadway ends the asphalt at this depth behind the tunnel mouth and Tunnel hangs its dark
    /// back there, so the two stay in step.
    /// </summary>
    private const float TunnelDepth = 7f;

    private static readonly Color Stone = Color.Hex(0xB9AFA6);
    /// <summary>
    /// Gantry picks from these with i % 4, so a shorter array would fail and a fifth colour would
    /// not be shown.
    /// </summary>
    private static readonly Color[] Pennants = [Palette.Red, Palette.Gold, Palette.Teal, Palette.Cream];

    public static void Roadway(MeshBuilder b, float halfWidth)
    {
        // Behind the camera the road runs on out of sight; ahead it stops at the dark back of the tunnel.
        const float Start = -130f, End = BorderLayout.TunnelMouthZ + TunnelDepth;
        // Floor takes a centre and a size, so both are worked out from the two ends of the road.
        b.Floor(new Vector3(0f, 0f, (Start + End) / 2f), new Vector2(2f * halfWidth, End - Start), Palette.Asphalt);
        foreach (int _ in b.BothSides())
            b.Box(
                new Vector3(halfWidth, 0.04f, -25f), new Vector3(0.3f, 0.16f, 66f), Palette.Concrete, rounding: 0.05f);
        // Twenty dashes, from z = -12 to z = -69, each 1.4 long with a gap of 1.6.
        for (float z = -12f; z > -70f; z -= 3f)
            b.Floor(new Vector3(0.4f, 0.01f, z), new Vector2(0.16f, 1.4f), Palette.Cream);

        // The bay in which cars are searched, with a stop line before it and chevrons leading in.
        using (b.At(BorderLayout.CarStop + Vector3.Up * 0.01f))
        {
            foreach (int _ in b.BothSides())
            {
                foreach (float z in Piece.Row(6, 5.4f))
                    b.Floor(new Vector3(1.35f, 0f, z), new Vector2(0.12f, 0.6f), Palette.Gold);
                // Half of 0.95 at 42 degrees spans about 0.32 across, so a stripe centred on x =
                // 0.3 just reaches the middle and meets its mirror image in a V.
                foreach (float z in (float[])[4.4f, 6.4f, 8.4f])
                    b.Floor(new Vector3(0.3f, 0f, z), new Vector2(0.2f, 0.95f), Palette.Cream, yaw: 42f);
            }

            b.Floor(Vector3.Back * 2.75f, new Vector2(2.9f, 0.3f), Palette.Cream);
        }

        // The quarter turn about x lays the discs flat, with local -z pointing up.
        using (b.At(new Vector3(1.6f, 0.01f, -5.2f), new Vector3(90f, 0f, 0f)))
        {
            b.Disc(Vector3.Zero, 0.42f, Palette.Slate);
            // Back is therefore upwards here, which puts the smaller disc 4 mm above the larger.
            b.Disc(Vector3.Back * 0.004f, 0.32f, Palette.Asphalt.Darker(0.12f));
        }
    }

    public static void BarrierPost(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0.04f, 0f), new Vector3(0.6f, 0.08f, 0.5f), Palette.Concrete);
        b.Box(new Vector3(0f, 0.55f, 0f), new Vector3(0.4f, 1f, 0.3f), Palette.Gold.Glossy(), rounding: 0.09f);
        b.Ball(new Vector3(0f, 1.08f, 0f), 0.11f, Palette.Red.Darker(0.3f).Glossy());
    }

    /// <summary>
    /// Centred on the origin, so the caller sets its height. With a radius of 0.14 it would cover
    /// the 0.11 ball on top of BarrierPost if placed at that ball's centre.
    /// </summary>
    public static void WarningLamp(MeshBuilder b) => b.Ball(Vector3.Zero, 0.14f, Palette.Red.Lighter(0.3f).Glowing());

    /// <summary>
    /// The pivot is the origin and the arm runs along +x, so a turn about z raises it. The slate
    /// block reaches back to x = -0.6, behind the pivot.
    /// </summary>
    public static void BarrierArm(MeshBuilder b)
    {
        const int Stripes = 8;
        const float Stripe = 0.42f;
        b.Box(new Vector3(-0.25f, 0f, 0f), new Vector3(0.7f, 0.26f, 0.12f), Palette.Slate, rounding: 0.06f);
        b.Cylinder(Vector3.Back * 0.09f, Vector3.Zero, 0.09f, Palette.Steel);
        // Each rod starts where the last one ended. Even ones are white and odd ones red, so the
        // eighth is red and ends at 8 * 0.42 = 3.36.
        for (int i = 0; i < Stripes; i++)
        {
            Color colour = i % 2 == 0 ? Color.White : Palette.Red;
            b.Rod(Vector3.Right * Stripe * i, Vector3.Right * Stripe * (i + 1), 0.065f, colour.Glossy(), sides: 10);
        }

        b.Ball(Vector3.Right * Stripe * Stripes, 0.075f, Palette.Red.Glossy());
    }

    public static void Booth(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0.06f, -0.3f), new Vector3(4.4f, 0.14f, 3.2f), Palette.Concrete);
        b.Box(new Vector3(0f, 1.25f, 0f), new Vector3(3.6f, 2.3f, 2.2f), Palette.Cream, rounding: 0.12f);
        // The blue band is 0.06 wider and deeper than the cream walls, so it stands 3 cm proud on
        // every side.
        b.Box(new Vector3(0f, 0.5f, 0f), new Vector3(3.66f, 0.8f, 2.26f), Palette.PoliceBlue, rounding: 0.12f);
        b.Box(new Vector3(0f, 2.6f, -0.1f), new Vector3(4.2f, 0.5f, 2.9f), Palette.Red, 0.12f,
            taper: new Vector2(0.8f, 0.5f));
        Window(b, new Vector3(-0.6f, 1.55f, -1.1f), 1.8f);
        foreach (int _ in b.BothSides())
        {
            // The side wall is at half of 3.6, and the turn points the window's front, which is
            // -z, outwards.
            using (b.At(1.8f, 0f, 0f, yaw: -90f))
                Window(b, new Vector3(0f, 1.55f, 0f), 1.3f);
        }

        b.Box(new Vector3(-0.6f, 1f, -1.25f), new Vector3(2f, 0.08f, 0.4f), Palette.Wood);
        b.Cylinder(new Vector3(-0.1f, 1.04f, -1.3f), new Vector3(-0.1f, 1.2f, -1.3f), 0.07f, Palette.Red.Glossy());
        // The foot is at 1.1 - 0.975 = 0.125, just sunk into the slab, whose top is at 0.13. The
        // front is at z = -1.17, so the knob and the star have to lie further out.
        b.Box(new Vector3(1.05f, 1.1f, -1.12f), new Vector3(0.85f, 1.95f, 0.1f), Palette.Navy);
        b.Ball(new Vector3(0.78f, 1.05f, -1.2f), 0.05f, Palette.Brass);
        using (b.At(1.05f, 1.55f, -1.18f))
            b.Extrude(Outlines.Star(0.24f, 0.11f), 0.04f, Palette.Brass);
    }

    public static void Kennel(MeshBuilder b)
    {
        b.Extrude(
            [new(-0.55f, 0f), new(0.55f, 0f), new(0.55f, 0.8f), new(0f, 1.2f), new(-0.55f, 0.8f)], 1.2f, Palette.Wood);
        // The doorway lies 5 mm in front of the wall. Its outline goes 0.3 below the ground, more
        // than the corner radius of 0.25, so only the top corners look round.
        using (b.At(0f, 0f, -0.605f))
            b.Patch(Outlines.Rounded(
                [new(-0.28f, -0.3f), new(0.28f, -0.3f), new(0.28f, 0.7f), new(-0.28f, 0.7f)], 0.25f), Palette.Charcoal);
        // The gable rises 0.4 over a half width of 0.55, a slope of about 36 degrees, which the
        // roof boards must match.
        foreach (int _ in b.BothSides())
            b.Box(new Vector3(0.33f, 1.02f, 0f), new Vector3(0.9f, 0.09f, 1.4f), Palette.PoliceBlue,
                angles: new(0f, 0f, -36f));
        b.Cylinder(new Vector3(0.6f, 0f, -0.95f), new Vector3(0.6f, 0.12f, -0.95f), 0.2f, 0.16f, Palette.Red.Glossy());
    }

    public static void Gantry(MeshBuilder b)
    {
        // Half the distance between the posts, which therefore stand 10.2 apart.
        const float Span = 5.1f;
        foreach (int _ in b.BothSides())
        {
            b.Box(new Vector3(Span, 0.3f, 0f), new Vector3(0.7f, 0.6f, 0.7f), Palette.Concrete);
            b.Capsule(new Vector3(Span, 0f, 0f), new Vector3(Span, 4.1f, 0f), 0.17f, Palette.Navy.Glossy());
            b.Ball(new Vector3(Span, 4.36f, 0f), 0.22f, Palette.Brass);
        }

        // The beam runs at the height of the board but 0.1 behind its middle, so moving GantrySign
        // up or down takes the beam and the pennants along.
        b.Capsule(new Vector3(-Span, GantrySign.Y, 0.1f), new Vector3(Span, GantrySign.Y, 0.1f), 0.12f,
            Palette.Navy.Glossy());
        b.Box(GantrySign, new Vector3(3.9f, 1.15f, 0.2f), Palette.Cream, rounding: 0.1f);
        b.Panel(GantrySign + Vector3.Back * 0.11f, new Vector2(3.7f, 0.95f), Palette.PoliceBlue, rounding: 0.12f);
        // The shift of 2.1 moves the row to the right of the board, whose edge is at -2.8 + 1.95 =
        // -0.85.
        foreach ((int i, float x) in Piece.Row(9, 5.2f).Index())
        {
            // The lower corners are only 2 cm apart, so the four-cornered sheet looks like a
            // triangle.
            using (b.At(x + 2.1f, GantrySign.Y - 0.1f, -0.04f))
                b.Sheet(new(-0.25f, 0f, 0f), new(0.25f, 0f, 0f), new(0.01f, -0.6f, 0f), new(-0.01f, -0.6f, 0f),
                    Pennants[i % 4]);
        }
    }

    /// <summary>A cliff across the road, with a stone arch and the dark behind it.</summary>
    public static void Tunnel(MeshBuilder b)
    {
        const float Radius = 3.9f, Spring = 0.9f, Depth = TunnelDepth;
        // Thirteen stones, one every 15 degrees from the right foot (0) over the top (90) to the
        // left foot (180).
        for (int i = 0; i <= 12; i++)
        {
            float angle = 15f * i;
            var centre =
                new Vector3(Maths.Cos(angle) * (Radius + 0.4f), Spring + Maths.Sin(angle) * (Radius + 0.4f), 0f);
            // Each stone is turned by its angle, so x is its size along the radius and y along the
            // arch. At radius 4.3 a step is about 1.13 long, which leaves a thin joint between
            // stones of 1.08. Stone 6 is the keystone and is longer.
            var size = new Vector3(i == 6 ? 1.3f : 0.95f, 1.08f, 1f);
            b.Box(
                centre, size, i % 2 == 0 ? Palette.Sand : Palette.Sand.Darker(0.1f), 0.1f, new Vector3(0f, 0f, angle));
        }

        // The shade depends on depth alone: slate at the mouth, half way to the dark at z = 1.5
        // and fully dark at 3.
        using (b.Shaded((at, _) => Color.Blend(Palette.Slate, Palette.Ink.Darker(0.5f), Maths.Fraction(0f, 3f, at.Z))))
        {
            // The angle runs from -10 to 190 degrees, so the lining ends about 0.1 below the
            // ground and leaves no gap at the road.
            b.Surface((u, v) => new Vector3(-Maths.Cos(200f * u - 10f) * Radius,
                Spring * 0.7f + Maths.Sin(200f * u - 10f) * (Radius + 0.3f), v * Depth),
                10, 3, new Paint(Color.White, Glow: 1f));
            // Wider and taller than the lining, which is 7.8 across and 4.83 high, so that nothing
            // shows past its edges.
            b.Panel(new Vector3(0f, 2.5f, Depth), new Vector2(2f * Radius + 1f, 6f), Color.White.Glowing());
        }

        var dice = new Dice(4);
        using MeshBuilder.Scope lit = b.Sunned(0f, 8f);
        // The positions are mirrored but the dice are thrown afresh on each side, so the two
        // cliffs differ. An extra throw would change the rocks that come after it.
        foreach (int _ in b.BothSides())
        {
            b.Box(new Vector3(Radius + 0.45f, 0.2f, 0f), new Vector3(1.15f, 0.5f, 1.2f), Palette.Concrete);
            // Five rocks a side, at x = 7.6 to 26. They are 6.8 wide and 4.6 apart, so they
            // overlap into one wall.
            for (float x = 7.6f; x < 30f; x += 4.6f)
            {
                var radii = new Vector3(3.4f, dice.Range(5f, 7.5f), 3.4f);
                b.Blob(
                    new Vector3(x, 0.6f, 2.6f + dice.Range(-0.4f, 0.8f)), radii, Stone.Darker(dice.Range(0f, 0.12f)));
            }

            // Fills the corner between the arch and the first rock of the cliff.
            b.Blob(new Vector3(4.3f, 5.2f, 2.2f), new Vector3(2f, 2.1f, 2.2f), Stone);
        }

        b.Blob(new Vector3(0f, 6.6f, 2.6f), new Vector3(4.4f, 1.6f, 2.6f), Stone.Darker(0.06f));
        b.Blob(new Vector3(0f, 7f, 6f), new Vector3(16f, 1.7f, 5f), Palette.Grass, roundness: 3);
    }

    /// <summary>
    /// The front is -z. Frame, pane and glint lie at -0.05, -0.055 and -0.06, and that order keeps
    /// each visible. The glint is 0.7 wide whatever the width, so a window narrower than 0.88 would
    /// let it run over the frame.
    /// </summary>
    private static void Window(MeshBuilder b, Vector3 centre, float width)
    {
        b.Box(centre, new Vector3(width, 1.05f, 0.1f), Color.White);
        b.Panel(centre + Vector3.Back * 0.055f, new Vector2(width - 0.18f, 0.87f), Color.Hex(0x6FB4F0).Glossy(1f),
            rounding: 0.06f);
        using (b.At(centre))
            b.Shape(-0.06f, Color.Hex(0xB5DDFF), (-0.35f, -0.43f), (-0.1f, -0.43f), (0.35f, 0.43f), (0.1f, 0.43f));
    }
}
