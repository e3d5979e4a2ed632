namespace SirenStreet;

/// <summary>The passengers of the body scanner, each ready to walk, raise his hands, panic and fight.</summary>
internal static class CabinCast
{
    // A passenger covers a place in the queue, a metre, in one second.
    private const float QueueSpeed = 1.05f;

    // And the way out, about two metres, in under two.
    private const float LeaveSpeed = 1.05f;

    /// <summary>Where the cuffs sit on the right hand, with the arms behind the back.</summary>
    private static readonly Vector3 CuffsInHand = new(0f, 0.05f, 0f);

    // Arms out and body flat, from take-off to the moment he lands against the passenger.
    private static readonly Clip DiveClip = Motion.Once(
        (0f, Stances.Fighting),
        (0.12f, Stances.Fighting with
        {
            Hips = new(60f, 0f, 0f),
            Torso = new(-10f, 0f, 0f),
            Head = new(-35f, 0f, 0f),
            BothArms = Arms.Forward with { Shape = HandShape.Open },
            BothLegs = new(0.12f, 0.3f, -0.5f, 70f),
        }));

    public static Passenger Make(PassengerPlan plan, ResisterHitManager hitManager)
    {
        Person figure = People.Make(plan.Look);
        figure.Acting("idle", Clips.Idle, Mood.Neutral)
            .Acting("walk", Clips.Walk, Mood.Smile, speed: Gait.Walk.RateFor(QueueSpeed))
            .Acting("elkaldir", Clips.HandsUp, Mood.Nervous)
            .Acting("scare", Clips.Scared, Mood.Shocked)
            .Acting("kelepce", Clips.CuffedWalk, Mood.Sad, speed: Gait.Shuffle.RateFor(LeaveSpeed))
            .Acting("bump", Clips.Flinch, Mood.Shocked, then: "kelepce")
            .Animator.StartingIn("idle");
        SceneObject knife = SuspectActs.Arm(figure, hitManager);
        SceneObject cuffs = new Model(Mesh.Of(PoliceGear.Handcuffs)).Under(figure[Bone.RightHand])
            .At(CuffsInHand).Hidden().Object;
        if (plan.Wanted is { } wanted)
            figure.Object.Add(new XrayKabinWanted { wantedPerson = wanted });
        return new Passenger(figure, knife, cuffs);
    }

    public static Person Escort()
    {
        Person cop = AirportCops.Cop(skin: 3)
            .Acting("Sprint", Clips.Run, Mood.Angry)
            .Acting("Dive", DiveClip, Mood.Angry)
            .Acting("March", Clips.Walk, Mood.Smile, speed: Gait.Walk.RateFor(LeaveSpeed));
        cop.Object.Hide();
        return cop;
    }

    internal sealed record Passenger(Person Figure, SceneObject Knife, SceneObject Cuffs);
}
