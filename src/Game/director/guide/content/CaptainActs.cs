using static SirenStreet.Art.Stance;

namespace SirenStreet;

/// <summary>How the captain stands for each of his pictures. His left is the side of the bubble.</summary>
public static class CaptainActs
{
    private static readonly ArmPose Folded = new(-0.07f, 1.08f, 0.26f)
    {
        Elbow = new(1f, -0.6f, 0.6f), Fingers = new(-1f, 0.25f, -0.3f), Palm = Vector3.Back, Shape = HandShape.Fist,
    };

    private static readonly ArmPose Raised = new(0.42f, 1.36f, 0.2f)
    {
        Elbow = new(0.6f, -1f, 0f), Fingers = new(0.1f, 1f, 0f), Palm = Vector3.Forward, Shape = HandShape.Point,
    };

    private static readonly ArmPose OnChin = new(0.08f, 1.24f, 0.27f)
    {
        Elbow = new(0.5f, -1f, 0.3f), Fingers = new(-0.3f, 1f, 0f), Palm = Vector3.Back, Shape = HandShape.Pinch,
    };

    private static readonly Expression Grin = Expressions.Of(Mood.Smile);
    private static readonly Expression Stern = new() { Scowl = 0.6f, Droop = 0.3f, Quirk = 0.7f, Smile = -0.3f };

    private static readonly Stance Akimbo = Stances.Proud with { BothArms = Arms.OnHip };

    public static Act Of(CaptainPose pose) => pose switch
    {
        CaptainPose.Invest => new(
            Standing with
            {
                Torso = new(9f, 0f, 0f),
                Head = new(-9f, 0f, 5f),
                RightArm = Arms.BehindBack,
                LeftArm = Arms.Gripping(new(0.07f, 1.33f, 0.38f)),
            },
            new() { Quirk = -1f, Scowl = 0.4f, Squint = 0.2f, Open = 0.3f, Wide = -0.5f },
            CaptainProps.Magnifier, Side.Left),
        CaptainPose.FoldArms => new(
            Akimbo with { LeftArm = Folded, RightArm = Folded.Moved(0f, -0.09f, 0f), Head = new(-3f, 0f, -5f) },
            Stern),
        CaptainPose.FingerOk => new(
            Akimbo with
            {
                LeftArm = Arms.Gripping(new(0.38f, 1.22f, 0.32f)) with { Shape = HandShape.ThumbUp },
                Head = new(0f, 0f, 8f),
            },
            Grin with { Quirk = 1f, Teeth = 0.8f }),
        CaptainPose.Thinking => new(
            Standing with { LeftArm = OnChin, RightArm = Folded.Moved(0f, -0.1f, 0f), Head = new(-5f, 0f, -9f) },
            new() { Gaze = new(-0.8f, 0.9f), Quirk = 0.9f, BrowRaise = 0.5f, Smirk = 0.6f, Smile = -0.3f }),
        CaptainPose.TakePhoto => new(
            Standing with
            {
                BothArms = Arms.Gripping(new(0.17f, 1.24f, 0.35f)),
                Head = new(4f, 0f, 10f),
                BothLegs = new(0.17f, 0f, 0f),
            },
            Grin with { Quirk = -1f, Squint = 0.45f },
            CaptainProps.Camera),
        CaptainPose.CircleOk => new(
            Standing with
            {
                LeftArm = Raised with { Palm = new(1f, 0f, -0.2f), Shape = HandShape.Pinch with { Fingers = 0f } },
                Head = new(-6f, 0f, -8f),
                Torso = new(0f, 0f, -4f),
            },
            Expressions.Of(Mood.Joy) with { Open = 0.4f }),
        CaptainPose.Pointing => new(
            Akimbo with
            {
                LeftArm = Raised with { Wrist = new(0.37f, 1.17f, 0.2f), Fingers = new(1f, 0.3f, 0f) },
                Head = new(0f, -8f, 0f),
            },
            Grin with { Gaze = new(-0.8f, 0f) }),
        CaptainPose.Angry => new(
            Standing with
            {
                BothArms = Arms.Hanging.Moved(0.1f, 0.1f, 0.08f) with { Shape = HandShape.Fist },
                Torso = new(12f, 0f, 0f),
                Head = new(-8f, 0f, 0f),
                BothLegs = new(0.2f, 0f, 0f, splay: 20f),
            },
            Expressions.Of(Mood.Angry) with { Flush = 1f, Teeth = 1f }),
        CaptainPose.Victory => new(
            Standing with
            {
                BothArms = Arms.Triumph.Moved(0.05f, 0f, 0f),
                Head = new(-10f, 0f, 0f),
                Torso = new(-5f, 0f, 4f),
                LeftLeg = new(0.18f, 0.2f, 0.14f, pitch: 20f),
            },
            Expressions.Of(Mood.Joy)),
        CaptainPose.WithGun => new(
            Akimbo with
            {
                LeftArm = Raised with { Wrist = new(0.4f, 1.27f, 0.2f), Palm = Vector3.Back },
                BothLegs = new(0.18f, 0f, 0f),
            },
            Stern with { Smile = 0.3f, Smirk = 0.8f },
            Gun.MeshOf(GunLook.All[1]), Side.Left),
        CaptainPose.Pointing2 => new(
            Standing with { LeftArm = Raised.Moved(0.02f, 0.14f, -0.04f), RightArm = Arms.BehindBack },
            Grin with { BrowRaise = 1f, Open = 0.9f, Droop = -0.12f }),
        CaptainPose.Pointing3 => new(
            Akimbo with
            {
                LeftArm = Arms.Pointing with { Wrist = new(0.42f, 0.9f, 0.18f), Palm = Vector3.Back },
                Torso = new(5f, 0f, 6f),
                Head = new(8f, -10f, 0f),
            },
            Grin with { Gaze = new(-0.7f, -0.7f), Open = 0.3f }),
        CaptainPose.ChadFace => new(
            Akimbo with { Torso = new(-7f, -14f, 0f), Head = new(-9f, 12f, 6f), BothLegs = new(0.19f, 0f, 0f) },
            Expressions.Of(Mood.Sly) with { Gaze = new(0.5f, -0.2f), Open = 0.4f, Teeth = 1f },
            CaptainProps.Sparkles),
        CaptainPose.OnRadio => new(
            Akimbo with { LeftArm = Arms.Gripping(new(0.27f, 1.3f, 0.3f)), Head = new(3f, -10f, 7f) },
            new() { Open = 0.75f, Teeth = 0.3f, Scowl = 0.35f, Gaze = new(0.6f, 0f) },
            CaptainProps.Radio, Side.Left),
        CaptainPose.AngyrWithHand => new(
            Akimbo with
            {
                LeftArm = Raised.Moved(0f, 0.1f, 0f) with { Shape = HandShape.Fist, Palm = new(-0.5f, 0f, -1f) },
                Torso = new(6f, 0f, -5f),
                Head = new(-6f, 0f, 0f),
            },
            Expressions.Of(Mood.Angry) with { Open = 1f, Teeth = 0.3f, Flush = 0.6f }),
        _ => new(Standing with { RightArm = Arms.Saluting, Head = new(-3f, 0f, 0f) }, Grin),
    };

    /// <param name="Hand">Which hand holds the prop. With none, the prop is modelled in its place.</param>
    public sealed record Act(Stance Stance, Expression Face, Mesh? Prop = null, Side? Hand = null);
}
