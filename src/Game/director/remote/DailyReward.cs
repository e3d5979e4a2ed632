namespace SirenStreet;

/// <summary>One day of the attendance calendar.</summary>
public sealed record DailyReward(DailyReward.RewardType rewardType = default, int rewardAmount = 0)
{
    public static readonly IReadOnlyList<DailyReward> BuiltInWeek =
    [
        new(RewardType.Gold, 50),
        new(RewardType.Heli, 1),
        new(RewardType.Diamond, 10),
        new(RewardType.PepperGas, 1),
        new(RewardType.Tazer, 1),
        new(RewardType.Tank, 1),
        new(RewardType.Ironwarden, 1),
    ];

    /// <summary>Detector to Spike are the rewarded tools. Remote values name these by number.</summary>
    public enum RewardType
    {
        Gold,
        Diamond,
        Detector,
        Tazer,
        PepperGas,
        Heli,
        Tank,
        DogSearch,
        TowCar,
        Ram,
        Spike,
        Ironwarden,
    }
}
