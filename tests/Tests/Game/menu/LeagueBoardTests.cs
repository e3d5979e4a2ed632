/*
 * Checks the arithmetic and the saved text of the league board without starting the game. Boards,
 * rises and rivals' scores are drawn at random, so those tests repeat the draw and assert ranges
 * instead of exact values. Places count from zero throughout, with 0 as first place.
 */
namespace SirenStreet.Tests;

public sealed class LeagueBoardTests
{
    /// <summary>
    /// The season of 30 hours is longer than one day, which the countdown test relies on.
    /// </summary>
    private static readonly League Small =
        new("Test", Texts.LeagueRookie, 8, 1, 150, TimeSpan.FromHours(30), 100, Icons.Trophy);

    [Fact]
    public void ANewBoardFallsFromNearTheTopByOneToFourAndNeverBelowOne()
    {
        for (int made = 0; made < 50; made++)
        {
            // With maxXP at 40 the top score lies from 36 to 40. Each row is at least 1 below the
            // one above it, so no two rows tie. The floor of one is checked separately below, on
            // the unchanged league.
            LeadItemScore[] board = LeagueBoard.Make(Small with { maxXP = 40 }, Nicknames.All);
            Assert.Equal(LeagueBoard.Rows, board.Length);
            Assert.InRange(board[0].xp, 36, 40);
            foreach ((LeadItemScore above, LeadItemScore below) in board.Zip(board.Skip(1)))
                Assert.InRange(above.xp - below.xp, 1, 4);

            Assert.All(LeagueBoard.Make(Small, Nicknames.All), entry => Assert.True(entry.xp >= 1));
        }
    }

    [Fact]
    public void TheFileReadsBackWhatWasWritten()
    {
        LeadItemScore[] board = LeagueBoard.Make(Small, Nicknames.All);
        string text = LeagueBoard.Write(board);
        // A record is frame, avatar, name, place and XP, each closed by a hash. Commas stand
        // between records only, so there is none at the end. The written place is 1 for the first
        // row, although places count from zero elsewhere.
        Assert.StartsWith($"{board[0].frameIndex}#{board[0].avatarIndex}#{board[0].nickName}#1#{board[0].xp}#,", text);
        Assert.DoesNotContain("#,,", text);
        Assert.False(text.EndsWith(','));
        Assert.Equal(board, LeagueBoard.Read(text));
    }

    /// <summary>
    /// Besides null and empty text, one record on its own and one that breaks off before its
    /// closing hash are refused. The answer is null, never a shorter board.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("3#5#Cut#2#417#")]
    [InlineData("3#5#Garbled#2#4")]
    public void AMissingCutOrGarbledFileIsNoBoard(string? text) => Assert.Null(LeagueBoard.Read(text));

    [Fact]
    public void ABoardWithOneBadRecordIsNoBoard()
    {
        string[] records = LeagueBoard.Write(LeagueBoard.Make(Small, Nicknames.All)).Split(',');
        // Only the first field of one record is spoiled, so that it is no number; the other
        // records stay good, and still nothing of the board is kept.
        records[7] = "x#5#Name#2#417#";
        Assert.Null(LeagueBoard.Read(string.Join(',', records)));
    }

    /// <summary>
    /// The range shrinks with the score: 90 to 109 at full marks becomes 45 to 54 at half, and
    /// nothing at zero.
    /// </summary>
    [Theory]
    [InlineData(1f, 90, 109)]
    [InlineData(0.5f, 45, 54)]
    [InlineData(0f, 0, 0)]
    public void AWinClimbsAboutAHundredPlacesAtFullMarks(float score, int least, int most)
    {
        for (int climb = 0; climb < 200; climb++)
        {
            Assert.InRange(LeagueBoard.Rise(score), least, most);
        }
    }

    /// <summary>
    /// The rise is taken off the place and the result held at 0: 50 less 49 leaves 1, while 50 less
    /// 60 would be -10 and gives 0.
    /// </summary>
    [Theory]
    [InlineData(50, 60, 0)]
    [InlineData(50, 49, 1)]
    [InlineData(0, 100, 0)]
    [InlineData(144, 0, 144)]
    public void AClimbStopsAtFirstPlace(int place, int rise, int after) =>
        Assert.Equal(after, LeagueBoard.After(place, rise));

    /// <summary>
    /// While the season runs, only place 0 of these cases is paid. Once it is over, 100 is the last
    /// place that is.
    /// </summary>
    [Theory]
    [InlineData(100, true, true)]
    [InlineData(101, true, false)]
    [InlineData(0, false, true)]
    [InlineData(5, false, false)]
    public void TheSeasonPaysTheTopHundredAndFirstPlaceAtOnce(int place, bool over, bool paid) =>
        Assert.Equal(paid, LeagueBoard.IsPaid(place, over));

    [Fact]
    public void TheCountdownDropsWholeDaysAndStopsAtZero()
    {
        var start = new DateTime(2027, 3, 1, 9, 0, 0);
        // At the start 30 hours are left, one day and 6 hours, and Hours holds the 6. After 31
        // hours the difference would be minus one hour, which must come out as zero.
        Assert.Equal(6, LeagueBoard.Remaining(start, Small.season, start).Hours);
        Assert.Equal(TimeSpan.Zero, LeagueBoard.Remaining(start, Small.season, start.AddHours(31)));
    }

    /// <summary>
    /// Up to place 10 the list starts at first place and the row equals the place. From 11 on it
    /// starts five places above the player, who stays in row 5. First and row add up to the place
    /// in each case: 139 + 5 = 144.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 0, 10)]
    [InlineData(11, 6, 5)]
    [InlineData(15, 10, 5)]
    [InlineData(20, 15, 5)]
    [InlineData(144, 139, 5)]
    public void ThePlayerStandsInTheRowOfTheirPlace(int place, int first, int row)
    {
        Assert.Equal(first, LeagueBoard.FirstShown(place));
        Assert.Equal(row, LeagueBoard.YourRow(place));
    }

    [Theory]
    [InlineData(100L, 5, 0)]
    [InlineData(2L, 5, 0)]
    [InlineData(40L, 10, 3)]
    public void RivalsAboveHaveAFewXpMoreAndThoseBelowWalkDownFromThePlayer(long xp, int you, int stored)
    {
        // Rows before stored already have a score and the player's row has its own, so neither is
        // marked to be made up.
        bool[] madeUp = [.. Enumerable.Range(0, LeagueBoard.Rows).Select(row => row >= stored && row != you)];
        for (int drawn = 0; drawn < 50; drawn++)
        {
            long[] rivals = LeagueBoard.RivalsXp(xp, you, madeUp);
            // The lead grows with the distance: for a player in row 5, row 4 has 1 or 2 XP more
            // and row 0 has 5 or 6 more.
            for (int row = stored; row < you; row++)
                Assert.InRange(rivals[row] - xp, you - row, you - row + 1);
            long above = xp;
            for (int row = you + 1; row < LeagueBoard.Rows; row++)
            {
                // Each row below loses 0 or 1 against the row above it, not against the player.
                // With only 2 XP to start from, the walk could pass zero, which the last assertion
                // rules out.
                Assert.InRange(above - rivals[row], 0, 1);
                above = rivals[row];
            }

            Assert.All(rivals, rival => Assert.True(rival >= 0));
        }
    }

    [Fact]
    public void ThereAreEnoughDifferentRivals() =>
        Assert.True(Nicknames.All.Distinct().Count() >= 150);
}
