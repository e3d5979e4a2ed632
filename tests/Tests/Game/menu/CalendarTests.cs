/*
 * Checks what the daily calendar pays out on the way home from a level. The test sets the day and
 * the owned items before launch, replaces the seven rewards, moves the clock on by a day and loses
 * a level, then compares the currencies with what they were before.
 */
using SirenStreet.Playtest;
using static SirenStreet.DailyReward.RewardType;

namespace SirenStreet.Tests;

public sealed class CalendarTests : PlayedTest
{
    private const int SkinPair = 11;

    /// <summary>
    /// Days count from 0, so 6 is the last. There a tank, or a pair already owned, turns into 500
    /// gold, while currencies pay their amount of 10. On day 2 the same officer gives only a free
    /// use.
    /// </summary>
    [Theory]
    [InlineData(6, Tank, false, 500, 0)]
    [InlineData(6, Ironwarden, true, 500, 0)]
    [InlineData(6, Diamond, false, 0, 10)]
    [InlineData(6, Gold, false, 10, 0)]
    [InlineData(2, Ironwarden, false, 0, 0)]
    public void TheLastDayPaysItsCurrencyOrTheOfficerAndCarElseGoldAndOtherDaysGiveAFreeUse(
        int day, DailyReward.RewardType type, bool ownsPair, int gold, int diamonds)
    {
        DataModel.DailyRewardWillGivenRewardID.Value = day;
        DataModel.DailyRewardTimer.Value = Player.Run.Clock.Now;
        DataModel.InventoryStates[0, SkinPair] = DataModel.InventoryStates[2, SkinPair] = ownsPair;
        TinyLevel level = Launch(levelsPassed: 3);
        GameManager.instance.DailyRewards =
            [.. Enumerable.Range(0, 7).Select(slot => slot == day ? new DailyReward(type, 10) : new(Spike, 1))];
        (int goldBefore, int diamondsBefore) = (DataModel.GoldCount, DataModel.DiamondCount);

        // The next day's calendar waits on the way back from a level.
        Player.Run.Clock.Now += TimeSpan.FromDays(1);
        EndWith(level.LoseButton);
        GoHome();

        // After the last day the counter stands at 7; it does not wrap to 0 here.
        Assert.Equal(day + 1, DataModel.DailyRewardWillGivenRewardID.Value);
        Assert.Equal((goldBefore + gold, diamondsBefore + diamonds),
            (DataModel.GoldCount.Value, DataModel.DiamondCount.Value));
        if (day < 6)
            Assert.True(GameManager.instance.GetButtonState(type));

        // Tomorrow's day glows at once; the last day of the week never does.
        DailyAttendanceUIObject[] slots = DailyAttendanceController.instance.slots;
        // After day 2 slot 3 glows; after day 6 the next would be 7, so none does.
        Assert.Equal([.. Enumerable.Range(0, 6).Select(slot => slot == day + 1)],
            slots.Take(6).Select(slot => slot.glowAnimation!.Active).ToArray());
        Assert.Equal(ownsPair || (day == 6 && type == Ironwarden), DataModel.InventoryStates[2, SkinPair]);
    }
}
