namespace SirenStreet.RushLevel2;

/// <summary>The car chase waits for a tap, plays in <see cref="Play"/>, and then holds its ending.</summary>
public enum RushLevelEnum
{
    Wait,
    Play,
    Finished,
    Failed,
}
