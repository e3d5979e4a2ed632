/*
 * Gives a figure the moves of a fight: threatening with a knife, stabbing, reeling, shaking,
 * spluttering, swaying and begging. Arm registers each clip as an animator state under the name by
 * which it is played, and adds the parameters that start a stab or the begging. The stab, the
 * blows and the daze return to the guard by themselves, while the shock and the spray name no
 * state to follow. Clip events report the stab to the hit manager and hide the knife when the
 * begging starts.
 */
using static SirenStreet.Art.Stance;
using static SirenStreet.Engine.Maths;

namespace SirenStreet;

/// <summary>Teaches a figure to resist arrest, and to take what comes of it.</summary>
public static class SuspectActs
{
    private const string Guard = "bicak", Swing = "Swing", Begging = "Begging", KnifeLands = "Knife lands";

    private static readonly ArmPose KnifeArm = new(0.3f, 1.08f, 0.3f)
    {
        Elbow = new(0.6f, -1f, -0.3f),
        Fingers = new(-0.1f, -0.3f, 1f),
        Shape = HandShape.Grip,
    };

    private static readonly Stance Menacing = Stances.Fighting with
    {
        Hips = new(4f, -10f, 0f),
        Torso = new(8f, -6f, 0f),
        Head = new(-8f, -8f, 0f),
        RightArm = KnifeArm,
        LeftArm = Arms.Shielding.Moved(0.16f, -0.2f, -0.04f),
    };

    /// <summary>
    /// The body sways sideways once a round but bobs twice, between -0.095 and -0.065. The arm's
    /// offsets use the same angle, so the whole pose ends where it began and the loop shows no
    /// seam.
    /// </summary>
    private static readonly Clip Menace = Motion.Cycle(0.9f, angle => Menacing with
    {
        Shift = new(0.04f * Sin(angle), -0.08f + 0.015f * Cos(2f * angle), 0f),
        RightArm = KnifeArm.Moved(0.04f * Cos(angle), 0.03f * Sin(angle), 0f),
    });

    private static readonly Stance WoundUp = Menacing with
    {
        Torso = new(-10f, 26f, 0f),
        Head = new(4f, -36f, 0f),
        RightArm = KnifeArm.Moved(0.2f, 0.42f, -0.32f),
    };

    private static readonly Stance Lunging = Menacing with
    {
        Shift = new(0f, -0.14f, 0.3f),
        Torso = new(22f, -42f, 0f),
        Head = new(-22f, 26f, 0f),
        RightArm = KnifeArm.Moved(0.02f, 0.2f, 0.16f) with { Fingers = new(0f, -0.6f, 1f) },
        RightLeg = new(0.14f, 0f, 0.5f),
    };

    /// <summary>
    /// The knife lands at 0.56, just as the lunge is reached, and the pose is then held until 0.7.
    /// Ending in Menacing lets the guard take over without a jump.
    /// </summary>
    private static readonly Clip Stab = Motion.Once(
        (0f, Menacing),
        (0.42f, WoundUp),
        (0.56f, Lunging),
        (0.7f, Lunging),
        (1.05f, Menacing)).Event(0.56f, KnifeLands);

    /// <summary>
    /// An entry's position becomes part of its state name in Arm, jop0 to jop2, so reordering the
    /// list changes which blow a name plays.
    /// </summary>
    private static readonly Clip[] Reeling =
        [Reel(new(-16f, 20f, 16f)), Reel(new(30f, 0f, 0f)), Reel(new(-14f, -26f, -18f))];

    /// <summary>
    /// The lift stays between 0.02 and 0.08, so the body never sinks below its standing height
    /// while it shakes.
    /// </summary>
    private static readonly Clip Shocked = Motion.Cycle(0.24f, angle => Standing with
    {
        Shift = new(0.03f * Sin(angle), 0.05f + 0.03f * Sin(2f * angle), 0f),
        Torso = new(-10f, 6f * Sin(2f * angle), 7f * Cos(angle)),
        Head = new(-8f, 0f, -12f * Sin(angle)),
        LeftArm = Arms.Wide.Moved(0f, 0.16f * Sin(angle) + 0.15f, 0f),
        RightArm = Arms.Wide.Moved(0f, 0.16f * Cos(angle) + 0.15f, 0f),
        BothLegs = new(0.24f, 0.06f + 0.04f * Sin(2f * angle), 0f, 30f),
    });

    private static readonly Clip Spluttering = Motion.Cycle(0.5f, angle => Stances.Fighting with
    {
        Torso = new(-12f + 6f * Sin(2f * angle), 14f * Sin(angle), 0f),
        Head = new(4f, 26f * Sin(angle), 0f),
        LeftArm = Arms.Shielding.Moved(0.04f + 0.08f * Sin(angle), 0.06f, 0.02f),
        RightArm = Arms.Surrender.Moved(0f, -0.12f + 0.08f * Cos(angle), 0.08f),
    });

    /// <summary>
    /// Five beats at 0, 0.3, 0.6, 0.9 and 1.2 seconds lean the torso by 9 and -9 degrees in turn.
    /// The head tilts the other way, and the first and last beats lean to the same side.
    /// </summary>
    private static readonly Clip Groggy =
        Motion.Once([.. Enumerable.Range(0, 5).Select(beat => (0.3f * beat, Menacing with
    {
        Torso = new(14f, 0f, beat % 2 == 0 ? 9f : -9f),
        Head = new(6f, 0f, beat % 2 == 0 ? -12f : 12f),
        LeftArm = Arms.OnHead,
    }))]);

    /// <summary>Adds the states and parameters that the tools use, and a knife, which is returned hidden.</summary>
    public static SceneObject Arm(Person suspect, ResisterHitManager hitManager)
    {
        // The knife hangs on the right hand's grip, so it follows the arm through the clips. It
        // starts hidden, and the caller has to show it.
        SceneObject knife = new Model(Mesh.Of(PoliceGear.Knife)).Under(suspect.Grip(Side.Right)).Hidden().Object;
        suspect.Acting(Guard, Menace, Mood.Angry)
            .Acting(Swing, Stab, Mood.Angry, then: Guard)
            .Acting("elektrik", Shocked, Mood.Shocked)
            .Acting("bibergazi", Spluttering, Mood.Straining)
            .Acting("sersem", Groggy, Mood.Dazed, then: Guard)
            .Acting(Begging, Clips.Beg.Event(0f, Begging), Mood.Sad);
        foreach ((int strike, Clip clip) in Reeling.Index())
            suspect.Acting($"jop{strike}", clip, Mood.Straining, then: Guard);

        // Begging can break into any state, even a stab halfway through, as soon as yalvar is
        // true. The knife goes at time 0 of that clip, so he does not plead with it in his hand.
        suspect.Animator
            .Parameter("bicak_sallama")
            .Trigger("bicak_salla", Swing)
            .Transition(Animator.AnyState, Begging, When.True("yalvar"), fade: 0.3f)
            .On(KnifeLands, suspect.Object.Add(new MenEvent { hitManager = hitManager }).Hit)
            .On(Begging, knife.Hide);
        return knife;
    }

    /// <summary>
    /// The bend peaks after 0.08 seconds and takes another 0.47 to settle back into the menacing
    /// stance. A bend of (-16, 20, 16) shifts the body by -0.048 sideways and turns the head by
    /// (-11.2, 14, 11.2); one without z gives no sideways shift.
    /// </summary>
    private static Clip Reel(Vector3 bend) => Motion.Once(
        (0f, Menacing),
        (0.08f, Menacing with
        {
            Shift = new(-0.003f * bend.Z, -0.14f, -0.1f),
            Torso = bend,
            Head = bend * 0.7f,
            LeftArm = Arms.Surrender,
            RightArm = KnifeArm.Moved(0.2f, 0.1f, -0.1f),
        }),
        (0.55f, Menacing));
}
