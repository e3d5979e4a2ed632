namespace SirenStreet.Playtest;

public sealed class SpotlightScenario : LevelScenario
{
    private int variant;
    private SpotlightHabit? habit;

    public override string Name => "spotlight";

    public override int Variants => SpotlightLevels.All.Length;

    protected override int Slot => 11;

    protected override void SeedVariant(int variant) =>
        DataModel.CatchImmigrantLevelData.Value = this.variant = variant;

    protected override void Prepare(Player player) => habit = player.HabitOf<SpotlightHabit>();

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(variant + 1, DataModel.CatchImmigrantLevelData, "the next night");
    }

    protected override void CheckBadPlay()
    {
        // Two figures in the light at once can leave none to find too late; then the night is simply won.
        Player.Expect(habit!.WasTooLate ? Screens.Fail : Screens.Success, "the time-out to lose");
        Player.Expect(variant + 1, DataModel.CatchImmigrantLevelData, "the next night");
    }
}
