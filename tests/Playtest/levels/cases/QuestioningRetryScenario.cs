/*
 * Plays the same questioning twice in one run, to show that a loss neither closes the case nor
 * charges for it again. Seed puts the player at the questioning of the variant's crime with a
 * known purse and no case paid for. Play first releases the suspect and checks the case and the
 * diamonds, then arrests and checks that the board has gone on to the next crime. Interview leads
 * into the questioning both times, and player.Badly, set before each call, decides how it ends.
 */
namespace SirenStreet.Playtest;

/// <summary>
/// A released suspect loses the case, which then waits on the board as it was, paid for: the player plays it again
/// for nothing, and an arrest solves it.
/// </summary>
public sealed class QuestioningRetryScenario : Scenario
{
    private const int Questioning = (int)CaseKind.Questioning;
    private const int Diamonds = 20;

    public override string Name => "case-questioning-retry";

    public override int Variants => 2;

    public override void Seed(GameRun run)
    {
        MenuVisit.SeedHome(levelsPassed: 6);
        DataModel.IsCaptainShowedCrimeboard.Value = true;
        DataModel.CrimeBoardUnlocked.Value = true;
        DataModel.DiamondCount.Value = Diamonds;
        DataModel.CurrentCrimeLevel.Value = run.Assignment.Variant;
        DataModel.CurrentCaseLevel.Value = Questioning;
        DataModel.CurrentCaseUILevel.Value = Questioning;
        // Every entry starts false, so the first visit is charged and the free second one can be
        // told from it.
        DataModel.CrimeBoardPayedCase.Value = new bool[Crime.MostCases];
    }

    public override void Play(Player player)
    {
        player.Badly = true;
        player.Measure(MeterPhase.Loading);
        Interview(player);
        player.Measure(MeterPhase.Playing);
        player.PlayUntil(() => Screens.Fail, "the case to be lost");
        player.Measure(MeterPhase.Off);
        player.Shot("Lost");
        // Either the main page or the board will do, since Interview can set out from both.
        player.PlayUntil(() => !QuestioningHabit.IsOn && !Screens.Fail && !Screens.Covered
            && (Screens.Home || CrimeBoardHabit.IsOnBoard), "the way back");
        Player.Expect(Questioning, DataModel.CurrentCaseLevel, "the case still to solve");
        int price = CrimeBoardHabit.Board.CurrentCrime.caseDatas[Questioning].cost;
        Player.Expect(Diamonds - price, DataModel.DiamondCount, "the diamonds after paying once");

        player.Badly = false;
        Interview(player);
        // A second charge would leave 20 less twice the price.
        Player.Expect(Diamonds - price, DataModel.DiamondCount, "the diamonds after playing a paid case again");

        // The questioning is the crime's last case: the arrest closes the crime and the board moves on.
        player.PlayUntil(() => CrimeBoardHabit.IsOnBoard && !CrimeBoardHabit.Board.IsBusy && !Screens.Covered
            && !QuestioningHabit.IsOn && DataModel.CurrentCaseLevel == 0, "the board after the arrest");
        Player.Expect(player.Variant + 1, DataModel.CurrentCrimeLevel, "the crime after the arrest");
        // Each decision rewrites this flag, so here it speaks for the arrest.
        Player.Expect(false, player.HabitOf<QuestioningHabit>().DecidedTwice, "a second decision");
        MenuVisit.GoHome(player, "the main page");
    }

    private static void Interview(Player player)
    {
        if (!CrimeBoardHabit.IsOnBoard)
        {
            player.PlayUntil(() => Screens.Home, "the main page");
            MenuVisit.OpenPage(player, HomeLayoutManager.CrimeBoardPage);
        }

        // On only for the way in, so that it is off again when the board returns.
        player.HabitOf<CrimeBoardHabit>().Plays = true;
        player.PlayUntil(() => QuestioningHabit.IsOn && !Screens.Covered, "the questioning");
        player.HabitOf<CrimeBoardHabit>().Plays = false;
        player.Shot(player.Badly ? "First try" : "Second try");
    }
}
