namespace SirenStreet.Playtest;

public sealed class ChaseChoiceHabit : Habit
{
    /// <summary>One of the chases that <see cref="EndGameSelection"/> names.</summary>
    public int Chase { get; set; } = EndGameSelection.PlainChase;

    public override Depth Depth => Depth.Panel;

    public override bool Applies => Screens.ChaseChoice;

    public override void Act(Player player)
    {
        player.Wait(Player.ReactionTime);
        player.Shot("Chase choice");
        player.TryTap(GameManager.instance.endGameSelection.buttons[Chase]);
    }
}
