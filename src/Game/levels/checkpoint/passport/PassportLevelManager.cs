/*
 * Runs a day at the passport desk. OnLevelInit resets the parts, lines the travellers up and calls
 * SendNewCharacter, which advances the index and starts the Arrival routine. Arrival walks the
 * traveller in, hands the passport over and opens the first panel; then control waits for the game
 * manager, whose verdict ends in SendNewCharacter again. The index, the mistake count and the two
 * tutorial flags are the state both managers rely on.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.EPassportLevel;

/// <summary>
/// The passport check: three travellers come to the desk one by one, and each hands over a passport that tells
/// the truth or does not. Two wrong decisions lose the day.
/// </summary>
public sealed class PassportLevelManager : Singleton<PassportLevelManager>, ILevel
{
    private const float StepToDesk = 0.3f;
    private const float PassportFlight = 0.5f;
    private const float HalfWeight = 0.5f;
    /// <summary>
    /// Success waits for this index while arrivals stop at the data's length, so a day needs
    /// exactly three entries. With two, index 2 would bring neither a traveller nor a success.
    /// </summary>
    private const int TravellersADay = 3;

    /// <summary>Where the passport shows in the traveller's hand, and where it ends up, just below the eye.</summary>
    public static readonly Vector3 PassportInHand = new(2.527f, 1.972f, 0.162f);
    public static readonly Vector3 PassportAtEye = AirportLayout.PassportCamera + new Vector3(0f, -0.1f, 0.45f);
    public static readonly Vector3 PassportAtEyeAngles = AirportLayout.PassportCameraAngles;

    // The hand's three poses while it passes the passport over: low, drawn back, and held out high.
    private static readonly (Vector3 Position, Vector3 Euler) HandLow =
        (new(0.08f, 1.164f, 0.22f), new(45f, 180f, 180f));
    private static readonly (Vector3, Vector3) HandBack = (new(0.007f, 1.264f, -0.356f), new(325f, 314f, 210f));
    private static readonly (Vector3, Vector3) HandHigh = (new(0.14f, 1.7f, 0.674f), new(317f, 105f, 68f));

    public required PassportLevel[] levels;
    public required CharacterManager charController;
    public required Camera cam;
    public required PassportManager passport;
    public required SceneObject passportTra;
    public required SceneObject talkBubbleTra;
    public required SpeechBubble talkBubble;
    public required PaintReceiver[] paintReceivers;
    public required AirportHall airport;
    public required Painter[] painters;

    /// <summary>[0] the desk, [1] and up the places in the queue.</summary>
    public required Vector3[] waitPositions;
    public float levelLoadDelay = 0.1f;

    private IResetable[] resetables = [];
    private bool isSusTut;
    private bool isApproveTut;

    /// <summary>
    /// Counts mistakes over the whole day, not per traveller: only OnLevelInit sets it back to 0.
    /// </summary>
    public int wrongDecidesPerChar { get; set; }

    public int characterIndex { get; private set; } = -1;

    public SceneObject? currentChar { get; private set; }

    /// <summary>
    /// Worked out on every read, and wraps round: level number 7 with five levels gives entry 2.
    /// </summary>
    public PassportLevel CurrentLevel => levels[DataModel.PassportCheckLevelNumber % levels.Length];

    public SceneObject levelObj => Object;

    public void OnLevelInit()
    {
        airport.Open(Object, AirportHall.Desks);
        // An Arrival left over from an interrupted day must stop before the reset, or it would
        // carry on into the new one.
        StopRoutines();
        if (resetables.Length == 0)
            resetables = LomarHelper.Helper.Gather<IResetable>(Object);
        foreach (IResetable part in resetables)
            part.Reseting();
        SetPainting(false);
        (wrongDecidesPerChar, characterIndex, currentChar) = (0, -1, null);
        (isSusTut, isApproveTut) = (false, false);

        After(levelLoadDelay, () =>
        {
            for (int i = 0; i < CurrentLevel.levelCharData.Length; i++)
            {
                SceneObject figure = charController.GetCharacter(CurrentLevel.levelCharData[i].characterID);
                // Place 0 is the desk, so traveller 0 waits at place 1, and waitPositions needs
                // one entry more than there are travellers.
                figure.At(waitPositions[i + 1]).Turned(0f, 180f, 0f).Show();
            }

            SendNewCharacter();
        });
    }

    public void OnLevelRefresh() { }

    public void OnLevelClose() => airport.Close(Object);

    public Camera GetLevelCamera() => cam;

    public void ShakeCam() => PassportGameManager.Shake(cam);

    /// <summary>
    /// Valid only while a traveller is current: the index is -1 before the first one and equals the
    /// data's length after the last.
    /// </summary>
    public int GetCurrentCharacterIndex() => CurrentLevel.levelCharData[characterIndex].characterID;

    public PassportLevelData GetCurrentCharacter() => CurrentLevel.levelCharData[characterIndex];

    public bool IsSusTutorial() => isSusTut;

    public bool IsApproveTutorial() => isApproveTut;

    public void SendNewCharacter()
    {
        // A lost day sends nobody more to the desk while its fail panel comes up.
        if (wrongDecidesPerChar > 1)
            return;

        characterIndex++;
        foreach (PaintReceiver canvas in paintReceivers)
            canvas.ResetColor();
        if (characterIndex < CurrentLevel.levelCharData.Length)
            Run(Arrival());
        // The rate falls by a third for a mistake: none gives 1, one gives about 0.67.
        if (characterIndex == TravellersADay && wrongDecidesPerChar <= 1)
            PassportGameManager.instance.Success(Maths.Clamp01(1f - wrongDecidesPerChar / 3f));
        SetPainting(false);
    }

    public void SetPainting(bool value)
    {
        foreach (Painter painter in painters)
            painter.CanPaint(value);
    }

    /// <summary>
    /// The waits add up to 1.8 seconds (0.4, 0.3, 0.2, 0.4, 0.5) before the decision opens. The
    /// tweens run alongside, so a wait must match the movement it covers.
    /// </summary>
    private IEnumerator<Wait> Arrival()
    {
        PassportLevelData data = GetCurrentCharacter();
        int figure = data.characterID;
        passport.SetPassportData(data);
        yield return Wait.Seconds(0.4f);

        currentChar = charController.GetCharacter(figure);
        currentChar.TweenPosition(waitPositions[0], StepToDesk).Eased(Ease.Linear);
        charController.PlayAnimation("Walk", figure);
        talkBubble.Say(Localizator.Localize(data.messageLocalID));
        yield return Wait.Seconds(StepToDesk);

        charController.PlayAnimation("Idle", figure);
        // A flight cut short by a restart could still be pulling at the booklet, so it ends before
        // the booklet is placed in the hand.
        passportTra.KillTweens();
        passportTra.At(PassportInHand).Turned(0f, 0f, 0f).Show();
        SceneObject hand = charController.GetRigTargets(figure);
        hand.At(HandLow.Position).Turned(HandLow.Euler);
        charController.SetRigWeight(figure, HalfWeight);
        Reach(hand, HandBack, 0.2f);
        yield return Wait.Seconds(0.2f);

        Reach(hand, HandHigh, 0.4f);
        yield return Wait.Seconds(0.4f);

        passportTra.TweenPosition(PassportAtEye, PassportFlight);
        passportTra.TweenEuler(PassportAtEyeAngles, PassportFlight);
        Reach(hand, HandLow, 0.2f);
        yield return Wait.Seconds(PassportFlight);

        // The booklet is in front of the eye now; the open passport takes its place.
        passportTra.Hide();
        talkBubbleTra.Show();
        // Weight 0 gives the arm back to the animation, after half weight let it follow the hand
        // target.
        charController.SetRigWeight(figure, 0f);
        PassportUIManager.instance.passport.Show();
        PassportUIManager.instance.SetSuspiciousPanel(true);
        (isSusTut, isApproveTut) = (false, false);
        if (DataModel.PassportCheckLevelNumber == 0 && characterIndex < 2)
        {
            (isSusTut, isApproveTut) = (characterIndex == 0, characterIndex == 1);
            // Repeated because button 2's picture depends on the flags just set. It also hides the
            // tutorials, so it must precede ShowButtonTutorial, which takes the button to block:
            // Approve (1) for the first traveller, Suspicious (0) for the second.
            PassportUIManager.instance.SetSuspiciousPanel(true);
            PassportUIManager.instance.ShowButtonTutorial(isSusTut ? 1 : 0);
        }
    }

    private static void Reach(SceneObject hand, (Vector3 Position, Vector3 Euler) pose, float seconds)
    {
        hand.TweenLocalPosition(pose.Position, seconds);
        hand.TweenLocalEuler(pose.Euler, seconds);
    }
}
