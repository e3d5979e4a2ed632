namespace SirenStreet;

/// <summary>
/// A shield for each rank: chevrons on bronze, silver and gold for the ranks worn on the sleeve, stars for those
/// worn on the shoulder.
/// </summary>
public static class RankIcons
{
    public const int FirstShoulderRank = 7;

    private const string ShieldPath = "M50 4L90 16V48Q90 78 50 96Q10 78 10 48V16Z";
    private const string ChevronPath = "M24 40L50 56 76 40V52L50 68 24 52Z";

    private static readonly Color Bronze = Color.Hex(0xD9895B);
    private static readonly Color Silver = Color.Hex(0xC9D3E6);

    private static readonly Sprite?[] made = new Sprite?[13];

    /// <summary>How many chevrons or stars a rank wears: one to three in each group of three.</summary>
    public static int Marks(int rank) => rank < FirstShoulderRank ? rank % 3 + 1 : (rank - FirstShoulderRank) % 3 + 1;

    public static Color Shield(int rank) => rank switch
    {
        < 3 => Bronze,
        < 6 => Silver,
        < FirstShoulderRank => Palette.Gold,
        < 10 => Palette.PoliceBlue,
        _ => Palette.Navy,
    };

    public static Sprite For(int rank) => made[rank] ??= Pen.Icon(p => Draw(p, rank));

    private static Pen Draw(Pen p, int rank)
    {
        Pen shield = p.Shape(ShieldPath, Shield(rank)).Shine("M22 22L50 13", 5f);
        int marks = Marks(rank);
        if (rank < FirstShoulderRank)
        {
            Color chevrons = rank < 3 ? Palette.Navy : Palette.Gold;
            Pen drawn = shield.Moved(0f, -6f * (marks - 1)).Times(marks, 0f, 13f, q => q.Shape(ChevronPath, chevrons));
            return rank == 6 ? drawn.Afresh.Star(50f, 24f, 10f, Color.White) : drawn;
        }

        float[] starsAt = marks switch
        {
            1 => [50f],
            2 => [36f, 64f],
            _ => [28f, 50f, 72f],
        };
        Pen stars = shield;
        foreach (float x in starsAt)
            stars = stars.Star(x, 50f, 12f, Palette.Gold);
        return rank >= 10 ? stars.Line("M26 74Q50 90 74 74", 5f, Palette.Gold) : stars;
    }
}
