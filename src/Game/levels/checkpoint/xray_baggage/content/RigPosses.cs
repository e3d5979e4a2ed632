namespace SirenStreet.XrayBaggage;

/// <summary>A pose of the right hand's target, in the figure's own space.</summary>
public sealed record RigPosses(string name, Vector3 pos, Vector3 rot);
