using SirenStreet.FenceLevel;

namespace SirenStreet.Playtest;

/// <summary>
/// The first stretch is won from the start, and the longer ones as a second go. The last variant is the stretch
/// after the last, which is the first once more.
/// </summary>
public sealed class FencePushScenario : LevelScenario
{
    private int variant;

    public override string Name => "fence-push";

    public override int Variants => FenceLevels.Distances.Length + 1;

    protected override int Slot => 12;

    private int Kept => (int)(FenceLevels.Distances[variant % FenceLevels.Distances.Length] - FenceLevels.Distances[0]);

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

        // The winning frame writes no distance, so the one shown is the sum of the stretches, rounded.
        float all = Enumerable.Range(0, variant + 1)
            .Sum(stretch => FenceLevels.Distances[stretch % FenceLevels.Distances.Length]);
        Player.Expect($"{all}m", FenceGameManager.instance.uiManager.distance.Text, "the distance of every stretch");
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
