using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>Riders on their bikes: seated, hands held on the grips, and made to fly off as ragdolls.</summary>
internal static class MotoRiders
{
    private const string Riding = "Riding";

    // Crouched over the tank, looking up the road, with the feet on the pegs.
    private static readonly Vector3 OnPeg = MotoBike.Footpeg - MotoBike.Seat + new Vector3(0f, 0.03f, 0f);
    private static readonly Clip Ride = Clips.Breathe(Stances.Riding with
    {
        Torso = new(24f, 0f, 0f),
        Head = new(-20f, 0f, 0f),
        BothLegs = new(OnPeg, 0f, 10f),
    });

    public static MotoRider Seat(Person figure, SceneObject saddle, SceneObject handlebar, Mood mood)
    {
        Mount(figure, saddle, handlebar, mood);
        RagdollController ragdoll = figure.AddRagdoll();
        return new SceneObject("Rider").With(new MotoRider { figure = figure, ragdoll = ragdoll, reelParent = saddle })
            .Under(saddle).Get<MotoRider>();
    }

    /// <summary>Sits the figure in the saddle, riding, with its hands held on the grips.</summary>
    public static Person Mount(Person figure, SceneObject saddle, SceneObject handlebar, Mood mood)
    {
        figure.Acting(Riding, Ride, mood).Animator.StartingIn(Riding);
        foreach (Side side in Enum.GetValues<Side>())
        {
            TwoBoneIk arm = figure.AddArmIk(side);
            var grip = new SceneObject($"{side} grip").At(MotoBike.Grips with { X = MotoBike.Grips.X * (int)side })
                .Under(handlebar);
            arm.Target = grip;
        }

        figure.Object.Under(saddle);
        return figure;
    }

    /// <summary>The officer's right leg, which kicks, held to a peg that the kick moves.</summary>
    public static (SceneObject Target, SceneObject Hint) KickingLeg(Person figure, SceneObject lean)
    {
        TwoBoneIk leg = figure.AddLegIk(Side.Right);
        var peg = new SceneObject("Kick target").At(MotoBike.Footpeg + new Vector3(0f, 0.03f, 0f)).Under(lean);
        var hint = new SceneObject("Kick hint").At(0.4f, 0.8f, 0.5f).Under(lean);
        leg.Target = peg;
        leg.Hint = hint;
        return (peg, hint);
    }
}
