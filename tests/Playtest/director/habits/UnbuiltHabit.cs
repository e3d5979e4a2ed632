/*
 * Leaves an unbuilt level by its continue button, looking the level up afresh for each use.
 */
namespace SirenStreet.Playtest;

public sealed class UnbuiltHabit : Habit
{
    public override Depth Depth => Depth.Level;

    public override bool Applies => Screens.TopLevel<UnbuiltLevel>() is not null;

    public override void Act(Player player) => player.TryTap(Screens.TopLevel<UnbuiltLevel>()!.continueButton);
}
