namespace SirenStreet.Playtest;

public sealed class FailHabit : Habit
{
    /// <summary>Try again where that is offered, instead of moving on.</summary>
    public bool Replays { get; set; }

    public override Depth Depth => Depth.Panel;

    public override bool Applies => Screens.Fail;

    public override void Act(Player player)
    {
        FailPanelManager panel = GameManager.instance.failPanel;
        player.TryTap(Replays && Sight.Shows(panel.replayButton) ? panel.replayButton : panel.continueButton);
    }
}
