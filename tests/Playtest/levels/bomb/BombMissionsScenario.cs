using SirenStreet.BombDefuseLevel;

namespace SirenStreet.Playtest;

/// <summary>
/// The bomb squad's missions one after another, well past the end of the list, each entered from the ladder and won:
/// each sets out a layout of its own, tangled, in its own place. Each variant takes one stretch of the ladder, and the
/// mission after its stretch is lost on the keypad. The player holds the top rank, so Play opens the ranked missions,
/// and a video those it cannot pay for.
/// </summary>
public sealed class BombMissionsScenario : Scenario
{
    private const int StretchLength = 10;
    private const int LastMission = 60;
    private const int TopRank = 12;

    public override string Name => "menu-bomb-missions";

    public override int Variants => LastMission / StretchLength;

    private static int FirstOf(int variant) => variant * StretchLength;

    public override void Seed(GameRun run)
    {
        BombUIDataModel.BombCurrentMissionIndex.Value = FirstOf(run.Assignment.Variant);
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(9);
        DataModel.RankIndex.Value = TopRank;
        DataModel.XP.Value = DataModel.RankXPs[TopRank];
        (DataModel.BombTutorialShowed.Value, DataModel.ShooterTutorialShowed.Value) = (true, true);
    }

    public override void Play(Player player)
    {
        BombHabit habit = player.HabitOf<BombHabit>();
        int first = FirstOf(player.Variant);
        for (int mission = first; mission <= first + StretchLength; mission++)
        {
            bool loses = mission == first + StretchLength;
            (player.Badly, habit.Mistypes) = (loses, loses);
            MenuVisit.GoHome(player, $"the main page before mission {mission}");
            Player.Expect(mission, BombUIDataModel.BombCurrentMissionIndex.Value, "the ladder's mission");
            player.Measure(MeterPhase.Loading);
            MissionVisit.Enter(player, BombUIManager.instance);
            player.PlayUntil(() => BombHabit.Level is { gameManager.gameState: RopeGameState.Play } && !Screens.Covered,
                $"mission {mission}");
            Check(BombHabit.Level!, mission);
            player.Measure(MeterPhase.Playing);
            player.PlayUntil(() => Screens.Success || Screens.Fail, $"the end of mission {mission}");
            player.Measure(MeterPhase.Off);
            Player.Expect(!loses, Screens.Success, $"mission {mission} to be won by good play only");
        }

        player.Look("The last mission lost");
        BombScenario.CheckCause(habit);
        Player.Expect(first + StretchLength, BombUIDataModel.BombCurrentMissionIndex.Value, "the lost mission kept");
        MenuVisit.GoHome(player, "the way home");
    }

    private static void Check(RopeLevelManager level, int mission)
    {
        int layout = RopeLevelManager.LevelOf(mission, BombLevels.All.Length, level.afterLoopLevelStart);
        Player.Expect(BombLevels.All[layout].datas.Length, level.editor.wires.Count(Sight.Shows),
            $"the wires of mission {mission}");
        IEnumerable<int> places =
            level.sceneries.Index().Where(site => Sight.Shows(site.Item)).Select(site => site.Index);
        Player.Expect($"{layout}", string.Join(", ", places), $"the place of mission {mission}");
        Player.Expect(level.Object.GetBelow<RopeCollisionCalculator>().collidingRopeCount > 0,
            $"mission {mission} to start tangled");
    }
}
