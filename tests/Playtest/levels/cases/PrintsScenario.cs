namespace SirenStreet.Playtest;

/// <summary>Both crimes' prints and faces. Played badly, every wrong card is tried and rows are misswiped.</summary>
public sealed class PrintsScenario : CaseScenario
{
    private PrintsHabit habit = null!;

    public override string Name => "case-prints";

    public override CaseKind Kind => CaseKind.Prints;

    protected override void CheckBadPlay()
    {
        base.CheckBadPlay();
        Player.Expect(3, habit.WrongCards, "the wrong cards tried");
    }

    protected override void Prepare(Player player) => habit = player.HabitOf<PrintsHabit>();
}
