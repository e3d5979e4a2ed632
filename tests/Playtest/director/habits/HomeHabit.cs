namespace SirenStreet.Playtest;

public sealed class HomeHabit : Habit
{
    public override Depth Depth => Depth.Page;

    /// <summary>Play waits while the home page still has things of its own to show.</summary>
    public override bool Applies => Screens.MainPage && !MainPageOrganizator.instance.IsBusy;

    public override void Act(Player player) => player.TryTap(MainPageManager.instance.playButton);
}
