/*
 * Checks two rules of the bomb missions: which level a mission number leads to, and how many
 * seconds it allows.
 */
using SirenStreet.BombDefuseLevel;

namespace SirenStreet.Tests;

public sealed class BombLevelsTests
{
    [Fact]
    public void MissionsPastTheListLoopOverTheLaterLevels()
    {
        // Missions 0 to 11 play their own level. The loop then starts again at level 5 with
        // mission 24, cutting its second round after 9.
        int[] picks = [.. Enumerable.Range(0, 61).Select(mission => RopeLevelManager.LevelOf(mission, 12, 5))];

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 5, 6, 7, 8, 9, 10, 11, 5, 6, 7, 8, 9, 5], picks[..25]);
        Assert.All(picks[12..], level => Assert.InRange(level, 5, BombLevels.All.Length - 1));
    }

    [Theory]
    [InlineData(8, 40f)]
    [InlineData(10, 40f)]
    [InlineData(11, 11f)]
    [InlineData(60, 60f)]
    public void TenSecondsOrLessMeansForty(int defuseTime, float seconds) =>
        Assert.Equal(seconds, RopeGameManager.TimeFor(defuseTime));
}
