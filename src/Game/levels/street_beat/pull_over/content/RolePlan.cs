namespace SirenStreet.Levels.PullOver;

/// <summary>A role in a day's draw: who drives, how fast, and what he says when stopped.</summary>
/// <param name="Speeds">The lowest speed and one more than the highest.</param>
public sealed record RolePlan(string Name, int Driver, int Weight, int[] Speeds, int Line, bool IsRunner = false);
