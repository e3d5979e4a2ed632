using SirenStreet.FenceLevel;

namespace SirenStreet.Playtest;

/// <summary>The first stretch is won from the start, and the longer ones as a second go.</summary>
public sealed class FencePushScenario : LevelScenario
{
    private int variant;

    public override string Name => "fence-push";

    public override int Variants => FenceLevels.Distances.Length;

    protected override int Slot => 12;

    private int Kept => (int)(FenceLevels.Distances[variant] - FenceLevels.Distances[0]);

    protected override void SeedVariant(int variant)
    {
        FencePushData.FenceCurrentLevelIndex.Value = this.variant = variant;
        FencePushData.FenceTravelledDistance.Value = Kept;
        FencePushData.FenceLevelBuyedSpeed.Value = variant * variant;
    }

    protected override void Prepare(Player player) =>
        player.HabitOf<FencePushHabit>().OverdoesIt = player.Variant % 2 == 0;

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(variant + 1, FencePushData.FenceCurrentLevelIndex, "the next stretch");
        Player.Expect(0, FencePushData.FenceTravelledDistance, "the distance on it");
    }

    protected override void CheckBadPlay()
    {
        bool pushed = variant % 2 == 0;
        Player.Expect(Screens.Fail, "the attempt to be lost");
        Player.Expect(pushed, FencePushData.FenceTravelledDistance > Kept, "whether he got any further");
        Player.Expect(Localizator.Localize(pushed ? Texts.OutOfBreath : Texts.OutOfTime),
            FenceGameManager.instance.uiManager.deathInfo.Text, "the reason given");
    }
}
