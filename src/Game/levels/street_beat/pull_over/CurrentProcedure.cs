namespace SirenStreet.Levels.PullOver;

/// <summary>Which test of the stop is running.</summary>
public enum CurrentProcedure
{
    None = 0,
    DizzyMeter = 1,
    HandSearching = 2,
}
