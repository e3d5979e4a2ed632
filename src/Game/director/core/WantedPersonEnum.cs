namespace SirenStreet;

/// <summary>The wanted persons, named for the level in which each turns up. The values index the save.</summary>
public enum WantedPersonEnum
{
    Level_ReadPlate_Korvendal,
    Level_Xray_HapMan,
    LevelStreetCop_Tamsovik,
    LevelStreetCop_Bodyguard,
    LevelPullOver_Regularman,
    LevelStreetCop_lsdMan,
    LevelStreetCop_Thief,
    Xray_Brannoch,
    LevelStreetCop_Vorlig,
}
