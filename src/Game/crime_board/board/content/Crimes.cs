namespace SirenStreet;

/// <summary>
/// The board's crimes, in order. Case levels take their rooms from the crime's number modulo 2, so there are two
/// and the count stays even. Each crime gives one of every kind of gift, the diamonds towards the next crime's cases.
/// </summary>
public static class Crimes
{
    public static readonly CrimePlan[] All =
    [
        new(Texts.LastSlice, Texts.LastSliceSummary,
            [
                new(CaseKind.Outline, Cost: 1, Texts.SliceOutlineStory),
                new(CaseKind.Objects, Cost: 1, Texts.SliceCluesStory),
                new(CaseKind.Weapon, Cost: 2, Texts.SliceWeaponStory),
                new(CaseKind.Prints, Cost: 2, Texts.SlicePrintsStory),
                new(CaseKind.Questioning, Cost: 3, Texts.SliceQuestionStory),
            ],
            [new(GiftType.Gold, 300), new(GiftType.Diamond, 3), new(GiftType.Exp, 150), new(GiftType.Ticket, 1)]),
        new(Texts.CurtainCall, Texts.CurtainCallSummary,
            [
                new(CaseKind.Outline, Cost: 2, Texts.CurtainOutlineStory),
                new(CaseKind.Objects, Cost: 2, Texts.CurtainCluesStory),
                new(CaseKind.Weapon, Cost: 3, Texts.CurtainWeaponStory),
                new(CaseKind.Prints, Cost: 3, Texts.CurtainPrintsStory),
                new(CaseKind.Questioning, Cost: 4, Texts.CurtainQuestionStory),
            ],
            [new(GiftType.Gold, 500), new(GiftType.Diamond, 5), new(GiftType.Exp, 250), new(GiftType.Ticket, 2)]),
    ];
}
