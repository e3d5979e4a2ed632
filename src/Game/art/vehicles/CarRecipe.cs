/*
 * Assembles one car out of skin strips, boxes, lathes and flat panels, all written into a single
 * MeshBuilder. Build draws the paired parts in a loop over both sides, then the parts that span
 * the centre line once. On ties whatever is drawn inside its scope to a bone, and Cars.Make
 * creates the matching objects, so the two must agree on bones and positions. The painted skin
 * comes from CarShell, while b.IsFine chooses between full detail and cheaper shapes for the
 * distance.
 */
namespace SirenStreet.Art;

/// <summary>Builds a whole car as one mesh. Everything paired is written for the right side and mirrored.</summary>
internal sealed partial class CarRecipe(MeshBuilder b, CarLook look)
{
    private static readonly Paint Plastic = Palette.Charcoal.Lighter(0.08f).Glossy(0.3f);
    private static readonly Paint Shadow = new(Palette.Charcoal.Darker(0.3f), Gloss: 0f);
    private static readonly Paint Lining = Palette.Slate.Lighter(0.12f);

    // Brings a coarse tyre of any size, under the wheels' own smoothness, to six sides.
    private const float FarWheelSmoothness = 0.75f;
    private const int FarWheelSides = 6;

    private readonly CarBody body = look.Body;
    /// <summary>
    /// The coarse shell keeps a row at the waist only when banded is true, so a stripe needs this
    /// flag to survive at a distance.
    /// </summary>
    private readonly CarShell shell = new(look.Body, b.Detail, banded: look.Stripe is not null);
    private readonly Paint paint = look.Colour.Glossy();

    private Paint Trim => body.HasChrome ? Palette.Steel : Plastic;
    private Paint DoorPaint => look.Doors?.Glossy() ?? paint;
    private Paint RoofPaint => look.Roof?.Glossy() ?? paint;

    /// <summary>
    /// Each call gets a new recipe, because the shell fixes its stations and rows from b.Detail
    /// when it is constructed.
    /// </summary>
    public static void Follow(MeshBuilder b, CarLook look) => new CarRecipe(b, look).Build();

    private void Build()
    {
        foreach (int side in b.BothSides())
        {
            Flank();
            Deck();
            CabinSide();
            Lamps();
            // Mirroring repeats the shape, but each side's door and wheels hang from bones of
            // their own, hence the side handed to On.
            using (On(CarBone.LeftDoor, side))
                Door(side);
            // The hub is asked for side 1 on both passes, since mirroring carries it over to the
            // left.
            using (On(CarBone.FrontLeftWheel, side))
                Wheel(body.Hub(1, body.FrontAxle));
            using (On(CarBone.RearLeftWheel, side))
                Wheel(body.Hub(1, body.RearAxle));
        }

        Underside();
        CabinEnds();
        Interior();
        Face();
        Extras();
    }

    /// <summary>
    /// Adds 1 for the right side, so in CarBone each right-hand bone must directly follow its
    /// left-hand twin. The default side of -1 adds nothing, which suits single bones such as the
    /// lid.
    /// </summary>
    private MeshBuilder.Scope On(CarBone bone, int side = -1) => b.OnBone((int)bone + (side > 0 ? 1 : 0));

    /// <summary>
    /// Leaves a gap between DoorRear and DoorFront, which Door fills on its own bone. Both door
    /// edges are stations of the shell, so the two skins meet at the same points.
    /// </summary>
    private void Flank()
    {
        Panel(-body.Nose, body.DoorRear, paint);
        Panel(body.DoorFront, body.Nose, paint);
        shell.Cap(b, 1, paint);
        shell.Cap(b, -1, paint);
        shell.Lining(b, body.LidRear, body.DoorRear, body.Floor, Lining);
        shell.Lining(b, body.DoorFront, body.CabinFront, body.Floor, Lining);
    }

    private void Panel(float fromZ, float toZ, Paint finish)
    {
        if (shell.HasWaist)
        {
            shell.Skin(b, fromZ, toZ, CarShell.Sill, CarShell.Waist, finish);
            // The stripe wins over the finish passed in, so it runs on unbroken across doors of
            // another colour.
            shell.Skin(b, fromZ, toZ, CarShell.Waist, CarShell.Flank, look.Stripe?.Glossy() ?? finish);
        }
        else
        {
            shell.Skin(b, fromZ, toZ, CarShell.Sill, CarShell.Flank, finish);
        }

        shell.Skin(b, fromZ, toZ, CarShell.Flank, CarShell.Shoulder, finish);
    }

    private void Deck()
    {
        shell.Skin(b, body.CabinFront, body.Nose, CarShell.Shoulder, CarShell.Centre, paint);
        shell.Skin(b, -body.Nose, body.LidRear, CarShell.Shoulder, CarShell.Centre, paint);
        using (On(CarBone.Lid))
        {
            Paint lid = body.Back == CarBack.Bed ? Plastic : paint;
            shell.Skin(b, body.LidRear, body.CabinRear, CarShell.Shoulder, CarShell.Centre, lid);

            Vector3 rear = shell.PointAt(body.LidRear, CarShell.Shoulder);
            Vector3 front = shell.PointAt(body.CabinRear, CarShell.Shoulder);
            // A flat sheet at shoulder height under the crowned lid gives it an underside, and
            // moves with it because it is drawn in the same bone scope.
            b.Quad(rear with { X = 0f }, rear, front, front with { X = 0f }, look.Colour.Darker(0.25f));
        }
    }

    private void Door(int side)
    {
        Panel(body.DoorRear, body.DoorFront, DoorPaint);
        shell.Lining(b, body.DoorRear, body.DoorFront, body.Sill, Lining);
        // The window has a bone inside the door's, so it can slide while the door swings. Min
        // keeps the third value from passing RoofFront: a DoorRear of 0.3 and a RoofFront of 0.1
        // give 0.1 for both.
        using (On(CarBone.LeftWindow, side))
            SideWindow(body.DoorRear, body.CabinFront, MathF.Min(body.DoorRear, body.RoofFront), body.RoofFront);

        float middle = (body.DoorFront + body.DoorRear) / 2f;
        if (look.Has(CarExtras.Star))
            Badge(new Vector3(body.Side + 0.008f, (body.Sill + body.Belt) / 2f - 0.02f, middle));
        // Whatever must be visible from afar, such as the star, has to come before this return.
        if (!b.IsFine)
            return;

        Paint seam = look.Colour.Darker(0.5f);
        shell.Seam(b, body.DoorFront, seam);
        shell.Seam(b, body.DoorRear, seam);
        b.Box(new Vector3(body.Side, body.Belt - 0.2f, body.DoorRear + 0.2f), new Vector3(0.06f, 0.05f, 0.2f), Trim);
        b.Box(new Vector3(body.Side + 0.04f, body.Belt + 0.07f, body.DoorFront - 0.1f), new Vector3(0.24f, 0.16f, 0.1f),
            paint, rounding: 0.045f, new Vector3(0f, 14f, 0f));
        // The glass lies 0.055 behind the housing's centre, whose half depth is 0.05, so it clears
        // the back face by 0.005. Both need the same turn of 14 degrees.
        b.Panel(new Vector3(body.Side + 0.035f, body.Belt + 0.07f, body.DoorFront - 0.155f), new Vector2(0.16f, 0.1f),
            Palette.Diamond.Lighter(0.6f).Glossy(1f), new Vector3(0f, 14f, 0f));
    }

    /// <summary>
    /// The turn of -90 degrees lays the lathe's axis along the axle, with positive heights facing
    /// outwards. Each lathe point is thus a radius and a distance along the axle.
    /// </summary>
    private void Wheel(Vector3 hub)
    {
        float radius = body.Wheel;
        float rim = radius * 0.6f;
        Paint metal = look.Rims?.Glossy() ?? Palette.Steel.Color.Lighter(0.4f).Glossy();
        using MeshBuilder.Scope placed = b.At(hub, new Vector3(0f, 0f, -90f));
        using MeshBuilder.Scope sides = b.Smoothness(0.8f);
        if (!b.IsFine)
        {
            // Six sides and a plain disc: at the distance where this is drawn, a wheel is a few pixels across.
            using (b.Smoothness(FarWheelSmoothness))
                b.Lathe([new(radius, -0.16f), new(radius, 0.16f), new(0f, 0.16f)], Palette.Rubber);
            using (b.At(new Vector3(0f, 0.17f, 0f), new Vector3(90f, 0f, 0f)))
                b.Patch(Outlines.Circle(rim, FarWheelSides), metal);
            return;
        }

        b.Lathe([new(0f, -0.16f), new(radius, -0.16f), new(radius, 0.1f), new(radius - 0.06f, 0.165f), new(rim, 0.16f)],
            Palette.Rubber);
        // Starts 0.012 outside the tyre's inner edge, so that the overlap leaves no ring-shaped
        // gap.
        b.Lathe([new(rim + 0.012f, 0.16f), new(rim * 0.4f, 0.172f), new(0f, 0.2f)], metal);
        for (int slot = 0; slot < 5; slot++)
        {
            // Five slots at 72 degrees fill the circle. At 0.174 they clear the metal, which is
            // 0.172 high at 0.4 of the rim and rises only inside that, where no slot reaches.
            // Wheels limits its roll per frame to suit five spokes, so another count needs another
            // limit.
            using (b.At(new Vector3(0f, 0.174f, 0f), new Vector3(90f, slot * 72f, 0f)))
                b.Patch([new(0f, rim * 0.42f), new(-rim * 0.24f, rim * 0.8f), new(rim * 0.24f, rim * 0.8f)], Shadow);
        }
    }

    // Dark blocks behind the wheels, so that no daylight shows through the arches.
    private void Underside()
    {
        float inner = body.Width - 0.66f;

        // The floor pan is only seen from below the sill, and the blocks' own sides close the arches well enough from
        // afar.
        if (b.IsFine)
            b.Box(new Vector3(0f, body.Sill + 0.03f, 0f), new Vector3(inner, 0.05f, body.Length - 0.2f), Shadow, 0f);
        foreach (float axle in (float[])[body.FrontAxle, body.RearAxle])
        {
            // The block stops 0.01 below the load floor so that the surfaces do not coincide. With
            // a sill at 0.3 and a floor at 0.6 it is 0.29 high and ends at 0.59.
            float height = body.LoadFloor.Y - 0.01f - body.Sill;
            b.Box(
                new Vector3(0f, body.Sill + height / 2f, axle), new Vector3(inner, height, 2f * body.Arch), Shadow, 0f);
            if (!b.IsFine)
                continue;

            // Underside is called outside Build's loop, so it has to ask for mirroring itself.
            foreach (int _ in b.BothSides())
            {
                b.Panel(new Vector3(inner / 2f, body.Wheel + body.Arch / 2f - 0.08f, axle),
                    new Vector2(2f * body.Arch, body.Arch), Shadow, new Vector3(0f, -90f, 0f));
            }
        }
    }

    private void Lamps()
    {
        // Measured 0.03 short of the nose, because the rounded corner draws the outline in sharply
        // at the very end. The outline depends on the distance from the middle alone, so the same
        // x serves the tail lamps.
        float x = shell.SideAt(body.Nose - 0.03f) - 0.1f;
        var front = new Vector3(x, shell.DeckAt(body.Nose) - 0.08f, body.Nose - 0.06f);
        Paint beam = Color.Hex(0xFFF6CF).Glowing(0.7f);
        if (body.RoundLamps)
        {
            using MeshBuilder.Scope turned = b.At(front, new Vector3(90f, 8f, 0f));
            Paint bezel = body.HasChrome ? Palette.Steel : paint;
            if (b.IsFine)
            {
                b.Lathe([new(0.175f, -0.2f), new(0.175f, 0.07f), new(0.14f, 0.085f)], bezel);
                b.Lathe([new(0.145f, 0.08f), new(0.09f, 0.12f), new(0f, 0.135f)], beam);
            }
            else
            {
                // Bezel and lens share the point at 0.175 and 0.07, which closes the lamp without
                // the inner lip of the fine one.
                b.Lathe([new(0.175f, -0.2f), new(0.175f, 0.07f)], bezel);
                b.Lathe([new(0.175f, 0.07f), new(0f, 0.12f)], beam);
            }
        }
        else
        {
            using MeshBuilder.Scope turned =
                b.At(front + new Vector3(-0.01f, -0.01f, -0.03f), new Vector3(0f, 10f, 4f));
            b.Box(Vector3.Zero, new Vector3(0.42f, 0.24f, 0.3f), Plastic, rounding: 0.065f);
            // The box is 0.15 deep from its centre, so the beam stands 0.003 in front of it and
            // does not flicker against it.
            b.Panel(Vector3.Forward * 0.153f, new Vector2(0.35f, 0.18f), beam, new Vector3(0f, 180f, 0f), 0.07f);
        }

        var rear = new Vector3(x + 0.02f, shell.DeckAt(-body.Nose) - 0.1f, -body.Nose + 0.08f);
        b.Box(rear, new Vector3(0.34f, 0.18f, 0.26f), Palette.Red.Glowing(0.4f), 0.05f, new Vector3(0f, -10f, 0f));
    }

    private void Face()
    {
        // Keeps the grille between the lamps. A half width of 0.7 gives a grille ending at 0.35,
        // while a box lamp centred on 0.59 reaches in to 0.38 before its turn.
        float grilleWidth = 2f * shell.SideAt(body.Nose - 0.03f) - 0.7f;
        var grille = new Vector3(0f, shell.DeckAt(body.Nose) - 0.11f, body.Nose);
        if (b.IsFine)
            b.Box(grille, new Vector3(grilleWidth, 0.2f, 0.06f), Shadow, rounding: 0.03f);
        else
            b.Panel(grille + Vector3.Forward * 0.03f, new Vector2(grilleWidth, 0.2f), Shadow, new(0f, 180f, 0f));
        for (int bar = 0; b.IsFine && bar < 2; bar++)
        {
            // The two bars sit 0.035 below and above the middle, 0.003 in front of the grille's
            // face.
            Vector3 centre = grille + new Vector3(0f, 0.07f * bar - 0.035f, 0.033f);
            b.Panel(centre, new Vector2(grilleWidth - 0.1f, 0.025f), Palette.Steel, new Vector3(0f, 180f, 0f));
        }

        // The bumper is written for the tail, and the second pass turns the same shapes by 180
        // degrees to the nose.
        foreach (float yaw in (float[])[0f, 180f])
        {
            using MeshBuilder.Scope end = b.At(0f, 0f, 0f, yaw);
            var bumper = new Vector3(0f, body.Sill + 0.1f, -body.Nose + 0.1f);
            var size = new Vector3(body.Width - body.Corner * 0.5f, 0.23f, 0.36f);
            if (b.IsFine)
            {
                using (b.Smoothness(0.9f))
                    b.Box(bumper, size, Trim, rounding: 0.11f);
            }
            else
            {
                // A bar of eight sides, which shades as round as the rounded box does from afar, at half the cost. It
                // stays inside the rounded box, whose shadow it casts: its corners lie on the rounding, and its ends
                // stop where the rounding starts.
                Vector2[] section = Outlines.Rounded(Outlines.Rectangle(new Vector2(size.Z, size.Y)), 0.11f, steps: 1);
                // The section is drawn as depth by height, and this turn makes the extrusion's
                // length run across the car.
                using (b.At(bumper, new Vector3(0f, 90f, 0f)))
                    b.Extrude(section, size.X - 0.16f, Trim);
            }

            Plate(bumper + new Vector3(0f, 0.02f, -0.185f));
        }
    }

    /// <summary>
    /// Expects the frame of one end of the car, in which outwards is towards negative z, so smaller
    /// z values lie further out.
    /// </summary>
    private void Plate(Vector3 centre)
    {
        var size = new Vector2(0.52f, 0.17f);
        if (!b.IsFine)
        {
            b.Panel(centre + Vector3.Back * 0.005f, size, Palette.Cream);
            return;
        }

        b.Box(centre, new Vector3(size.X, size.Y, 0.03f), Palette.Cream, rounding: 0f);
        for (int mark = 0; mark < 5; mark++)
        {
            // The extra 0.04 from the third mark on splits them into two and three: -0.17, -0.095,
            // then 0.02, 0.095 and 0.17.
            float x = -0.17f + 0.075f * mark + (mark > 1 ? 0.04f : 0f);
            b.Panel(centre + new Vector3(x, 0f, -0.018f), new Vector2(0.045f, 0.09f), Palette.Navy);
        }
    }
}
