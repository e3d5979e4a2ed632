namespace SirenStreet;

/// <summary>A crime as it is written: its name and summary, its cases in play order and its gifts.</summary>
public sealed record CrimePlan(int Name, int Summary, CasePlan[] Cases, CrimeFinishGifts[] Gifts);
