namespace SirenStreet;

/// <summary>A driver in a level's table: which figure, his plate, status, line and record rows.</summary>
public sealed record PlateDriverPlan(int Figure, string Plate, CarPlateCharDataStatus Status, int Talk, int[] Rows);
