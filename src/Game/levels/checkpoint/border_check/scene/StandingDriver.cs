namespace SirenStreet;

/// <summary>A driver who has had to get out, and awaits the verdict beside his car.</summary>
internal sealed record StandingDriver(Person Figure, SceneObject Knife)
{
    /// <summary>In front of him, where the camera can see the cuffs.</summary>
    public static readonly Vector3 CuffedWrists = new(0f, 0.93f, 0.27f);

    // He covers the way to the patrol car in seven seconds.
    private const float WalkSpeed = 0.47f;

    public static StandingDriver Make(Look look, ResisterHitManager hitManager)
    {
        Person figure = People.Make(look);
        figure.Acting("Waiting", Clips.HandsUp, Mood.Nervous)
            .Acting("happy", Clips.Cheer, Mood.Joy)
            .Acting("sadwalk", Clips.SadWalk, Mood.Sad, speed: Gait.Trudge.RateFor(WalkSpeed))
            .Animator.StartingIn("Waiting");

        foreach (Side side in Enum.GetValues<Side>())
        {
            SceneObject wrist = figure.AddArmIk(side).Target!;
            wrist.Position = CuffedWrists + new Vector3(0.1f * (int)side, 0f, 0.02f);
            wrist.Rotation = Rigging.HandFacing(new Vector3(0f, -0.3f, 1f), Vector3.Left * (int)side, side);
        }

        return new StandingDriver(figure, SuspectActs.Arm(figure, hitManager));
    }
}
