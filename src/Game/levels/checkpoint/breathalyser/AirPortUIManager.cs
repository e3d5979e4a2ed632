/*
 * Takes the officer's decision, judges it and keeps the score of the day. OpenDecision shows the
 * buttons for a passenger; a press goes through Decide and an ad to Judge, which raises
 * succcessRate or failRate, colours the mark and passes the passenger to AirPortManager. The
 * manager reads those two counts to end the day, and calls HighlightCurrent once the queue has
 * moved. ResetUI must come before a new day, as it zeroes the counts.
 */
namespace SirenStreet;

/// <summary>
/// The breathalyser's marks and buttons: a mark a decision along the top, right or wrong by colour and by sign,
/// and Arrest or Let go at the bottom.
/// </summary>
public sealed class AirPortUIManager : Component
{
    private const float TickSeconds = 0.4f;

    /// <summary>[0] right, [1] wrong, [2] the decision now, [3] one still to come.</summary>
    public required Color[] topUIColors;
    public required SceneObject buttons;
    public required SceneObject[] decideButtons;
    public required AirPortManager airPortManager;
    public required SceneObject tutorial;
    public required TickUIProperties[] tickUI;
    public required Sprite[] tickSigns;

    public AirPortCharacter? currentPassenger { get; set; }

    public int currentTopUI { get; private set; }

    public bool isCurrentPassengerDrunk { get; set; }

    public int succcessRate { get; private set; }

    public int failRate { get; private set; }

    public void ResetUI()
    {
        (currentTopUI, succcessRate, failRate, isCurrentPassengerDrunk) = (0, 0, 0, false);
        buttons.Hide();
        tutorial.KillTweens();
        tutorial.Scaled(0f).Show();
        tutorial.TweenScale(1.75f, 0.4f).Delayed(0.8f);
        foreach ((int i, TickUIProperties tick) in tickUI.Index())
        {
            tick.colorImg.KillTweens();
            tick.colorImg.Color = topUIColors[3];
            tick.sign.Sprite = tickSigns[3];
            tick.colorImg.Object.Show();
            tick.colorImg.Scaled(0f).TweenScale(1f, 0.3f).Delayed(0.2f * i);
        }

        // Comes after the loop, which greys the discs and kills their tweens, and would undo the
        // first mark's highlight.
        HighlightCurrent();
    }

    public void HideTutorial() => tutorial.Hide();

    public void OpenDecision(AirPortCharacter passenger)
    {
        (currentPassenger, isCurrentPassengerDrunk) = (passenger, passenger.IsDrunk);
        buttons.Show();
        decideButtons.SetActive(true);
    }

    public void HighlightCurrent()
    {
        // After the third decision currentTopUI is 3, the length of tickUI, and there is no next
        // mark to light.
        if (currentTopUI < tickUI.Length)
            Colour(tickUI[currentTopUI], 2);
    }

    public void OnArrestButtonClick() => Decide(isArrest: true);

    public void OnLetGoButtonClick() => Decide(isArrest: false);

    public void PlayButtonSoundVibration() => GameManager.instance.PlayButtonClick();

    // The buttons go on the first press, so that a hammered button decides once.
    private void Decide(bool isArrest)
    {
        // Both buttons are switched together, so the first one's state stands for the pair.
        if (currentPassenger is not { } passenger || !decideButtons[0].Active)
            return;

        PlayButtonSoundVibration();
        decideButtons.SetActive(false);
        airPortManager.CloseBubble();
        AdManager.ShowIntersititial(true, () => Judge(passenger, isArrest), false);
    }

    private void Judge(AirPortCharacter passenger, bool isArrest)
    {
        // Right when the two agree: arresting a sober passenger compares true with false, and
        // counts as wrong.
        bool right = isArrest == passenger.IsDrunk;
        GameManager.instance.ShowRadioFeedback(right ? RadioFeedback.Positive : RadioFeedback.Negative);
        if (right)
            succcessRate++;
        else
            failRate++;
        passenger.headAnimator.Mood = isArrest ? Mood.Shocked : passenger.IsDrunk ? Mood.Drunk : Mood.Neutral;
        if (currentTopUI < tickUI.Length && Object.IsLive)
            Colour(tickUI[currentTopUI], right ? 0 : 1);
        currentTopUI++;

        // The manager decides from the counts whether the day is over, so it is called only after
        // they are raised.
        if (isArrest)
            airPortManager.ArrestPassenger(passenger, right);
        else
            airPortManager.LetGoPassenger(passenger);
    }

    /// <summary>
    /// The kind indexes topUIColors and tickSigns alike, so both arrays must keep the same order.
    /// </summary>
    private void Colour(TickUIProperties tick, int kind)
    {
        Image disc = tick.colorImg;
        Tween.Value(disc.Color, topUIColors[kind], TickSeconds, colour => disc.Color = colour).OwnedBy(disc);
        tick.sign.Sprite = tickSigns[kind];
    }
}
