namespace SirenStreet.Playtest;

/// <summary>Both interviews, each down a different way when played badly; released, the case is lost.</summary>
public sealed class QuestioningScenario : CaseScenario
{
    private QuestioningHabit habit = null!;

    public override string Name => "case-questioning";

    protected override CaseKind Kind => CaseKind.Questioning;

    protected override bool HasReported =>
        QuestioningHabit.Level is { } level && Sight.Shows(level.manager.jailPanel);

    protected override void Prepare(Player player) => habit = player.HabitOf<QuestioningHabit>();

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(false, habit.DecidedTwice, "a second decision");
    }

    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Fail, "a released suspect to lose the case");
        Player.Expect(false, habit.DecidedTwice, "a second decision");
        Player.Expect((int)CaseKind.Questioning, DataModel.CurrentCaseLevel, "the case still to solve");
    }
}
