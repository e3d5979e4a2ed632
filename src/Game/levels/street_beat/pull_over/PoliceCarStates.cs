namespace SirenStreet.Levels.PullOver;

/// <summary>The states of the police car's animator: standing, and pulling in with a lurch.</summary>
public static class PoliceCarStates
{
    public const string Idle = "Idle", WheelAnimation = "WheelAnimation";
}
