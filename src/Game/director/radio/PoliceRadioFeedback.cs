/*
 * Plays a radio comment: a sound, the bubble's animation, a rattling handset, and the text in the
 * colour and mark of its tone. Both StartFeedback overloads end in Say, which restarts everything,
 * and the bubble's animation calls back when it closes to still the handset.
 */
namespace SirenStreet;

/// <summary>The radio's comment on what the player just did. Each call replaces the last at once.</summary>
public sealed class PoliceRadioFeedback : Component
{
    /// <summary>
    /// RadioScene registers its trigger and icon states under these names.
    /// </summary>
    public const string FeedbackTrigger = "Feedback";
    public const string IconIdle = "Idle";
    public const string IconRotate = "Rotate";

    public required IReadOnlyDictionary<RadioFeedback, RadioTone> tones;
    public required Image bubbleTelsizBack;
    public required Image mark;
    public required Label feedbackText;
    public required Animator animator;
    public required Animator radioIconAnimator;

    /// <summary>The kind of the last stock line.</summary>
    public RadioFeedback feedback { get; private set; }

    /// <summary>
    /// A kind without an entry in tones throws here.
    /// </summary>
    public void StartFeedback(RadioFeedback feed)
    {
        feedback = feed;
        Say(Localizator.Localize(Chance.Pick(tones[feed].Lines)), tones[feed]);
    }

    /// <summary>
    /// The parameter hides the property, which therefore keeps the last stock kind.
    /// </summary>
    public void StartFeedback(string message, RadioFeedback feedback) =>
        Say(message.ToUpper(GameManager.MyCulture), tones[feedback]);

    /// <param name="value">0 as the bubble closes.</param>
    public void SetActiveTextAnimationEvent(int value)
    {
        feedbackText.Show();
        if (value == 0)
            radioIconAnimator.Replay(IconIdle);
    }

    public void SetText(string text) => feedbackText.Text = text;

    private void Say(string text, RadioTone tone)
    {
        SoundManager.instance.Play(WhichSound.Telsiz);
        // This sets the handset to idle, so it must come before the rattle starts below.
        SetActiveTextAnimationEvent(0);
        animator.Fire(FeedbackTrigger);
        radioIconAnimator.Replay(IconRotate);
        SetText(text);
        (bubbleTelsizBack.Color, mark.Sprite) = (tone.Color, tone.Mark);
    }
}
