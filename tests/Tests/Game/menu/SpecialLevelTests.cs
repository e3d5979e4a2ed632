/*
 * Checks the daily action: when a new day frees it, which level it gives and what its countdown
 * reads. The tests set the simulated clock and the stored values in DataModel, then ask a new
 * DailyActionController, so no scene or waiting is needed.
 */
namespace SirenStreet.Tests;

public sealed class SpecialLevelTests : EngineTest
{
    [Theory]
    [InlineData(2026, 3, 1, false)]
    [InlineData(2027, 3, 1, false)]
    [InlineData(2027, 2, 1, true)]
    [InlineData(2027, 3, 3, true)]
    public void ANewDayIsAnotherDayOfTheMonthOrMonthWhateverTheYear(int year, int month, int day, bool isNew)
    {
        // Today is 1 March 2027. The same day and month in 2026 is not new, while 1 February and 3
        // March of 2027 both are.
        SimulatedClock.Now = new DateTime(2027, 3, 1, 9, 0, 0);
        var special = new DailyActionController();
        DataModel.IsDailyActionTaken.Value = true;
        DataModel.DailyActionTookTime.Value = new DateTime(year, month, day, 0, 30, 0);
        int position = DataModel.CurrentActionDayLevel;

        special.CheckTimeToNewDay();

        Assert.Equal(isNew, special.IsFreeToday);
        Assert.Equal(position + (isNew ? 1 : 0), DataModel.CurrentActionDayLevel.Value);
    }

    [Fact]
    public void TheOrderComesFromACommaListAndTheCountdownRunsToMidnight()
    {
        var special = new DailyActionController();
        special.Init("5,x,7");
        // The unreadable "x" gives 0 and keeps its place, so day 2 still finds the 7.
        Assert.Equal([5, 0, 7], Enumerable.Range(0, 3).Select(day =>
        {
            DataModel.CurrentActionDayLevel.Value = day;
            return special.GetLevelIndex();
        }));

        // A number that names no level would start nothing; the built-in order's entry stands in for it.
        var builtIn = new DailyActionController();
        // MainLevels is itself one past the last valid index, so days 0 and 1 expect the built-in
        // entry, marked null below.
        special.Init($"{LevelCatalogue.MainLevels},-1,2");
        foreach ((int day, int? level) in (ReadOnlySpan<(int, int?)>)[(0, null), (1, null), (2, 2)])
        {
            DataModel.CurrentActionDayLevel.Value = day;
            Assert.Equal(level ?? builtIn.GetLevelIndex(), special.GetLevelIndex());
        }

        SimulatedClock.Now = new DateTime(2027, 3, 1, 16, 54, 51);
        // From 16:54:51 to midnight is 7 h 5 min 9 s, padded to two digits each.
        Assert.Equal("07:05:09", DailyActionController.UntilMidnight());
    }
}
