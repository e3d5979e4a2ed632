/*
 * Checks the race's timetable for bots, the order of the lanes, the countdown text and the rivals'
 * pictures, all by direct calls without a running game. A bot's profile becomes a budget in
 * seconds for each level, and Draw turns the budgets into finishing times.
 */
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

        // A fixed seed makes the same draws on each run.
        var dice = new Dice(7);
        int[] aims = RaceSchedule.Draw(budgets, Day, dice.Range);
        foreach ((int step, int budget) in budgets.Index())
        {
            // Aims are running totals, so the time for one level is the difference from the aim
            // before. It lies between 66% of the budget and all of it: 26 to 40 seconds for a
            // budget of 40.
            int took = aims[step] - (step == 0 ? 0 : aims[step - 1]);
            Assert.InRange(took, (int)(0.66f * budget), budget);
        }

        // Taking the most each time would give 400, 800 and 1200; the last is held at the race's
        // length of 1000.
        int[] capped = RaceSchedule.Draw([400, 400, 400], 1000, (_, most) => most);
        Assert.Equal([400, 800, 1000], capped);
    }

    /// <summary>
    /// The result lists lanes from first to last, not a place for each lane: lanes 1 and 3 tie on 5
    /// levels and keep their order, then come lanes 0, 4 and 2.
    /// </summary>
    [Fact]
    public void PlacesGoByLevelsAndEqualsKeepTheirLaneOrder() =>
        Assert.Equal([1, 3, 0, 4, 2], RaceSchedule.Places([2, 5, 0, 5, 1]));

    [Theory]
    [InlineData(Day + 3600 + 5, "1d 1h 5s")]
    [InlineData(61, "1m 1s")]
    [InlineData(0, "0s")]
    public void TheTimeLeftLeavesOutEmptyDaysHoursAndMinutes(int seconds, string shown) =>
        Assert.Equal(shown, RaceCountdown.Format(seconds));

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 4, 3)]
    [InlineData(2, 2, 5)]
    [InlineData(7, 0, 44)]
    public void RivalsWearFourFacesNeverThePlayersAndNewOnesNextRace(int race, int you, int yourPicture)
    {
        const int Lanes = 5;
        int[] Faces(int r) =>
            [.. Enumerable.Range(0, Lanes).Select(lane => RaceFaces.Picture(r, lane, you, yourPicture, Lanes))];

        int[] faces = Faces(race);
        Assert.Equal(yourPicture, faces[you]);
        // The player's number may be beyond the count of pictures, so it is wrapped before
        // comparing; a rival with the wrapped number would wear the same face.
        int own = yourPicture % Avatars.PictureCount;
        int[] rivals = [.. faces.Where((_, lane) => lane != you)];
        Assert.Equal(Lanes - 1, rivals.Distinct().Count());
        Assert.All(rivals, face => Assert.InRange(face, 0, Avatars.PictureCount - 1));
        Assert.DoesNotContain(own, rivals);
        // Order counts here: the same four faces in other lanes would pass as a new line-up.
        Assert.NotEqual(rivals, Faces(race + 1).Where((_, lane) => lane != you));
    }
}
