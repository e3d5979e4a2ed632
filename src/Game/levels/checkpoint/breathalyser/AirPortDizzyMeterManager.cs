/*
 * Runs the breath test, from the analyser in the officer's hand to the moment a decision may be
 * made. AirPortManager calls Test; Reach then swings the device out and back, ShowResult turns the
 * passenger's IsDrunk into words, colour and sound, and OpenDecision hands control back about 3.5
 * s after Test began. ResetMeter has to run as a day starts, since isOpened and the device's place
 * and scale carry over from one test to the next.
 */
namespace SirenStreet;

/// <summary>The breath analyser: it swings from the officer's hand to the passenger's mouth, and reads.</summary>
public sealed class AirPortDizzyMeterManager : Component
{
    private const float PopSeconds = 0.5f;
    private const float ReachSeconds = 1f;
    private const float BackSeconds = 0.5f;

    /// <summary>How the analyser is held up to a mouth.</summary>
    private static readonly Vector3 AtTheMouth = new(285f, 180f, 0f);

    public required AirPortManager airportManager;
    public required SceneObject dizzyMeter;
    public required Label dizzMeterText;
    public required Animator dizzyMeterAnimator;
    public required PositionRotationHolder openRotationPosition;

    private AirPortCharacter? currentChar;
    private bool isOpened;
    private Vector3 authoredScale = Vector3.One;

    public void ResetMeter()
    {
        // A pop or swing still under way would overwrite the place and scale set next, so tweens
        // are killed first.
        dizzyMeter.KillTweens();
        dizzyMeter.At(openRotationPosition.position).Turned(openRotationPosition.rotation).Scaled(authoredScale);
        dizzMeterText.Object.Hide();
        CloseDizzyMeter();
        isOpened = false;
    }

    public void CloseDizzyMeter() => dizzyMeter.Hide();

    protected override void OnWake() => authoredScale = dizzyMeter.LocalScale;

    /// <summary>Tests a passenger: reach, blow, read, and report the colour to the level.</summary>
    public void Test(AirPortCharacter passenger)
    {
        currentChar = passenger;
        dizzMeterText.Object.Hide();
        // The first test after ResetMeter pops the device up from nothing; later ones find it at
        // full size.
        if (!isOpened)
        {
            dizzyMeter.Scaled(0f).TweenScale(authoredScale, PopSeconds).Eased(Ease.OutBounce);
            isOpened = true;
        }

        dizzyMeter.Show();
        dizzyMeterAnimator.Play("Idle");
        dizzyMeter.At(openRotationPosition.position).Turned(openRotationPosition.rotation);
        Run(Reach(passenger));
    }

    private IEnumerator<Wait> Reach(AirPortCharacter passenger)
    {
        yield return Wait.Seconds(0.1f);
        Vector3 start = dizzyMeter.Position;
        // MouthPosition is read again at each step, so the device follows a moving head, while
        // start stays fixed.
        Tween.Value(0f, 1f, ReachSeconds, progress =>
            dizzyMeter.Position = start + progress * (passenger.MouthPosition - start)).OwnedBy(dizzyMeter);
        dizzyMeter.TweenEuler(AtTheMouth, ReachSeconds);
        yield return Wait.Seconds(ReachSeconds);

        SoundManager.instance.PlaySeries(WhichSound.Blow, 0.15f);
        passenger.headAnimator.Mood = Mood.Blowing;
        yield return Wait.Seconds(0.9f);

        dizzyMeter.TweenLocalPosition(openRotationPosition.position, BackSeconds);
        dizzyMeter.TweenLocalEuler(openRotationPosition.rotation, BackSeconds).Then(ShowResult);
    }

    private void ShowResult()
    {
        // Test sets currentChar before it starts the routine that leads here, so it is not null.
        bool drunk = currentChar!.IsDrunk;
        dizzyMeter.Show();
        dizzMeterText.Object.Show();
        dizzMeterText.Text = Localizator.Localize(drunk ? Texts.Drunk : Texts.Sober);
        dizzyMeterAnimator.Play(drunk ? "ToRed" : "ToGreen");
        SoundManager.instance.Play(WhichSound.AlkolMetreSonucs);
        After(1f, () =>
        {
            dizzyMeterAnimator.Play(drunk ? "Red" : "Green");
            airportManager.OpenDecision(currentChar);
        });
    }
}
