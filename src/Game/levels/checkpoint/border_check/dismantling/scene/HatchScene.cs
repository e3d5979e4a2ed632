/*
 * Turns a planned hiding place into a playable one, with a cover to grind out or to prise off.
 * ForGrinder and ForPryBar both begin with Fit, which looks up the place in SpotOf, makes the
 * hatch's space, opens the car there and dresses it with frame and cover. They then hang their
 * moving parts in that space, add the mechanic to the site's root and let Place wrap it up with
 * the wider camera view. The car is changed on the way, so a call is not a mere lookup.
 */
namespace SirenStreet;

/// <summary>The hiding places behind a cover, which is ground out or prised off.</summary>
internal static class HatchScene
{
    private const float GoodsSize = 0.29f;
    /// <summary>
    /// The plane in which the grinder cuts. It lies nearer the viewer than the dashed guide, at
    /// -0.034, and the frame's face, at -0.03.
    /// </summary>
    private const float CoverFace = -0.05f;
    private const int CutPoints = 72;

    private static readonly Vector3 Aim = new(0f, -0.1f, 0f);
    private static readonly Vector3 OverTheSeat = new(0f, -1f, -0.4f);
    private static readonly Vector3 ThrownTo = new(-2.4f, 0.9f, -1.3f);

    /// <summary>Where the claw goes in, from the middle of the lid's lower edge.</summary>
    private static readonly Vector3 Bite = new(0f, -0.045f, -0.02f);

    /// <summary>
    /// Colours are missing here because they depend on the car; ForPryBar fills them in on a copy.
    /// </summary>
    private static readonly ParticleSettings Flakes = new()
    {
        Box = new Vector3(0.5f, 0f, 0f),
        Direction = Vector3.Back,
        Cone = (30f, 80f),
        Speed = (0.6f, 1.5f),
        Gravity = 4f,
        Life = 0.6f,
        Size = (0.018f, 0.04f),
        Angle = (0f, 90f),
        Tumble = (400f, 900f),
        Texture = null,
    };

    public static HidingPlace ForGrinder(Site site)
    {
        (Spot spot, SceneObject space, Model cover) = Fit(site);
        BezierPath path = spot.Hatch.Path(CoverFace).Under(space);
        // Stroke widths are written in the hatch's units and scaled by hand, as spots differ in
        // size: at the door's 0.5 the widest comes to 0.0375.
        float unit = space.Scale.X;
        // From a wide, faint glow to a thin, bright core, all three along one cut.
        Line[] strokes =
        [
            Stroke(0.075f * unit, Palette.Red.WithAlpha(0.35f), Palette.Orange.WithAlpha(0.7f)),
            Stroke(0.036f * unit, Palette.Orange, Palette.Gold),
            Stroke(0.014f * unit, Palette.Gold, Color.White),
        ];
        CutLine cut = new CutLine { path = path, strokes = strokes }.Under(space);
        foreach (Line stroke in strokes)
            cut.With(stroke);
        // The guide hangs on the cover, not on the space, so it goes when the cover does.
        Site.Dress(Mesh.Of(HatchMesh.Guide, spot.Hatch), cover);

        (Vector3 position, Vector3 angles) = CloseView(spot, space);
        return Place(spot, space, ToolType.Canavar, site.Root.Add(new CanavarManager
        {
            cam = site.Camera,
            malManager = site.Collector,
            mallar = site.Stow(space, Hatch.Shelves(), GoodsSize),
            camToplamaPosition = position,
            camToplamaRotation = angles,
            tutorial = site.Showing(Site.Hint(Gesture.Hold, Texts.HoldToGrind, x: -260f)),
            toolSpace = GrinderSpace(spot.Hatch).Under(space),
            kisimim = site.Set,
            ayrilanKisimlar = [cover.Object],
            kapak = cover.Object,
            kapakPosToGo = ThrownTo,
            pathCreator = path,
            cut = cut,
        }));
    }

    public static HidingPlace ForPryBar(Site site)
    {
        (Spot spot, SceneObject space, Model cover) = Fit(site);
        Vector3 top = Vector3.Up * spot.Hatch.Height / 2f;
        // The lid has to turn about its upper edge, but its mesh is centred on the hatch. Raising
        // the hinge by half the height and lowering the cover by as much leaves it where Fit put
        // it: for a square hatch, 0.35 up and 0.35 down.
        SceneObject hinge = new SceneObject("Hinge", cover.At(-top)).At(top).Under(space);
        cover.Mesh = cover.Mesh!.Creased(BendingLid.Crease);
        SceneObject flap = new SceneObject("Flap").Under(cover);
        // Bite counts from the lower edge, while the flap shares the cover's origin in the middle,
        // hence the step down by top: y = -0.045 - 0.35 = -0.395. Under the flap, the flakes, and
        // the claw tethered to them, follow its movement.
        Particles flakes = new Particles(Flakes with { Colors = [site.Car.Look.Colour.Lighter(0.5f), Color.White] })
            .At(Bite - top).Under(flap);
        // The direction in which the bar's handle points from the claw. The tether turns the
        // tool's +z this way and its up side out of the cover, which suits a bar modelled for
        // something that faces up.
        Vector3 handle = site.Plan.Place == HidePoint.Gogus ? OverTheSeat : Vector3.Down;

        // The claw stays at the lid's lower edge as that comes up.
        Tether claw = new Tether { anchor = flakes.Object }
            .Turned(Quaternion.Facing(handle, Vector3.Back).EulerAngles).Under(space);

        (Vector3 position, Vector3 angles) = CloseView(spot, space);
        KanirtmaManager game = site.Root.Add(new KanirtmaManager
        {
            cam = site.Camera,
            malManager = site.Collector,
            mallar = site.Plan.Goods == FoundItemType.Multeci
                ? site.Stow(space, [new Vector3(0f, 0.02f, 0.4f)], 0.8f, KanirtmaManager.GoodsPitch)
                : site.Stow(space, Hatch.Shelves(), GoodsSize, KanirtmaManager.GoodsPitch),
            camToplamaPosition = position,
            camToplamaRotation = angles,
            tutorial = site.Showing(Site.Hint(Gesture.Hold, Texts.HoldToPry, x: -260f)),
            toolSpace = claw.Object,
            kisimim = site.Set,
            ayrilanKisimlar = [hinge],
            kapak = hinge,
            kapakPosToGo = ThrownTo,
            cubukStartPoint = Vector3.Zero,
            cubukStartAngle = new Vector3(270f, -12f, 0f),
        });
        // Added after the mechanic because it reads from it the point at which the lid gives.
        hinge.Add(new BendingLid { sheet = cover, flap = flap, flakes = flakes, fullyBentAt = game.GivesAt });
        return Place(spot, space, ToolType.Kanirtma, game);
    }

    /// <summary>
    /// Position, angles and scale are in the car's terms, the eye in the hatch's. The angles must
    /// turn the hatch's +z into the car: a yaw of 90 does so from the left side, a pitch of 86 goes
    /// almost straight down through the bonnet, and none is needed at the rear. A new place needs a
    /// case here, or the switch throws, and perhaps a branch in Fit.
    /// </summary>
    private static Spot SpotOf(HidePoint place, CarBody body)
    {
        var driversSide = new Vector3(0f, 90f, 0f);
        return place switch
        {
            HidePoint.KapiSaci => new(new(-body.Side, 0.6f, body.DoorFront - 0.46f), driversSide, 0.5f,
                new(-0.75f, 0.6f, -2.3f), Hatch.Square, CoverMesh.Panel, Aside: 0.13f),
            HidePoint.Camurluk => new(new(-body.Side, 0.63f, body.DoorRear - 0.26f), driversSide, 0.46f,
                new(0.3f, 0.55f, -2.85f), Hatch.Square, CoverMesh.MuddyPanel, Aside: 0.3f),
            HidePoint.Lastik => new(body.Hub(-1, body.FrontAxle) + Vector3.Left * 0.16f, driversSide, body.Wheel * 1.2f,
                new(-0.4f, 0.75f, -2.6f), Hatch.Round, CoverMesh.Hubcap),
            HidePoint.Kaput => new(new(0f, body.Belt + 0.025f, body.CabinFront + 0.52f), new(86f, 180f, 0f), 0.85f,
                new(-0.2f, -1.25f, -1.9f), Hatch.Square, CoverMesh.Vent),
            HidePoint.ArkaHavalandirma => new(new(0f, body.Roof - 0.58f, -body.Nose - 0.02f), Vector3.Zero, 1.08f,
                new(-0.9f, -0.1f, -2.1f), Hatch.Square with { Depth = 0.75f }, CoverMesh.Vent),
            HidePoint.Gogus => new(CabinMesh.GloveBox(body), new(CabinMesh.DashSlope, 0f, 0f), 0.42f,
                new(-0.9f, 0.2f, -2f), Hatch.Square, CoverMesh.GloveBox),
            _ => throw new ArgumentOutOfRangeException(nameof(place), place, "There is no hatch for this place."),
        };
    }

    private static (Spot Spot, SceneObject Space, Model Cover) Fit(Site site)
    {
        (HidePoint place, CarLook look) = (site.Plan.Place, site.Car.Look);
        Spot spot = SpotOf(place, site.Body);
        SceneObject space = site.Space(spot.Position, spot.Angles, spot.Scale);
        // The hole is worked out from the placed and scaled space, so that has to exist first.
        Matrix4x4 hole = spot.Hatch.Hole(space);

        // The glove box is cut into the cabin, the others into the body. The front wheel needs no
        // hole, since ChangeWheel removes it whole and builds an open tyre, whereas the rear wheel
        // is changed and the panel by it hollowed as well. The last branch serves door, bonnet and
        // rear vent, and finds the load door's windows by bone and Navy colour, so repainting
        // those would leave them in.
        if (place == HidePoint.Gogus)
            site.OpenCabin(cabin => cabin.Hollowed(hole));
        else if (place == HidePoint.Lastik)
            site.Alter(car => ChangeWheel(site, car, CarBone.FrontLeftWheel, site.Body.FrontAxle));
        else if (place == HidePoint.Camurluk)
            site.Alter(car => ChangeWheel(site, car, CarBone.RearLeftWheel, site.Body.RearAxle).Hollowed(hole));
        else
            site.Alter(car => car.Except(IsLoadDoorWindow).Hollowed(hole));

        Paint frame = place is HidePoint.Lastik or HidePoint.Gogus ? Palette.Steel : look.Colour.Darker(0.12f).Glossy();
        // No shelves for a Multeci, which ForPryBar stows as a single item of size 0.8 instead of
        // two rows of three.
        Site.Dress(
            Mesh.Of(HatchMesh.Build, (spot.Hatch, frame, HasShelf: site.Plan.Goods != FoundItemType.Multeci)), space);
        return (spot, space, Site.Dress(Mesh.Of(spot.Cover, look.Colour), space));
    }

    // A van's vent is wider than the gap between them.
    private static bool IsLoadDoorWindow(Vertex corner) =>
        corner.Bone == (int)CarBone.Lid && corner.Color == Palette.Navy.Packed;

    /// <summary>
    /// Swaps a wheel of the car's mesh for a separate tyre and mudguard. These are dressed onto the
    /// site as a side effect; the mesh returned is the car without that wheel's vertices, ready for
    /// further cutting.
    /// </summary>
    private static Mesh ChangeWheel(Site site, Mesh car, CarBone wheel, float axle)
    {
        // The same offset, angles and scale as the Lastik spot, so that tyre and round hatch share
        // a centre and fit each other. Change them in both places.
        SceneObject hub = site.Space(
            site.Body.Hub(-1, axle) + Vector3.Left * 0.16f, new Vector3(0f, 90f, 0f), site.Body.Wheel * 1.2f);
        Site.Dress(Mesh.Of(HatchMesh.Tyre), hub, castsShadow: true);
        Site.Dress(Mesh.Of(HatchMesh.Mudguard), hub);
        // At Lastik the hubcap is already there, as the cover that Fit adds.
        if (site.Plan.Place != HidePoint.Lastik)
            Site.Dress(Mesh.Of(CoverMesh.Hubcap, site.Car.Look.Colour), hub).Scaled(1.15f);
        return car.Except(corner => corner.Bone == (int)wheel);
    }

    /// <summary>At the foot of a wheel, a grinder held the usual way would have its arm in the road.</summary>
    private static SceneObject GrinderSpace(Hatch hatch) =>
        hatch.IsRound ? new SceneObject("Raised").Turned(24f, 0f, 8f).Scaled(0.92f) : new SceneObject("Level");

    /// <summary>
    /// The points all start at zero; no shape is given to them here.
    /// </summary>
    private static Line Stroke(float width, Color cooled, Color hot) =>
        new() { Points = new Vector3[CutPoints], Width = width, Color = cooled, EndColor = hot };

    /// <summary>
    /// The view for collecting the goods. It is centred sideways and backs off with the hatch's
    /// width: 1.8 for a square one, about 2.04 for a round one.
    /// </summary>
    private static (Vector3 Position, Vector3 Angles) CloseView(Spot spot, SceneObject space) =>
        Site.View(space, new Vector3(0f, spot.Eye.Y * 0.3f, -2.25f * spot.Hatch.Width), Aim / 2f);

    private static HidingPlace Place(Spot spot, SceneObject space, ToolType tool, BorderStage mechanic)
    {
        (Vector3 position, Vector3 angles) = Site.View(space, spot.Eye, Aim with { X = spot.Aside });
        // The aim moves sideways while the eye stays, so the hatch drifts left in the picture.
        return new HidingPlace(mechanic, tool, space.Position, position, angles);
    }

    /// <param name="Eye">The camera, in the hatch's space.</param>
    /// <param name="Cover">Takes the car's colour.</param>
    /// <param name="Aside">How far to the right of the hatch the camera looks, to take in more of the car.</param>
    private sealed record Spot(
        Vector3 Position,
        Vector3 Angles,
        float Scale,
        Vector3 Eye,
        Hatch Hatch,
        Action<MeshBuilder, Color> Cover,
        float Aside = 0f);
}
