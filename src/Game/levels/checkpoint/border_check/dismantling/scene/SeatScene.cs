/*
 * Builds the stage in which a backrest is slit with the knife and pulled open to reach the goods
 * inside. Build lays a space on the backrest, carves and lines a hole there, then places the
 * cover, cut path, hands and hints in that same space. One KoltukKesme receives them all and plays
 * the stage. Its CutLength, ShutSpread and FullSpread are in its own units, so the path and the
 * hands are scaled to SeatCover's measurements.
 */
namespace SirenStreet;

/// <summary>The hiding place in the passenger's backrest.</summary>
internal static class SeatScene
{
    private const float CoverFace = -0.026f;
    private const float HandSize = 0.85f;

    /// <summary>
    /// The pair off the middle sits at mid-height, where the slit opens widest: each lip moves
    /// 0.185 aside at y 0, but only about 0.148 at y 0.135.
    /// </summary>
    private static readonly Vector3[] Pockets =
        [new(0f, 0.135f, 0.062f), new(-0.08f, 0f, 0.058f), new(0.08f, 0f, 0.058f), new(0f, -0.135f, 0.062f)];

    private static readonly Clip Gaping = Clip.Loop(
        1f, Pose.Rest.Set(Pose.Self, Dial.BlendWeight, 9f), Pose.Rest.Set(Pose.Self, Dial.BlendWeight, 16f));

    private static readonly ParticleSettings Fluff = new()
    {
        Direction = Vector3.Back,
        Cone = (30f, 85f),
        Speed = (0.3f, 0.8f),
        Drag = 3f,
        Gravity = 0.35f,
        Life = (0.7f, 1.3f),
        Size = (0.03f, 0.06f),
        SizeOverLife = LifeCurve.Vanish,
        AlphaOverLife = LifeCurve.Steady,
        Spin = (-120f, 120f),
        Colors = [Color.White, Color.Hex(0xFFF1C9)],
        Texture = ParticleShapes.Puff,
    };

    public static HidingPlace Build(Site site)
    {
        SceneObject space = site.Space(CabinMesh.Backrest(site.Body), new Vector3(CabinMesh.Recline, 180f, 0f), 1f);
        // The hole stops 0.03 and 0.035 short of the cover's edges, so the cover overlaps its rim.
        // In depth it reaches 0.17, just past the hollow's deepest point at 0.162.
        var half = new Vector2(SeatCover.HalfWidth - 0.03f, SeatCover.HalfHeight - 0.035f);
        site.OpenCabin(cabin => cabin.Hollowed(Carving.Box((-half).WithZ(-0.03f), half.WithZ(0.17f), space)));
        Site.Dress(Mesh.Of(SeatCover.Hollow), space);
        // Both ends of the blend come from one method whose Dice starts at 3, so each tuft keeps
        // its size and colour and only moves.
        Model cover = Site.Dress(Mesh.Of(SeatCover.Stuffed, 0f).BlendingInto(Mesh.Of(SeatCover.Stuffed, 1f)), space);
        Model lining = Site.Dress(Mesh.Of(Lining), space);

        Vector3 top = Vector3.Up * KoltukKesme.CutLength / 2f;
        // CutLength cancels out: the path is 0.9 of the slit, 0.45 long, and runs from top to
        // bottom like the drag in the hint.
        BezierPath path = BezierPath.Through(top, -top).At(0f, 0f, CoverFace)
            .Scaled(0.9f * SeatCover.SlitLength / KoltukKesme.CutLength).Under(space);
        Line[] strokes = [new() { Width = 0.02f, EndWidth = 0.008f, Color = Palette.Cream },
            new() { Width = 0.011f, EndWidth = 0.004f, Color = Palette.Leather.Darker(0.5f) }];
        SceneObject knifeSpace = new SceneObject("Knife").Under(space);

        // Seat measure for one unit of the game's spread: going from ShutSpread to FullSpread
        // moves a hand by Gape, 0.185.
        float spreadUnit = SeatCover.Gape / (KoltukKesme.FullSpread - KoltukKesme.ShutSpread);
        (SceneObject left, SceneObject right) =
            (PullingHand(Side.Left, spreadUnit), PullingHand(Side.Right, spreadUnit));
        SceneObject hands = new SceneObject("Hands", left, right).Turned(180f).Scaled(spreadUnit).Under(space);
        site.Collector.Finished += hands.Hide;

        HandHint cutHint = Site.Hint(Gesture.Drag(Vector2.UnitY * -1f, 420f), Texts.DragDownToCut, -250f, 1000f);
        (Vector3 position, Vector3 angles) =
            Site.View(space, new Vector3(0f, 0.25f, -1.02f), new Vector3(0f, -0.03f, 0f));
        return new HidingPlace(site.Root.Add(new KoltukKesme
        {
            cam = site.Camera,
            malManager = site.Collector,
            mallar = site.Stow(space, Pockets, 0.145f),
            camToplamaPosition = position,
            camToplamaRotation = angles,
            tutorial = site.Showing(cutHint),
            tutorialHand = cutHint.Glove.Object,
            acmaTutorial = site.Showing(Site.Hint(Gesture.Drag(Vector2.UnitX, 260f), Texts.PullItOpen, 230f, 1260f)),
            toolSpace = knifeSpace,
            kisimim = site.Set,
            pathCreator = path,
            slit = new CutLine { path = path, strokes = strokes }.With(strokes[0]).With(strokes[1]).Under(space),
            koltukMesh = cover,
            koltukMeshAnimator = cover.Object.Add(new Animator().State("Gape", Gaping)),
            koltukAstar = lining,
            el3DParent = hands,
            solEl = left,
            sagEl = right,
            stuffing = new Particles(Fluff).Under(space),
        }), ToolType.Falcata, space.Position, position, angles);
    }

    private static void Lining(MeshBuilder b) =>
        b.Panel(Vector3.Zero, new Vector2(SeatCover.HalfWidth, SeatCover.HalfHeight) * 2f, Color.White);

    /// <summary>
    /// With the slit shut, its fingertips are in the middle. Its parent is turned about, and undone here.
    /// </summary>
    private static SceneObject PullingHand(Side side, float spreadUnit)
    {
        // Used as a sign, so the two Side values must be opposites for the hands to mirror each
        // other.
        float outwards = (int)side;
        CloseHand hand = ChosenOfficer.Hand(side).Scaled(HandSize).At(0.1f * outwards, -0.07f, -0.125f);
        hand.Shape = new HandShape(0.4f, 0.38f, 0.1f);
        hand.Object.LocalRotation = Quaternion.Facing(new Vector3(-outwards, 0.5f, 0.2f), Vector3.Back);
        hand.Forearm.Rotation = Quaternion.Facing(new Vector3(-0.35f * outwards, 0.8f, 0.55f), Vector3.Back);
        // The inner scale undoes spreadUnit, so the hand keeps HandSize however the spread is
        // scaled, while its offset of ShutSpread stays in the game's units.
        return new SceneObject($"{side} hand",
            new SceneObject("Upright", hand).At(KoltukKesme.ShutSpread * outwards, 0f, 0f).Turned(180f)
                .Scaled(1f / spreadUnit));
    }
}
