namespace SirenStreet.Playtest;

/// <summary>Puts the map away and closes the island when it was opened to look round.</summary>
public sealed class IslandViewHabit : Habit
{
    public override Depth Depth => Depth.Panel;

    public override bool Applies => MenuScreens.Pager && !Screens.Covered && !Screens.Captain
        && MenuScreens.Island.MyState == IslandManager.ShowState.MainScene;

    public override void Act(Player player)
    {
        IslandManager island = MenuScreens.Island;
        if (island.eyaletManager.IsOpen)
            player.TryTap(island.eyaletManager.closeBtnObj);
        else
            player.TryTap(island.mainCloseBtn);
    }
}
