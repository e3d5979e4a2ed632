using SirenStreet.BombDefuseLevel;

namespace SirenStreet.Playtest;

/// <summary>
/// Opens the missions one after another, well past the end of the list: each sets out a layout of its own, tangled,
/// in its own place. The last is lost on the keypad.
/// </summary>
public sealed class BombMissionsScenario : Scenario
{
    private const int LastMission = 60;

    public override string Name => "menu-bomb-missions";

    // Any main level but the first, so that the game opens on the main page.
    public override void Seed(GameRun run) => DataModel.CurrentLevel.Value = 1;

    public override void Play(Player player)
    {
        player.PlayUntil(() => Screens.Home, "the main page");
        for (int mission = 0; mission <= LastMission; mission++)
        {
            BombUIDataModel.BombCurrentMissionIndex.Value = mission;
            Transition.instance.Show(Transition.LoadType.OperationBomb, null, true);
            player.WaitUntil(() => BombHabit.Level is { gameManager.gameState: RopeGameState.Play } && !Screens.Covered,
                $"mission {mission}");
            Check(BombHabit.Level!, mission);
        }

        player.Look("The last mission");
        (player.Badly, player.HabitOf<BombHabit>().Mistypes) = (true, true);
        player.PlayUntil(() => Screens.Fail, "four wrong codes to set it off");
        BombScenario.CheckCause(player.HabitOf<BombHabit>());
        player.PlayUntil(() => Screens.Home, "the way home");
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
