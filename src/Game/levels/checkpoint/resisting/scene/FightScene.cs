/*
 * Sets up a fight in the world: three hand-held tools, each with its manager, a shared hit
 * manager, the interface and the tray that ties them together. The constructor stores the
 * positions first, because the Build methods derive each tool's place and limits from them, and
 * then connects the button clicks to the tray. Everything in the tray's leftovers starts inactive.
 * A caller uses ReportTo to name the listeners that the tools inform.
 */
namespace SirenStreet;

/// <summary>
/// Everything for subduing a suspect, laid out between the place where he stands and the player's eye.
/// </summary>
public sealed class FightScene
{
    private const string StrikeLands = "Strike lands", Hand = "Hand";

    // How far in front of the suspect each tool is held.
    private const float BatonDistance = 0.8f, SprayDistance = 1.15f;

    /// <summary>
    /// Both poses move the child called Hand, not the tool object around it, so a swing leaves the
    /// place that HeldOut chose untouched.
    /// </summary>
    private static readonly Pose Raised = Pose.Rest.Move(Hand, 0.1f, 0.1f, -0.12f).Turn(Hand, -38f, -8f, -14f);
    private static readonly Pose Struck = Pose.Rest.Move(Hand, -0.02f, -0.02f, 0.14f).Turn(Hand, 42f, -26f, 22f);

    private static readonly Clip BatonReady = Clip.Loop(1.4f,
        Pose.Rest.Move(Hand, 0.12f, 0f, -0.1f).Turn(Hand, -6f, -14f, 4f),
        Pose.Rest.Move(Hand, 0.12f, 0.02f, -0.1f).Turn(Hand, -14f, -14f, 0f));

    /// <summary>
    /// One round takes 0.42 seconds: the hand rises until 0.16, comes down by 0.25, where the hit
    /// is reported, and then goes back up. The first key is halfway between the two poses, so the
    /// round starts with the hand already on its way up.
    /// </summary>
    private static readonly Clip BatonStrike = Clip.Loop(0.42f)
        .Key(0f, Pose.Blend(Struck, Raised, 0.5f))
        .Key(0.16f, Raised, Ease.OutQuad)
        .Key(0.25f, Struck, Ease.InQuad)
        .Event(0.25f, StrikeLands);

    private readonly Camera camera;
    private readonly Vector3 suspect;
    private readonly Vector3 eye;
    private readonly HitCoordinate plane;

    /// <param name="suspect">His feet, in the world.</param>
    /// <param name="eye">Where the camera stands for the fight: along +x for ZY, and along -z for XY.</param>
    public FightScene(Camera camera, Vector3 suspect, Vector3 eye, HitCoordinate plane)
    {
        (this.camera, this.suspect, this.eye, this.plane) = (camera, suspect, eye, plane);
        // The Build methods hand this manager to the tools, so it has to exist before they run.
        // Hud is there already, since its initialiser runs before the constructor body.
        HitManager = new ResisterHitManager { hitRedPanel = Hud.RedFlash };
        (Baton, Tazer, PepperGas) = (BuildBaton(), BuildTazer(), BuildPepperGas());
        Root = new SceneObject("Fight", HitManager, Baton, Tazer, PepperGas, Hud.Root);
        Tray = Root.Add(new FightTray
        {
            suspectObj = Hud.Warning,
            suspectBtns = Hud.ToolChoice,
            surrenderObj = Hud.Surrender,
            batonManager = Baton,
            tazerManager = Tazer,
            pepperGasManager = PepperGas,
            tazer = Hud.Tazer,
            pepper = Hud.Pepper,
            leftovers = [HitManager.Object, Baton.Object, Tazer.Object, PepperGas.Object, .. Hud.Parts],
        });
        Hud.BatonButton.Button.Clicked += Tray.OnBatonClick;
        Hud.TazerButton.Button.Clicked += Tray.OnTazerGunClick;
        Hud.PepperButton.Button.Clicked += Tray.OnPepperGasClick;
        // The interface's parts are in this list but its root is not, so a part can be switched on
        // by itself later without waking a parent first.
        Tray.leftovers.SetActive(false);
    }

    public SceneObject Root { get; }
    public FightTray Tray { get; }
    public FightHud Hud { get; } = new();
    public ResisterHitManager HitManager { get; }
    public BatonManager Baton { get; }
    public TazerManager Tazer { get; }
    public PepperGasManager PepperGas { get; }

    /// <summary>
    /// The level direction from the eye to the suspect. With the eye along +x from him it is (-1,
    /// 0, 0), so subtracting a multiple of it from his position moves a tool towards the player.
    /// </summary>
    private Vector3 Ahead => (suspect - eye).Flat.Unit;

    /// <summary>
    /// Both listeners are overwritten on all three tools, so a call that names just one of them
    /// sets the other to null.
    /// </summary>
    public void ReportTo(IArrestListener? borderUI = null, IArrestListener? kabinUI = null)
    {
        foreach (SuspectTool tool in (SuspectTool[])[Baton, Tazer, PepperGas])
            (tool.borderUI, tool.kabinUI) = (borderUI, kabinUI);
    }

    private BatonManager BuildBaton()
    {
        Animator baton =
            HeldOut(PoliceGear.Baton, BatonDistance, height: 0.95f).Add(new Animator { DefaultFade = 0.08f })
            .State("idle", BatonReady)
            .State("hit", BatonStrike);
        Particles[] stars = [.. Enumerable.Range(0, 3).Select(_ => Effects.HitStars().Scaled(0.55f))];
        // The limits are world coordinates around the spot where the baton was placed, which is
        // why the baton is built before its manager.
        var manager = new BatonManager
        {
            camTra = camera.Object,
            tutorial = Hud.BatonHint,
            hitManager = HitManager,
            batonAnimator = baton,
            hitEffects = stars,
            hitCoordinate = plane,
            xMin = Across(baton) - 0.25f,
            xMax = Across(baton) + 0.25f,
            yMin = 0.6f,
            yMax = 1.2f,
        };
        // The component needs the finished manager, so the strike event is connected last. It sits
        // on the animator's own object.
        baton.On(StrikeLands, baton.Object.Add(new Baton { batonManager = manager }).OnHitPoint);
        return manager.Holding([baton, .. stars]);
    }

    private TazerManager BuildTazer()
    {
        // Measured from the suspect, the distance less 0.85 leaves the taser 0.85 in front of the
        // eye: at 2.5 metres it is held 1.65 from him. Unlike the other two tools, its height
        // follows the eye.
        SceneObject taser = HeldOut(PoliceGear.Taser, Vector3.Distance(eye.Flat, suspect) - 0.85f, eye.Y - 0.42f, 0.1f);
        // This is a world point read once, after the taser has been placed. The wires are built
        // from it with fixed points, so moving the taser in HeldOut moves them too, but only at
        // construction.
        Vector3 tip = taser.GetBelow<CloseHand>().Grip.PointToWorld(PoliceGear.TaserTip);
        Particles shock = Effects.ElectricArcs().At(suspect + Vector3.Up * 1.05f - Ahead * 0.25f);
        return new TazerManager
        {
            camTra = camera.Object,
            tutorial = Hud.TazerHint,
            hitManager = HitManager,
            hitEffect =
                shock.Holding(Wire(tip, shock.Object.Position, 0.12f), Wire(tip, shock.Object.Position, -0.15f)),
            aimObj = Hud.Crosshair,
            xMin = -170f,
            xMax = 170f,
            yMin = -196f,
            yMax = 300f,
        }.Holding(taser, shock);

        // Thirteen points run from i / 12 = 0 to 1, and the odd ones are raised by 0.03 to make a
        // zigzag. The first and last are even, so the ends stay exactly on the tip and the chest.
        static Line Wire(Vector3 from, Vector3 chest, float height) => new()
        {
            Points = [.. Enumerable.Range(0, 13).Select(i => Vector3.Lerp(from, chest + Vector3.Up * height, i / 12f)
                + Vector3.Up * (i % 2 == 0 ? 0f : 0.03f))],
            Width = 0.012f,
            Color = Palette.Diamond.Lighter(0.5f),
        };
    }

    private PepperGasManager BuildPepperGas()
    {
        SceneObject can = HeldOut(PoliceGear.PepperSpray, SprayDistance, height: 1.08f, aside: 0.16f);
        // The mist becomes the can's child first and is then set to the nozzle's world position,
        // so that it goes along when the can is moved.
        Particles mist = Effects.Spray().Under(can);
        mist.Object.Position = can.GetBelow<CloseHand>().Grip.PointToWorld(PoliceGear.SprayNozzle);
        mist.Object.LookAt(suspect + Vector3.Up * 1.45f);
        // The sideways limits are uneven because the can starts 0.16 to one side: from -0.4 to
        // +0.2 around it is -0.24 to +0.36 around the suspect.
        return new PepperGasManager
        {
            camTra = camera.Object,
            tutorial = Hud.PepperHint,
            hitManager = HitManager,
            sprayTra = can,
            sprayEffect = mist,
            hitCoordinate = plane,
            xMin = Across(can) - 0.4f,
            xMax = Across(can) + 0.2f,
            yMin = 0.85f,
            yMax = 1.35f,
        }.Holding(can);
    }

    /// <summary>The officer's fist with a tool in it, reaching in from the bottom right towards the suspect.</summary>
    private SceneObject HeldOut(Action<MeshBuilder> tool, float distance, float height, float aside = 0f)
    {
        CloseHand hand = ChosenOfficer.Hand().Turned(0f, 0f, -90f);
        hand.Hold(new Model(Mesh.Of(tool)));
        hand.Forearm.LocalEuler = new Vector3(22f, -38f, 0f);

        // For an eye along +x the cross product points to +z, and for one along -z to +x. A
        // positive aside therefore raises the coordinate that Across reads in both planes, and the
        // same limits serve for either.
        Vector3 place = suspect - Ahead * distance + Vector3.Cross(Vector3.Up, Ahead) * aside + Vector3.Up * height;
        return new SceneObject("Tool", new SceneObject(Hand, hand))
            .At(place).Turned(Quaternion.Facing((suspect - place).Flat).EulerAngles);
    }

    /// <summary>
    /// The coordinate that runs across the player's view: x when the fight is seen along z,
    /// otherwise z.
    /// </summary>
    private float Across(ISceneNode tool) =>
        plane == HitCoordinate.XY ? tool.Object.Position.X : tool.Object.Position.Z;
}
