/*
 * Turns a mood into the settings of a facial expression, and those into looping clips for a face's
 * animator. Of gives the mood's main expression, Act pairs it with a second one, and PoseOf
 * spreads each over one dial per float. The dials write into Face.Settings, which Face reads in
 * its late update, alters through With and hands to FaceRig. The clips are built once with the
 * class's static fields, and ClipOf only looks them up.
 */
namespace SirenStreet.Art;

/// <summary>Clips for a face's animator.</summary>
public static class Expressions
{
    /// <summary>
    /// One dial for each float of an Expression. Dial i and Values(expression)[i] mean the same
    /// setting because both get their order from Floats.Of. This field must stay above Clips:
    /// static fields are set in the order they are written, and building a clip reads the dials.
    /// </summary>
    private static readonly Dial[] Dials =
    [
        .. Enumerable.Range(0, Values(default).Length)
            .Select(i => Dial.Of<Face>(face => face.Settings[i], (face, value) => face.Settings[i] = value)),
    ];

    private static readonly Dictionary<Mood, Clip> Clips = Enum.GetValues<Mood>().ToDictionary(mood => mood, Act);

    /// <summary>
    /// For a state of a level's own: <c>face.Animator.State("Shock", Expressions.ClipOf(Mood.Shocked))</c>.
    /// </summary>
    public static Clip ClipOf(Mood mood) => Clips[mood];

    /// <summary>
    /// Starts from the rest pose and sets each dial to the float with the same index, so a pose
    /// holds a value for every setting, even those a mood leaves out.
    /// </summary>
    public static Pose PoseOf(Expression expression) =>
        Values(expression).Index()
            .Aggregate(Pose.Rest, (pose, value) => pose.Set(Pose.Self, Dials[value.Index], value.Item));

    /// <summary>
    /// Neutral has no case of its own and takes the last one, as would a new mood without a case: a
    /// slight smile.
    /// </summary>
    public static Expression Of(Mood mood) => mood switch
    {
        Mood.Smile => new()
        {
            Smile = 0.9f, Open = 0.55f, Wide = 0.25f, Teeth = 0.35f, Squint = 0.16f, BrowRaise = 0.4f,
        },
        Mood.Joy => new()
        {
            Smile = 1f, Open = 1f, Wide = 0.35f, Teeth = 0.22f, Squint = 1f, Droop = 0.32f, BrowRaise = 0.7f,
            Flush = 0.7f,
        },
        Mood.Nervous => new()
        {
            Scowl = -0.8f, BrowRaise = 0.45f, Smile = -0.25f, Smirk = 0.4f, Open = 0.38f, Wide = 0.2f, Teeth = 1f,
            Stare = 0.35f, Gaze = new(0.9f, 0f), Sweat = 1f,
        },
        Mood.Angry => new()
        {
            Scowl = 1f, BrowRaise = -0.8f, Droop = 0.3f, Squint = 0.2f, Smile = -0.9f, Open = 0.45f, Wide = 0.1f,
            Teeth = 0.7f, Stare = 0.25f,
        },
        Mood.Shocked => new()
        {
            Droop = -0.16f, BrowRaise = 1f, Scowl = -0.3f, Stare = 1f, Smile = -0.45f, Open = 1f, Wide = -0.35f,
            Teeth = 0.15f,
        },
        Mood.Sad => new()
        {
            Scowl = -1f, BrowRaise = 0.1f, Droop = 0.28f, Smile = -0.9f, Wide = -0.15f, Gaze = new(0f, -0.5f),
            Stare = -0.2f,
        },
        Mood.Drunk => new()
        {
            Droop = 0.5f, Quirk = 0.8f, Scowl = -0.3f, BrowRaise = 0.3f, CrossEyed = 0.8f, Smile = 0.5f, Smirk = 0.8f,
            Open = 0.35f, Flush = 1f,
        },
        Mood.Blowing => new()
        {
            Puff = 1f, Open = 0.45f, Wide = -0.7f, Smile = -0.2f, Squint = 0.25f, BrowRaise = 0.7f, CrossEyed = 0.9f,
            Flush = 0.6f,
        },
        Mood.Sly => new()
        {
            Droop = 0.48f, Scowl = 0.45f, Quirk = 0.5f, Smile = 0.5f, Smirk = 0.9f, Gaze = new(-0.9f, 0f),
        },
        Mood.Straining => new()
        {
            Droop = 0.65f, Squint = 0.65f, Scowl = 1f, BrowRaise = -1f, Smile = -0.5f, Open = 0.55f, Wide = 0.4f,
            Teeth = 1f, Flush = 1f, Sweat = 1f,
        },
        Mood.Dazed => new()
        {
            Droop = 0.3f, Quirk = -1f, BrowRaise = 0.5f, Scowl = -0.5f, CrossEyed = -1f, Stare = 0.7f, Smile = -0.2f,
            Smirk = -0.8f, Open = 0.5f, Wide = -0.15f,
        },
        _ => new() { Smile = 0.52f, Wide = -0.08f },
    };

    /// <summary>
    /// Applied when the face is drawn, not stored in the clips, so one clip serves every manner.
    /// Sleepy adds less droop the more a face stares or droops already: Dazed goes from 0.3 to 0.3
    /// + 0.3 * 0.3 * 0.7 = 0.363, and Shocked, with a Stare of 1, gains none.
    /// </summary>
    internal static Expression With(this Expression face, Manner manner) => manner switch
    {
        Manner.Cheery => face with
        {
            Squint = face.Squint + 0.14f,
            BrowRaise = face.BrowRaise + 0.25f,
            Smile = face.Smile + 0.25f,
        },
        Manner.Sleepy => face with
        {
            Droop = face.Droop + 0.3f * (1f - face.Stare) * (1f - face.Droop),
            BrowRaise = face.BrowRaise + 0.15f,
        },
        Manner.Stern => face with
        {
            Droop = face.Droop + 0.16f * (1f - face.Stare),
            Scowl = face.Scowl * 0.8f + 0.35f,
            BrowRaise = face.BrowRaise - 0.3f,
        },
        Manner.Timid => face with { Scowl = face.Scowl * 0.8f - 0.35f, Wide = face.Wide * 0.8f - 0.14f },
        _ => face,
    };

    // A mood never holds still: it goes to and fro between its expression and a second one.
    private static Clip Act(Mood mood)
    {
        // The second expression changes only a few settings, so the mood still reads the same at
        // both ends. Sly looks from -0.9 across to 0.9, for instance, while Angry only closes the
        // mouth from 0.45 to about 0.37.
        Expression usual = Of(mood);
        (float seconds, Expression other) = mood switch
        {
            Mood.Nervous => (1.6f, usual with { Gaze = -usual.Gaze, Smirk = -usual.Smirk }),
            Mood.Sly => (3f, usual with { Gaze = -usual.Gaze }),
            Mood.Drunk or Mood.Dazed => (2.6f, usual with { Quirk = -usual.Quirk, Gaze = new(0.4f, 0.4f) }),
            Mood.Blowing => (0.5f, usual with { Puff = 0.8f }),
            Mood.Angry or Mood.Shocked or Mood.Straining => (0.7f, usual with { Open = usual.Open * 0.82f }),
            _ => (5f, usual with { Gaze = usual.Gaze + new Vector2(0.3f, 0.1f), BrowRaise = usual.BrowRaise + 0.15f }),
        };
        // Each pose is held for four tenths of the loop and each move takes one tenth. For a 5
        // second mood: hold until 2, move until 2.5, hold until 4.5, and return by 5. The last key
        // equals the first, so the loop starts again without a jump.
        return Clip.Loop(seconds).Key(0f, PoseOf(usual)).Key(0.4f * seconds, PoseOf(usual), Ease.Linear)
            .Key(0.5f * seconds, PoseOf(other), Ease.InOutSine).Key(0.9f * seconds, PoseOf(other), Ease.Linear)
            .Key(seconds, PoseOf(usual), Ease.InOutSine);
    }

    /// <summary>
    /// The span looks into this method's own copy of the expression, so the floats have to be
    /// copied out before it returns.
    /// </summary>
    private static float[] Values(Expression expression) => Floats.Of(ref expression).ToArray();
}
