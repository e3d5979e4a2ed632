namespace SirenStreet.Playtest;

/// <summary>Both crimes' prints and faces. Played badly, every wrong card is tried and every row is misswiped.</summary>
public sealed class PrintsScenario : CaseScenario
{
    public override string Name => "case-prints";

    protected override CaseKind Kind => CaseKind.Prints;

    protected override bool HasReported => PrintsHabit.Level is { } level && Sight.Shows(level.manager.flashEffect);

    protected override void CheckBadPlay()
    {
        base.CheckBadPlay();
        Player.Expect(3, habit.WrongCards, "the wrong cards tried");
    }

    private PrintsHabit habit = null!;

    protected override void Prepare(Player player) => habit = player.HabitOf<PrintsHabit>();
}
