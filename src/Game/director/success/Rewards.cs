namespace SirenStreet;

/// <summary>What a won level pays. Badges build the island; the rest goes into the player's purse.</summary>
public readonly record struct Rewards(int Gold, int XP, int Diamonds, int Badges)
{
    private const int FullBadges = 50;

    /// <summary>For a perfect level.</summary>
    public static Rewards Full =>
        new(DataModel.SuccessGoldReward, DataModel.SuccessXPReward, DataModel.SuccessDiamondReward, FullBadges);

    public bool IsAnything => Gold > 0 || XP > 0 || Diamonds > 0 || Badges > 0;

    public static Rewards operator *(Rewards each, int times) =>
        new(each.Gold * times, each.XP * times, each.Diamonds * times, each.Badges * times);

    /// <summary>Halves round to the even neighbour.</summary>
    public Rewards Share(float share) => new(
        Maths.Round(Gold * share), Maths.Round(XP * share), Maths.Round(Diamonds * share), Maths.Round(Badges * share));
}
