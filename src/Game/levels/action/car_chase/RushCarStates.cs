namespace SirenStreet.RushLevel2;

/// <summary>The states and parameters of the car chase's animators.</summary>
public static class RushCarStates
{
    public const string Idle = "Idle";
    public const string WheelAnimation = "WheelAnimation";
    public const string Crash = "Crash";
    public const string Reset = "Reset";
}
