/*
 * Builds the radio's handset and bubble and wires their two animators to PoliceRadioFeedback. Its
 * trigger plays the call clip once, and then the quiet state keeps everything folded away. The
 * handset's rattle is a separate loop, which runs until the call's closing event sets it back to
 * idle. Build returns the radio hidden, so it must be shown before it can be seen.
 */
namespace SirenStreet;

/// <summary>The radio and its bubble, just below the status band.</summary>
public static class RadioScene
{
    /// <summary>
    /// The length of a whole call, opening and closing included.
    /// </summary>
    private const float Seconds = 2.3f;

    private static readonly Pose Away = Pose.Rest.Switch("Call", false).Scale("Bubble", 0f).Scale("Handset", 0f);
    private static readonly Pose Out = Pose.Rest.Switch("Call", true).Scale("Bubble", 1f).Scale("Handset", 1f);

    /// <summary>
    /// The bubble opens by 0.25, holds until 2.3 - 0.2 = 2.1 and closes by 2.3. The first key
    /// switches Call on while the scales are still 0, or the opening would not be seen.
    /// </summary>
    private static readonly Clip Call = Clip.Once(Seconds)
        .Key(0f, Away.Switch("Call", true))
        .Key(0.25f, Out, Ease.OutBack)
        .Key(Seconds - 0.2f, Out, Ease.Linear)
        .Key(Seconds, Away, Ease.InBack)
        .Event(Seconds, "over");

    /// <summary>
    /// Swings between 8 and -8 and has no end of its own.
    /// </summary>
    private static readonly Clip Rattle =
        Clip.Loop(0.3f, Pose.Rest.Bend(Pose.Self, 0f, 0f, 8f), Pose.Rest.Bend(Pose.Self, 0f, 0f, -8f));

    public static PoliceRadioFeedback Build()
    {
        Label text = Ui.Label("", 50f).Stretched(130f, 30f, 30f, 10f);
        Image mark = Ui.Icon(null, 84f).Centred(Anchor.Left, 76f, 10f);
        Image bubble = Ui.Card(800f, 164f, mark, text).Named("Bubble").Anchored(Anchor.Left, 220f, 0f);
        Image handset = Ui.Icon(Icons.Radio, 200f);

        var radio = new PoliceRadioFeedback
        {
            tones = RadioLines.Tones,
            bubbleTelsizBack = bubble,
            mark = mark,
            feedbackText = text,
            animator = new Animator { IgnoresTimeScale = true },
            radioIconAnimator = handset.Object.Add(new Animator { IgnoresTimeScale = true })
                .State(PoliceRadioFeedback.IconIdle, Clip.Empty)
                .State(PoliceRadioFeedback.IconRotate, Rattle),
        };
        // Added after the radio is created, because the closing event calls back into it.
        radio.animator.State("quiet", Clip.Still(Away)).State("call", Call, then: "quiet")
            .Trigger(PoliceRadioFeedback.FeedbackTrigger, "call")
            .On("over", () => radio.SetActiveTextAnimationEvent(0));

        // The handset stays switched on between calls, or its animator would forget that it was told to rattle.
        SceneObject band = Ui.Group(
            "Band",
            Ui.Group("Call", bubble).Hidden(),
            new SceneObject("Handset").Centred(Anchor.Left, 124f, 12f).Scaled(0f).Holding(handset));
        return radio.With(radio.animator).Hidden()
            .Holding(Ui.Screen("Radio", UiOrder.Radio, band.Along(Anchor.Top, 180f, 200f)));
    }
}
