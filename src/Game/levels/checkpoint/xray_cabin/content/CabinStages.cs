/*
 * Lays out who queues on which level and what each passenger hides. The outer order is the level
 * number and the inner order the queue. Whether a passenger should be arrested is not written
 * here: it follows from the harmful flags of what he carries, while ResisterPatterns decides by
 * level whether he fights.
 */
using static SirenStreet.Art.Cast;
using static SirenStreet.BodySpot;
using static SirenStreet.XrayKabinController.FindItem;

using FindItem = SirenStreet.XrayKabinController.FindItem;

namespace SirenStreet;

/// <summary>One passenger: who he is, and what he carries where.</summary>
internal sealed record PassengerPlan(
    Look Look, (FindItem Item, BodySpot Spot)[] Carries, WantedPersonEnum? Wanted = null);

/// <summary>
/// The ten levels at the body scanner, three passengers each. Passenger i of level n is model 3n + i, so the two
/// wanted persons stand in levels where whoever carries something harmful fights back.
/// </summary>
internal static class CabinStages
{
    /// <summary>
    /// Moving a level changes who resists, since ResisterPatterns is indexed by the same number:
    /// indices 0, 3, 7 and 8 resist. At index 3, the passenger at place 1 is model 10 and fights
    /// over his axe; at index 9 the courier's grenade gets him arrested quietly. An empty list is a
    /// passenger with nothing to search. Give at most three things each, because StartMenCome scans
    /// no more than that.
    /// </summary>
    public static readonly PassengerPlan[][] All =
    [
        [
            new(Tourist, [(Muz, RightHip)]),
            new(Builder, [(Bicak, LeftHip), (Ruj, Chest)]),
            new(Florist, []),
        ],
        [
            new(Grandma, [(Emzik, Belly), (Yuzuk, RightChest)]),
            new(Chef, [(Tabanca, RightHip)]),
            new(Student, [(HesapMakinesi, LeftChest), (Domates, LeftHip), (Pizza, Belly)]),
        ],
        [
            new(Doctor, [(Kupa, Belly)]),
            new(Skater, [(Tren, LeftHip), (Muz, RightChest)]),
            new(Banker, [(ElBombasi, RightHip), (Hamburger, Belly)]),
        ],
        [
            new(Painter, [(Ruj, LeftChest), (Yuzuk, RightHip)]),
            new(CabinWanted.HapMallory, [(Balta, Belly), (Emzik, LeftChest)], WantedPersonEnum.Level_Xray_HapMan),
            new(Teacher, [(Pizza, Chest)]),
        ],
        [
            new(Jogger, [(Testere, Belly)]),
            new(Grandpa, [(Domates, LeftChest), (Kupa, Belly), (Yuzuk, RightHip)]),
            new(Programmer, [(Hamburger, Chest)]),
        ],
        [
            new(Waitress, [(Muz, LeftHip), (HesapMakinesi, RightChest)]),
            new(Sailor, []),
            new(Punk, [(Bomba, Belly), (Tren, RightHip)]),
        ],
        [
            new(Wrestler, [(Kilic, Chest)]),
            new(Auntie, [(Emzik, RightChest)]),
            new(Farmer, [(Ruj, LeftHip), (Pizza, Belly)]),
        ],
        [
            new(Singer, [(Hamburger, Belly)]),
            new(CabinWanted.BranNoakes, [(Tabanca, LeftHip), (Muz, RightChest)], WantedPersonEnum.Xray_Brannoch),
            new(Mechanic, [(Kupa, LeftChest), (Domates, RightHip)]),
        ],
        [
            new(Gentleman, [(Bicak, RightChest)]),
            new(Gamer, [(HesapMakinesi, Belly)]),
            new(Lawyer, [(Keles, Chest), (Yuzuk, LeftHip)]),
        ],
        [
            new(Surfer, [(Tren, Belly)]),
            new(Courier, [(ElBombasi, LeftChest)]),
            new(Librarian, []),
        ],
    ];
}
