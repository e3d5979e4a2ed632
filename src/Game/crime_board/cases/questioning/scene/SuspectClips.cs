/*
 * Defines the suspect's body clips as timed poses, which QuestioningScene registers as animator
 * states. Nearly every pose is a copy of one seated stance with only the differing parts replaced,
 * so a change to that stance or to the shared arm poses reaches many clips at once. The idle,
 * talking, scared and sad clips loop, while the table throw plays once.
 */
namespace SirenStreet;

/// <summary>How a suspect moves in the chair across the table.</summary>
public static class SuspectClips
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so this and the arm poses must stay above
    /// the clips that use them. A pose that names no Torso keeps this lean of 4 degrees.
    /// </summary>
    private static readonly Stance Seated = Stances.Sitting with { Torso = new(4f, 0f, 0f) };

    private static readonly ArmPose OnTable = new(0.2f, 0.98f, 0.38f)
    {
        Elbow = new(0.8f, -0.6f, -0.2f), Palm = Vector3.Down, Shape = HandShape.Relaxed,
    };

    /// <summary>
    /// Built from the shared offering pose, so a change there also moves the talking clips.
    /// </summary>
    private static readonly ArmPose Explaining = Arms.Offering.Moved(0.02f, 0.06f, 0.08f);

    /// <summary>
    /// The last pose falls at 1.5 of 3 seconds, which leaves the other half for the way back to the
    /// first.
    /// </summary>
    public static readonly Clip Idle = Motion.Loop(3f,
        (0f, Seated with { BothArms = OnTable }),
        (1.5f, Seated with { BothArms = OnTable, Torso = new(6f, 0f, 0f), Head = new(-3f, 4f, 0f) }));

    /// <summary>
    /// The left hand stays on the table throughout; only the right lifts, and it rests there again
    /// at 1.5 seconds.
    /// </summary>
    public static readonly Clip TalkWithOneHand = Motion.Loop(2.4f,
        (0f, Seated with { LeftArm = OnTable, RightArm = Explaining }),
        (0.6f, Seated with
        {
            LeftArm = OnTable,
            RightArm = Explaining.Moved(0.06f, 0.1f, 0f),
            Head = new(-4f, 6f, -3f),
        }),
        (1.5f, Seated with { LeftArm = OnTable, RightArm = OnTable, Head = new(3f, -4f, 0f) }));

    /// <summary>
    /// The zero Torso is deliberate: left out, the pose would keep the seated lean of 4 degrees
    /// instead of straightening as the arms open.
    /// </summary>
    public static readonly Clip TalkWithBothHands = Motion.Loop(2.6f,
        (0f, Seated with { BothArms = Explaining }),
        (0.8f, Seated with { BothArms = Arms.Wide, Head = new(-6f, 0f, 5f), Torso = new(0f, 0f, 0f) }),
        (1.7f, Seated with { BothArms = Explaining, Head = new(2f, 0f, -4f) }));

    public static readonly Clip TalkPointing = Motion.Loop(2.2f,
        (0f, Seated with { LeftArm = OnTable, RightArm = Arms.Pointing }),
        (0.5f, Seated with
        {
            LeftArm = OnTable,
            RightArm = Arms.Pointing.Moved(0f, -0.06f, 0.06f),
            Torso = new(10f, 0f, 0f),
        }),
        (1.2f, Seated with { LeftArm = OnTable, RightArm = Explaining }));

    /// <summary>
    /// A short loop with small changes reads as trembling: the torso moves only from -10 to -12
    /// degrees in 0.45 seconds.
    /// </summary>
    public static readonly Clip Scared = Motion.Loop(0.9f,
        (0f, Seated with { BothArms = Arms.Shielding, Torso = new(-10f, 0f, 0f), Head = new(-8f, 0f, 0f) }),
        (0.45f, Seated with { BothArms = Arms.Shielding.Moved(0f, 0.02f, 0f), Torso = new(-12f, 0f, 2f) }));

    public static readonly Clip Sad = Motion.Loop(3f,
        (0f, Seated with { BothArms = Arms.OnLap, Torso = new(22f, 0f, 0f), Head = new(22f, 0f, 0f) }),
        (1.5f, Seated with { BothArms = Arms.OnLap, Torso = new(25f, 0f, 0f), Head = new(24f, 6f, 0f) }));

    // Standing clear of the chair: the figure sits a little above the floor, on a seat higher than most.
    private static readonly Stance Risen = Stance.Standing with
    {
        BothLegs = new(0.13f, InterviewLayout.SuspectSeat.Y * -1f, 0.2f),
        Shift = new(0f, 0f, 0.2f),
    };

    // Up out of the chair with the table's edge in both hands, heave, and drop back down.
    public static readonly Clip ThrowTable = Motion.Once(
        (0f, Seated with { BothArms = OnTable }),
        (0.25f, Seated with { BothArms = OnTable.Moved(0f, -0.1f, 0.05f), Torso = new(20f, 0f, 0f) }),
        (0.55f, Risen with { BothArms = Arms.Triumph, Torso = new(-6f, 0f, 0f) }),
        (1.2f, Risen with { BothArms = Arms.Triumph, Torso = new(-8f, 0f, 0f), Head = new(-10f, 0f, 0f) }),
        (1.8f, Seated with { BothArms = Arms.OnLap }));
}
