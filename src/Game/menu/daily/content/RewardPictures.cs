namespace SirenStreet;

/// <summary>The calendar's pictures: one for each kind of reward, and the last day's, which grows weekly.</summary>
public static class RewardPictures
{
    private const int SkinPair = 11;

    /// <summary>By <see cref="DailyReward.RewardType"/>.</summary>
    public static Sprite[] ByType() =>
    [
        Icons.Coins,
        Icons.Diamond,
        Icons.Detector,
        Icons.Taser,
        Icons.PepperSpray,
        Icons.Helicopter,
        Icons.Tank,
        Icons.Dog,
        Icons.TowTruck,
        Icons.Ram,
        Icons.Spikes,
        Pictures.Portrait(Officers.All[SkinPair % Officers.All.Count], Mood.Smile),
    ];

    /// <summary>For the first week, the second, and every one after.</summary>
    public static Sprite[] LastDay() =>
    [
        Icons.Gift,
        Icons.Chest,
        Pictures.Of(PoliceCars.All[SkinPair % PoliceCars.All.Length]),
    ];
}
