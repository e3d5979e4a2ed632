namespace SirenStreet.MotoLevel;

/// <summary>The motorbike chase waits for a tap, plays in <see cref="Play"/>, and then holds its ending.</summary>
public enum MotoState
{
    Wait,
    Play,
    Win,
    Fail,
}
