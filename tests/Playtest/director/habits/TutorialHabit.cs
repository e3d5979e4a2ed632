/*
 * Presses the focused button of a tutorial, holding back while the captain's background panel is
 * showing.
 */
namespace SirenStreet.Playtest;

public sealed class TutorialHabit : Habit
{
    public override Depth Depth => Depth.Guide;

    public override bool Applies => Screens.Tutorial && !Sight.Shows(CaptainController.instance.bgPanel);

    public override void Act(Player player) => player.TryTap(TutorialFocuser.instance.Focused!);
}
