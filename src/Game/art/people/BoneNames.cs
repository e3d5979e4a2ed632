namespace SirenStreet.Art;

/// <summary>
/// The objects in a figure that levels look up by name. Other bones are named after their <see cref="Bone"/>.
/// </summary>
public static class BoneNames
{
    public const string Hips = "mixamorig:Hips";
    public const string Head = "mixamorig:Head";
    public const string LeftArm = "mixamorig:LeftArm";
    public const string LeftForearm = "mixamorig:LeftForeArm";
    public const string LeftHand = "mixamorig:LeftHand";
    public const string RightArm = "mixamorig:RightArm";
    public const string RightForearm = "mixamorig:RightForeArm";
    public const string RightHand = "mixamorig:RightHand";
    public const string Face = "FinalHead";
    public const string Tongue = "Tongue";

    private static readonly string[] All = [.. Enum.GetValues<Bone>().Select(Choose)];

    public static string Of(Bone bone) => All[(int)bone];

    /// <summary>The IK target that leads a bone.</summary>
    public static string TargetOf(Bone bone) => $"Rig {Of(bone)}_target";

    private static string Choose(Bone bone) => bone switch
    {
        Bone.Hips => Hips,
        Bone.Head => Head,
        Bone.LeftArm => LeftArm,
        Bone.LeftForearm => LeftForearm,
        Bone.LeftHand => LeftHand,
        Bone.RightArm => RightArm,
        Bone.RightForearm => RightForearm,
        Bone.RightHand => RightHand,
        Bone.Face => Face,
        Bone.Tongue => Tongue,
        _ => bone.ToString(),
    };
}
