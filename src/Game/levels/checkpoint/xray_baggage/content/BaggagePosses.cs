namespace SirenStreet.XrayBaggage;

/// <summary>
/// How a bag is carried: [0] the hand holding it, [1] the hand lifting it; where it sits in the hand, and how it
/// lies on the belt.
/// </summary>
public sealed record BaggagePosses(
    string name, RigPosses[] rigPos, Vector3 startPos, Vector3 startRot, Vector3 targetRot);
