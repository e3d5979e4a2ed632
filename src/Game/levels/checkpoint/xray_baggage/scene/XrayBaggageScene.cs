/*
 * Assembles the belt level: Build creates the camera, interface, people and bags, hands them to
 * the managers and returns the game manager that holds them. Travellers, their arms and the
 * managers' arrays share the order of BaggageLevels.Figures, while bags and carrying poses share
 * that of Bags.All, so one index picks matching entries. The managers refer to each other in a
 * circle, so some links are filled in after construction. WireBrawls then ties the cop's clip
 * events to their effects, and hud.Wire ties the buttons to the panels.
 */
using static SirenStreet.AirportLayout;

namespace SirenStreet.XrayBaggage;

/// <summary>
/// Puts the baggage belt together. The camera stands by the x-ray's monitor and only turns: to the queue, to
/// the scanner, to the traveller awaiting the verdict.
/// </summary>
public static class XrayBaggageScene
{
    private const float Floor = BeltFloor;

    /// <summary>
    /// Three spots for a day's three travellers. The first is the nearest to LineEnd, and each next
    /// one lies 1.2 further back in x.
    /// </summary>
    private static readonly Vector3[] QueueSpots =
        [new(6.2f, Floor, -11.75f), new(5f, Floor, -12.1f), new(3.8f, Floor, -12.45f)];

    private static readonly Vector3 QueueFacing = new(0f, 10f, 0f);
    private static readonly Vector3 LineEnd = new(9.45f, Floor, -12.05f);
    private static readonly Vector3 LineExit = new(14.5f, Floor, -12.3f);

    public static XrayBaggageGameManager Build()
    {
        Camera camera = new Camera { FieldOfView = 60f, Lighting = AirportSet.Terminal }.At(BeltCamera);
        var hud = new BaggageHud();
        Person[] travellers = [.. BaggageLevels.Figures.Select(BaggageCast.Traveller)];
        // Kept in the order of the travellers, since each arm is needed again by the character's
        // controller, the level's rig group and the carrying poses.
        TwoBoneIk[] hands = [.. travellers.Select(person => person.AddArmIk(Side.Right))];
        var cast = new XrayBaggageCharacterManager
        {
            characters = [.. travellers.Select(person => person.Object)],
            controllers = [.. travellers.Zip(hands, (person, hand) => person.Object.Add(new BaggageCharacterController
            {
                rightHandTarget = hand.Target!,
                rightHand = person[Bone.RightHand],
            }))],
            animators = [.. travellers.Select(person => person.Animator)],
            rigs = [.. travellers.Select(person => person.Rig())],
            lookAts = [.. travellers.Select(person => person.AddAim(camera, limit: 50f))],
            heads = [.. travellers.Select(person => person.Face)],
        };
        SceneObject[] bags = [.. Enumerable.Range(0, Bags.All.Length).Select(i => Bags.Make(i).Object)];
        var luggage = new XrayBaggageManager { baggages = bags };
        var frames = new XrayManager { xrayFrames = hud.Frames };

        Person cop = BaggageCast.Cop();
        // levelManager and uiManager start as null! because the queue and the panels need the band
        // or the level to exist first; they are set below, before the events are wired. bandPosses
        // are raised by Bags.Height because a bag's origin is its handle, which leaves its
        // underside about on the spot.
        var band = new BandController
        {
            levelManager = null!,
            uiManager = null!,
            xrayManager = frames,
            police = cop.Rig(),
            policeLook = cop.AddAim(camera, limit: 40f),
            policeAnim = cop.Animator,
            cam = camera.Object,
            camTargetRots = [new(24f, 352f, 0f), new(15f, 22f, 0f), new(17f, 33f, 0f)],
            bandPosses = [.. BeltSpots.Select(spot => spot + Vector3.Up * Bags.Height)],
            xrayPosses = [new(-900f, 0f, 0f), Vector3.Zero, new(900f, 0f, 0f)],
            scanUI = hud.ScanBar,
            alert = hud.Alert,
            charLineEnd = LineEnd,
            charLineExit = LineExit,
        };

        var level = new XrayBaggageGameManager
        {
            airport = AirportSet.Shared,
            controller = band,
            levelManager = null!,
            uiManager = null!,
            rigs = [.. travellers.Zip(hands, (person, hand) => new RigGroup([person.Rig()], [hand]))],
            levelCamera = camera,
        };
        var panels = new XrayUIManager
        {
            quataImages = hud.Quota,
            quataSprites = [Icons.Tick, Icons.Suitcase, Icons.Question],
            screenImage = hud.Screen,
            arrestPanel = hud.Decision,
            dailyQuataPanel = hud.ShiftOver,
            objectsName = hud.Contents,
            redColor = Theme.Red.Darker(0.3f),
            greenColor = Theme.Green.Darker(0.35f),
            defaultColor = BaggageHud.ScreenColour,
            game = level,
            tutorials = hud.Hands,
        };
        // Built after level, cast, luggage, panels and band because it takes them all; the circle
        // is closed right after. baggagesPosses has one entry for each bag, measured on the first
        // traveller's hand alone.
        var queue = new XrayBaggageLevelManager
        {
            gameManager = level,
            characterManager = cast,
            baggageManager = luggage,
            uiManager = panels,
            bandController = band,
            levels = BaggageLevels.All,
            startPoses = QueueSpots,
            baggagesPosses = [.. Enumerable.Range(0, bags.Length).Select(i => Carrying(travellers[0], hands[0], i))],
            characterStartRot = QueueFacing,
        };
        (band.levelManager, band.uiManager) = (queue, panels);
        (level.levelManager, level.uiManager) = (queue, panels);
        WireBrawls(cop, band, level);
        hud.Wire(panels);

        // The parts reset in this order: the level manager puts out what the managers before it put away.
        return level.Holding(
            camera, band.Holding(cop), cast.Holding(travellers), luggage.Holding(bags), frames, panels, queue,
            hud.Root);
    }

    /// <summary>
    /// The handlers run when the cop's clip passes an event, so sounds and shakes follow the
    /// animation and need no timers of their own.
    /// </summary>
    private static void WireBrawls(Person cop, BandController band, XrayBaggageGameManager level) => cop.Animator
        .On(BaggageCast.Charge, band.Charge)
        .On(BaggageCast.Punch, level.PlayPunchSound)
        .On(BaggageCast.Shake, level.ShakeCam)
        .On(BaggageCast.Cuff, () => SoundManager.instance.Play(WhichSound.Kelepce));

    // The bag hangs straight down from the hand at the figure's side, and is lifted in front of the chest.
    private static BaggagePosses Carrying(Person figure, TwoBoneIk hand, int bag)
    {
        // The hand is read in the pose it has while the scene is being built, so moving or
        // animating the figure before this call would change the result.
        SceneObject grip = figure[Bone.RightHand];
        Vector3 handleTop = grip.Position + new Vector3(0f, -0.04f, 0f);
        // Odd indices are the duffels of Bags.All; a quarter turn about the vertical lays their
        // long side along z instead of x.
        Quaternion upright = bag % 2 == 0 ? Quaternion.Identity : Quaternion.Euler(0f, 90f, 0f);
        Vector3 inHand = grip.PointToLocal(handleTop);
        // Undoing the hand's rotation first means that grip.Rotation times this gives upright
        // again, so the bag hangs level although the hand itself is tilted.
        Vector3 turnInHand = (Quaternion.Inverse(grip.Rotation) * upright).EulerAngles;
        // Both poses keep the wrist's present angles, so from holding to lifting only the position
        // changes.
        Vector3 wrist = hand.Target!.LocalEuler;
        return new BaggagePosses(
            $"Bag {bag}",
            [
                new("Holding", hand.Target.LocalPosition + new Vector3(0.06f, 0f, 0f), wrist),
                new("Lifting", new Vector3(0.16f, 1.35f, 0.5f), wrist),
            ],
            inHand,
            turnInHand,
            targetRot: new Vector3(0f, 90f, 0f));
    }
}
