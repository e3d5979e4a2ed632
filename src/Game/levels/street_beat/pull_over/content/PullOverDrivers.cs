using static SirenStreet.Levels.PullOver.PullOverFaceAnimStates;

namespace SirenStreet.Levels.PullOver;

/// <summary>
/// The people behind the wheel. Guilt shows: a drunk sways and slurs, a stoned driver is dazed and his car smokes, a
/// carrier fidgets. The hidden things sit at the hips, the knees and inside the jacket, clear of the head, where
/// the hands start.
/// </summary>
public static class PullOverDrivers
{
    private static readonly Vector3 HipPocket = new(0.17f, 0.86f, 0.02f), BackPocket = new(-0.13f, 0.82f, -0.12f);
    private static readonly Vector3 Knee = new(0.1f, 0.62f, 0.08f), Jacket = new(-0.16f, 1.02f, 0.11f);

    public static readonly DriverPlan[] All =
    [
        new("Commuter", Near(Cast.Programmer), 0f, false, new(Texts.Wallet, false, ItemShape.Wallet, HipPocket)),
        new("Grandma", Near(Cast.Grandma), 0f, false, new(Texts.Keys, false, ItemShape.Keys, HipPocket), Idle),
        new("Reveller", Near(Cast.Rocker), 1f, false, new(Texts.Phone, false, ItemShape.Phone, BackPocket)),
        new("Dreamer", Near(Cast.Surfer), 2f, true, new(Texts.Herbs, true, ItemShape.Herbs, Jacket), Nervous)
        {
            IsWeedUser = true,
        },
        new("Pill man", Near(Cast.Punk), 2f, true, new(Texts.Pills, true, ItemShape.Pills, HipPocket), Nervous),
        new("Smuggler", Near(Cast.Sailor), 0f, true, new(Texts.Knife, true, ItemShape.Knife, Knee), Angry),
        new("Manager", Near(Cast.Lawyer), 0f, false, new(Texts.Phone, false, ItemShape.Phone, HipPocket)),
        new("Party girl", Near(Cast.Singer), 1f, false, new(Texts.Sandwich, false, ItemShape.Sandwich, Jacket)),
        new("Wanted man", Near(Cast.Courier), 0f, true, new(Texts.Cash, true, ItemShape.Cash, Jacket), Nervous)
        {
            IsWanted = true,
            WantedPersonID = WantedPersonEnum.LevelPullOver_Regularman,
        },
        new("Student", Near(Cast.Student), 0f, false, new(Texts.Sandwich, false, ItemShape.Sandwich, BackPocket)),
        new("Getaway driver", Near(Cast.Skater), 0f, true, new(Texts.Cash, true, ItemShape.Cash, Knee), Angry),
        new("Weightlifter", Near(Cast.Wrestler), 1f, false, new(Texts.Keys, false, ItemShape.Keys, HipPocket)),
    ];

    private static Look Near(Look look) => look with { CloseUp = true };
}
