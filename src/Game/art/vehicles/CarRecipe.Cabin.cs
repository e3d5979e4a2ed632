/*
 * Builds the cabin: pillars, glass, roof, a van's load box, and the interior. `Foot` and `Head`
 * give points along the lower and upper edges of the +x side, and pillars and panes share them so
 * that they meet. `CabinSide` draws one side, `CabinEnds` the roof and what closes the front and
 * rear, and `Interior` the floors, dashboard and seats. Shapes go into the shared builder `b`, on
 * the bone or in the frame of the enclosing `using` scope, and `b.IsFine` decides whether the
 * details for near cars are added.
 */
namespace SirenStreet.Art;

internal sealed partial class CarRecipe
{
    private const float PillarRadius = 0.055f;

    private static readonly Paint Upholstery = Color.Hex(0xC9895A).Glossy(0.25f);

    /// <summary>
    /// Inside the roof slab, which reaches 0.15 down, so the upper ends of pillars and glass are
    /// hidden in it.
    /// </summary>
    private float Eaves => body.Roof - 0.1f;

    private Vector3 Foot(float z) => new(shell.SideAt(z) - 0.15f, body.Belt - 0.02f, z);

    private Vector3 Head(float z) => new(body.RoofSide, Eaves, z);

    private void CabinSide()
    {
        // Just behind the door, where the pillar between the front and rear windows stands.
        float middle = body.DoorRear - 0.03f;
        Pillar(Foot(body.CabinFront), Head(body.RoofFront));
        // Behind a van's doors, the walls of `LoadBox` take the place of pillars and windows.
        if (body.Back == CarBack.Van)
            return;

        Pillar(Foot(body.CabinRear + 0.03f), Head(body.RoofRear + 0.03f), 1.5f);
        // Covers only what lies behind the door. The maximum keeps the upper edge from running
        // backwards where the roof ends ahead of the door's rear edge.
        SideWindow(body.CabinRear, body.DoorRear, body.RoofRear, MathF.Max(body.DoorRear, body.RoofRear));
        // Pillars are added as the side window grows longer. The sedan, with `middle` at -0.32 and
        // its roof ending at -0.89, gets this one only; the wagon, with -0.21 and -1.70, also gets
        // the next.
        if (middle > body.RoofRear + 0.25f)
            Pillar(Foot(middle), Head(middle));
        if (middle > body.RoofRear + 1.35f)
            Pillar(Foot(middle - 0.85f), Head(middle - 0.85f));
        if (body.HasRoofRails && b.IsFine)
        {
            var rail = new Vector3(body.RoofSide - 0.14f, body.Roof + 0.02f, (body.RoofFront + body.RoofRear) / 2f);
            b.Box(rail, new Vector3(0.06f, 0.12f, body.RoofFront - body.RoofRear - 0.4f), Plastic);
        }
    }

    /// <summary>
    /// Turns a profile of radius and height about the line from foot to head. It starts 0.06 before
    /// the foot and ends 0.02 past the head, so that both ends sink into what they join.
    /// </summary>
    private void Pillar(Vector3 foot, Vector3 head, float stoutness = 1f)
    {
        float radius = PillarRadius * stoutness;
        using (b.At(foot, Quaternion.FromTo(Vector3.Up, head - foot)))
            b.Lathe([new(radius * 1.15f, -0.06f), new(radius, Vector3.Distance(foot, head) + 0.02f)], RoofPaint);
    }

    private void SideWindow(float footRear, float footFront, float headRear, float headFront) =>
        b.Quad(Head(headRear), Head(headFront), Foot(footFront), Foot(footRear), Palette.Glass);

    private void CabinEnds()
    {
        // A van's slab ends inside the load box, which starts 0.02 behind the door and roofs the
        // rest.
        float roofRear = body.Back == CarBack.Van ? body.DoorRear - 0.3f : body.RoofRear;
        b.Box(new Vector3(0f, body.Roof - 0.075f, (body.RoofFront + roofRear) / 2f),
            new Vector3(2f * body.RoofSide + 0.17f, 0.15f, body.RoofFront - roofRear + 0.2f), RoofPaint, 0.075f,
            taper: new Vector2(0.95f));
        Pane(Head(body.RoofFront), Foot(body.CabinFront + 0.02f), 1);
        if (body.Back == CarBack.Van)
        {
            LoadBox();
            return;
        }

        // A tailgate takes the rear window along when it opens; above a trunk or a bed, the window
        // stays with the body.
        using (On(body.HasTailgate ? CarBone.Lid : CarBone.Body))
        {
            (Vector3 head, Vector3 foot) = (Head(body.RoofRear), Foot(body.CabinRear));
            Pane(head, foot, -1);
            if (!body.HasTailgate || !b.IsFine)
                return;

            // Raised, a tailgate shows its inner side, so it needs glass facing forward too, and a
            // frame of its own that swings with it.
            Pane(head, foot, 1);
            foreach (int _ in b.BothSides())
                Pillar(foot - new Vector3(0.07f, 0f, 0f), head - new Vector3(0.07f, 0f, 0f), 0.7f);
        }
    }

    /// <summary>
    /// Glass across the car that faces the nose (1) or the tail (-1), with a glint so that it reads as glass.
    /// </summary>
    private void Pane(Vector3 head, Vector3 foot, int facing)
    {
        // `facing` mirrors the corners across the car, which reverses their order and so turns the
        // pane round.
        b.Quad(At(1f, 1f), At(-1f, 1f), At(-1f, 0f), At(1f, 0f), Palette.Glass);
        // Lies 0.01 in front of the glass, so that the two do not flicker.
        if (b.IsFine)
            b.Quad(At(0.5f, 1f, 0.01f), At(0.3f, 1f, 0.01f), At(0.62f, 0f, 0.01f), At(0.82f, 0f, 0.01f), Glint);

        Vector3 At(float across, float up, float proud = 0f) =>
            Vector3.Lerp(foot, head, up) * new Vector3(across * facing, 1f, 1f) + Vector3.Forward * facing * proud;
    }

    private static Paint Glint => Color.White.WithAlpha(0.22f).Glowing();

    private void LoadBox()
    {
        // Reaches from 0.14 below the belt to 0.02 above the roof, so it overlaps both: 1.06 to
        // 2.30 for the van.
        float height = body.Roof - body.Belt + 0.16f;
        float y = body.Belt - 0.14f + height / 2f;
        float front = body.DoorRear - 0.02f;
        float rear = -body.Nose + 0.04f;
        b.Box(new Vector3(0f, y, (front + rear) / 2f), new Vector3(body.Width - 0.06f, height, front - rear), paint,
            0.14f,
            taper: new Vector2(0.9f, 1f));

        // A dark panel just outside the solid rear wall passes for the hollow inside once the door
        // is up. The door, 0.05 larger each way, covers it when shut.
        var opening = new Vector3(0f, y + 0.02f, rear - 0.003f);
        var size = new Vector2(body.Width - 0.55f, height - 0.34f);
        b.Panel(opening, size, Shadow, rounding: 0.08f);
        using (On(CarBone.Lid))
        {
            b.Box(opening, new Vector3(size.X + 0.05f, size.Y + 0.05f, 0.06f), DoorPaint, rounding: 0.03f);
            foreach (int _ in b.BothSides())
            {
                // The door's face is 0.03 from its middle, so the window lies 0.004 in front of
                // it.
                b.Panel(
                    opening + new Vector3(0.36f, 0.15f, -0.034f), new Vector2(0.52f, 0.36f), Palette.Navy.Glossy(1f),
                    rounding: 0.07f);
            }
        }
    }

    private void Interior()
    {
        float width = body.Width - 0.3f;
        b.Floor(new Vector3(0f, body.Floor, (body.CabinFront + body.RearAxle) / 2f),
            new Vector2(width - 0.3f, body.CabinFront - body.RearAxle), Plastic);
        // Widens the floor to the doors, and lies 0.005 higher because it overlaps the first.
        b.Floor(new Vector3(0f, body.Floor + 0.005f, (body.DoorFront + body.DoorRear) / 2f),
            new Vector2(width + 0.15f, body.DoorFront - body.DoorRear), Plastic);
        LoadSpace(width - 0.36f);

        float dashRear = body.SteeringWheel.Z + 0.14f;
        // Runs from `dashRear` to 0.08 beyond the foot of the windscreen, from 0.62 to 0.96 in the
        // sedan. The maximum keeps it solid where the two come close.
        b.Box(new Vector3(0f, body.Belt - 0.19f, (body.CabinFront + dashRear) / 2f + 0.04f),
            new Vector3(width, 0.46f, MathF.Max(0.15f, body.CabinFront - dashRear + 0.08f)), Palette.Slate);
        foreach (int _ in b.BothSides())
            Seat(body.DriverSeat, 0.62f, headrest: b.IsFine);
        // `CarBody.Van` leaves `HasBackSeat` at its default of true, so vans have to be ruled out
        // by their back.
        if (body.HasBackSeat && body.Back != CarBack.Van && b.IsFine)
            Seat(new Vector3(0f, body.LoadFloor.Y + 0.04f, body.DriverSeat.Z - 0.72f), width - 0.36f, false, 0.4f);
        if (!b.IsFine)
            return;

        using (b.At(body.SteeringWheel, new Vector3(-65f, 0f, 0f)))
        using (b.Smoothness(0.75f))
        {
            b.Ring(Vector3.Zero, 0.19f, 0.028f, Palette.Rubber);
            b.Box(new Vector3(0f, -0.02f, 0f), new Vector3(0.36f, 0.04f, 0.08f), Plastic, rounding: 0f);
        }
    }

    private void LoadSpace(float width)
    {
        Vector3 floor = body.LoadFloor;
        // `LoadFloor` is the middle of the space, so its distance to the rear edge is half the
        // length.
        float length = 2f * (floor.Z - body.LidRear);
        b.Floor(floor, new Vector2(width + 0.1f, length), Lining);
        // With a tailgate, the space stays open towards the cabin and gets a rear wall only; a
        // trunk or a bed is closed at both ends.
        foreach (int end in body.HasTailgate ? (int[])[-1] : [-1, 1])
        {
            b.Panel(floor + new Vector3(0f, 0.13f, end * length / 2f), new Vector2(width + 0.1f, 0.3f), Palette.Slate,
                new Vector3(0f, end > 0 ? 0f : 180f, 0f));
        }
    }

    private void Seat(Vector3 cushion, float width, bool headrest, float backHeight = 0.62f)
    {
        // Through a far window, only the cushion's top shows, when nobody sits on it.
        var seat = new Vector3(width, 0.16f, 0.5f);
        // `cushion` is the middle of the top face: the box is 0.16 high and centred 0.08 lower, so
        // the far sheet lies level with it.
        if (b.IsFine)
            b.Box(cushion + new Vector3(0f, -0.08f, 0.04f), seat, Upholstery, rounding: 0.06f);
        else
            b.Floor(cushion + new Vector3(0f, 0f, 0.04f), new Vector2(seat.X, seat.Z), Upholstery);
        using (b.At(cushion + new Vector3(0f, -0.04f, -0.25f), new Vector3(-8f, 0f, 0f)))
        {
            b.Box(Vector3.Up * backHeight / 2f, new Vector3(width, backHeight, 0.15f), Upholstery, rounding: 0.07f);
            // Fits the default back only: the headrest starts at 0.63, just above 0.62. A lower
            // back has to go without, as the rear seat does.
            if (headrest)
                b.Box(new Vector3(0f, 0.74f, -0.03f), new Vector3(0.32f, 0.22f, 0.12f), Upholstery, rounding: 0.055f);
        }
    }
}
