/*
 * Plays one traveller's turn at the belt as a chain of tweens followed by a routine. TakeTraveller
 * must come first, because it fills the fields that the other steps read. GoToXray then moves
 * traveller, camera, picture and bag, and the bag's arrival leads through Sweep to ShowResult,
 * which opens the verdict panel. FinishStep takes the player's answer and runs StartEndAnimations,
 * which plays the exit or the brawl, moves the queue up and starts the next turn. Charge needs the
 * fightSpot which that routine works out when the traveller is arrested.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.XrayBaggage;

/// <summary>
/// The belt and its scanner, and all that is staged around them: the bag's ride, the sweep of the screen, the
/// traveller's walk past, and what the cop does once the officer has decided.
/// </summary>
public sealed class BandController : Component, IResetable
{
    private const float Fade = 0.05f;
    /// <summary>
    /// A share of the picture's height, measured from its centre: at a height of 400 the scan line
    /// travels between +180 and -180.
    /// </summary>
    private const float ScanTop = 0.45f;
    private const float SweepSeconds = 0.3f;
    private const float ChargeSeconds = 0.45f;
    private const float MeetingDistance = 0.72f;

    // Where the cop waits for each of the four brawls, and which way he faces.
    private static readonly (Vector3 Position, float Yaw)[] CopPlaces =
    [
        (new(10.33f, 0.1f, -10.77f), 208f),
        (new(8.1f, 0.15f, -12.3f), 180f),
        (new(10.013f, 0.117f, -11.68f), 250f),
        (new(9.092f, 0.15f, -12.971f), 95f),
    ];

    /// <summary>
    /// Shares its index with CopPlaces, so both tables need the same length and order. Local angles
    /// are relative to the camera's parent and World ones are not; where both are null, the brawl
    /// gives the camera no turn of its own. Seconds is how long the routine waits for the brawl.
    /// </summary>
    private static readonly (string State, Vector3? Local, Vector3? World, float Seconds)[] Brawls =
    [
        ("Brutal", null, null, 4f),
        ("Hell", new(12.5f, 27.5f, 0f), null, 6f),
        ("Shackle", new(12.5f, 20f, 0f), null, 4.5f),
        ("Uppercut", null, new(12.5f, 45f, 0f), 2.7f),
    ];

    private static readonly Vector3 Sideways = new(0f, 90f, 0f);
    private static readonly Vector3 Facing = new(0f, 180f, 0f);

    public float moveXrayDuration = 1.6f;
    public float exitXrayDuration = 0.6f;
    public float charMoveDuration = 1.6f;
    public float charRotateDuration = 0.3f;
    public required XrayBaggageLevelManager levelManager;
    public required XrayUIManager uiManager;
    public required XrayManager xrayManager;
    public required Rig police;
    public required AimConstraint policeLook;
    public required Animator policeAnim;
    public required SceneObject cam;

    /// <summary>[0] the queue, [1] the scanner, [2] the verdict.</summary>
    public required Vector3[] camTargetRots;

    /// <summary>[0] where a bag goes on, [1] inside the scanner, [2] where it comes off.</summary>
    public required Vector3[] bandPosses;

    /// <summary>The picture's places on the screen: coming, shown, going.</summary>
    public required Vector3[] xrayPosses;
    public required SceneObject scanUI;
    public required Animator alert;
    public required Vector3 charLineEnd;
    public required Vector3 charLineExit;

    /// <summary>
    /// This and the fields below stay null until TakeTraveller, and the null-forgiving reads
    /// further down depend on that call having been made.
    /// </summary>
    private SceneObject? bag;
    private SceneObject? frame;
    private SceneObject? figure;
    private Animator? body;
    private Face? face;
    private Rig? rig;
    private AimConstraint? lookAt;
    private int picture;
    private Vector3 fightSpot;

    public void Reseting()
    {
        uiManager.SetObjectNames("");
        // A tween left running would go on turning the camera after it is put back, so it is
        // stopped first.
        cam.KillTweens();
        cam.Turned(camTargetRots[0]);
        policeAnim.Object.KillTweens();
        policeAnim.Object.Hide();
        alert.Play("Default");
        scanUI.Hide();
    }

    /// <summary>The traveller at the front of the queue becomes the one at the belt.</summary>
    public void TakeTraveller(SceneObject luggage, int xrayPicture, XrayBaggageCharacterManager cast, int index)
    {
        (bag, picture, frame) = (luggage, xrayPicture, xrayManager.xrayFrames[xrayPicture]);
        (figure, body, face) = (cast.characters[index], cast.animators[index], cast.heads[index]);
        (rig, lookAt) = (cast.rigs[index], cast.lookAts[index]);
    }

    public void GoToXray()
    {
        police.Weight = 0f;
        (SceneObject walker, Animator legs) = (figure!, body!);
        legs.CrossFade("Walk", 0.1f);
        // The walk starts only when the turn is done, 0.3 + 1.6 seconds in all by default. The
        // callbacks use locals, so they keep to this traveller even if the fields are given to the
        // next one.
        walker.TweenLocalEuler(Sideways, charRotateDuration).Then(() =>
            walker.TweenPosition(charLineEnd, charMoveDuration).Eased(Ease.Linear).Then(() =>
            {
                walker.Turned(Facing);
                legs.CrossFade("Idle", 0.1f);
            }));

        policeAnim.Object.Hide();
        cam.Turned(camTargetRots[0]);
        cam.TweenLocalEuler(camTargetRots[1], moveXrayDuration);
        rig!.Weight = 0f;

        uiManager.screenImage.Object.Show();
        SceneObject picture = frame!;
        picture.At(xrayPosses[0]).Show();
        picture.TweenLocalPosition(xrayPosses[1], moveXrayDuration);
        scanUI.At(0f, ScanTop * XrayFilmHeight, 0f).Turned(0f).Show();

        SceneObject luggage = bag!;
        // The bag takes 0.2 seconds to get onto the belt and 1.6 to reach the scanner, and the
        // sweep adds twice 0.3, so by default the verdict opens about 2.4 seconds after this call.
        luggage.TweenPosition(bandPosses[0], 0.2f).Then(() =>
        {
            SoundManager.instance.Play(WhichSound.Xray);
            luggage.TweenPosition(bandPosses[1], moveXrayDuration).Eased(Ease.InOutQuad).Then(Sweep);
        });
    }

    /// <summary>
    /// isGood means that the traveller was let go, not that the choice was right: an innocent
    /// traveller who is arrested still gets the sad pose and the brawl.
    /// </summary>
    public void FinishStep(bool isGood)
    {
        // The answer arrives through a callback handed to AdManager, so the belt may no longer be
        // live by the time it runs.
        if (!Object.IsLive)
            return;

        cam.TweenLocalEuler(camTargetRots[2], exitXrayDuration);
        body!.CrossFade(isGood ? "Happy Idle" : "Sad Idle", Fade);
        figure!.Turned(Facing);
        frame!.TweenLocalPosition(xrayPosses[2], exitXrayDuration);
        uiManager.screenImage.Object.Hide();
        bag!.TweenPosition(bandPosses[2], exitXrayDuration);
        Run(StartEndAnimations(isGood));
        uiManager.screenImage.Color = uiManager.defaultColor;
    }

    /// <summary>
    /// Brings the two together where the brawl's camera looks, side by side across its view, as the cop winds up
    /// his first blow: the traveller staggers a step, and the cop comes at him from the side he stood on.
    /// </summary>
    public void Charge()
    {
        SceneObject traveller = figure!, cop = policeAnim.Object;
        Vector3 across = (Quaternion.Facing((fightSpot - cam.Position).Flat) * Vector3.Right).Flat.Unit;
        // The sign tells which side of the view the cop stands on, with dead centre counted as the
        // right. Looking along +Z at a fightSpot at the origin, a cop at x = -2 gives side -1 and
        // meets the traveller at x = -0.72, so he never crosses in front of him.
        float side = Vector3.Dot(cop.Position - fightSpot, across) >= 0f ? 1f : -1f;
        Vector3 meet = fightSpot + across * (side * MeetingDistance);
        traveller.TweenPosition(fightSpot, ChargeSeconds).Eased(Ease.OutQuad);
        cop.TweenPosition(meet, ChargeSeconds).Eased(Ease.OutQuad);
        // Both turn towards the places where they will end up, not where they stand now, and
        // finish turning halfway through the move.
        cop.TweenLookAt(fightSpot, ChargeSeconds * 0.5f, yawOnly: true);
        traveller.TweenLookAt(meet, ChargeSeconds * 0.5f, yawOnly: true);
    }

    private float XrayFilmHeight => frame?.Rect.Height ?? 400f;

    private void Sweep()
    {
        scanUI.TweenLocalPosition(new Vector3(0f, -ScanTop * XrayFilmHeight, 0f), SweepSeconds).Then(() =>
        {
            // Flipped for the ride back up; GoToXray sets the turn to zero again before the next
            // sweep.
            scanUI.Turned(180f, 0f, 0f);
            scanUI.TweenLocalPosition(new Vector3(0f, ScanTop * XrayFilmHeight, 0f), SweepSeconds).Then(ShowResult);
        });
    }

    private void ShowResult()
    {
        scanUI.Hide();
        // A picture past the end of the contents table yields null, and the label is then left as
        // it was.
        if (BaggageContents.NamesOf(picture) is { } names)
            uiManager.SetObjectNames(names);
        // The colour follows the traveller's guilt flag in the level data, not the contents of the
        // picture.
        bool isGuilty = levelManager.CheckCurrentCharacterGuilty();
        uiManager.screenImage.Color = isGuilty ? uiManager.redColor : uiManager.greenColor;
        uiManager.ShowVerdict(isGuilty);
        alert.CrossFade(isGuilty ? "Bad" : "Good", 0.1f);
    }

    private IEnumerator<Wait> StartEndAnimations(bool isGood)
    {
        uiManager.arrestPanel.Hide();
        int staging = DataModel.BaggageAnimationCounter;
        // Steps through the four stagings and wraps: a stored 3 plays staging 3 now and saves 0.
        // It advances even when the traveller is let go.
        DataModel.BaggageAnimationCounter.Value = staging + 1 > 3 ? 0 : staging + 1;
        (lookAt!.Weight, policeLook.Weight) = (0f, 0f);
        (Vector3 place, float yaw) = CopPlaces[staging];
        policeAnim.Object.At(place).Turned(0f, yaw, 0f).Show();
        policeAnim.Play("Idle");
        yield return Wait.Seconds(0.3f);

        uiManager.SetObjectNames("");
        if (isGood)
        {
            police.Weight = 0f;
            SceneObject walker = figure!;
            Animator legs = body!;
            legs.CrossFade("Walk", 0.1f);
            walker.TweenLocalEuler(Sideways, charRotateDuration).Then(() =>
                walker.TweenPosition(charLineExit, charMoveDuration / 2f).Eased(Ease.Linear));
            face!.Mood = Mood.Smile;
            yield return Wait.Seconds(1f);
        }
        else
        {
            (string state, Vector3? local, Vector3? world, float seconds) = Brawls[staging];
            Vector3 view = world ?? local ?? cam.LocalEuler;
            float reach = Vector3.Distance(cam.Position.Flat, figure!.Position.Flat);
            // Finds the point that the camera will look at once turned, as far out as the
            // traveller is now. Only the flat part of the offset is added, so the fight stays at
            // the traveller's own height.
            fightSpot = figure.Position + (cam.Position + Quaternion.Euler(view) * Vector3.Forward * reach
                - figure.Position).Flat;
            body!.CrossFade(state, Fade);
            policeAnim.CrossFade(state, Fade);
            if (local is { } angles)
                cam.TweenLocalEuler(angles, 2f * exitXrayDuration);
            else if (world is { } worldAngles)
                cam.TweenEuler(worldAngles, 2f * exitXrayDuration);
            yield return Wait.Seconds(seconds);
            yield return Wait.Seconds(0.2f);
        }

        // Read before MoveQueueUp raises it. After steps 0 and 1 the camera goes back to the
        // queue; after step 2 nobody is left there, so it turns to the scanner view.
        int step = levelManager.currentStep;
        cam.TweenLocalEuler(camTargetRots[step <= 1 ? 0 : 1], exitXrayDuration);
        levelManager.MoveQueueUp();
        yield return Wait.Seconds(0.5f);

        // StartGame waits 0.2 seconds before it calls TakeTraveller, so the fields hidden below
        // still hold the traveller who has just finished. Without that wait, the next one would
        // vanish.
        levelManager.StartGame();
        figure!.Hide();
        bag!.Hide();
        policeAnim.Object.Hide();
    }
}
