using SirenStreet.CarTicket;
using SirenStreet.TarvoSDK;
using static SirenStreet.TarvoSDK.QuestEnum.QuestID;

namespace SirenStreet.Playtest;

/// <summary>Walks every street of parked cars: tickets, refused and taken bribes, and tows.</summary>
public sealed class CarTicketScenario : LevelScenario
{
    private int variant;

    public override string Name => "car-ticket";

    public override int Variants => TicketLayouts.All.Length;

    protected override int Slot => 4;

    protected override void SeedVariant(int variant) => DataModel.CarTicketLevelData.Value = this.variant = variant;

    // Every street has tickets to write; only the odd variants' habit gets to a car that it tows.
    protected override QuestEnum.QuestID[] Quests(int variant) =>
        variant % 2 == 1 ? [QuestID_21, QuestID_9, QuestID_18] : [QuestID_21, QuestID_18];

    protected override void Prepare(Player player) =>
        player.HabitOf<CarTicketHabit>().TowEvery = 2 + player.Variant % 2;

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(1f, GameManager.instance.successPanel.SuccessPercentage, "the score");
        Player.Expect(variant + 1, DataModel.CarTicketLevelData, "the next street");
    }

    protected override void CheckBadPlay()
    {
        base.CheckBadPlay();
        Player.Expect(variant + 1, DataModel.CarTicketLevelData, "the next street, after a bad one too");
    }
}
