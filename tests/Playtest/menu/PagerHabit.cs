namespace SirenStreet.Playtest;

/// <summary>Goes back to the home page from any other page, by its button in the bottom bar.</summary>
public sealed class PagerHabit : Habit
{
    public override Depth Depth => Depth.Panel;

    public override bool Applies => MenuScreens.Pager && !Screens.Covered && !HomeLayoutManager.PopupIsOpen
        && MenuScreens.Page != HomeLayoutManager.HomePage;

    public override void Act(Player player) =>
        player.TryTap(HomeLayoutManager.instance._layoutButtonItems[HomeLayoutManager.HomePage]);
}
