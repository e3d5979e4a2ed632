/*
 * Turns a handful of body poses into named acts for the people of the airport. The stances are key
 * poses, which Motion.Once, Motion.Loop and Leap place at times in seconds to make clips.
 * TakesTheFall adds a traveller's acts to the person it is given, while Cop makes a new officer
 * with his own set. Acts lead to one another by name, so a renamed act needs the same change in
 * each "then" that points to it.
 */
using static SirenStreet.Art.Stance;
using static SirenStreet.Art.Stances;

namespace SirenStreet;

/// <summary>
/// The airport's cops, who leap, kick and knee, and what a traveller does on the receiving end. A traveller
/// given <see cref="TakesTheFall"/> knows "LookAround", "Slipping" and "Dying".
/// </summary>
internal static class AirportCops
{
    /// <summary>
    /// Slipping ends in this pose and Dying starts from it.
    /// </summary>
    private static readonly Stance Startled = Standing with
    {
        Shift = new(0f, 0.02f, -0.04f),
        Torso = new(-12f, 0f, 0f),
        Head = new(-14f, 0f, 0f),
        BothArms = Arms.Surrender.Moved(0.08f, -0.1f, 0.05f) with { Shape = HandShape.Open },
    };

    private static readonly Stance Tackling = new()
    {
        Shift = new(0f, 0.15f, 0.1f), Hips = new(72f, 0f, 0f), Torso = new(-8f, 0f, 0f), Head = new(-40f, 0f, 0f),
        BothArms = Arms.Forward.Moved(0.02f, 0.2f, 0.25f) with { Shape = HandShape.Open },
        BothLegs = new(0.12f, 0.35f, -0.55f, 85f),
    };

    private static readonly Stance Kicking = new()
    {
        Shift = new(0f, 0.2f, -0.05f), Hips = new(-30f, 0f, 0f), Torso = new(10f, 0f, 0f), Head = new(16f, 0f, 0f),
        BothArms = Arms.Wide.Moved(-0.1f, -0.05f, -0.1f), LeftLeg = new(0.14f, 0.3f, -0.1f, 70f),
        RightLeg = new(0.06f, 0.8f, 0.9f, -65f),
    };

    private static readonly Stance Kneeing = new()
    {
        Shift = new(0f, 0.25f, 0.05f), Hips = new(10f, 0f, 0f), Torso = new(12f, 0f, 0f), Head = new(-10f, 0f, 0f),
        BothArms = Arms.Triumph.Moved(0f, -0.1f, 0.1f) with { Shape = HandShape.Fist },
        LeftLeg = new(0.13f, 0.1f, -0.25f, 40f), RightLeg = new(0.1f, 0.62f, 0.42f, 30f),
    };

    private static readonly Stance Tucked = Crouching with
    {
        Shift = new(0f, -0.45f, 0f),
        Hips = new(40f, 0f, 0f),
        BothArms = Arms.Shielding,
    };

    /// <summary>
    /// Drop loops between this and a copy that differs only in the head's pitch, -25 against -10.
    /// </summary>
    private static readonly Stance Plummeting = Standing with
    {
        BothArms = Arms.Triumph with { Shape = HandShape.Open },
        BothLegs = new(0.1f, 0.12f, 0.05f, 20f),
        Head = new(-25f, 0f, 0f),
    };

    /// <summary>
    /// Slipping and Dying both hand over to "Fallen", so it has to be added here as well. Dying
    /// replaces the whole torso turn: the pitch goes from -12 to 20 and the third angle from 0 to
    /// 14.
    /// </summary>
    public static Person TakesTheFall(this Person person) => person
        .Acting("LookAround", Clips.Dazed, Mood.Dazed)
        .Acting("Slipping", Motion.Once((0f, Standing), (0.35f, Startled)), Mood.Shocked, then: "Fallen")
        .Acting("Fallen", Clips.Fall, Mood.Dazed)
        .Acting("Dying", Motion.Once((0f, Startled), (0.5f, Startled with { Torso = new(20f, 0f, 14f) })),
            Mood.Dazed, then: "Fallen");

    public static Person Cop(int skin)
    {
        // Leap scales its poses to the length: at 1.28 s the knee crouches at 0.19 s, strikes at
        // 0.58 s and holds until "Proud". "Stand To Roll" opens in the pose that ends the flying
        // kick, so it can follow on without a jump.
        Person cop = People.Officer(skin, Mood.Angry)
            .Acting("Idle", Clips.Guard, Mood.Angry)
            .Acting("JumpRight", Leap(Tackling), Mood.Angry, then: "Sprawled")
            .Acting("JumpLeft", Leap(Tackling), Mood.Angry, then: "Sprawled")
            .Acting("Sprawled", Clips.Fall, Mood.Dazed)
            .Acting("PoliceFlyingKick", Leap(Kicking, seconds: 0.5f), Mood.Angry)
            .Acting("Stand To Roll", Motion.Once((0f, Kicking), (0.3f, Tucked), (0.75f, Stances.Crouching)),
                Mood.Joy)
            .Acting("FlyingKnee", Leap(Kneeing, seconds: 1.28f), Mood.Angry, then: "Proud")
            .Acting("Proud", Clips.HandsOnHips, Mood.Smile)
            .Acting("Drop", Motion.Loop(0.3f, Plummeting, Plummeting with { Head = new(-10f, 0f, 0f) }), Mood.Joy);
        cop.Animator.StartingIn("Idle");
        return cop;
    }

    // Crouches, springs, and holds the blow from the moment of contact.
    private static Clip Leap(Stance blow, float seconds = 1f) => Motion.Once(
        (0f, Fighting), (seconds * 0.15f, Crouching), (seconds * 0.45f, blow), (seconds, blow));
}
