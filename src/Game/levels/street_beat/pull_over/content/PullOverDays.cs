/*
 * Supplies the table that PullOverCast.Days turns into the roles RoleDistributor draws from. The
 * day counter wraps round, so 5 gives Monday again. A driver number that returns on several days
 * means the same character object each time, with another speed, weight or line.
 */
namespace SirenStreet.Levels.PullOver;

/// <summary>
/// Five days of five roles. Each day mixes slow and fast cars with sober, drunk and drugged drivers; carriers, a
/// runner and the wanted man come in as the days go on. Driver numbers index <see cref="PullOverDrivers.All"/>.
/// </summary>
public static class PullOverDays
{
    /// <summary>
    /// With the top left out, Slow gives 32 to 55 and Brisk 48 to 59, both under the fine at 60.
    /// Fast gives 62 to 79, fined but not red, and Racing 81 to 100, all red.
    /// </summary>
    private static readonly int[] Slow = [32, 56], Brisk = [48, 60], Fast = [62, 80], Racing = [81, 101];

    /// <summary>
    /// After the name come driver number and weight. Each day's weights add up to 10, so a weight
    /// of 3 is three chances in ten.
    /// </summary>
    public static readonly (string Name, RolePlan[] Roles)[] All =
    [
        ("Monday",
        [
            new("Late commuter", 0, 3, Fast, Texts.LateForWork),
            new("Reveller", 2, 2, Slow, Texts.JustTwoDrinks),
            new("Grandma", 1, 2, Slow, Texts.SeeMyGrandson),
            new("Student", 9, 2, Racing, Texts.ExamToday),
            new("Smuggler", 5, 1, Brisk, Texts.NothingToSee),
        ]),
        ("Tuesday",
        [
            new("Dreamer", 3, 3, Slow, Texts.SoManyColours),
            new("Manager", 6, 2, Fast, Texts.BigMeeting),
            new("Party girl", 7, 2, Brisk, Texts.JustTwoDrinks),
            new("Getaway driver", 10, 2, Racing, Texts.InAHurry, IsRunner: true),
            new("Commuter", 0, 1, Slow, Texts.LateForWork),
        ]),
        ("Wednesday",
        [
            new("Pill man", 4, 3, Fast, Texts.FeelingGreat),
            new("Weightlifter", 11, 2, Slow, Texts.ProteinShake),
            new("Wanted man", 8, 2, Brisk, Texts.NeverBeenHere),
            new("Grandma", 1, 2, Fast, Texts.SeeMyGrandson),
            new("Student", 9, 1, Slow, Texts.ExamToday),
        ]),
        ("Thursday",
        [
            new("Smuggler", 5, 3, Racing, Texts.NothingToSee),
            new("Reveller", 2, 2, Fast, Texts.JustTwoDrinks),
            new("Dreamer", 3, 2, Brisk, Texts.SoManyColours),
            new("Manager", 6, 2, Slow, Texts.BigMeeting),
            new("Getaway driver", 10, 1, Fast, Texts.InAHurry, IsRunner: true),
        ]),
        ("Friday",
        [
            new("Wanted man", 8, 3, Fast, Texts.NeverBeenHere),
            new("Party girl", 7, 2, Racing, Texts.JustTwoDrinks),
            new("Pill man", 4, 2, Slow, Texts.FeelingGreat),
            new("Weightlifter", 11, 2, Fast, Texts.ProteinShake),
            new("Commuter", 0, 1, Brisk, Texts.LateForWork),
        ]),
    ];
}
