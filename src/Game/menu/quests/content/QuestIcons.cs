/*
 * Chooses the picture that QuestRow.Show puts beside a quest, from the quest's action alone.
 */
using static SirenStreet.TarvoSDK.QuestEnum.QuestID;

namespace SirenStreet.TarvoSDK;

/// <summary>The picture beside each quest, of the tool or the deed that it counts.</summary>
public static class QuestIcons
{
    /// <summary>
    /// Actions of a like kind may share a picture, as 18 and 21 do. An action without an arm falls
    /// to the general quest picture, so a new QuestTable entry still draws.
    /// </summary>
    public static Sprite? Of(QuestEnum.QuestID action) => action switch
    {
        QuestID_1 => Icons.Tank,
        QuestID_2 or QuestID_15 => Icons.Cuffs,
        QuestID_3 => Icons.Dog,
        QuestID_4 => Icons.Spikes,
        QuestID_5 => Icons.Detector,
        QuestID_9 => Icons.TowTruck,
        QuestID_10 => Icons.Ram,
        QuestID_12 => Icons.Crown,
        QuestID_13 => Icons.Runner,
        QuestID_14 => Icons.PoliceCar,
        QuestID_16 => Icons.Cutter,
        QuestID_17 => Icons.CrimeBoard,
        QuestID_18 or QuestID_21 => Icons.TicketSlip,
        QuestID_24 => Icons.Suitcase,
        QuestID_26 => Icons.BreathTester,
        QuestID_29 => Icons.Magnifier,
        _ => Icons.Quests,
    };
}
