namespace SirenStreet.Playtest;

/// <summary>Which of the menu's own screens is up.</summary>
public static class MenuScreens
{
    public static bool Pager => !Screens.Loading && HomeLayoutManager.Exists && Sight.Shows(HomeLayoutManager.instance);

    public static int Page => HomeLayoutManager.instance.SelectedButtonIndex;

    public static IslandManager Island => IslandManager.instance;

    /// <summary>The island waits for its badges to be poured.</summary>
    public static bool Pouring => Pager && Island.MyState == IslandManager.ShowState.SuccessScene;

    public static bool RankUp => Pager && RankUpManager.instance.inRankUp;

    public static DailyAttendanceController? Calendar => Pager && DailyAttendanceController.Exists
        && Sight.Shows(DailyAttendanceController.instance.screen) ? DailyAttendanceController.instance : null;

    public static bool RaceOffer => Pager && Sight.Shows(RaceEventManager.instance.starterPanel);

    public static bool Prize => Pager && Sight.Shows(LeadManager.instance.rewardPopup);

    /// <summary>The small dialog of the home page that is in front, if one is up.</summary>
    public static PopupFrame? Dialog => Pager
        ? Sight.All<PopupFrame>(App.Game.Root.GetBelow<MainPageOrganizator>().Object.Parent)
            .FirstOrDefault(frame => Sight.CanPress(frame.Close) || Sight.ButtonSaying(Texts.NotNow, frame) is { } later
                && Sight.CanPress(later))
        : null;
}
