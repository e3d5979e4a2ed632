/*
 * Checks what NeedTables asks for before a mission may be played, at the edges of each kind of
 * need. Up to mission 25 the rank is half the mission number, rounded down: 5 gives 2 and 25 gives
 * 12. Past mission 38 the need stays at 10 diamonds, so any later number still gets an answer.
 */
namespace SirenStreet.Tests;

public sealed class MissionNeedsTests
{
    [Theory]
    [InlineData(0, NeedType.Rank, 0)]
    [InlineData(1, NeedType.Rank, 0)]
    [InlineData(5, NeedType.Rank, 2)]
    [InlineData(25, NeedType.Rank, 12)]
    [InlineData(26, NeedType.Gold, 100)]
    [InlineData(28, NeedType.Gold, 500)]
    [InlineData(29, NeedType.Diamond, 1)]
    [InlineData(38, NeedType.Diamond, 10)]
    [InlineData(39, NeedType.Diamond, 10)]
    [InlineData(500, NeedType.Diamond, 10)]
    public void Ranks_come_two_missions_apiece_then_gold_then_diamonds_to_the_end(int mission, NeedType type,
        int amount) => Assert.Equal(new MissionNeed(type, amount), NeedTables.For(NeedTables.Full, mission));

    /// <summary>
    /// An amount of -1 stands for no need, since 0 is a real amount in the full table.
    /// </summary>
    [Fact]
    public void The_free_table_asks_nothing_of_any_mission() =>
        Assert.All([0, 26, 40], mission => Assert.Equal(-1, NeedTables.For(NeedTables.Free, mission).amount));
}
