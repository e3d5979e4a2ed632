using SirenStreet.Rescue;

namespace SirenStreet.Playtest;

/// <summary>
/// Twenty missions in one run, each entered from the ladder, won and lost by turns, to show that every pool gets its
/// bodies, guns, armour and numbers back: a pool that ran dry would log an error and fail the run. The player holds
/// the top rank, so Play opens each. When the ladder comes round to the range again, winning it leads straight into
/// the raid after it.
/// </summary>
public sealed class ShooterMarathonScenario : Scenario
{
    private const int Missions = 20;
    private const int TopRank = 12;

    public override string Name => "shooter-twenty";

    public override bool IsListed => false;

    public override void Seed(GameRun run)
    {
        ShooterUIDataModel.ShootCurrentMissionIndex.Value = 1;
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(9);
        DataModel.RankIndex.Value = TopRank;
        DataModel.XP.Value = DataModel.RankXPs[TopRank];
        (DataModel.BombTutorialShowed.Value, DataModel.ShooterTutorialShowed.Value) = (true, true);
    }

    public override void Play(Player player)
    {
        player.HabitOf<ShooterHabit>().TakesOffer = true;
        for (int round = 0; round < Missions; round++)
        {
            player.Badly = round % 3 == 2;
            MenuVisit.GoHome(player, "the main page");
            int before = ShooterUIDataModel.ShootCurrentMissionIndex;
            Player.Expect(!MissionVisit.Enter(player, ShooterUIManager.instance), $"Play to open mission {before}");
            int played = before % ShooterMissions.All.Length == 0 ? before + 1 : before;
            player.PlayUntil(() => Screens.Success || Screens.Fail, $"mission {played} to end", seconds: 400f);
            bool wasWon = Screens.Success;
            Player.Expect(!player.Badly, wasWon, $"mission {played} to be won by good play only");
            int after = ShooterUIDataModel.ShootCurrentMissionIndex;
            Player.Expect(wasWon ? played + 1 : played, after, "the mission index");
            Console.WriteLine($"Mission {played % ShooterMissions.All.Length}: {(wasWon ? "won" : "lost")}");
        }
    }
}
