namespace SirenStreet.Playtest;

public sealed class SpotlightScenario : LevelScenario
{
    private int variant;

    public override string Name => "spotlight";

    public override int Variants => SpotlightLevels.All.Length;

    protected override int Slot => 11;

    protected override void SeedVariant(int variant) =>
        DataModel.CatchImmigrantLevelData.Value = this.variant = variant;

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(variant + 1, DataModel.CatchImmigrantLevelData, "the next night");
    }

    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Fail, "the time-out to lose");
        Player.Expect(variant + 1, DataModel.CatchImmigrantLevelData, "the next night");
    }
}
