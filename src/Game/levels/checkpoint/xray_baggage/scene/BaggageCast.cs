/*
 * Builds the animated people of the belt: Traveller turns a look into a figure with idles, a walk
 * and the losing side of four brawls, and Cop makes the officer with the winning side. The private
 * stances are the key poses, which Motion.Once strings together at times in seconds. The two clips
 * of a brawl share a state name, and the blows of one are timed against the reactions of the
 * other, so a change to one side needs a matching change to the other. Only the cop's clips raise
 * events, which the scene ties to sounds, camera shake and the charge.
 */
using static SirenStreet.Art.Stance;
using static SirenStreet.Art.Stances;

namespace SirenStreet.XrayBaggage;

/// <summary>
/// The travellers and the cop of the belt, with the four brawls. Each brawl is a pair of clips of one length,
/// the cop's and the traveller's, made to meet when the cop stands a short step in front of his man.
/// </summary>
internal static class BaggageCast
{
    /// <summary>
    /// These names link the events placed in the cop's clips to the handlers the scene attaches to
    /// his animator.
    /// </summary>
    public const string Charge = nameof(Charge), Punch = nameof(Punch), Shake = nameof(Shake), Cuff = nameof(Cuff);

    /// <summary>
    /// The traveller's base pose in a brawl. It must stay above the stances derived from it: static
    /// fields are set in textual order, so HitLeft and the others would otherwise read it before it
    /// is set.
    /// </summary>
    private static readonly Stance Startled = Standing with
    {
        Torso = new(-10f, 0f, 0f),
        Head = new(-12f, 0f, 0f),
        BothArms = Arms.Surrender.Moved(0.06f, -0.12f, 0.06f) with { Shape = HandShape.Open },
    };

    /// <summary>
    /// HitRight flips the signs of the second and third angles and keeps the backward tilt, so
    /// alternating the two reads as blows from both sides.
    /// </summary>
    private static readonly Stance HitLeft = Startled with { Head = new(-20f, -35f, 10f), Torso = new(-16f, -12f, 0f) };
    private static readonly Stance HitRight = Startled with { Head = new(-20f, 35f, -10f), Torso = new(-16f, 12f, 0f) };

    /// <summary>
    /// The Uppercut clip reuses this pose with a higher lift, 0.7 instead of 0.45.
    /// </summary>
    private static readonly Stance Airborne = new()
    {
        Shift = new(0f, 0.45f, -0.2f), Hips = new(-40f, 0f, 0f), Torso = new(-10f, 0f, 0f), Head = new(-25f, 0f, 0f),
        BothArms = Arms.Triumph with { Shape = HandShape.Open }, LeftLeg = new(0.14f, 0.3f, 0.3f, -30f),
        RightLeg = new(0.14f, 0.5f, 0.4f, -50f),
    };

    private static readonly Stance Wobbly = Startled with
    {
        Torso = new(0f, 0f, 14f),
        Head = new(10f, 0f, 24f),
        BothArms = Arms.Wide,
    };

    private static readonly Stance Cuffed = Kneeling with
    {
        Torso = new(16f, 0f, 0f),
        Head = new(20f, 0f, 0f),
        BothArms = Arms.BehindBack,
    };

    private static readonly Stance Jab = Fighting with
    {
        Shift = new(0f, -0.06f, 0.1f),
        Torso = new(10f, -24f, 0f),
        RightArm = new(0.2f, 1.4f, 0.62f) { Palm = Vector3.Down, Shape = HandShape.Fist },
    };

    private static readonly Stance Cross = Fighting with
    {
        Shift = new(0f, -0.06f, 0.1f),
        Torso = new(10f, 24f, 0f),
        LeftArm = new(0.2f, 1.4f, 0.62f) { Palm = Vector3.Down, Shape = HandShape.Fist },
    };

    private static readonly Stance SlapLeft = Standing with
    {
        Torso = new(4f, -20f, 0f),
        RightArm = new(0.05f, 1.45f, 0.55f) { Palm = Vector3.Left, Shape = HandShape.Open },
        LeftArm = Arms.OnHip,
    };

    /// <summary>
    /// Mirroring makes the left arm slap while the right rests on the hip. It reads SlapLeft and so
    /// must follow it.
    /// </summary>
    private static readonly Stance SlapRight = SlapLeft.Mirrored;

    private static readonly Stance Kick = Fighting with
    {
        Shift = new(0f, -0.02f, -0.06f),
        Hips = new(-20f, 0f, 0f),
        Torso = new(8f, 0f, 0f),
        RightLeg = new(0.08f, 0.75f, 0.78f, -60f),
        BothArms = Arms.Wide,
    };

    private static readonly Stance Uppercut = Standing with
    {
        Shift = new(0f, 0.05f, 0.12f),
        Torso = new(-14f, -10f, 0f),
        Head = new(-20f, 0f, 0f),
        RightArm = new(0.15f, 1.85f, 0.4f) { Palm = Vector3.Back, Shape = HandShape.Fist },
        LeftArm = Arms.Guard,
    };

    private static readonly Stance Pinning = Crouching with
    {
        Shift = new(0f, -0.3f, 0.1f),
        BothArms = Arms.Forward.Moved(0f, -0.25f, 0.15f) with { Shape = HandShape.Open },
    };

    public static Person Traveller(Look look)
    {
        // In Brutal the cop's Jab, Cross and Kick at 0.8, 1.2 and 1.9 s are answered by HitLeft,
        // HitRight and Airborne at 0.9, 1.3 and 2.1 s. Each brawl gives its final pose twice, so
        // the man stays down, or cuffed, until the cop's clip ends at the same second.
        Person person = People.Make(look, Mood.Smile)
            .Acting("Idle", Clips.Idle, Mood.Neutral)
            .Acting("Walk", Clips.Walk, Mood.Smile)
            .Acting("Happy Idle", Clips.Cheer, Mood.Joy)
            .Acting("Sad Idle", Clips.Scared, Mood.Nervous)
            .Acting("Brutal", Motion.Once(
                (0f, Startled), (0.8f, Startled), (0.9f, HitLeft), (1.2f, Startled), (1.3f, HitRight),
                (1.9f, Startled), (2.1f, Airborne), (2.6f, OnBack), (4f, OnBack)), Mood.Dazed)
            .Acting("Hell", Motion.Once(
                [(0f, Startled), .. Slapped(0.8f, 7), (3.3f, Wobbly), (3.9f, Wobbly.Mirrored), (4.5f, Wobbly),
                    (4.7f, Startled), (5.1f, OnFront), (6f, OnFront)]), Mood.Dazed)
            .Acting("Shackle", Motion.Once(
                (0f, Startled), (0.85f, Startled), (1f, HitLeft), (1.5f, Cuffed), (4.5f, Cuffed)), Mood.Sad)
            .Acting("Uppercut", Motion.Once(
                (0f, Startled), (0.95f, Startled), (1.2f, Airborne with { Shift = new(0f, 0.7f, -0.1f) }),
                (1.7f, OnBack), (2.7f, OnBack)), Mood.Dazed);
        person.Animator.StartingIn("Idle");
        return person;
    }

    public static Person Cop()
    {
        // Event times are matched to the keys by hand: in Brutal, Punch sits on Jab, Cross and
        // Kick, so moving a key means moving its event. In Shackle, Cuff comes at 1.8 s, after the
        // traveller has reached Cuffed at 1.5 s.
        Person cop = People.Officer(3, Mood.Angry)
            .Acting("Idle", Clips.HandsOnHips, Mood.Smile)
            .Acting("Brutal", Motion.Once(
                    (0f, Fighting), (0.6f, Fighting), (0.8f, Jab), (1f, Fighting), (1.2f, Cross), (1.5f, Fighting),
                    (1.9f, Kick), (2.4f, Fighting), (3f, Proud), (4f, Proud))
                .Event(0f, Charge).Event(0.8f, Punch).Event(1.2f, Punch).Event(1.9f, Punch).Event(1.9f, Shake),
                Mood.Angry)
            .Acting("Hell", Slapping(Motion.Once(
                [(0f, Fighting), .. Slaps(0.8f, 7), (3.3f, Proud), (4.3f, Proud), (4.6f, Jab), (6f, Proud)])),
                Mood.Angry)
            .Acting("Shackle", Motion.Once(
                    (0f, Fighting), (0.7f, Fighting), (0.95f, Pinning), (4.5f, Pinning))
                .Event(0f, Charge).Event(1f, Punch).Event(1f, Shake).Event(1.8f, Cuff), Mood.Angry)
            .Acting("Uppercut", Motion.Once(
                    (0f, Fighting), (0.7f, Crouching), (1f, Uppercut), (1.6f, Uppercut), (2.7f, Proud))
                .Event(0f, Charge).Event(1f, Punch).Event(1f, Shake), Mood.Angry);
        cop.Animator.StartingIn("Idle");
        return cop;
    }

    // A slap each 0.3 s, the head snapping one way and then the other.
    private static IEnumerable<(float, Stance)> Slapped(float from, int count) => Enumerable.Range(0, count)
        .Select(i => (from + 0.3f * i + 0.1f, i % 2 == 0 ? HitLeft : HitRight));

    /// <summary>
    /// Two keys a slap: back to Standing, then the slap 0.1 s later, at the moment Slapped turns
    /// the head. From 0.8 with a count of 7, the slaps land at 0.9, 1.2 and so on to 2.7 s. Without
    /// the Standing key one slap would blend straight into the next.
    /// </summary>
    private static IEnumerable<(float, Stance)> Slaps(float from, int count) => Enumerable.Range(0, count)
        .SelectMany(i => (IEnumerable<(float, Stance)>)
            [(from + 0.3f * i, Standing), (from + 0.3f * i + 0.1f, i % 2 == 0 ? SlapLeft : SlapRight)]);

    /// <summary>
    /// Adds the events of Hell. The 7, 0.9 and 0.3 repeat the times that Slaps(0.8f, 7) yields, so
    /// they must change together; Punch and Shake at 4.6 s belong to the closing Jab.
    /// </summary>
    private static Clip Slapping(Clip clip) => Enumerable.Range(0, 7)
        .Aggregate(clip.Event(0f, Charge).Event(4.6f, Punch).Event(4.6f, Shake),
            (slaps, i) => slaps.Event(0.9f + 0.3f * i, Punch));
}
