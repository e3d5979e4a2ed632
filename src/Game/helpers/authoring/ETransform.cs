namespace SirenStreet.LomarHelper;

/// <summary>A named placement, with the rotation as Euler angles.</summary>
public sealed record ETransform(string name, bool isLocal, int listIndex, Vector3 pos, Vector3 rot, Vector3 sca);
