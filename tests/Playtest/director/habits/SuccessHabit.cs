/*
 * Moves on from a success by pressing the panel's next button while that panel shows.
 */
namespace SirenStreet.Playtest;

public sealed class SuccessHabit : Habit
{
    public override Depth Depth => Depth.Panel;

    public override bool Applies => Screens.Success;

    public override void Act(Player player) => player.TryTap(GameManager.instance.successPanel.nextButton);
}
