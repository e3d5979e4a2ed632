namespace SirenStreet;

/// <summary>An arm's constraint to copy. Its object's first child is the target and its second the hint.</summary>
public sealed record DravoBone(DravoRigSetter.Side side, TwoBoneIk twoBonePattern);
