namespace SirenStreet.Art;

/// <summary>Each right-hand bone follows its left-hand twin.</summary>
public enum DogBone
{
    Hips,
    Neck,
    Head,
    Jaw,
    Tail,
    LeftEar,
    RightEar,
    LeftForeleg,
    RightForeleg,
    LeftHindLeg,
    RightHindLeg,
}
