/*
 * Lists the levels as pairs of a name and a build method. Nothing is built here: MainScene turns
 * each entry into a loading step that calls the method and appends the hidden result to the list
 * for its group. An entry's place here therefore becomes its index there.
 */
namespace SirenStreet;

/// <summary>Every level, in the slots by which the level orders, the captain and the chase choice know them.</summary>
public sealed record LevelCatalogue(LevelEntry[] Main, LevelEntry[] Chases, LevelEntry[] Missions)
{
    /// <summary>
    /// Equals the number of entries in Main below; change both together.
    /// </summary>
    public const int MainLevels = 13;

    /// <summary>
    /// Moving an entry shifts the index of those after it: Border check is 2 in Main, Tank chase 1
    /// in Chases.
    /// </summary>
    public static readonly LevelCatalogue Standard = new(
        Main:
        [
            new("Street beat", Beatwalk.StreetBeatScene.Build),
            new("Pull-over", Levels.PullOver.PullOverScene.Build),
            new("Border check", BorderCheckScene.Build),
            new("Breathalyser", BreathalyserScene.Build),
            new("Car ticket", CarTicket.TicketScene.Build),
            new("X-ray cabin", XrayCabinScene.Build),
            new("X-ray baggage", XrayBaggage.XrayBaggageScene.Build),
            new("Plate check", PlateCheckScene.Build),
            new("Car shooting", BorderCarShooting.CarShootingScene.Build),
            new("Car check", CarCops.CarCheckScene.Build),
            new("Passport", EPassportLevel.PassportScene.Build),
            new("Spotlight", SpotlightScene.Build),
            new("Fence push", FenceLevel.FenceScene.Build),
        ],
        Chases:
        [
            new("Road chase", RoadChase.RoadChaseScene.Build),
            new("Tank chase", TankLevel.TankChaseScene.Build),
            new("Helicopter chase", HelicopterLevel.HeliChaseScene.Build),
        ],
        Missions:
        [
            new("Bomb", BombDefuseLevel.BombScene.Build),
            new("Shooter", Rescue.ShooterScene.Build),
        ]);
}
