namespace SirenStreet.Playtest;

/// <summary>
/// A released suspect loses the case, which then waits on the board as it was: the player comes back to it, and an
/// arrest solves it.
/// </summary>
public sealed class QuestioningRetryScenario : Scenario
{
    private const int Questioning = (int)CaseKind.Questioning;

    public override string Name => "case-questioning-retry";

    public override int Variants => 2;

    public override void Seed(GameRun run)
    {
        // Any main level but the first, so that the game opens on the main page.
        DataModel.CurrentLevel.Value = 3;
        DataModel.CurrentCrimeLevel.Value = run.Assignment.Variant;
        DataModel.CurrentCaseLevel.Value = Questioning;
    }

    public override void Play(Player player)
    {
        player.Badly = true;
        Interview(player);
        player.PlayUntil(() => Screens.Fail, "the case to be lost");
        player.Shot("Lost");
        player.PlayUntil(() => Screens.Home && !MainPageOrganizator.instance.IsBusy, "the way home");
        Player.Expect(Questioning, DataModel.CurrentCaseLevel, "the case still to solve");

        player.Badly = false;
        Interview(player);
        player.PlayUntil(() => Screens.Home && !MainPageOrganizator.instance.IsBusy, "the way home after the arrest");
        Player.Expect(Questioning + 1, DataModel.CurrentCaseLevel, "the cases solved");
        Player.Expect(false, player.HabitOf<QuestioningHabit>().DecidedTwice, "a second decision");
    }

    private static void Interview(Player player)
    {
        player.PlayUntil(() => Screens.Home, "the main page");
        Transition.instance.Show(Transition.LoadType.Crime, null, true);
        player.WaitUntil(() => QuestioningHabit.Level is not null && !Screens.Covered, "the questioning");
        player.Shot(player.Badly ? "First try" : "Second try");
    }
}
