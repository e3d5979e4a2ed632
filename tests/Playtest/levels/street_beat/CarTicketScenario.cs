using SirenStreet.CarTicket;

namespace SirenStreet.Playtest;

/// <summary>Walks every street of parked cars: tickets, refused and taken bribes, and tows.</summary>
public sealed class CarTicketScenario : LevelScenario
{
    private int variant;

    public override string Name => "car-ticket";

    public override int Variants => TicketLayouts.All.Length;

    protected override int Slot => 4;

    protected override void SeedVariant(int variant) => DataModel.CarTicketLevelData.Value = this.variant = variant;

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
