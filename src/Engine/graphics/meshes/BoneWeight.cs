namespace SirenStreet.Engine;

/// <summary>The bones that move a vertex: one alone, or two with the second having a share of 0 to 1.</summary>
public readonly record struct BoneWeight(int Bone, int SecondBone = 0, float SecondShare = 0f);
