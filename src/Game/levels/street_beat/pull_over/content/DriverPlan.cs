namespace SirenStreet.Levels.PullOver;

/// <summary>One figure who may sit behind the wheel, with the facts that the stop is about.</summary>
/// <param name="Drunkness">0 sober, 1 drunk, 2 drugged.</param>
/// <param name="ShouldSearched">Carries something that the search finds and that is worth an arrest.</param>
public sealed record DriverPlan(
    string Name,
    Look Look,
    float Drunkness,
    bool ShouldSearched,
    CarriedItem Item,
    PullOverFaceAnimStates Face = PullOverFaceAnimStates.Idle)
{
    public bool IsWeedUser { get; init; }
    public bool IsWanted { get; init; }
    public WantedPersonEnum WantedPersonID { get; init; }
}
