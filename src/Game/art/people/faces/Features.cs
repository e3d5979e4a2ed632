namespace SirenStreet.Art;

/// <summary>Where the features lie, seen from the front and measured from the middle of the head.</summary>
internal static class Features
{
    public const float MouthHeight = -0.112f;
    public const float MouthHalfWidth = 0.061f;

    // Features are layers of paint, each this far off the skull.
    public const float MouthLift = 0.0055f;
    public const float IrisLift = 0.0045f;
    public const float BrowLift = 0.011f;

    public static readonly Vector2 Eye = new(0.092f, 0.002f);
    public static readonly Vector2 EyeRadii = new(0.052f, 0.06f);
    public static readonly Vector2 Brow = new(0.094f, 0.092f);
    public static readonly Vector2 Cheek = new(0.155f, -0.095f);
    public static readonly Vector2 Temple = new(0.175f, 0.06f);

    /// <summary>The mouth is bound open, since a strip with no height would have no triangles.</summary>
    public static float BoundDrop(Bone row) => row switch
    {
        Bone.Teeth => 0.01f,
        Bone.Tongue => 0.02f,
        Bone.LowerLip => 0.03f,
        _ => 0f,
    };

    public static Vector3 RestOf(Bone bone)
    {
        if (bone == Bone.Sweat)
            return Skull.Plain.Front(Temple, 0.03f);
        if (bone >= Bone.LeftMouthCorner)
            return OnMouth(-BoundDrop(bone));

        Side side = (bone - Bone.LeftIris) % 2 == 0 ? Side.Left : Side.Right;
        Vector3 right = (side == Side.Left ? bone : bone - 1) switch
        {
            Bone.LeftBrow => Skull.Plain.Front(Brow),
            Bone.LeftCheek or Bone.LeftFlush => Skull.Plain.Front(Cheek),
            _ => Skull.Plain.Front(Eye),
        };
        return right.On(side);
    }

    public static Vector3 OnMouth(float rise) => Skull.Plain.Front(new Vector2(0f, MouthHeight + rise), MouthLift);
}
