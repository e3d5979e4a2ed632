using SirenStreet.Rescue;

namespace SirenStreet.Playtest;

/// <summary>
/// Twenty missions in one run, won and lost by turns, to show that every pool gets its bodies, guns, armour and
/// numbers back: a pool that ran dry would log an error and fail the run.
/// </summary>
public sealed class ShooterMarathonScenario : Scenario
{
    private const int Missions = 20;

    public override string Name => "shooter-twenty";

    public override bool IsListed => false;

    public override void Seed(GameRun run)
    {
        ShooterUIDataModel.ShootCurrentMissionIndex.Value = 1;
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(8);
    }

    public override void Play(Player player)
    {
        player.HabitOf<ShooterHabit>().TakesOffer = true;
        for (int round = 0; round < Missions; round++)
        {
            player.Badly = round % 3 == 2;
            player.PlayUntil(() => Screens.Home, "the main page");
            int before = ShooterUIDataModel.ShootCurrentMissionIndex;
            Transition.instance.Show(Transition.LoadType.OperationShoot, null, true);
            player.PlayUntil(() => Screens.Success || Screens.Fail, $"mission {before} to end", seconds: 400f);
            bool wasWon = Screens.Success;
            Player.Expect(!player.Badly, wasWon, $"mission {before} to be won by good play only");
            int after = ShooterUIDataModel.ShootCurrentMissionIndex;
            Player.Expect(wasWon ? before + 1 : before, after, "the mission index");
            Console.WriteLine($"Mission {before % ShooterMissions.All.Length}: {(wasWon ? "won" : "lost")}");
            if (after % ShooterMissions.All.Length == 0)
                ShooterUIDataModel.ShootCurrentMissionIndex.Value = after + 1;
        }
    }
}
