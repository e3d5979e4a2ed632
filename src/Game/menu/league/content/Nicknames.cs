/*
 * Holds the pool of names that LeagueScene.Build hands to the LeadManager for the rivals on the
 * board. The names are plain data, but one that lands on a stored board must survive
 * LeagueBoard.Write and Read, which sets rules for what may be added here.
 */
namespace SirenStreet;

/// <summary>The handles of the made-up rivals in the league.</summary>
public static class Nicknames
{
    /// <summary>
    /// A name must not be empty or hold a comma or #, since LeagueBoard.Write puts it in the text
    /// unescaped and Read gives up the whole board if one record is off. "0#1#ZiggyFox#1#300#"
    /// splits into six fields, the last empty, and is accepted; a # inside the name would make
    /// seven, and a comma would make twelve records of the eleven. LeagueBoard.Make takes names by
    /// index modulo the count, so a list shorter than 11 would repeat names on one board and an
    /// empty one would throw. The row's name label is 360 wide, which long handles have to share
    /// with their digits.
    /// </summary>
    public static readonly string[] All =
    [
        "SunnyFox7", "SunnyPanda", "SunnyBeagle", "SunnyKoala3", "SunnyPuffin", "TurboHawk", "TurboMoose8",
        "TurboWalrus", "TurboLynx", "TurboHeron13", "CaptainTiger", "CaptainFalcon", "CaptainRhino99",
        "CaptainFerret", "CaptainOtter", "LuckyGecko11", "LuckyPenguin", "LuckyBison", "LuckyBadger5", "LuckyLlama",
        "ZiggyKoala", "ZiggyPuffin22", "ZiggyFox", "ZiggyPanda", "ZiggyBeagle42", "PepperLynx", "PepperHeron",
        "PepperHawk77", "PepperMoose", "PepperWalrus", "RocketFerret7", "RocketOtter", "RocketTiger", "RocketFalcon3",
        "RocketRhino", "NoodleBadger", "NoodleLlama8", "NoodleGecko", "NoodlePenguin", "NoodleBison13",
        "BiscuitPanda", "BiscuitBeagle", "BiscuitKoala99", "BiscuitPuffin", "BiscuitFox", "WaffleMoose11",
        "WaffleWalrus", "WaffleLynx", "WaffleHeron5", "WaffleHawk", "PickleFalcon", "PickleRhino22", "PickleFerret",
        "PickleOtter", "PickleTiger42", "MangoPenguin", "MangoBison", "MangoBadger77", "MangoLlama", "MangoGecko",
        "CometPuffin7", "CometFox", "CometPanda", "CometBeagle3", "CometKoala", "DoodleHeron", "DoodleHawk8",
        "DoodleMoose", "DoodleWalrus", "DoodleLynx13", "SparkyOtter", "SparkyTiger", "SparkyFalcon99", "SparkyRhino",
        "SparkyFerret", "BlazeLlama11", "BlazeGecko", "BlazePenguin", "BlazeBison5", "BlazeBadger", "PixelBeagle",
        "PixelKoala22", "PixelPuffin", "PixelFox", "PixelPanda42", "BubblesWalrus", "BubblesLynx", "BubblesHeron77",
        "BubblesHawk", "BubblesMoose", "TangoRhino7", "TangoFerret", "TangoOtter", "TangoTiger3", "TangoFalcon",
        "CosmoBison", "CosmoBadger8", "CosmoLlama", "CosmoGecko", "CosmoPenguin13", "NachoFox", "NachoPanda",
        "NachoBeagle99", "NachoKoala", "NachoPuffin", "JellyHawk11", "JellyMoose", "JellyWalrus", "JellyLynx5",
        "JellyHeron", "MapleTiger", "MapleFalcon22", "MapleRhino", "MapleFerret", "MapleOtter42", "GingerGecko",
        "GingerPenguin", "GingerBison77", "GingerBadger", "GingerLlama", "MarbleKoala7", "MarblePuffin", "MarbleFox",
        "MarblePanda3", "MarbleBeagle", "FrostyLynx", "FrostyHeron8", "FrostyHawk", "FrostyMoose", "FrostyWalrus13",
        "DizzyFerret", "DizzyOtter", "DizzyTiger99", "DizzyFalcon", "DizzyRhino", "ZippyBadger11", "ZippyLlama",
        "ZippyGecko", "ZippyPenguin5", "ZippyBison", "CricketPanda", "CricketBeagle22", "CricketKoala",
        "CricketPuffin", "CricketFox42", "PebbleMoose", "PebbleWalrus", "PebbleLynx77", "PebbleHeron", "PebbleHawk",
        "ChilliFalcon7", "ChilliRhino", "ChilliFerret", "ChilliOtter3", "ChilliTiger", "MuffinPenguin",
        "MuffinBison8", "MuffinBadger", "MuffinLlama", "MuffinGecko13",
    ];
}
