/*
 * Supplies the wanted board with its people, built once when the class is first used. Each entry
 * joins a portrait, a name, a reward and a save id through one of two Poster overloads.
 */
using SirenStreet.Beatwalk;
using SirenStreet.Levels.PullOver;

namespace SirenStreet;

/// <summary>
/// The nine on the board, in the order of <see cref="WantedPersonEnum"/>, each as the level that catches them dresses
/// them.
/// </summary>
public static class WantedPeople
{
    /// <summary>
    /// An entry's position must equal its id: claiming uses the poster's index for both the person
    /// and the saved state, while redrawing reads the state by dataID. First throws if no driver is
    /// marked as wanted, which would make the whole list fail to load.
    /// </summary>
    public static readonly WantedPerson[] All =
    [
        Poster(PlateFigures.All[PlateFigures.Wanted], "Max Korvin", 300, WantedPersonEnum.Level_ReadPlate_Korvendal),
        Poster(CabinWanted.HapMallory, "Hap Mallory", 250, WantedPersonEnum.Level_Xray_HapMan),
        Poster(BeatPeople.Bandit, 200, WantedPersonEnum.LevelStreetCop_Tamsovik),
        Poster(BeatPeople.Wrestler, 250, WantedPersonEnum.LevelStreetCop_Bodyguard),
        Poster(PullOverDrivers.All.First(driver => driver.IsWanted).Look, "Reg Lowman", 300,
            WantedPersonEnum.LevelPullOver_Regularman),
        Poster(BeatPeople.CatBurglar, 350, WantedPersonEnum.LevelStreetCop_lsdMan),
        Poster(BeatPeople.Burglar, 150, WantedPersonEnum.LevelStreetCop_Thief),
        Poster(CabinWanted.BranNoakes, "Bran Noakes", 250, WantedPersonEnum.Xray_Brannoch),
        Poster(BeatPeople.Salesman, 200, WantedPersonEnum.LevelStreetCop_Vorlig),
    ];

    /// <summary>
    /// For people who already carry a look and a name; only the reward and id are added.
    /// </summary>
    private static WantedPerson Poster(Passerby passerby, int money, WantedPersonEnum id) =>
        Poster(passerby.Look, passerby.Name, money, id);

    private static WantedPerson Poster(Look look, string name, int money, WantedPersonEnum id) =>
        new(Pictures.Portrait(look, Mood.Sly), name, money, (int)id);
}
