namespace SirenStreet.BorderCarShooting;

/// <summary>One variant of the car shooting: its time of day and its cars, whose number is the level's total.</summary>
public sealed record LevelData(int levelID, bool isDayTime, CarData[] carProfiles);
