namespace SirenStreet;

/// <summary>A row of the rescue team's ladder.</summary>
public sealed class ShooterMissionUIItem : MissionRow;
