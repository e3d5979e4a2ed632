using static SirenStreet.Art.Stance;

namespace SirenStreet.Beatwalk;

/// <summary>The moves of the beat and of the chase, made from the kit's clips and stances.</summary>
internal static class BeatClips
{
    /// <summary>The names of the three paired fights, which the second officer and the arrested both play.</summary>
    public static readonly string[] FightNames = ["Fight tackle", "Fight trip", "Fight grab"];

    private static readonly Stance Crouched = Standing with
    {
        Shift = new(0f, -0.28f, 0f),
        Torso = new(30f, 0f, 0f),
        BothArms = Arms.Guard,
        BothLegs = new(0.2f, 0f, 0.12f),
    };

    private static readonly Stance Tucked = Standing with
    {
        Shift = new(0f, 0.55f, 0.2f),
        Torso = new(18f, 0f, 0f),
        BothArms = Arms.Wide,
        LeftLeg = new(0.14f, 0.4f, 0.2f, 30f),
        RightLeg = new(0.14f, 0.3f, -0.15f, 20f),
    };

    public static readonly Clip Jump = Motion.Once((0f, Crouched), (0.18f, Tucked), (0.42f, Tucked), (0.6f, Crouched));

    public static readonly Clip DodgeLeft = Sidestep(-1f);
    public static readonly Clip DodgeRight = Sidestep(1f);

    public static readonly Clip Leap = Motion.Once(
    [
        (0f, Crouched),
        (0.2f, Standing with
        {
            Shift = new(0f, 0.3f, 0.6f), Hips = new(60f, 0f, 0f), BothArms = Arms.Forward,
            BothLegs = new(0.14f, 0.5f, -0.5f, 60f),
        }),
        (0.55f, Stances.OnFront),
        (1.2f, Stances.OnFront),
    ]);

    public static readonly Clip InTheCart = Motion.Still(Stances.Sitting with { BothArms = Arms.Surrender });

    // Both hands into the suspect's back, with a step in behind them.
    private static readonly Clip Shove = Motion.Once(
        (0f, Stances.Fighting),
        (0.22f, Stances.Fighting with { Shift = new(0f, -0.08f, -0.1f), BothArms = Arms.Guard.Moved(0f, 0f, -0.1f) }),
        (0.34f, Standing with
        {
            Shift = new(0f, -0.06f, 0.2f),
            Torso = new(20f, 0f, 0f),
            BothArms = Arms.Forward,
            LeftLeg = new(0.115f, 0f, 0.25f),
        }),
        (0.9f, Standing with
        {
            Shift = new(0f, -0.03f, 0.14f),
            Torso = new(10f, 0f, 0f),
            BothArms = Arms.Forward.Moved(0f, -0.06f, -0.12f),
            LeftLeg = new(0.115f, 0f, 0.25f),
        }),
        (1.4f, Standing with { LeftLeg = new(0.115f, 0f, 0.25f) }));

    // Takes the suspect by the shoulders from behind, holds on while they squirm, and lets go.
    private static readonly Clip Grab = Motion.Once(
        (0f, Standing),
        (0.25f, Standing with
        {
            Shift = new(0f, -0.04f, 0.1f),
            Torso = new(12f, 0f, 0f),
            BothArms = Arms.Forward.Moved(0.07f, 0.08f, 0.1f),
        }),
        (0.7f, Standing with
        {
            Shift = new(-0.03f, -0.05f, 0.08f),
            Torso = new(10f, 0f, 4f),
            BothArms = Arms.Forward.Moved(0.07f, 0.06f, 0.06f),
        }),
        (1.2f, Standing with
        {
            Shift = new(0.03f, -0.05f, 0.1f),
            Torso = new(12f, 0f, -4f),
            BothArms = Arms.Forward.Moved(0.07f, 0.08f, 0.08f),
        }),
        (1.8f, Standing));

    /// <summary>
    /// The second officer's half of each fight, then the suspect's. He comes up behind, facing the way they face: a
    /// shove and a kick to the backs of the knees put them on their front, and a grab makes them flinch.
    /// </summary>
    public static readonly Clip[] CopFights = [Shove, Clips.Kick, Grab];

    public static readonly Clip[] SuspectFights = [Clips.FallForward, Clips.FallForward, Clips.Flinch];

    private static Clip Sidestep(float side) => Motion.Once(
        (0f, Standing with { BothArms = Arms.Guard }),
        (0.2f, Standing with
        {
            Shift = new(0.55f * side, -0.1f, 0.1f),
            Torso = new(8f, 0f, -22f * side),
            BothArms = Arms.Wide,
            BothLegs = new(0.3f, 0f, 0f),
        }),
        (0.5f, Standing with { BothArms = Arms.Guard }));

    /// <summary>Gives a figure every state that the beat and the chase play on it.</summary>
    public static Person Learn(this Person person, bool isOfficer)
    {
        person.Animator.State("Run", Clips.Run, speedParameter: "RunSpeed")
            .State("Jump", Jump, then: "Run")
            .State("DodgeLeft", DodgeLeft, then: "Run")
            .State("DodgeRight", DodgeRight, then: "Run")
            .State("Jogging Stumble", Clips.Stumble, then: "Run");
        person.Acting("Catch", isOfficer ? Leap : Clips.FallForward, isOfficer ? Mood.Angry : Mood.Dazed);
        if (isOfficer)
        {
            person.Animator.State("Walk", Clips.Walk, speedParameter: "Multiplayer_Walk");
            foreach ((int i, Clip clip) in CopFights.Index())
                person.Acting(FightNames[i], clip, Mood.Angry, then: "Idle");
            return person;
        }

        person.Acting("Talk", Clips.Talk, Mood.Smile)
            .Acting("Search", Clips.HandsUp, Mood.Nervous)
            .Acting("HandCuffPose", Clips.Cuffed, Mood.Sad)
            .Acting("scare", Clips.Scared, Mood.Shocked)
            .Acting("Wave", Clips.Wave, Mood.Joy, then: "Idle")
            .Acting("T-Pose@FallToCart", InTheCart, Mood.Sad);
        foreach ((int i, Clip clip) in SuspectFights.Index())
            person.Acting(FightNames[i], clip, Mood.Dazed);
        return person;
    }
}
