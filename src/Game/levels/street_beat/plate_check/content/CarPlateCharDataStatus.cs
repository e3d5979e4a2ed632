namespace SirenStreet;

/// <summary>What a driver in the plate check deserves: to go on, or to be stopped.</summary>
public enum CarPlateCharDataStatus
{
    SAFE = 0,
    Orange = 1,
    Red = 2,
}
