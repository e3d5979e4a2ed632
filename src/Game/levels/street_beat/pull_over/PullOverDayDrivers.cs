namespace SirenStreet.Levels.PullOver;

/// <summary>The roles of one day, in draw order.</summary>
public sealed record PullOverDayDrivers(string name, Driver[] drivers)
{
    public Driver[] GetDrivers => drivers;
}
