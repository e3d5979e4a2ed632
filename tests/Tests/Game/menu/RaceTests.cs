namespace SirenStreet.Tests;

public sealed class RaceTests
{
    private const int Day = 86400;

    [Fact]
    public void BudgetsFollowThePaceClassesAndNoBotFinishesAfterTheRace()
    {
        int[] profile = RaceEventDataModel.BotCharacters.Value[0];
        int[] budgets = RaceSchedule.Budgets(profile, 15, Day);
        Assert.Equal([40, 40, 40, 40, 40, 40, 40, 40, 120, 120, 120, 5760, 5760, 5760, 5760], budgets);

        var dice = new Dice(7);
        int[] aims = RaceSchedule.Draw(budgets, Day, dice.Range);
        foreach ((int step, int budget) in budgets.Index())
        {
            int took = aims[step] - (step == 0 ? 0 : aims[step - 1]);
            Assert.InRange(took, (int)(0.66f * budget), budget);
        }

        int[] capped = RaceSchedule.Draw([400, 400, 400], 1000, (_, most) => most);
        Assert.Equal([400, 800, 1000], capped);
    }

    [Fact]
    public void PlacesGoByLevelsAndEqualsKeepTheirLaneOrder() =>
        Assert.Equal([1, 3, 0, 4, 2], RaceSchedule.Places([2, 5, 0, 5, 1]));

    [Theory]
    [InlineData(Day + 3600 + 5, "1d 1h 5s")]
    [InlineData(61, "1m 1s")]
    [InlineData(0, "0s")]
    public void TheTimeLeftLeavesOutEmptyDaysHoursAndMinutes(int seconds, string shown) =>
        Assert.Equal(shown, RaceCountdown.Format(seconds));
}
