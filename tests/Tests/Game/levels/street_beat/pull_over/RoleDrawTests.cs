/*
 * Checks the weighted draw of driver roles and the choice of the day. ResetController picks the
 * day from the counter and adds up the weights, and GetRandomDriverRole then draws from that
 * total, so the reset must come first. Shares are measured over many draws.
 */
using SirenStreet.Levels.PullOver;

namespace SirenStreet.Tests;

public sealed class RoleDrawTests : EngineTest
{
    private const int Draws = 4000;

    /// <summary>
    /// The weights are 1 and 3. A forced reset with the first role used totals 3, but the walk
    /// still passes that role's weight of 1, so it gets 1 in 3. With both used the total is 0 and
    /// the walk stops at the first role each time.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4, 0.25f)]
    [InlineData(true, false, 3, 1f / 3f)]
    [InlineData(true, true, 0, 1f)]
    public void ForcedDrawsLeaveUsedRolesOutOfTheTotalButNotOutOfTheWalk(
        bool forced, bool secondUsed, int total, float firstShare)
    {
        (RoleDistributor roles, Driver first, Driver second) = Day(1, 3);
        first.isSelectedPreviously = true;
        second.isSelectedPreviously = secondUsed;
        roles.ResetController(5, forced);

        Assert.Equal(total, roles.totalWeight);
        // An unforced reset clears the used marks; a forced one keeps them.
        Assert.Equal(forced, first.isSelectedPreviously);
        int firsts = Enumerable.Range(0, Draws).Count(_ => roles.GetRandomDriverRole() == first);
        // With 4000 draws the standard deviation is below 0.01, so a margin of 0.04 hardly ever
        // fails by chance.
        Assert.InRange(firsts / (float)Draws, firstShare - 0.04f, firstShare + 0.04f);
    }

    [Fact]
    public void ARoleOfNoWeightIsNeverDrawn()
    {
        (RoleDistributor roles, Driver nobody, _) = Day(0, 2);
        roles.ResetController(0, isForced: false);
        Assert.DoesNotContain(nobody, Enumerable.Range(0, 200).Select(_ => roles.GetRandomDriverRole()));
    }

    [Fact]
    public void TheDayComesFromTheCounterRoundTheWeek()
    {
        (RoleDistributor roles, _, _) = Day(1, 1);
        var other = new Driver { character = null!, speeds = [30, 40], weight = 1 };
        roles.dayDrivers = [roles.dayDrivers[0], new PullOverDayDrivers("Other", [other])];
        // With two days, counter 3 gives index 1 and counter 4 gives index 0.
        roles.ResetController(3, isForced: false);
        Assert.Equal(other, roles.GetRandomDriverRole());
        roles.ResetController(4, isForced: false);
        Assert.NotEqual(other, roles.GetRandomDriverRole());
    }

    private static (RoleDistributor Roles, Driver First, Driver Second) Day(int firstWeight, int secondWeight)
    {
        var first = new Driver { character = null!, speeds = [30, 40], weight = firstWeight };
        var second = new Driver { character = null!, speeds = [60, 70], weight = secondWeight };
        return (new RoleDistributor { dayDrivers = [new PullOverDayDrivers("Day", [first, second])] }, first, second);
    }
}
