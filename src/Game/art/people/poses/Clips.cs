/*
 * Builds clips in static field initialisers by varying a few stances using "with" and handing them
 * to Motion. Cycle takes functions of an angle, Loop takes keys that return to the first, and
 * Gesture and HeadTurns play once and end at Standing. All finds the results by reflection, so a
 * public static field of type Clip is listed under its field name, and renaming the field renames
 * the state. Helper stances such as Glance are properties because field initialisers run in
 * textual order: a field further down would still be empty when a clip above it read it.
 */
using System.Reflection;
using static SirenStreet.Art.Stance;
using static SirenStreet.Art.Stances;
using static SirenStreet.Engine.Maths;

namespace SirenStreet.Art;

/// <summary>
/// The common clips. Every figure has each as a state of the same name; these are the ones on the spot.
/// </summary>
public static partial class Clips
{
    /// <summary>
    /// Multiples of the angle must be whole numbers for the loop to close. Doubling it here gives
    /// two breaths to one sway, so a breath takes 2.5 of the 5 seconds.
    /// </summary>
    public static readonly Clip Idle = Motion.Cycle(5f, angle => Easy(angle).Breathing(Sin(2f * angle)));

    /// <summary>
    /// Loop adds the first stance again at 4 seconds, so the figure stands still from 3.6 until the
    /// clip restarts.
    /// </summary>
    public static readonly Clip LookAround = Motion.Loop(4f,
        (0f, Standing), (0.5f, Glance), (1.4f, Glance.Breathing()), (2.1f, Glance.Mirrored),
        (3.1f, Glance.Mirrored.Breathing()), (3.6f, Standing));

    public static readonly Clip Talk = Motion.Loop(2.6f,
        (0f, Explaining),
        (0.45f, Explaining with { RightArm = Arms.Offering.Moved(0.08f, 0.1f, 0.02f), Head = new(-5f, 4f, -4f) }),
        (0.8f, Explaining with { Head = new(5f, 0f, 0f) }),
        (1.4f, Standing.Breathing() with
        {
            BothArms = Arms.Offering.Moved(0.12f, 0.06f, -0.04f),
            Head = new(-4f, 0f, 6f),
        }),
        (2f, Explaining.Mirrored));

    public static readonly Clip HandsOnHips = Breathe(Proud);

    /// <summary>
    /// The depth runs from 0 to 2, so the chest never sinks below its resting bend. The hands
    /// tremble six times a cycle; baking caps this clip at 48 steps, which leaves eight for each
    /// tremble.
    /// </summary>
    public static readonly Clip HandsUp = Motion.Cycle(1.6f, angle => Standing.Breathing(1f + Sin(angle)) with
    {
        Shift = new(0f, -0.012f, 0f),
        BothArms = Arms.Surrender.Moved(0.005f * Sin(6f * angle), 0.015f * Sin(angle), 0f),
    });

    public static readonly Clip Cuffed = Breathe(Standing with
    {
        BothArms = Arms.BehindBack,
        Torso = new(8f, 0f, 0f),
        Head = new(8f, 0f, 0f),
    });

    /// <summary>
    /// The head turns from the chest, so its -12 against the torso's 8 leaves the face 4 degrees
    /// the other way. Five shivers share 32 baked steps, about six each; a much faster shiver would
    /// be lost between samples.
    /// </summary>
    public static readonly Clip Scared = Motion.Cycle(0.8f, angle => new Stance
    {
        Shift = new(0.006f * Sin(5f * angle), -0.09f, -0.05f), Hips = new(8f, 0f, 0f),
        Torso = new(-4f, 8f * Sin(angle), 0f),
        Head = new(2f, -12f * Sin(angle), 2f * Sin(5f * angle)),
        BothArms = Arms.Shielding.Moved(0.05f + 0.006f * Sin(5f * angle), -0.08f, 0f),
        BothLegs = new(0.15f, 0f, 0f, splay: -14f),
    });

    /// <summary>
    /// Feet stay where a stance puts them, so the jump must lift the legs (0.27) as well as the
    /// hips (0.24). The next key starts from Standing again, which puts the feet back on the ground
    /// for the landing.
    /// </summary>
    public static readonly Clip Cheer = Motion.Loop(0.8f,
        (0f, Coiled),
        (0.3f, Standing with
        {
            Shift = new(0f, 0.24f, 0f),
            Torso = new(-10f, 0f, 0f),
            Head = new(-8f, 0f, 0f),
            BothArms = Arms.Triumph,
            BothLegs = new(0.17f, 0.27f, -0.1f, 35f),
        }),
        (0.56f, Standing with { Shift = new(0f, -0.03f, 0f), BothArms = Arms.Triumph.Moved(0.04f, -0.12f, 0.04f) }));

    /// <summary>
    /// The fingers' sideways lean trails the wrist by 40 degrees of the cycle, about 0.07 seconds,
    /// so the hand flaps behind the arm.
    /// </summary>
    public static readonly Clip Wave = Motion.Cycle(0.6f, angle => Standing with
    {
        Torso = new(0f, 0f, 5f + Sin(angle)),
        Head = new(0f, 0f, 4f),
        RightArm = Arms.Surrender.Moved(0.03f + 0.07f * Sin(angle), -0.02f * Sin(angle), 0.04f) with
        {
            Fingers = new(0.15f + 0.5f * Sin(angle - 40f), 1f, 0f),
        },
    });

    public static readonly Clip Nod = HeadTurns(new(-7f, 0f, 0f), new(17f, 0f, 0f));

    public static readonly Clip ShakeHead = HeadTurns(new(4f, -26f, 0f), new(4f, 26f, 0f));

    /// <summary>
    /// The head set here replaces the one that Breathing tilted, so only the torso keeps the deep
    /// breath, leaning back 6 degrees.
    /// </summary>
    public static readonly Clip Shrug = Gesture(
        Standing with { BothArms = Arms.Offering.Moved(0f, -0.05f, 0f) },
        Standing.Breathing(2f) with
        {
            Head = new(0f, 0f, 12f),
            BothArms = Arms.Offering.Moved(0.16f, 0.14f, -0.08f) with { Fingers = new(1f, 0f, 0.3f) },
        });

    public static readonly Clip Salute = Gesture(
        Standing with { RightArm = Arms.Wide.Moved(-0.05f, 0.12f, 0.18f) },
        Standing.Breathing(2f) with { RightArm = Arms.Saluting });

    /// <summary>
    /// The torso winds 14 degrees to the right and then swings 14 to the left, bringing the right
    /// shoulder forward. The head turns by the opposite amount each time, which keeps the face to
    /// the front.
    /// </summary>
    public static readonly Clip Point = Gesture(
        Standing with
        {
            Torso = new(-4f, 14f, 0f),
            Head = new(0f, -14f, 0f),
            RightArm = Arms.Guard.Moved(0.14f, 0.1f, -0.08f),
        },
        Standing with
        {
            Torso = new(6f, -14f, 0f),
            Head = new(-4f, 14f, 0f),
            RightArm = Arms.Pointing.Moved(0.1f, 0.03f, -0.01f),
            LeftArm = Arms.OnHip,
        });

    public static readonly Clip ThumbUp = Gesture(
        Standing with { RightArm = Arms.Guard.Moved(0.1f, -0.15f, -0.1f) },
        Standing with
        {
            Head = new(0f, 0f, -7f),
            LeftArm = Arms.OnHip,
            RightArm = Arms.Forward.Moved(0.16f, -0.06f, -0.1f) with
            {
                Fingers = new(-0.3f, 0f, 1f),
                Shape = HandShape.ThumbUp,
            },
        });

    /// <summary>
    /// Both stances come from Kneeling, so the legs stay planted while the body rocks, 0.45 seconds
    /// each way.
    /// </summary>
    public static readonly Clip Beg = Motion.Loop(0.9f,
        Kneeling with { BothArms = Arms.Clasped, Head = new(-14f, 0f, 0f) },
        Kneeling with
        {
            BothArms = Arms.Clasped.Moved(0f, 0.04f, 0.07f),
            Torso = new(14f, 0f, 0f),
            Head = new(-20f, 0f, 5f),
        });

    /// <summary>
    /// The head and right arm replace those of Swaying, while the left arm and the body still sway.
    /// Cosine for the bow and sine for the tip roll the head round in a circle.
    /// </summary>
    public static readonly Clip Dazed = Motion.Cycle(1.6f, angle => Swaying(angle, 0.7f) with
    {
        RightArm = Arms.OnHead,
        Head = new(9f * Cos(angle - 60f), 0f, 9f * Sin(angle - 60f)),
    });

    public static readonly Clip DrunkSway = Motion.Cycle(3f, angle => Swaying(angle, 1.1f));

    public static readonly Clip Crouch = Breathe(Crouching);

    public static readonly Clip Sit = Breathe(Sitting);

    /// <inheritdoc cref="Riding"/>
    public static readonly Clip Ride = Breathe(Riding);

    /// <inheritdoc cref="Riding"/>
    public static readonly Clip Drive = Motion.Cycle(4f, angle => Driving.Breathing(Sin(2f * angle)) with
    {
        Head = new(0f, 5f * Sin(angle), 0f),
        LeftArm = Driving.LeftArm.Moved(0f, 0.02f * Sin(angle), 0f),
        RightArm = Driving.RightArm.Moved(0f, -0.02f * Sin(angle), 0f),
    });

    /// <summary>Idle comes first.</summary>
    public static IEnumerable<(string Name, Clip Clip)> All =>
        typeof(Clips).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(member => member.FieldType == typeof(Clip))
            .Select(member => (member.Name, (Clip)member.GetValue(null)!))
            .OrderBy(entry => entry.Name != nameof(Idle));

    /// <summary>
    /// The turns add up along the spine: 6, 16 and 40 degrees bring the face about 62 degrees to
    /// the right.
    /// </summary>
    private static Stance Glance => Standing with
    {
        Hips = new(0f, 6f, 0f),
        Torso = new(0f, 16f, 0f),
        Head = new(-3f, 40f, 0f),
    };

    /// <summary>
    /// The head undoes the torso's 6 degree turn, so the figure still faces its listener.
    /// </summary>
    private static Stance Explaining => Standing with
    {
        RightArm = Arms.Offering,
        Torso = new(2f, -6f, 0f),
        Head = new(0f, 6f, 0f),
    };

    /// <summary>
    /// The hips drop while the feet stay put, which bends the knees for the jump in Cheer.
    /// </summary>
    private static Stance Coiled => Standing with
    {
        Shift = new(0f, -0.14f, -0.04f),
        Torso = new(14f, 0f, 0f),
        Head = new(-10f, 0f, 0f),
        BothArms = Arms.Guard.Moved(0.14f, 0.02f, -0.04f),
    };

    /// <summary>Holds a stance, breathing.</summary>
    public static Clip Breathe(Stance stance) => Motion.Loop(2.8f, stance, stance.Breathing());

    /// <summary>Winds up, strikes a stance, holds it and stands easy again.</summary>
    public static Clip Gesture(Stance windUp, Stance held) =>
        Motion.Once((0f, Standing), (0.25f, windUp), (0.42f, Blend(windUp, held, 1.08f)), (0.55f, held), (1.2f, held),
            (1.4f, Blend(windUp, Standing, 0.3f)), (1.6f, Standing));

    /// <summary>
    /// Swings to the first turn, the second, the first again and then 0.7 of the second, so the
    /// movement dies away before Standing. For Nod the dips are 17 and then 11.9 degrees.
    /// </summary>
    private static Clip HeadTurns(Vector3 first, Vector3 second)
    {
        return Motion.Once((0f, Standing), (0.15f, Turned(first)), (0.35f, Turned(second)), (0.55f, Turned(first)),
            (0.75f, Turned(second * 0.7f)), (1f, Standing));

        // The torso joins in with 15 percent of the turn, which adds to the head's own: 26 degrees
        // becomes 29.9.
        static Stance Turned(Vector3 head) => Standing with { Head = head, Torso = head * 0.15f };
    }

    /// <summary>
    /// The torso tips against the hips to keep the weight balanced, and the head follows 30 to 50
    /// degrees late. At 5 seconds a cycle, 50 degrees is about 0.7 seconds.
    /// </summary>
    private static Stance Easy(float angle) => Standing with
    {
        Shift = new(0.018f * Sin(angle), -0.003f, 0f),
        Hips = new(0f, 0f, 2f * Sin(angle)),
        Torso = new(0f, 2f * Cos(angle), -3f * Sin(angle)),
        Head = new(0f, 3f * Sin(angle - 50f), 2.5f * Sin(angle - 30f)),
        BothArms = Arms.Hanging.Moved(0.006f * Sin(2f * angle), 0.004f, 0f),
    };

    /// <summary>
    /// The hips circle over planted feet, with the torso 50 degrees behind and the head 110, so the
    /// sway travels up the body. The amount scales the body but not the arms, whose opposite signs
    /// send one hand out as the other comes in.
    /// </summary>
    private static Stance Swaying(float angle, float amount) => new()
    {
        Shift = new(0.07f * amount * Sin(angle), -0.04f, 0.04f * amount * Cos(angle)),
        Torso = new Vector3(9f * Cos(angle - 50f), 8f * Sin(angle), -11f * Sin(angle - 50f)) * amount,
        Head = new Vector3(8f * Cos(angle - 110f), 0f, -12f * Sin(angle - 110f)) * amount,
        LeftArm = Arms.Hanging.Moved(0.06f - 0.06f * Sin(angle - 80f), 0.04f, 0.05f),
        RightArm = Arms.Hanging.Moved(0.06f + 0.06f * Sin(angle - 80f), 0.04f, 0.05f),
        BothLegs = new(0.18f, 0f, 0f, splay: -6f),
    };
}
