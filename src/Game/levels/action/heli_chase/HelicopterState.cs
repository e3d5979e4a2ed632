namespace SirenStreet.HelicopterLevel;

/// <summary>The helicopter chase plays in <see cref="None"/>; the first ending holds until the next reset.</summary>
public enum HelicopterState
{
    None,
    Win,
    Fail,
}
