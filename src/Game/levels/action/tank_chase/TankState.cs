namespace SirenStreet.TankLevel;

/// <summary>The tank chase plays in <see cref="None"/>; the first ending holds until the next reset.</summary>
public enum TankState
{
    None,
    Win,
    Fail,
}
