/*
 * Runs a day of the queue as a loop of test, decision and move. The first touch, seen in OnUpdate,
 * moves the queue up, which leads to OpenDizzyMeter, the analyser's test and OpenDecision. The
 * buttons come back through ArrestPassenger or LetGoPassenger, which bring up the next passenger
 * or end the day. The counts of right and wrong decisions live in AirPortUIManager, which raises
 * them before it calls here. OnLevelInit must run before each day, since it clears isGameOn and
 * hasEnded and lines the passengers up.
 */
using SirenStreet.Levels.PullOver;

namespace SirenStreet;

/// <summary>
/// The breathalyser queue: each passenger in turn blows into the analyser, and the officer arrests the drunk
/// and lets the sober go. A second wrong decision loses the day at once.
/// </summary>
public sealed class AirPortManager : Component, ILevel
{
    /// <summary>
    /// The zoom takes one part in 7.142857, or 14%, off the field of view: 58 degrees become about
    /// 49.9.
    /// </summary>
    private const float ZoomDivider = 7.142857f;
    /// <summary>
    /// Long enough for an arrest to play out before the queue moves: with the scene's delays the
    /// last figure vanishes after about 3.1, 3.74 or 3.5 s.
    /// </summary>
    private const float ArrestPause = 4f;
    private const int Decisions = 3;

    public required AirPortQueManager queManager;
    public required AirPortUIManager uiManager;
    public required AirPortDizzyMeterManager dizzyMeter;
    public required AirportArrestAnimationController airportArrestAnimationController;
    public required PullOverTalkBubble talkBubble;
    public required QueueCharsByDay[] queueCharsByDay;
    public required Camera activeCam;
    public required AirportHall airport;

    /// <summary>Picks the next arrest. It lives as long as the game, so arrests go on in turn across days.</summary>
    private static int arrestAnimationCounter;

    /// <summary>
    /// Taken from the camera in OnWake. Zooms are reckoned from this value and not from the
    /// camera's present one, so they do not add up.
    /// </summary>
    private float fieldOfView;

    /// <summary>The arrest that comes next: 0 the triple jump, 1 the flying knee, 2 the flying kick.</summary>
    public static int NextArrest => arrestAnimationCounter % 3;
    private bool hasEnded;

    public QueueCharsByDay tmpLevelChars { get; private set; } = new([]);

    public bool isGameOn { get; private set; }

    public SceneObject levelObj => Object;

    public void OnLevelInit()
    {
        StopRoutines();
        uiManager.ResetUI();
        (isGameOn, hasEnded) = (false, false);
        airport.Open(Object, AirportHall.Desks);
        activeCam.Object.Show();
        activeCam.KillTweens();
        activeCam.FieldOfView = fieldOfView;
        airportArrestAnimationController.ResetCops();
        CloseBubble();

        foreach (QueueCharsByDay queue in queueCharsByDay)
            queue.chars.Select(passenger => passenger.Object).SetActive(false);
        // The count of days played wraps round the queues: with six of them, a count of 7 picks
        // index 1.
        tmpLevelChars = queueCharsByDay[DataModel.AirportDizzyMeter % queueCharsByDay.Length];
        queManager.Fill(tmpLevelChars.chars);
        foreach ((int i, AirPortCharacter passenger) in tmpLevelChars.chars.Index())
        {
            // Passengers start one spot back, with spot 0 empty until the first touch. So
            // queuePositions needs one entry more than there are passengers: four for three.
            passenger.currentQueuePositions = i + 1;
            passenger.Object.KillTweens();
            passenger.Object.At(queManager.queuePositions[i + 1]).Turned(0f, 180f, 0f).Scaled(1f).Show();
        }

        dizzyMeter.ResetMeter();
    }

    public void OnLevelRefresh() { }

    public void OnLevelClose()
    {
        foreach (AirPortCharacter passenger in tmpLevelChars.chars)
            passenger.Object.Hide();
        airport.Close(Object);
        activeCam.Object.Hide();
    }

    public Camera GetLevelCamera() => activeCam;

    public void ShakeCam() => activeCam.ShakeRotation(5f, 0.2f, 10, 90f);

    public void CloseBubble() => talkBubble.CloseBubble();

    public void OpenDizzyMeter(AirPortCharacter passenger)
    {
        passenger.charRig.Weight = 0f;
        passenger.headAnimator.Mood = Mood.Shocked;
        After(0.3f, () =>
        {
            activeCam.TweenFieldOfView(fieldOfView - fieldOfView / ZoomDivider, 0.6f);
            // The view starts back after 3 s, shortly before the decision opens at about 3.5 s.
            activeCam.TweenFieldOfView(fieldOfView, 0.85f).Delayed(3f);
            passenger.charRig.Weight = 1f;
            // The sway and the drunken face are dropped for the test; OpenDecision brings them
            // back from drunkNess once the reading is out.
            passenger.SetDrunkness(0f);
            dizzyMeter.Test(passenger);
        });
    }

    /// <summary>The analyser has its colour: the passenger speaks, and the officer may decide.</summary>
    public void OpenDecision(AirPortCharacter passenger)
    {
        talkBubble.Object.Show();
        talkBubble.OpenBubble(passenger.TalkingText);
        uiManager.OpenDecision(passenger);
        passenger.SetDrunkness(passenger.drunkNess);
        passenger.charRig.Weight = 0f;
    }

    public void ArrestPassenger(AirPortCharacter passenger, bool wasRight)
    {
        dizzyMeter.CloseDizzyMeter();
        // The counter is used and then raised, so from here on NextArrest already tells of the
        // following arrest.
        switch (arrestAnimationCounter++ % 3)
        {
            case 0:
                airportArrestAnimationController.ArrestAnimation_TripleJump(passenger);
                break;
            case 1:
                airportArrestAnimationController.ArrestAnimation_FlyingKnee(passenger, passenger.charRig);
                break;
            default:
                airportArrestAnimationController.ArrestAnimation_FlyingKick(passenger, passenger.charRig);
                break;
        }

        if (wasRight && passenger.isWanted)
            GameManager.instance.SetWantedPersonCaptured(passenger.wantedPersonID);
        // This decision is already counted, so 2 means the second wrong one: the day ends without
        // waiting for the arrest, and the queue stays put.
        if (uiManager.failRate == 2)
        {
            EndGame(isSuccess: false, passenger.IsDrunk);
            return;
        }

        After(ArrestPause, () =>
        {
            queManager.MoveCharacters();
            uiManager.HighlightCurrent();
            // With fewer than two wrong, the third decision wins: right, wrong, right gives 1 + 2
            // = 3.
            if (uiManager.failRate + uiManager.succcessRate >= Decisions)
                EndGame(isSuccess: true, passenger.IsDrunk);
        });
    }

    public void LetGoPassenger(AirPortCharacter passenger)
    {
        if (uiManager.failRate == 2)
        {
            EndGame(isSuccess: false, passenger.IsDrunk);
            return;
        }

        dizzyMeter.CloseDizzyMeter();
        SceneObject body = passenger.Object;
        body.TweenEuler(new Vector3(0f, 90f, 0f), 0.3f);
        passenger.PlayFrom("Walk");
        body.TweenPosition(body.Position + Vector3.Right * 5f, 1f).Delayed(0.2f).Eased(Ease.Linear).Then(body.Hide);
        queManager.MoveCharacters();
        uiManager.HighlightCurrent();
        if (uiManager.failRate + uiManager.succcessRate >= Decisions)
            EndGame(isSuccess: true, passenger.IsDrunk);
    }

    protected override void OnWake() => fieldOfView = activeCam.FieldOfView;

    // The first touch anywhere, on the interface too, sets the queue going.
    protected override void OnUpdate()
    {
        if (isGameOn || !Pointer.Pressed)
            return;

        isGameOn = true;
        queManager.MoveCharacters();
        uiManager.HideTutorial();
    }

    private void EndGame(bool isSuccess, bool drunkness)
    {
        // Lets the day counter rise and a panel show once a day, whether it is won or lost.
        if (hasEnded)
            return;

        hasEnded = true;
        DataModel.AirportDizzyMeter.Value++;
        if (isSuccess)
        {
            GameManager.instance.ShowSuccessPanel(1f, 1f);
            return;
        }

        GameManager.instance.ShowFailPanel(4f, true, null);
        // A loss follows directly on a wrong decision, so a drunk passenger here was let go and a
        // sober one was arrested; that picks the headline.
        GameManager.instance.SetNewspaperTitle(
            drunkness ? FailPanelManager.FailNewsTitle.Alcohol : FailPanelManager.FailNewsTitle.Innocent, "");
    }
}
