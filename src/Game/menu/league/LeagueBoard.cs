using System.Globalization;

namespace SirenStreet;

/// <summary>
/// The league's numbers, apart from any screen: the stored top of the board and its text, the climb after a level,
/// the season's end and who stands where in a list of rows.
/// </summary>
public static class LeagueBoard
{
    /// <summary>The stored places, and the rows of every list.</summary>
    public const int Rows = 11;

    /// <summary>The player's row in a list, unless the list starts at first place.</summary>
    public const int YouRow = 5;

    /// <summary>Places still below a player who comes into a new league.</summary>
    public const int BelowNewcomer = 5;

    public const int RisingRange = 100;

    /// <summary>The season pays anyone who ends it at this place, counted from 0, or better.</summary>
    public const int PaidPlaces = 100;

    private const int PicturesToChooseFrom = 6;
    private const char RecordEnd = ',';
    private const char FieldEnd = '#';

    /// <summary>A new board's top: XP falls from about the league's best by 1 to 4 a place, never below 1.</summary>
    public static LeadItemScore[] Make(League league, IReadOnlyList<string> names)
    {
        long xp = league.maxXP - Chance.Range(0, 5);
        var board = new LeadItemScore[Rows];
        for (int i = 0; i < Rows; i++)
        {
            board[i] = new LeadItemScore(Chance.Range(0, PicturesToChooseFrom), Chance.Range(0, PicturesToChooseFrom),
                names[i % names.Count], league.rank, xp);
            xp = Math.Max(1, xp - Chance.Range(1, 5));
        }

        return board;
    }

    /// <summary>Where a newcomer starts: five made-up places below.</summary>
    public static int NewcomerPlace(League league) => league.playerCount - BelowNewcomer - 1;

    /// <summary>Records of five fields, each ended by #, joined by commas.</summary>
    public static string Write(IEnumerable<LeadItemScore> board) => string.Join(RecordEnd, board.Select(entry =>
        string.Create(CultureInfo.InvariantCulture,
            $"{entry.frameIndex}#{entry.avatarIndex}#{entry.nickName}#{entry.rank}#{entry.xp}#")));

    /// <summary>The board in the text, or null unless all its places are there and readable.</summary>
    public static LeadItemScore[]? Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        string[] records = text.Split(RecordEnd);
        if (records.Length != Rows)
            return null;

        var board = new LeadItemScore[Rows];
        foreach ((int i, string record) in records.Index())
        {
            string[] fields = record.Split(FieldEnd);
            if (fields.Length != 6 || fields[5].Length > 0 || fields[2].Length == 0
                || !Whole(fields[0], out int frame) || !Whole(fields[1], out int avatar)
                || !Whole(fields[3], out int rank) || !Whole(fields[4], out int xp))
                return null;
            board[i] = new LeadItemScore(frame, avatar, fields[2], rank, xp);
        }

        return board;
    }

    /// <summary>The places climbed after a level: about a hundred at full marks, rounded half to even.</summary>
    public static int Rise(float percentage) => (int)Math.Round(
        percentage * Chance.Range(RisingRange - 10, RisingRange + 10), MidpointRounding.ToEven);

    /// <summary>The place after a climb, which stops at first place.</summary>
    public static int After(int place, int rise) => place - rise < 1 ? 0 : place - rise;

    /// <summary>First place pays at once; otherwise the season pays the top places once it is over.</summary>
    public static bool IsPaid(int place, bool seasonOver) => place <= 0 || (seasonOver && place <= PaidPlaces);

    /// <summary>What is left of the season, or zero once it is over.</summary>
    public static TimeSpan Remaining(DateTime start, TimeSpan season, DateTime now)
    {
        long elapsed = (long)(now - start).TotalSeconds;
        return TimeSpan.FromSeconds(Math.Max(0L, (long)season.TotalSeconds - elapsed));
    }

    /// <summary>
    /// The XP of the made-up rivals among a list's rows, around the player's row: one to five more above, a point or
    /// not more at random, and below a walk down from the player's XP that loses 0 or 1 a row, never below 0. Only
    /// the rows marked made up draw, and the others are left at 0.
    /// </summary>
    public static long[] RivalsXp(long xp, int you, bool[] madeUp)
    {
        var rivals = new long[madeUp.Length];
        long below = xp;
        for (int row = 0; row < madeUp.Length; row++)
        {
            if (!madeUp[row] || row == you)
                continue;
            if (row < you)
                rivals[row] = xp + (you - row) + Chance.Range(0, 2);
            else
                rivals[row] = below = Math.Max(0L, below - Chance.Range(0, 2));
        }

        return rivals;
    }

    /// <summary>The place, counted from 0, that the first row of a list shows.</summary>
    public static int FirstShown(int place) => place < Rows ? 0 : place - YouRow;

    /// <summary>The row of a list in which the player stands.</summary>
    public static int YourRow(int place) => place - FirstShown(place);

    private static bool Whole(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
