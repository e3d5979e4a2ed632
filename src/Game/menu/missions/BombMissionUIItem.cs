namespace SirenStreet;

/// <summary>A row of the bomb squad's ladder.</summary>
public sealed class BombMissionUIItem : MissionRow;
