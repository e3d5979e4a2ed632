namespace SirenStreet.Levels.PullOver;

/// <summary>What the hands find on a driver. Everyone carries something, so a search always ends.</summary>
/// <param name="Pocket">Where it sits on the standing figure, from the feet.</param>
public sealed record CarriedItem(int Name, bool IsDangerous, ItemShape Shape, Vector3 Pocket);
