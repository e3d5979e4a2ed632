namespace SirenStreet.Playtest;

public sealed class ChaseChoiceHabit : Habit
{
    /// <summary>
    /// One of the chases that <see cref="EndGameSelection"/> names. A locked one gives way to the plain chase.
    /// </summary>
    public int Chase { get; set; } = EndGameSelection.PlainChase;

    public override Depth Depth => Depth.Panel;

    public override bool Applies => Screens.ChaseChoice;

    public override void Act(Player player)
    {
        player.Wait(Player.ReactionTime);
        player.Shot("Chase choice");
        EndGameSelection choice = GameManager.instance.endGameSelection;
        RewardedTool? tool = Chase switch
        {
            EndGameSelection.TankChase => choice.tank,
            EndGameSelection.HelicopterChase => choice.heli,
            _ => null,
        };
        bool locked = tool is not null && Sight.Shows(tool.lockBadge);
        player.TryTap(choice.buttons[locked ? EndGameSelection.PlainChase : Chase]);
    }
}
