namespace SirenStreet.Art;

/// <summary>How far each part of a hand is curled: 0 is flat and 1 is tight.</summary>
public readonly record struct HandShape(float Fingers, float Index, float Thumb)
{
    public static readonly HandShape Open = new(0f, -0.08f, -0.2f);
    public static readonly HandShape Relaxed = new(0.3f, 0.18f, 0.3f);
    public static readonly HandShape Fist = new(1f, 1f, 1f);
    public static readonly HandShape Grip = new(0.75f, 0.7f, 0.8f);
    public static readonly HandShape Point = new(1f, 0f, 0.9f);
    public static readonly HandShape Pinch = new(0.15f, 0.62f, 0.72f);
    public static readonly HandShape ThumbUp = new(1f, 1f, -0.5f);

    /// <summary>The local rotation of one of a figure's finger bones, named by its left twin.</summary>
    internal Quaternion TurnOf(Bone bone, Side side) => bone switch
    {
        Bone.LeftFingers or Bone.LeftFingerTips => Quaternion.Euler(0f, 0f, -88f * Fingers * (int)side),
        Bone.LeftIndex or Bone.LeftIndexTip => Quaternion.Euler(0f, 0f, -88f * Index * (int)side),
        _ => Quaternion.Euler(24f * Thumb + 40f * MathF.Min(0f, Thumb), -62f * MathF.Max(0f, Thumb) * (int)side, 0f),
    };
}
