/*
 * Puts together the gear stick's hiding place and hands its parts to a VitesAcma stage. Build
 * opens the console over a well, then sets the boot, the knob, the gripping hand and the pry bar's
 * hold round the same foot point. Two spaces share that point: one with y up the stick, and the
 * well's, which is turned to face upwards and is five times larger. The pivots and starting
 * heights chosen here are what VitesAcma later moves, so the two have to agree.
 */
namespace SirenStreet;

/// <summary>
/// The hiding place under the gear stick. In its space, y is up the stick and z towards the dashboard.
/// </summary>
internal static class GearScene
{
    /// <summary>
    /// One unit of the stick's space in the car's measurements. The hatch is five units, so its
    /// space has a scale of 0.33.
    /// </summary>
    private const float Unit = 0.066f;
    private const float HatchSize = 5f;
    private const float HandSize = 11f;
    private const float KnobRadius = 0.85f;

    private static readonly Hatch Well = Hatch.Square;

    /// <summary>
    /// Places for the goods in the well's space, where z goes down into the well. The middle one is
    /// less deep than the four round it.
    /// </summary>
    private static readonly Vector3[] Pockets =
        [new(-0.2f, 0.17f, 0.15f), new(0.2f, 0.17f, 0.15f), new(0f, 0f, 0.1f), new(-0.21f, -0.16f, 0.15f),
            new(0.21f, -0.16f, 0.15f)];

    public static HidingPlace Build(Site site, SceneObject bar)
    {
        Vector3 foot = CabinMesh.GearStick(site.Body);
        SceneObject space = site.Space(foot, Vector3.Zero, Unit);
        SceneObject well = site.Space(foot, new Vector3(90f, 0f, 0f), Unit * HatchSize);
        // Without this cut the console's surface would cover the well.
        site.OpenCabin(cabin => cabin.Hollowed(Well.Hole(well)));
        Site.Dress(Mesh.Of(HatchMesh.Build, (Well, Palette.Steel, HasShelf: false)), well);

        // Half the hatch's width in the stick's units. The boot's object sits on the left edge and
        // its mesh is moved back by the same amount, so turning the object about z lifts the right
        // side as if hinged.
        Vector3 rightEdge = Vector3.Right * HatchSize * Well.Width / 2f;
        SceneObject boot = new SceneObject("Boot").At(-rightEdge).Under(space);
        Site.Dress(Mesh.Of(Boot), boot, castsShadow: true).At(rightEdge);
        // The anchor is a child of the boot, near its right edge at twice the half width, so it
        // rises with the boot as that tips.
        Tether claw = new Tether
        {
            anchor = new SceneObject("Lip").At(2f * rightEdge + new Vector3(-0.5f, 0.2f, -1.9f)).Under(boot),
        }
            .Turned(-22f, 0f, 0f).Scaled(5.8f).Under(space);

        // The knob has to start at the height and yaw that VitesAcma treats as fully screwed in.
        SceneObject knob = Site.Dress(Mesh.Of(Knob, site.Car.Look.Colour), space)
            .At(0f, VitesAcma.KnobSeat, 0f).Turned(VitesAcma.KnobYaw).Object;
        CloseHand hand = ChosenOfficer.Hand().Scaled(HandSize).At(1.45f, 0.85f, -1f).Turned(0f, -42f, -22f);
        hand.Shape = new HandShape(0.42f, 0.4f, 0.45f);
        hand.Forearm.Rotation = Quaternion.Facing(new Vector3(-0.3f, -0.25f, 0.9f), hand.Object.Up);
        Entrance reach = new Entrance { from = new Vector3(5f, 1f, -4f) }.Holding(hand);
        new TwistingHand { knob = knob, hand = reach.Object, toolSpace = claw.Object }.Holding(reach).Under(space);

        (Vector3 position, Vector3 angles) =
            Site.View(space, new Vector3(0f, 12f, -8.5f), new Vector3(0f, 1.2f, -0.2f));
        (Vector3 closePosition, Vector3 closeAngles) =
            Site.View(space, new Vector3(0f, 8.6f, -2.6f), Vector3.Back * 0.3f);
        // Of the two views, the closer one is for collecting and goes into the stage, and the
        // wider one is returned for the dismantling. The boot tips by 28 degrees here in place of
        // the default 5.
        return new HidingPlace(site.Root.Add(new VitesAcma
        {
            cam = site.Camera,
            malManager = site.Collector,
            mallar = site.Stow(well, Pockets, 0.3f),
            camToplamaPosition = closePosition,
            camToplamaRotation = closeAngles,
            tutorial = site.Showing(Site.Hint(Gesture.Drag(-Vector2.UnitX, 620f), Texts.DragLeftToUnscrew)),
            kanirtmaTutorial = site.Showing(Site.Hint(Gesture.Hold, Texts.HoldToPry, x: -260f)),
            toolSpace = claw.Object,
            kisimim = site.Set,
            ayrilanKisimlar = [knob, boot],
            vitesTopuzu = knob,
            koruk = boot,
            kanirtmaCubugu = bar,
            cubukStartPoint = Vector3.Zero,
            cubukStartAngle = new Vector3(270f, 172f, 0f),
            kapakMaxAngleMiktari = 28f,
        }), ToolType.Kanirtma, space.Position, position, angles);
    }

    private static void Boot(MeshBuilder b)
    {
        const int Folds = 5;

        using MeshBuilder.Scope smooth = b.Smoothness(0.8f);
        // The rim is scaled by HatchSize because the hatch's outline is given in the well's units.
        // That makes it match the opening.
        using (b.At(Vector3.Up * 0.08f, new Vector3(90f, 0f, 0f), new Vector3(HatchSize)))
            b.Extrude(Well.Outline(), 0.04f, Palette.Charcoal.Glossy());
        for (int fold = 0; fold < Folds; fold++)
        {
            // The widths are 3.4, 2.8, 2.2, 1.6 and 1. The folds are 0.56 high but only 0.42
            // apart, so they run into each other without gaps.
            float size = Maths.Blend(3.4f, 1f, fold / (Folds - 1f));
            b.Box(Vector3.Up * (0.35f + 0.42f * fold), new Vector3(size * 1.08f, 0.56f, size * 0.94f),
                Palette.Red.Darker(fold % 2 == 0 ? 0.2f : 0.02f).Glossy(0.4f), 0.28f, taper: new Vector2(0.9f));
        }

        // The brass collar ends at 2.5, where the seated knob's lower end also lies: 3.5 - 1.
        b.Cylinder(Vector3.Up * 2.2f, Vector3.Up * 2.5f, 0.4f, Palette.Brass);
        b.Cylinder(Vector3.Up * 2f, Vector3.Up * 3.9f, 0.2f, Palette.Steel);
        // Rings and gaps of 0.09 stand for a thread from 2.85 to 3.84. The seated knob hides them,
        // and they come into view as it rises.
        for (int thread = 0; thread < 6; thread++)
            b.Cylinder(
                Vector3.Up * (2.85f + 0.18f * thread), Vector3.Up * (2.94f + 0.18f * thread), 0.27f, Palette.Steel);
    }

    private static void Knob(MeshBuilder b, Color colour)
    {
        using MeshBuilder.Scope smooth = b.Smoothness(1.2f);
        b.Ball(Vector3.Zero, KnobRadius, colour.Glossy(1f));
        b.Cylinder(Vector3.Down * 1f, Vector3.Down * 0.6f, 0.38f, 0.5f, Palette.Steel);
        b.Cylinder(Vector3.Up * 0.55f, Vector3.Up * KnobRadius, 0.62f, 0.56f, Palette.Cream.Glossy());

        // The pattern of the gears, which shows the knob turning.
        Vector3 cap = Vector3.Up * (KnobRadius + 0.01f);
        b.Floor(cap, new Vector2(0.6f, 0.09f), Palette.Ink);
        for (int gate = -1; gate <= 1; gate++)
            b.Floor(cap + Vector3.Right * 0.28f * gate, new Vector2(0.09f, 0.56f), Palette.Ink, rounding: 0.04f);
    }
}
