/*
 * Defines clips for moving, fighting and falling as static fields that are built once. Walks come
 * from a gait, some with a function that alters the stance at each angle of the stride. Strike and
 * Topple place given stances at fixed times and add the Impact event, while other clips list their
 * own keys. Stances are changed with "with", which replaces a whole property, so a new Shift or
 * Torso keeps nothing of the old one unless it is copied in.
 */
using static SirenStreet.Art.Stance;
using static SirenStreet.Art.Stances;
using static SirenStreet.Engine.Maths;

namespace SirenStreet.Art;

// Getting about, fighting and falling over. Each walk's ground speed is its gait's.
public static partial class Clips
{
    /// <summary>The event with which a blow lands, or a body.</summary>
    public const string Impact = nameof(Impact);

    public static readonly Clip Walk = Gait.Walk.ToClip();

    public static readonly Clip Run = Gait.Run.ToClip();

    /// <summary>
    /// The arms wave half a cycle apart, hence the opposite signs. The torso leans back by 10
    /// degrees but keeps the gait's own twist in Y.
    /// </summary>
    public static readonly Clip PanicRun = Gait.Run.ToClip((stance, angle) => stance with
    {
        Torso = new(-10f, stance.Torso.Y, 0f),
        LeftArm = Arms.Surrender.Moved(0.04f * Sin(angle), 0.08f, 0.1f * Cos(angle)),
        RightArm = Arms.Surrender.Moved(-0.04f * Sin(angle), 0.08f, -0.1f * Cos(angle)),
    });

    /// <summary>
    /// Moves the gait's arms instead of replacing them, so they still swing, only closer in and
    /// further forward.
    /// </summary>
    public static readonly Clip SadWalk = Gait.Trudge.ToClip((stance, _) => stance with
    {
        Torso = stance.Torso with { X = 18f },
        Head = stance.Head with { X = 16f },
        LeftArm = stance.LeftArm.Moved(-0.04f, 0.01f, 0.1f),
        RightArm = stance.RightArm.Moved(-0.04f, 0.01f, 0.1f),
    });

    /// <summary>
    /// Both arms are replaced outright, which stops the gait's swing, as the hands are held
    /// together behind the back.
    /// </summary>
    public static readonly Clip CuffedWalk = Gait.Shuffle.ToClip((stance, _) => stance with
    {
        BothArms = Arms.BehindBack,
        Torso = stance.Torso with { X = 10f },
        Head = stance.Head with { X = 8f },
    });

    /// <summary>
    /// Takes everything from the swaying stance but the legs, which stay with the gait so that the
    /// feet keep stepping.
    /// </summary>
    public static readonly Clip DrunkWalk = Gait.Trudge.ToClip((stance, angle) => Swaying(angle, 1f) with
    {
        LeftLeg = stance.LeftLeg,
        RightLeg = stance.RightLeg,
    });

    /// <summary>
    /// Doubling the angle makes the hands bob twice a cycle, once for each step, between 0.06 and
    /// 0.02 below the guard.
    /// </summary>
    public static readonly Clip Sneak = Gait.Sneak.ToClip((stance, angle) => stance with
    {
        BothArms = Arms.Guard.Moved(0.03f, -0.04f + 0.02f * Cos(2f * angle), 0f) with
        {
            Palm = Vector3.Down,
            Fingers = new(0f, -0.4f, 1f),
            Shape = HandShape.Relaxed,
        },
    });

    /// <summary>Two off-balance strides that start and end as <see cref="Run"/> starts.</summary>
    public static readonly Clip Stumble =
        Motion.Once([.. Enumerable.Range(0, 41).Select(i => (i / 40f * 2f * Gait.Run.Seconds, Tripping(i / 40f)))]);

    public static readonly Clip Guard = Motion.Loop(0.6f, Fighting, Fighting with { Shift = new(0f, -0.09f, 0f) });

    /// <summary>
    /// The torso swings from 30 degrees to -26 while the head turns the other way to keep facing
    /// ahead. In the blow, hips and torso turn by 40 degrees together, so the wrist, which moves
    /// with the chest, is set about 38 degrees outwards from the shoulder to send the fist
    /// forwards. It is about 0.46 away, the arm's full length.
    /// </summary>
    public static readonly Clip Punch = Strike(
        Fighting with
        {
            Shift = new(0.02f, -0.08f, -0.07f),
            Torso = new(0f, 30f, 0f),
            Head = new(0f, -45f, 0f),
            RightArm = Arms.Guard.Moved(0.17f, 0f, -0.16f),
        },
        Fighting with
        {
            Shift = new(-0.02f, -0.08f, 0.12f),
            Hips = new(6f, -14f, 0f),
            Torso = new(10f, -26f, 0f),
            Head = new(-12f, 36f, 0f),
            RightArm = new(0.48f, 1.33f, 0.35f) { Palm = Vector3.Down, Shape = HandShape.Fist },
            RightLeg = Fighting.RightLeg with { Pitch = 40f },
        });

    /// <summary>
    /// Both stances shift 0.07 towards the left, over the standing leg. The right foot goes from
    /// 0.3 behind to 0.88 ahead, and the hips tip back by 24 degrees to balance it.
    /// </summary>
    public static readonly Clip Kick = Strike(
        Fighting with
        {
            Shift = new(-0.07f, -0.05f, 0.08f),
            Torso = new(14f, 0f, 0f),
            RightLeg = new(0.13f, 0.22f, -0.3f, 60f),
        },
        Fighting with
        {
            Shift = new(-0.07f, -0.02f, 0.16f),
            Hips = new(-24f, -10f, 0f),
            Torso = new(6f, 14f, 0f),
            Head = new(14f, 0f, 0f),
            RightArm = Arms.Wide.Moved(-0.1f, -0.1f, -0.15f),
            RightLeg = new(0.06f, 0.72f, 0.88f, -65f),
        });

    /// <summary>
    /// Jerks back within 0.08 s, swings slightly too far forwards by 0.3 s, then settles. It starts
    /// and ends in the same stance, so it joins on to standing without a jump.
    /// </summary>
    public static readonly Clip Flinch = Motion.Once(
        (0f, Standing),
        (0.08f, Standing with
        {
            Shift = new(0f, -0.04f, -0.08f),
            Torso = new(-20f, 12f, 0f),
            Head = new(-20f, 20f, 0f),
            BothArms = Arms.Offering.Moved(0.12f, 0.05f, 0.05f),
        }),
        (0.3f, Standing with { Shift = new(0f, -0.05f, -0.03f), Torso = new(10f, 0f, 0f), Head = new(8f, -6f, 0f) }),
        (0.55f, Standing));

    public static readonly Clip Fall = Topple(OnBack, new Stance
    {
        Shift = new(0f, 0.02f, -0.28f), Hips = new(-55f, 0f, 0f), Torso = new(8f, 0f, 0f), Head = new(12f, 0f, 0f),
        BothArms = Arms.Shielding.Moved(0.22f, 0.05f, 0f), LeftLeg = new(0.14f, 0.35f, 0.25f, -40f),
        RightLeg = new(0.16f, 0.7f, 0.4f, -70f),
    });

    public static readonly Clip FallForward = Topple(OnFront, new Stance
    {
        Shift = new(0f, -0.05f, 0.28f), Hips = new(55f, 0f, 0f), Torso = new(-14f, 0f, 0f), Head = new(-20f, 0f, 0f),
        BothArms = Arms.Shielding.Moved(0.18f, 0.15f, 0f), LeftLeg = new(0.14f, 0.15f, -0.3f, 70f),
        RightLeg = new(0.14f, 0.4f, -0.4f, 100f),
    });

    /// <summary>
    /// Both grips are written for a right arm, so the left one is mirrored and the hands meet near
    /// the middle. Gripping anchors them, which keeps the aim still while the body breathes. The
    /// hips are reset to drop the fighting stance's turn.
    /// </summary>
    public static readonly Clip Aim = Breathe(Fighting with
    {
        Hips = default,
        Torso = new(5f, 0f, 0f),
        Head = new(0f, 0f, -5f),
        RightArm = Arms.Gripping(new(0.015f, 1.17f, 0.52f)),
        LeftArm = Arms.Gripping(new(0.03f, 1.13f, 0.5f)),
    });

    /// <summary>Winds up from the guard, lands the blow at 0.34 s with the event "Impact", and recovers.</summary>
    public static Clip Strike(Stance windUp, Stance blow) =>
        Motion.Once((0f, Fighting), (0.22f, windUp), (0.34f, blow), (0.44f, Blend(blow, Fighting, 0.06f)),
            (0.8f, Fighting)).Event(0.34f, Impact);

    /// <summary>
    /// Falls from standing through the given stance in the air, lands, bounces once and stays down,
    /// so the clip ends lying and not standing.
    /// </summary>
    private static Clip Topple(Stance down, Stance inAir)
    {
        // Both legs take the left leg's pose with the sole 0.3 higher, while the body rises by
        // only 0.06, so the legs kick up on landing.
        Stance bounce = down with
        {
            Shift = down.Shift + Vector3.Up * 0.06f,
            BothLegs = down.LeftLeg with { Sole = down.LeftLeg.Sole + Vector3.Up * 0.3f },
        };
        // The event's time must match the first key that uses the landed stance; the second
        // landing at 0.85 s makes no event.
        return Motion.Once((0f, Standing), (0.26f, inAir), (0.48f, down), (0.62f, bounce), (0.85f, down))
            .Event(0.48f, Impact);
    }

    private static Stance Tripping(float share)
    {
        // Two whole turns, so the last key meets the run at the angle where it began. With 41
        // keys, each is 18 degrees after the one before.
        float angle = 720f * share;
        Stance running = Gait.Run.At(angle);
        Stance flailing = running with
        {
            Shift = running.Shift + new Vector3(0f, -0.08f, 0.08f),
            Hips = new(24f, 0f, 0f),
            Torso = new(24f, 0f, 10f * Sin(angle)),
            Head = new(-32f, 0f, 0f),
            LeftArm = Arms.Wide.Moved(-0.06f, 0.1f + 0.2f * Sin(angle), 0.2f * Cos(angle)),
            RightArm = Arms.Wide.Moved(-0.06f, 0.1f - 0.2f * Sin(angle), -0.2f * Cos(angle)),
        };
        // The share of flailing is zero at both ends, where the clip must match the run. It rises
        // quickly, is full from 0.2 to about 0.55, and fades more slowly: at 0.1 Smooth is given
        // 0.5, and at 0.8 it is given 0.44.
        return Blend(running, flailing, Smooth(MathF.Min(share * 5f, (1f - share) * 2.2f)));
    }
}
