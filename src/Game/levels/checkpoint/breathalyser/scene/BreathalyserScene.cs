/*
 * Builds the whole level once and returns its AirPortManager, with the people and devices hidden
 * until they are needed. The managers refer to one another in a circle, so Build first makes the
 * queue, analyser, arrests and interface with an empty manager, then the level that holds them,
 * and last fills in the references back. Passenger and Cops make the figures, and tie them to the
 * names and layers that the running code looks up. The level finally holds all the parts as its
 * children.
 */
using SirenStreet.Levels.PullOver;
using static SirenStreet.AirportLayout;

namespace SirenStreet;

/// <summary>
/// Puts the breathalyser queue together, at the second desk of the airport hall: the officer's eye over the
/// counter, the analyser in his hand, the queue, and the cops who wait out of sight on either side.
/// </summary>
public static class BreathalyserScene
{
    private const float Floor = DeskFloor;
    private const int SwayLayer = 1;

    private static readonly Vector3 Analyser = PassportDesk + new Vector3(-4.2f, 0f, 0f);
    /// <summary>
    /// Moved by the same 4.2 as the analyser's spot, so the view of this desk matches that of the
    /// passport desk.
    /// </summary>
    private static readonly Vector3 Eye = PassportCamera + new Vector3(-4.2f, 0f, 0f);

    /// <summary>Where the analyser rests: in the officer's hand, low and to the right of the view.</summary>
    private static readonly PositionRotationHolder InHand =
        new(Eye + new Vector3(0.11f, -0.12f, 0.55f), new Vector3(-20f, -14f, 0f));

    public static AirPortManager Build()
    {
        // AirPortManager reads this field of view in OnWake and bases its zooms on it.
        Camera camera = new Camera { FieldOfView = 58f, Lighting = AirportSet.Terminal }
            .At(Eye).Turned(PassportCameraAngles);
        var hud = new BreathalyserHud();
        // Spread into arrays at once, so that each Passenger call runs a single time. The level
        // and the queue below both go through these people, and a lazy query would build a second
        // set.
        AirPortCharacter[][] queues = [.. Passengers.Queues.Select(queue => queue.Select(Passenger).ToArray())];
        var queue = new AirPortQueManager
        {
            // The line zigzags, so that each face in it shows between the ones in front.
            queuePositions =
            [
                Analyser, Analyser + new Vector3(0.5f, 0f, 1.1f), Analyser + new Vector3(-0.65f, 0f, 2f),
                Analyser + new Vector3(1.45f, 0f, 2.8f),
            ],
            _manager = null!,
        };
        (Animator meterAnimator, Label reading, SceneObject meter) = AnalyserDevice.Build();
        // The analyser and the arrests are given null! because the level does not exist yet; it is
        // set right after the level is made, before anything calls them.
        var analyser = new AirPortDizzyMeterManager
        {
            airportManager = null!,
            dizzyMeter = meter,
            dizzMeterText = reading,
            dizzyMeterAnimator = meterAnimator,
            openRotationPosition = InHand,
        };
        Particles dust = Effects.Puff().Scaled(2f).Waiting();
        // The cops start at 0.6, 1 and 1.95 s, so that the two leapers are gone by 2.6 s and the
        // dropper lands at about 2.7 s.
        var arrests = new AirportArrestAnimationController
        {
            airportManager = null!,
            particleKick = Effects.HitStars().Waiting(),
            particleKnee = Effects.HitStars().Waiting(),
            dust = dust,
            passengerAnimationDelay = 0f,
            firstCopDelay = 0.6f,
            secondCopDelay = 1f,
            thirdCopDelay = 1.95f,
            firstAnimationData = Cops(
                (1, new(-2.4f, 0f, 0f), 90f), (4, new(2.4f, 0f, 0f), -90f), (6, new(1.6f, 4.6f, 0.05f), 180f)),
            secondAnimationData = Cops((5, new(-2.6f, 0f, 0f), 90f)),
            thirdAnimationData = Cops((2, new(2.6f, 0f, 0f), -90f)),
        };
        PullOverTalkBubble bubble = TalkBubbleScene.OnScreen(820f);
        var level = new AirPortManager
        {
            queManager = queue,
            uiManager = hud.Panels,
            dizzyMeter = analyser,
            airportArrestAnimationController = arrests,
            talkBubble = bubble,
            queueCharsByDay = [.. queues.Select(passengers => new QueueCharsByDay(passengers))],
            activeCam = camera,
            airport = AirportSet.Shared,
        };
        (queue._manager, analyser.airportManager, arrests.airportManager) = (level, level, level);
        // The interface was also made without its manager, and Judge calls it on each decision.
        level.uiManager.airPortManager = level;
        // Wire adds its handlers with +=, so it is called once for each interface built.
        hud.Wire(level.uiManager);

        // Gathers the five cops of the three arrests, so that the level can hold them along with
        // the dust and stars.
        AnimationData[] all = [arrests.firstAnimationData, arrests.secondAnimationData, arrests.thirdAnimationData];
        return level.Holding(
            camera, queue.Holding(queues.SelectMany(passengers => passengers)), analyser.Holding(meter),
            arrests.Holding([.. all.SelectMany(data => data.pupetList).Select(cop => cop.transform), dust,
                arrests.particleKick, arrests.particleKnee]),
            hud.Root.Holding(bubble.Centred(Anchor.Top, 0f, -330f)), level.uiManager);
    }

    /// <summary>
    /// Makes a passenger from a row of Passengers.Queues. The flag picks the idle and walk, and
    /// becomes drunkNess 1 or 0, which IsDrunk tests and SetDrunkness takes as the weight of the
    /// sway.
    /// </summary>
    private static AirPortCharacter Passenger((Look Look, int Line, bool Drunk) who)
    {
        Person person = People.Make(who.Look, who.Drunk ? Mood.Drunk : Mood.Neutral)
            .Acting("Idle", Clips.Idle, who.Drunk ? Mood.Drunk : Mood.Neutral)
            .Acting("Walk", who.Drunk ? Clips.DrunkWalk : Clips.Walk, who.Drunk ? Mood.Drunk : Mood.Smile)
            .TakesTheFall();
        // The layer number and the name "Drunkness" must match those that
        // AirPortCharacter.SetDrunkness uses, or the sway would not follow it.
        person.Animator.State("Sway", Clips.DrunkSway.UpperBody(), layer: SwayLayer).Parameter("Drunkness");
        SceneObject mouth = new SceneObject("Tongue").At(0f, 1.46f, 0.24f);
        // The mouth is placed first, at standing height, and then hung on the head with its world
        // pose kept, so that from there it follows the head as it moves.
        mouth.SetParent(person.Head, keepWorldPose: true);
        var passenger = person.Object.Add(new AirPortCharacter
        {
            talkID = who.Line,
            drunkNess = who.Drunk ? 1 : 0,
            mouthPosition = mouth,
            animator = person.Animator,
            headAnimator = person.Face,
            charRig = person.Rig(),
            isWanted = who.Look == Passengers.Wanted,
            wantedPersonID = WantedPersonEnum.Xray_Brannoch,
        });
        // OnLevelInit shows only the queue of the day, so the other fifteen passengers stay
        // hidden.
        person.Object.Hide();
        return passenger;
    }

    /// <summary>
    /// Makes the cops of one arrest in the order given, which is the order in which the arrest
    /// indexes them. Offsets count from the analyser's spot; a yaw of 90 faces right and -90 left,
    /// towards the passenger.
    /// </summary>
    private static AnimationData Cops(params (int Skin, Vector3 Offset, float Yaw)[] cops) => new(
    [
        .. cops.Select(cop =>
        {
            Person figure = AirportCops.Cop(cop.Skin);
            // Kept with the cop, since Restore returns him to this pose before each arrest.
            var start = new PositionRotationHolder(Analyser + cop.Offset, new Vector3(0f, cop.Yaw, 0f));
            figure.At(start.position).Turned(start.rotation).Object.Hide();
            return new AnimationPuppetData(figure.Animator, figure.Object, start);
        }),
    ]);
}
