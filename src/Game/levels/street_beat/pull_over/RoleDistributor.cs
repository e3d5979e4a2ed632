namespace SirenStreet.Levels.PullOver;

/// <summary>Draws the role of every car that enters the road, by weight, from the day that a counter picks.</summary>
public sealed class RoleDistributor : Component
{
    public required PullOverDayDrivers[] dayDrivers;
    public int currentDay;
    public int totalWeight;

    private PullOverDayDrivers Day => dayDrivers[currentDay % dayDrivers.Length];

    /// <param name="isForced">
    /// For the second driver of a level: the roles stopped before keep their mark and are left out of the total.
    /// </param>
    public void ResetController(int _currentDay, bool isForced)
    {
        currentDay = _currentDay;
        totalWeight = 0;
        foreach (Driver driver in Day.drivers)
        {
            if (!isForced)
                driver.isSelectedPreviously = false;
            if (!isForced || !driver.isSelectedPreviously)
                totalWeight += driver.weight;
        }
    }

    /// <summary>
    /// The walk covers every role, used ones too, so in forced mode the early roles come up more often and a used
    /// one can still be drawn; the traffic queue draws again when it is.
    /// </summary>
    public Driver? GetRandomDriverRole()
    {
        int r = totalWeight > 0 ? Chance.Range(1, totalWeight + 1) : 1;
        int sum = 0;
        foreach (Driver driver in Day.drivers)
        {
            sum += driver.weight;
            if (sum >= r && driver.weight > 0)
                return driver;
        }

        return null;
    }
}
