namespace SirenStreet.Playtest;

/// <summary>Both interviews, each down a different way when played badly; released, the case is lost.</summary>
public sealed class QuestioningScenario : CaseScenario
{
    private Player player = null!;
    private QuestioningHabit habit = null!;

    public override string Name => "case-questioning";

    public override CaseKind Kind => CaseKind.Questioning;

    protected override void Prepare(Player player) =>
        (this.player, habit) = (player, player.HabitOf<QuestioningHabit>());

    // The questioning is the last case of a crime, so solving it moves the board on to the next crime.
    protected override void CheckGoodPlay()
    {
        Player.Expect(player.Variant + 1, DataModel.CurrentCrimeLevel, "the crime after the last case");
        Player.Expect(0, DataModel.CurrentCaseLevel, "the first case of the next crime");
        Player.Expect(false, habit.DecidedTwice, "a second decision");
    }

    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Fail, "a released suspect to lose the case");
        Player.Expect(false, habit.DecidedTwice, "a second decision");
        Player.Expect((int)CaseKind.Questioning, DataModel.CurrentCaseLevel, "the case still to solve");
    }
}
