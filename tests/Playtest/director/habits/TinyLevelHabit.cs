/*
 * Ends a running tiny level, by its lose button if the player plays badly, otherwise by its win
 * button.
 */
namespace SirenStreet.Playtest;

public sealed class TinyLevelHabit : Habit
{
    public override Depth Depth => Depth.Level;

    public override bool Applies => TinyLevel.Running is not null;

    public override void Act(Player player) =>
        player.TryTap(player.Badly ? TinyLevel.Running!.LoseButton : TinyLevel.Running!.WinButton);
}
