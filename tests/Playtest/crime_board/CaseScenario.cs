using SirenStreet.TarvoSDK;
using static SirenStreet.TarvoSDK.QuestEnum.QuestID;

namespace SirenStreet.Playtest;

/// <summary>
/// Plays one kind of case from the crime board, as a player would: to the board's page, Play, and the case to its
/// end and back onto the board. Variant 0 is the first crime's rooms, 1 the second's.
/// </summary>
public abstract class CaseScenario : LevelScenario
{
    private const int Diamonds = 20;

    public abstract CaseKind Kind { get; }

    public override int Variants => 2;

    // The board's cases come after the main levels, so the slot only says how many of those have been passed.
    protected override int Slot => 0;

    protected override bool HasStarted => CaseLevel.IsLive;

    protected override bool HasEnded => Screens.Fail
        || (CrimeBoardHabit.IsOnBoard && !CrimeBoardHabit.Board.IsBusy && !Screens.Covered && !CaseLevel.IsLive);

    private SceneObject CaseLevel => CrimeBoardManager.instance.caseLevels[(int)Kind];

    protected override void SeedVariant(int variant)
    {
        MenuVisit.SeedHome(levelsPassed: 6);
        DataModel.IsCaptainShowedCrimeboard.Value = true;
        DataModel.CrimeBoardUnlocked.Value = true;
        DataModel.DiamondCount.Value = Diamonds;
        DataModel.CurrentCrimeLevel.Value = variant;
        DataModel.CurrentCaseLevel.Value = (int)Kind;
        DataModel.CurrentCaseUILevel.Value = (int)Kind;
        DataModel.CrimeBoardPayedCase.Value = new bool[Crime.MostCases];
    }

    protected override QuestEnum.QuestID[] Quests(int variant) => [QuestID_17];

    protected override void Enter(Player player)
    {
        MenuVisit.OpenPage(player, HomeLayoutManager.CrimeBoardPage);
        player.HabitOf<CrimeBoardHabit>().Plays = true;
        player.PlayUntil(() => CaseLevel.IsLive, "the case to start");
        player.HabitOf<CrimeBoardHabit>().Plays = false;
    }

    protected override void CheckGoodPlay()
    {
        Player.Expect((int)Kind + 1, DataModel.CurrentCaseLevel.Value, "the next case after a solved one");
        Player.Expect(Diamonds - CrimeBoardHabit.Board.CurrentCrime.caseDatas[(int)Kind].cost,
            DataModel.DiamondCount.Value, "the diamonds after paying once");
    }

    protected override void CheckBadPlay() => CheckGoodPlay();
}
