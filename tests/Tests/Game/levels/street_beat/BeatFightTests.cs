using SirenStreet.Beatwalk;
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class BeatFightTests : PlayedTest
{
    // The layout whose last passer-by pulls a knife.
    private const int FightingLayout = 3;
    private const int StreetSlot = 0;

    private static NpcController.Resistance? Fight => StreetCop_LevelManager.Instance?.levelNpcs
        .OfType<NpcController>().Select(npc => npc.resistance).FirstOrDefault(fight => fight is not null);

    [Fact]
    public void AfterTheKnifeWinsTheBeatStartsAgainWithNoFightLeftOut()
    {
        DataModel.StreetCopLevelData.Value = FightingLayout;
        DataModel.StreetCopTutorialData.Value = true;
        DataModel.OwnedSkipItCount.Value = 2;
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(StreetSlot);
        GameStart.Begin();
        Player.PlayUntil(() => Fight?.tray.batonManager.IsInitialised == true, "the baton in hand", seconds: 120f);
        NpcController.Resistance fight = Fight!;

        // The player stands still until the knife wins, and plays again. Every layout's fight stands in the same
        // world, whichever layout comes next.
        Player.WaitUntil(() => Screens.Fail, "the fail panel", seconds: 20f);
        Player.Wait(1f);
        Player.Tap(Director.failPanel.replayButton);
        Player.WaitUntil(() => Screens.Level && !Screens.Fail && !Screens.Covered, "the beat again");

        Assert.All(fight.tray.leftovers, part => Assert.False(part.Active, $"{part.Name} is still out"));
        Assert.False(fight.knife.Active, "the knife is still drawn");
    }
}
