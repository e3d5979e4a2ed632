/*
 * Presses the button that the tutorial focuser holds, but only while the captain's background
 * panel is hidden.
 */
namespace SirenStreet.Playtest;

public sealed class SpotlightHabit : Habit
{
    public override Depth Depth => Depth.Guide;

    public override bool Applies => Screens.Spotlight && !Sight.Shows(CaptainController.instance.bgPanel);

    public override void Act(Player player) => player.TryTap(TutorialFocuser.instance.Focused!);
}
