/*
 * Models the front half of a car's cabin from the measurements of its CarBody, for close-up views.
 * Pieces splits it into console, dashboard, trim and, for each of the two seats, a cushion and a
 * backrest. Backrest, GearStick and GloveBox give the points where hiding places are set, and the
 * meshes are built round the same points, so moving one moves both. Most details are drawn facing
 * -z inside a turned scope of the builder, and lie a few thousandths in front of what they
 * decorate so that the surfaces do not coincide.
 */
namespace SirenStreet;

/// <summary>The front of a cabin, in a car's measurements and in enough detail to fill the screen.</summary>
internal static class CabinMesh
{
    /// <summary>
    /// The fascia's tilt in degrees. The first edge of the profile in Dashboard has to lean by the
    /// same angle.
    /// </summary>
    public const float DashSlope = 18f;
    public const float Recline = 28f;

    public static readonly Paint Leather = Color.Hex(0xDB9560).Glossy(0.3f);

    /// <summary>
    /// The distance of each seat from the middle of the car: the passenger sits at +x, the driver
    /// at -x.
    /// </summary>
    private const float SeatX = 0.47f;

    private static readonly Paint Bolster = Color.Hex(0x8F4B30).Glossy(0.3f);
    private static readonly Paint Plastic = Color.Hex(0x6877A3).Glossy(0.3f);
    private static readonly Paint Dark = Palette.Charcoal.Glossy(0.4f);

    /// <summary>What this cabin takes the place of.</summary>
    public static Matrix4x4 RoomOf(CarBody body) => Carving.Box(
        new Vector3(0.2f - body.Side, body.Floor + 0.02f, body.DriverSeat.Z - 0.44f),
        new Vector3(body.Side - 0.2f, body.Roof, body.CabinFront - 0.01f));

    /// <summary>The middle of the face of the passenger's backrest.</summary>
    public static Vector3 Backrest(CarBody body) =>
        (body.DriverSeat with { X = SeatX }) + new Vector3(0f, 0.29f, -0.3f);

    /// <summary>
    /// The top of the console, on the car's middle line. Console hangs its box below this point and
    /// lays its fittings on it.
    /// </summary>
    public static Vector3 GearStick(CarBody body) => (body.DriverSeat with { X = 0f }) + new Vector3(0f, 0.03f, 0.28f);

    public static Vector3 GloveBox(CarBody body) => Dash(body) with { X = SeatX };

    /// <summary>In several meshes, since a close-up sees few of them at once and the rest need not be drawn.</summary>
    public static IEnumerable<Mesh> Pieces(CarLook look) =>
    [
        Mesh.Of(Console, look),
        Mesh.Of(Dashboard, look),
        Mesh.Of(Trim, look),
        .. new[] { -1, 1 }.SelectMany(side =>
            new[] { Mesh.Of(Cushion, (look.Body, side)), Mesh.Of(SeatBack, (look.Body, side)) }),
    ];

    /// <summary>A row of stitches along a line that runs from 0 to 1, on something that faces -z.</summary>
    public static void Stitches(MeshBuilder b, Func<float, Vector3> line, int count, float thickness = 0.0028f)
    {
        // A stitch fills the middle six tenths of its share of the line. With a count of 8, the
        // first runs from 0.025 to 0.1 and the second from 0.15 to 0.225. A count of zero draws
        // nothing.
        for (int stitch = 0; stitch < count; stitch++)
        {
            (Vector3 from, Vector3 to) = (line((stitch + 0.2f) / count), line((stitch + 0.8f) / count));
            // The cross product gives the sideways direction within the face. It vanishes for a
            // line straight along z, so lines must run across the face.
            Vector3 aside = Vector3.Cross(Vector3.Back, to - from).Unit * thickness;
            b.Quad(from - aside, from + aside, to + aside, to - aside, Palette.Cream);
            // The same four corners in the opposite order, so that the stitch has a front on both
            // sides.
            b.Quad(from + aside, from - aside, to - aside, to + aside, Palette.Cream);
        }
    }

    /// <summary>
    /// The middle of the dashboard's face. The glove box is this point moved to the passenger's
    /// side.
    /// </summary>
    private static Vector3 Dash(CarBody body) => new(0f, body.Belt - 0.13f, body.DriverSeat.Z + 0.62f);

    /// <summary>Mats, armrests, and a cap on each flank, whose edge lies bare without the windows.</summary>
    private static void Trim(MeshBuilder b, CarLook look)
    {
        CarBody body = look.Body;
        var rear = new Vector3(body.Side - 0.17f, body.Belt - 0.01f, body.CabinRear);
        var mat = new Vector3(SeatX, body.Floor + 0.01f, body.DriverSeat.Z + 0.55f);
        // Places are written for the +x side, and the second round mirrors them onto the other.
        foreach (int _ in b.BothSides())
        {
            b.Capsule(rear, rear with { Z = body.CabinFront }, 0.04f, look.Colour.Glossy());
            b.Box(new Vector3(rear.X, rear.Y - 0.23f, mat.Z - 0.35f), new Vector3(0.07f, 0.06f, 0.45f), Bolster);
            // Seven ribs, 0.05 wide and 0.07 apart, leave gaps of 0.02 and make a mat 0.47 wide.
            for (int rib = -3; rib <= 3; rib++)
                b.Floor(mat + Vector3.Right * rib * 0.07f, new Vector2(0.05f, 0.5f), Plastic);
        }
    }

    private static void Cushion(MeshBuilder b, (CarBody Body, int Side) seat)
    {
        using MeshBuilder.Scope smooth = b.Smoothness(1.4f);
        // The side is -1 or 1 and picks the seat. The height and depth come from the driver's seat
        // for both.
        Vector3 cushion = seat.Body.DriverSeat with { X = SeatX * seat.Side };
        b.Box(cushion + new Vector3(0f, -0.11f, 0.04f), new Vector3(0.54f, 0.18f, 0.54f), Bolster, 0.06f);
        // The pleats are 0.11 deep but only 0.1 apart, so neighbours overlap by 0.01 and no gap
        // opens between their rounded edges.
        for (int pleat = 0; pleat < 5; pleat++)
            b.Box(cushion + new Vector3(0f, -0.03f, -0.15f + 0.1f * pleat), new Vector3(0.42f, 0.08f, 0.11f), Leather,
                0.035f);
        foreach (int side in (int[])[-1, 1])
            b.Capsule(cushion + new Vector3(0.225f * side, -0.02f, -0.16f),
                cushion + new Vector3(0.225f * side, -0.02f, 0.26f), 0.056f, Bolster);
    }

    private static void SeatBack(MeshBuilder b, (CarBody Body, int Side) seat)
    {
        using MeshBuilder.Scope smooth = b.Smoothness(1.4f);
        using MeshBuilder.Scope back =
            b.At(Backrest(seat.Body) with { X = SeatX * seat.Side }, new Vector3(Recline, 180f, 0f));
        // The scope turns the backrest by 180 degrees, so -z looks to the front of the car. This
        // box begins at z 0.005, just behind the leather panel at 0.
        b.Box(new Vector3(0f, 0f, 0.1f), new Vector3(0.56f, 0.7f, 0.19f), Bolster, 0.07f);
        b.Panel(Vector3.Zero, new Vector2(SeatCover.HalfWidth, SeatCover.HalfHeight) * 2f, Leather);
        b.Box(new Vector3(0f, 0.48f, 0.08f), new Vector3(0.32f, 0.19f, 0.13f), Leather, 0.06f);
        // The headrest's front lies at 0.08 - 0.065 = 0.015, so the seam at 0.013 runs 0.002
        // before it.
        Stitches(b, along => new Vector3(0.2f * along - 0.1f, 0.48f, 0.013f), 8);
        b.Capsule(new Vector3(-0.22f, 0.31f, 0.03f), new Vector3(0.22f, 0.31f, 0.03f), 0.05f, Bolster);
        foreach (int _ in b.BothSides())
        {
            b.Capsule(new Vector3(0.25f, -0.28f, 0.01f), new Vector3(0.245f, 0.29f, 0.03f), 0.06f, 0.05f, Bolster);
            // The posts bridge the gap between the top of the backrest at 0.35 and the bottom of
            // the headrest at 0.385, with both ends sunk in.
            b.Cylinder(new Vector3(0.08f, 0.33f, 0.08f), new Vector3(0.08f, 0.42f, 0.08f), 0.011f, Palette.Steel);
        }
    }

    private static void Console(MeshBuilder b, CarLook look)
    {
        (CarBody body, Color colour) = look;
        Vector3 gear = GearStick(body);
        float height = gear.Y - body.Floor;
        // Half the height and 0.012 are taken off, so the top ends 0.012 under the gear stick's
        // point, leaving room for the wood, and the bottom dips as far below the floor.
        b.Box(gear + new Vector3(0f, -height / 2f - 0.012f, -0.1f), new Vector3(0.39f, height, 1f), Plastic, 0.035f);

        using MeshBuilder.Scope top = b.At(gear, new Vector3(90f, 0f, 0f));
        // After the quarter turn, -z points up and y towards the dashboard, so the fittings can be
        // drawn like things on a wall. The wood's surface lies 0.002 below the origin.
        b.Box(new Vector3(0f, -0.09f, 0.012f), new Vector3(0.35f, 0.76f, 0.02f),
            Palette.Wood.Darker(0.08f).Glossy(0.5f), 0.01f);
        for (int button = -1; button <= 1; button++)
        {
            var place = new Vector3(button * 0.09f, 0.205f, 0f);
            b.Box(place, new Vector3(0.07f, 0.05f, 0.025f),
                button == 0 ? Palette.Red.Glossy() : Palette.Charcoal.Glossy(), 0.01f);
            // The button's face is at -0.0125, so the sign floats 0.001 above it. A circle of
            // three points makes the triangle on the red middle button.
            using (b.At(place + Vector3.Back * 0.0135f))
                b.Patch(Outlines.Circle(0.015f, button == 0 ? 3 : 14), Palette.Cream);
        }

        using MeshBuilder.Scope round = b.Smoothness(2.4f);
        foreach (int _ in b.BothSides())
        {
            var holder = new Vector3(0.08f, -0.25f, 0f);
            using (b.At(holder, new Vector3(-90f, 0f, 0f)))
                b.Lathe([new(0.068f, -0.002f), new(0.062f, 0.008f), new(0.054f, 0f)], Palette.Steel);
            using (b.At(holder))
                b.Patch(Outlines.Circle(0.058f, 24), Dark);
        }

        for (int coin = 0; coin < 3; coin++)
        {
            // Each coin lies higher than the last by 0.005, its own thickness, so they can overlap
            // without cutting into each other. The remainder shifts the second coin sideways out
            // of the row.
            var place = new Vector3(0.062f + 0.017f * coin, -0.262f + 0.024f * (coin % 2), -0.005f * coin);
            b.Cylinder(place, place + Vector3.Back * 0.005f, 0.021f, Palette.Gold.Darker(0.2f - 0.1f * coin).Glossy());
        }

        // The cup stands in the holder at -x. Its radius of at most 0.051 has to stay below the
        // holder's 0.058.
        var cup = new Vector3(-0.08f, -0.25f, 0f);
        b.Cylinder(cup, cup + Vector3.Back * 0.05f, 0.044f, 0.051f, Color.White);
        b.Cylinder(cup + Vector3.Back * 0.05f, cup + Vector3.Back * 0.062f, 0.056f, colour.Glossy());
        // The straw starts at the cup's base and passes through the lid, whose top is at 0.062, to
        // end at 0.12.
        b.Capsule(cup, cup + new Vector3(-0.02f, 0.02f, -0.12f), 0.006f, Color.White);
    }

    private static void Dashboard(MeshBuilder b, CarLook look)
    {
        (CarBody body, Color colour) = look;
        using MeshBuilder.Scope smooth = b.Smoothness(1.3f);
        Vector3 face = Dash(body);
        float width = body.Width - 0.32f;
        // The body reaches 0.06 beyond the front of the cabin, so no slit shows along that edge.
        float depth = body.CabinFront + 0.06f - face.Z;
        using (b.At(face, new Vector3(0f, -90f, 0f)))
        {
            // The profile is drawn from the side, and the turn by -90 degrees makes its x run
            // forwards and the extrusion run across the car. Its first edge goes 0.15 forwards
            // over a rise of 0.46, which is a lean of about 18 degrees, as in DashSlope. That is
            // what lets the radio, vents and wheel lie flat on it.
            Vector2[] profile =
                [new(-0.075f, -0.23f), new(0.075f, 0.23f), new(depth + 0.05f, 0.19f), new(depth + 0.05f, -0.6f),
                    new(0.2f, -0.6f), new(0.2f, -0.27f)];
            b.Extrude(Outlines.Rounded(profile, 0.03f), width, Plastic);
        }

        using MeshBuilder.Scope fascia = b.At(face, new Vector3(DashSlope, 0f, 0f));
        b.Capsule(new Vector3(0.04f - width / 2f, 0.24f, 0.02f), new Vector3(width / 2f - 0.04f, 0.24f, 0.02f), 0.042f,
            colour.Glossy());
        Radio(b);
        foreach (int _ in b.BothSides())
        {
            using MeshBuilder.Scope vent = b.At(0.09f, 0.13f, 0f);
            b.Ring(Vector3.Zero, 0.055f, 0.011f, Palette.Steel, new Vector3(90f, 0f, 0f));
            b.Cylinder(Vector3.Zero, Vector3.Back * 0.003f, 0.055f, Dark, 0f);
            for (int slat = -1; slat <= 1; slat++)
                b.Box(new Vector3(0f, slat * 0.027f, -0.005f), new Vector3(0.095f, 0.01f, 0.012f), Palette.Steel, 0f);
        }

        using MeshBuilder.Scope driver = b.At(-SeatX, 0.08f, 0f);
        b.Cylinder(Vector3.Zero, Vector3.Back * 0.15f, 0.04f, Dark);
        // A ring lies flat until it is turned by 90 degrees, which makes the wheel face the
        // driver.
        b.Ring(Vector3.Back * 0.16f, 0.18f, 0.026f, Bolster, new Vector3(90f, 0f, 0f));
        b.Box(Vector3.Back * 0.15f, new Vector3(0.35f, 0.06f, 0.025f), Palette.Steel);
        b.Ellipsoid(Vector3.Back * 0.16f, new Vector3(0.06f, 0.06f, 0.03f), colour.Glossy());
    }

    private static void Radio(MeshBuilder b)
    {
        b.Box(new Vector3(0f, -0.07f, 0f), new Vector3(0.36f, 0.22f, 0.03f), Dark, 0.015f);
        b.Panel(new Vector3(0f, -0.03f, -0.017f), new Vector2(0.19f, 0.08f), Palette.Navy.Glowing(), rounding: 0.01f);
        for (int bar = 0; bar < 8; bar++)
        {
            // The remainder mixes the heights without chance: the factors run 0, 3, 1, 4, 2, 0, 3,
            // 1. The tallest bar is 0.062, which still ends inside the screen.
            float level = 0.018f + 0.011f * (bar * 3 % 5);
            // Raising each bar by half its height puts all their feet on one line at -0.062.
            b.Panel(new Vector3(-0.074f + 0.021f * bar, -0.062f + level / 2f, -0.019f), new Vector2(0.014f, level),
                Palette.Diamond.Glowing());
        }

        foreach (int _ in b.BothSides())
        {
            using (b.Smoothness(1.7f))
                b.Cylinder(new Vector3(0.137f, -0.03f, 0f), new Vector3(0.137f, -0.03f, -0.04f), 0.027f, Palette.Steel);
            for (int key = 0; key < 3; key++)
                b.Box(new Vector3(0.026f + 0.052f * key, -0.125f, -0.018f), new Vector3(0.042f, 0.035f, 0.016f),
                    Palette.Cream);
        }
    }
}
