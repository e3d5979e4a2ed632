namespace SirenStreet.Playtest;

public sealed class HomeHabit : Habit
{
    public override Depth Depth => Depth.Page;

    public override bool Applies => Screens.MainPage;

    public override void Act(Player player) => player.TryTap(MainPageManager.instance.playButton);
}
