/*
 * Defines the career ladder as data: a rank's place in the list is its number, and that number
 * picks its icon and its XP threshold. Ranks builds the rows through Rank, while Of and Skin turn
 * short notations into gifts. A new or moved row needs its index argument, Count,
 * DataModel.RankXPs and the rank-sized caches in RankIcons and Insignia kept in step.
 */
using static SirenStreet.RankRoadEnums.GiftType;

namespace SirenStreet;

/// <summary>The thirteen ranks, from cadet to commissioner, with what each one gives on the way.</summary>
public static class RankTable
{
    /// <summary>
    /// Tab numbers that a skin gift carries; Skin uses them to choose the list its item number
    /// indexes.
    /// </summary>
    private const int Officers = 0;
    private const int Dogs = 1;
    private const int Cars = 2;

    public const int Count = 13;

    /// <summary>
    /// Every read builds a new array with new RankData objects, so state set on an entry lasts only
    /// for a caller that keeps the array it got.
    /// </summary>
    public static RankManager.RankData[] Ranks =>
    [
        Rank("Cadet", Texts.RankCadet, 0),
        Rank("Officer", Texts.RankOfficer, 1, Gold.Of(100)),
        Rank("Senior Officer", Texts.RankSeniorOfficer, 2, Gold.Of(150), Diamond.Of(5)),
        Rank("Corporal", Texts.RankCorporal, 3, Gold.Of(200), Skin(Dogs, 1)),
        Rank("Detective", Texts.RankDetective, 4, Gold.Of(250), Diamond.Of(10)),
        Rank("Sergeant", Texts.RankSergeant, 5, Gold.Of(300), Skin(Officers, 2)),
        Rank("Lieutenant", Texts.RankLieutenant, 6, Gold.Of(400), Diamond.Of(15)),
        Rank("Captain", Texts.RankCaptain, 7, Gold.Of(500), Skin(Cars, 2)),
        Rank("Major", Texts.RankMajor, 8, Gold.Of(600), Diamond.Of(20)),
        Rank("Inspector", Texts.RankInspector, 9, Gold.Of(700), Skin(Dogs, 5)),
        Rank("Commander", Texts.RankCommander, 10, Gold.Of(800), Diamond.Of(30)),
        Rank("Chief", Texts.RankChief, 11, Gold.Of(1000), Skin(Officers, 9)),
        Rank("Commissioner", Texts.RankCommissioner, 12, Gold.Of(1500), Diamond.Of(50), Skin(Cars, 10)),
    ];

    private static RankManager.RankData Rank(string name, int text, int index, params RankManager.Gift[] gifts) =>
        new(name, text, RankIcons.For(index), gifts) { xpToActivate = DataModel.RankXPs[index] };

    private static RankManager.Gift Of(this RankRoadEnums.GiftType type, int amount) => new(type, amount);

    /// <summary>
    /// The item is an index into the chosen tab's All list, so reordering that list changes the
    /// gift. A tab that is neither Officers nor Dogs is taken as Cars.
    /// </summary>
    private static RankManager.Gift Skin(int tab, int item) => tab switch
    {
        Officers => new(SkinChar, item, Pictures.Portrait(Art.Officers.All[item], Mood.Smile)),
        Dogs => new(SkinDog, item, Pictures.Of(DogBreed.All[item])),
        _ => new(SkinCar, item, Pictures.Of(PoliceCars.All[item])),
    };
}
