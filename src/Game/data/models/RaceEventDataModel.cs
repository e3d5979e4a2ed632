namespace SirenStreet.TarvoSDK;

/// <summary>The saved state of the race against bots.</summary>
public sealed class RaceEventDataModel : DataManipulation
{
    /// <summary>When the present race began.</summary>
    public static readonly TarvoDateTime RaceLastEnterTime = new(() => Clock.Now);

    public static readonly TarvoBool RaceEventStarted = new(false);
    public static readonly TarvoBool RaceEventFinished = new(false);
    public static readonly TarvoBool IsJoinedRace = new(false);
    public static readonly TarvoBool IsRewardTaken = new(true);
    public static readonly TarvoInt AimedLevelCount = new(15);
    public static readonly TarvoInt PlayedLevelCount = new(0);

    /// <summary>Levels to win before the first race is offered.</summary>
    public static readonly TarvoInt CheckCount = new(5);

    public static readonly TarvoInt CheckCurrentCount = new(0);

    /// <summary>The player's slot among the racers.</summary>
    public static readonly TarvoInt YouIndex = new(0);

    public static readonly TarvoInt RaceIndex = new(0);

    /// <summary>For each racer, the seconds after the start at which each level is reached.</summary>
    public static readonly TarvoInt2DArray BotAimValues = new([BotPace, BotPace, BotPace, BotPace, BotPace]);

    public static readonly TarvoIntArray BotCurrentIndex = new(new int[5]);

    /// <summary>For each race, the pace of each step of a bot: 0 quick, 1 steady, 2 slow.</summary>
    public static readonly TarvoInt2DArray BotCharacters = new(
    [
        [0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 2, 2, 2, 2],
        [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1],
        [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1],
    ]);

    private RaceEventDataModel() { }

    private static int[] BotPace => [1, 20, 45, 89, 120, 340, 560, 760, 1000, 1200, 1300, 1400, 1500, 1600, 2000];
}
