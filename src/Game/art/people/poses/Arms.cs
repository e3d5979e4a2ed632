/*
 * Holds ready-made arm poses, each written once for the right arm and used for either side. A pose
 * gives the wrist and what differs from ArmPose's defaults; where Fingers is left out, the hand
 * follows the forearm. Clips use these as they are or shift them with Moved, where positive x is
 * outwards for both arms. Gripping works from the held point instead, setting the wrist 0.095
 * behind it and 0.035 outwards.
 */
namespace SirenStreet.Art;

/// <summary>The usual places for an arm.</summary>
public static class Arms
{
    public static readonly ArmPose Hanging = new(0.315f, 0.768f, 0.04f)
    {
        Elbow = new(0.4f, 0f, -1f), Palm = new(-1f, 0f, -0.4f),
    };

    public static readonly ArmPose OnHip = new(0.3f, 0.9f, 0.03f)
    {
        Elbow = new(1f, 0f, -0.35f), Fingers = new(-0.8f, -0.6f, 0.1f), Palm = new(0.2f, -0.4f, -1f),
        Shape = HandShape.Fist,
    };

    public static readonly ArmPose Surrender = new(0.44f, 1.48f, 0.07f)
    {
        Elbow = new(1f, -0.8f, 0f), Palm = Vector3.Forward, Fingers = new(0.15f, 1f, 0f), Shape = HandShape.Open,
    };

    public static readonly ArmPose Triumph = new(0.42f, 1.6f, 0.08f)
    {
        Elbow = new(1f, -0.5f, 0f), Palm = new(-0.6f, 0f, 1f), Shape = HandShape.Fist,
    };

    /// <summary>
    /// The small x brings the wrists, one mirrored from the other, to 0.13 apart behind the back.
    /// </summary>
    public static readonly ArmPose BehindBack = new(0.065f, 0.86f, -0.21f)
    {
        Elbow = new(1f, 0f, -0.5f), Palm = Vector3.Back,
    };

    public static readonly ArmPose Guard = new(0.17f, 1.2f, 0.28f)
    {
        Elbow = new(0.4f, -1f, 0f), Shape = HandShape.Fist,
    };

    /// <summary>
    /// About 0.457 from the shoulder, just short of the arm's 0.46, so the elbow hardly bends.
    /// </summary>
    public static readonly ArmPose Forward = new(0.13f, 1.23f, 0.45f)
    {
        Elbow = new(0.7f, -1f, 0f), Shape = HandShape.Grip,
    };

    /// <summary>
    /// Must stay below Forward, since static fields are set in the order they are written. The
    /// wrist moves to x = 0.22, almost straight ahead of the shoulder at 0.205, and the elbow is
    /// kept from Forward.
    /// </summary>
    public static readonly ArmPose Pointing = Forward.Moved(0.09f, 0.03f, 0.01f) with
    {
        Palm = new(-0.6f, -1f, 0f),
        Shape = HandShape.Point,
    };

    public static readonly ArmPose Offering = new(0.31f, 1.02f, 0.25f)
    {
        Palm = new(-0.4f, 1f, 0f), Shape = HandShape.Open,
    };

    public static readonly ArmPose Wide = new(0.6f, 1.12f, 0.05f) { Palm = new(0f, -1f, 0.4f), Shape = HandShape.Open };

    public static readonly ArmPose Clasped = new(0.045f, 1.14f, 0.27f)
    {
        Elbow = new(0.7f, -1f, 0f), Fingers = new(-0.1f, 1f, 0.5f), Shape = new(0.1f, 0.1f, 0.3f),
    };

    public static readonly ArmPose Shielding = new(0.19f, 1.3f, 0.28f)
    {
        Elbow = new(0.6f, -1f, 0f), Palm = Vector3.Forward, Fingers = new(0f, 1f, 0f), Shape = HandShape.Open,
    };

    public static readonly ArmPose OnHead = new(0.3f, 1.56f, 0.07f)
    {
        Elbow = new(1f, -0.2f, 0.4f), Fingers = new(-0.2f, 1f, 0f),
    };

    public static readonly ArmPose Saluting = new(0.33f, 1.53f, 0.17f)
    {
        Elbow = new(1f, -0.3f, 0f), Fingers = new(-0.75f, 0.65f, 0.1f), Palm = new(-0.3f, -0.7f, 0.6f),
        Shape = new(0f, 0f, 0.3f),
    };

    /// <summary>
    /// Given for an upright figure like the rest, hence the height of 0.91; the wrist comes down
    /// with the chest when the figure sits.
    /// </summary>
    public static readonly ArmPose OnLap = new(0.17f, 0.91f, 0.2f)
    {
        Palm = Vector3.Down, Fingers = new(-0.2f, -0.2f, 1f),
    };

    /// <summary>An arm whose hand closes round a fixed point, such as a wheel's rim or a handlebar.</summary>
    public static ArmPose Gripping(Vector3 point) => new(point + new Vector3(0.035f, 0f, -0.095f))
    {
        Elbow = new(0.6f, -1f, 0f), Fingers = Vector3.Forward, Shape = HandShape.Grip, Anchored = 1f,
    };
}
