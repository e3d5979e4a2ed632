namespace SirenStreet;

/// <param name="Cost">In diamonds: about one won level's worth for each.</param>
public sealed record CasePlan(CaseKind Kind, int Cost, int Story);
