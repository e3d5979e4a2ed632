using static SirenStreet.InventoryEnums.InventoryType;

namespace SirenStreet;

/// <summary>
/// What each skin is called and how it is had, by tab: officers, dogs, cars, guns. Prices, videos and levels are the
/// saved amounts. Skins that are not sold for gold or diamonds come with videos, since an amount of 0 would make
/// them free at any other counter; those cost one video at least.
/// </summary>
public static class Wardrobe
{
    public const int OfficerTab = 0, DogTab = 1, CarTab = 2, GunTab = 3;

    public static readonly (int Name, InventoryEnums.InventoryType Kind)[][] Tabs =
    [
        [
            (Texts.DefaultNickname, Gold), (Texts.TrafficCop, Gold), (Texts.Sheriff, Gold),
            (Texts.HighwayPatrol, Gold), (Texts.RankDetective, Video), (Texts.BeachPatrol, Diamond),
            (Texts.Tactical, Video), (Texts.RankSergeant, Gold), (Texts.Ranger, Video),
            (Texts.RankCommissioner, Diamond), (Texts.Duskrider, Video), (Texts.RoboCop, Video),
        ],
        [
            (Texts.Shepherd, Gold), (Texts.Beagle, Gold), (Texts.Retriever, Gold), (Texts.Dalmatian, Gold),
            (Texts.Bulldog, Gold), (Texts.Husky, Diamond), (Texts.Dachshund, Diamond), (Texts.Corgi, Video),
            (Texts.Poodle, Video), (Texts.Pinscher, Video),
        ],
        [
            (Texts.PatrolCar, Gold), (Texts.BubbleCar, Gold), (Texts.SafetyWagon, Gold), (Texts.NightCrossover, Gold),
            (Texts.ChiefsSedan, Gold), (Texts.RangerPickup, Diamond), (Texts.Interceptor, Diamond),
            (Texts.JunglePatrol, Video), (Texts.RiotVan, Video), (Texts.DoughnutVan, Video),
            (Texts.GoldenLimo, Video), (Texts.NightRocket, Video),
        ],
        [
            (Texts.ServicePistol, Gold), (Texts.Revolver, Gold), (Texts.GoldenPistol, Gold), (Texts.CompactSmg, Video),
            (Texts.BlueSmg, Gold), (Texts.CandySmg, Diamond), (Texts.PatrolRifle, Video), (Texts.JungleRifle, Gold),
            (Texts.ArcticRifle, Diamond), (Texts.PumpShotgun, Video), (Texts.DoubleBarrel, Gold),
            (Texts.RedDragon, Diamond),
        ],
    ];

    /// <summary>The skins of a tab that are had for videos, which the skin offer after a level draws on.</summary>
    public static int[] ForVideos(int tab) =>
        [.. Tabs[tab].Index().Where(entry => entry.Item.Kind == Video).Select(entry => entry.Index)];

    /// <summary>An officer's health: stronger skins last longer in the missions.</summary>
    public static float Health(int officer) => 100f + 20f * officer;
}
