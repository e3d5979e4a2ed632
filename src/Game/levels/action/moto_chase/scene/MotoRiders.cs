using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>Riders on their bikes: seated, hands held on the grips, and made to fly off as ragdolls.</summary>
internal static class MotoRiders
{
    private const string Riding = "Riding";

    public static MotoRider Seat(Person figure, SceneObject saddle, SceneObject handlebar, Mood mood)
    {
        figure.Acting(Riding, Clips.Ride, mood).Animator.StartingIn(Riding);
        foreach (Side side in Enum.GetValues<Side>())
        {
            TwoBoneIk arm = figure.AddArmIk(side);
            var grip = new SceneObject($"{side} grip").At(MotoBike.Grips with { X = MotoBike.Grips.X * (int)side })
                .Under(handlebar);
            arm.Target = grip;
        }

        RagdollController ragdoll = figure.AddRagdoll();
        figure.Object.Under(saddle);
        return new SceneObject("Rider").With(new MotoRider { figure = figure, ragdoll = ragdoll, reelParent = saddle })
            .Under(saddle).Get<MotoRider>();
    }

    /// <summary>The officer's right leg, which kicks, held to a peg that the kick moves.</summary>
    public static (SceneObject Target, SceneObject Hint) KickingLeg(Person figure, SceneObject lean)
    {
        TwoBoneIk leg = figure.AddLegIk(Side.Right);
        var peg = new SceneObject("Kick target").At(0.28f, 0.25f, 0.1f).Under(lean);
        var hint = new SceneObject("Kick hint").At(0.35f, 0.7f, 0.6f).Under(lean);
        leg.Target = peg;
        leg.Hint = hint;
        return (peg, hint);
    }
}
