/*
 * Checks the scoring rule and the hand-written layouts of the street beat and ticket levels. It
 * needs no engine, since it calls static functions and reads static data. The layout tests walk
 * through all entries, so a new street or passer-by that breaks a rule fails here before anyone
 * plays it.
 */
using SirenStreet.Beatwalk;
using SirenStreet.CarTicket;

namespace SirenStreet.Tests;

public sealed class StreetBeatTests
{
    /// <summary>
    /// The score is not a plain share of right slots: with three, the first mistake costs about
    /// 0.37 and the second about 0.52. A single right slot still gives the full 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true, true }, 1f)]
    [InlineData(new[] { true, true, false }, 0.6316667f)]
    [InlineData(new[] { true, false, false }, 0.1133333f)]
    [InlineData(new[] { false, false, false }, 0f)]
    [InlineData(new[] { true }, 1f)]
    public void DecisionsAddUpToTheScore(bool[] slots, float score) =>
        Assert.Equal(score, StreetCop_UIManager.ScoreOf(slots), 4);

    [Fact]
    public void ObstacleLanesRepeatOneOrderOfAllThree()
    {
        // The order is random, so one try could pass by luck.
        for (int play = 0; play < 20; play++)
        {
            int[] lanes = RandomizedRunRoadManager.GenerateRandomArray(2, 7);

            Assert.Equal([0, 1, 2], lanes[..3].Order());
            Assert.Equal(lanes[..3], lanes[3..6]);
            // The seventh lane opens a third round, so it equals the first.
            Assert.Equal(lanes[0], lanes[6]);
        }
    }

    [Fact]
    public void EveryLayoutIsPlayable()
    {
        Assert.All(BeatLayouts.All, layout =>
        {
            Assert.InRange(layout.People.Length, 3, 4);
            Assert.True(layout.People.Count(who => who.IsVip || who.IsRemaining) <= 1);
            // Only the last person in a layout may run.
            Assert.All(layout.People[..^1], who => Assert.False(who.IsRunner));
            Assert.All(layout.People, who =>
            {
                Assert.NotEqual(DialogSelectionType.None, who.Steps[^1].Replies[0].Kind);
                Assert.NotEqual(DialogSelectionType.None, who.Steps[^1].Replies[1].Kind);
                Assert.True(!who.CanBeSearched || who.Item is not null, $"{who.Name} has empty pockets");
            });
        });
        Assert.False(BeatLayouts.All[0].People[^1].IsRunner);
    }

    [Fact]
    public void EveryStreetOfCarsShowsItsOffences()
    {
        ParkedCar[] cars = [.. TicketLayouts.All.SelectMany(layout => layout)];

        Assert.All(TicketLayouts.All, layout =>
        {
            Assert.InRange(layout.Length, 3, 4);
            Assert.True(layout.Count(car => car.IsVip) <= 1);
            Assert.Contains(layout, car => car.MustBeTowed);
        });
        Assert.All(cars, car => Assert.Equal(car.MustBeTowed, car.Lines.Any(ParkedCar.IsRed)));
        // The share is taken over all streets together, so 20 cars would need 5 to 9 drivers.
        Assert.InRange(cars.Count(car => car.Driver is not null) / (float)cars.Length, 0.25f, 0.45f);
    }
}
