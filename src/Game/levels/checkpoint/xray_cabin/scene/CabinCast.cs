namespace SirenStreet;

/// <summary>The passengers of the body scanner, each ready to walk, raise his hands, panic and fight.</summary>
internal static class CabinCast
{
    // A passenger covers a place in the queue, a metre, in one second.
    private const float QueueSpeed = 1.05f;

    // And the way out, about two metres, in under two.
    private const float LeaveSpeed = 1.05f;

    /// <summary>
    /// The scanner's eye is in front of him, and he leaves facing it: his hands are cuffed in front of him, where it
    /// can see the cuffs, rather than behind his back.
    /// </summary>
    private static readonly Vector3 CuffedWrists = new(0f, 0.95f, 0.3f);

    private static readonly ArmPose CuffedArm = new(0.1f, CuffedWrists.Y, CuffedWrists.Z + 0.01f)
    {
        Elbow = new(0.6f, -1f, -0.3f), Palm = Vector3.Left, Fingers = new(0f, -0.3f, 1f), Shape = HandShape.Fist,
    };

    private static readonly Clip CuffedWalk = Gait.Shuffle.ToClip((stance, _) => stance with
    {
        BothArms = CuffedArm,
        Torso = stance.Torso with { X = 8f },
        Head = stance.Head with { X = 10f },
    });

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
            .Acting("kelepce", CuffedWalk, Mood.Sad, speed: Gait.Shuffle.RateFor(LeaveSpeed))
            .Acting("bump", Clips.Flinch, Mood.Shocked, then: "kelepce")
            .Animator.StartingIn("idle");
        SceneObject knife = SuspectActs.Arm(figure, hitManager);
        // Wrists are posed in the standing figure's space and then carried by the chest, so the cuffs ride on it.
        SceneObject chest = figure[Bone.Chest];
        SceneObject cuffs = new Model(Mesh.Of(PoliceGear.Handcuffs)).Under(chest)
            .At(CuffedWrists - chest.Position).Hidden().Object;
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
