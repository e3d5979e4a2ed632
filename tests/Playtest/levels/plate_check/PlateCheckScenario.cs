namespace SirenStreet.Playtest;

/// <summary>One variant a level of three drivers: clean, fined and arrested ones, the wanted man, and a ram.</summary>
public sealed class PlateCheckScenario : LevelScenario
{
    public override string Name => "plate-check";

    public override int Variants => PlateLevels.All.Length;

    protected override int Slot => 7;

    protected override void SeedVariant(int variant) => DataModel.CarPlateSearchLevelData.Value = variant;

    protected override void Prepare(Player player) => player.HabitOf<PlateCheckHabit>().Rams = player.Variant % 2 == 1;

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(1f, GameManager.instance.successPanel.SuccessPercentage, "every driver booked right");
    }
}
