/*
 * Copies fetched settings into DataModel, the mission data models, the director and the analytics
 * managers. Apply runs the private steps in order and is where their failures end up: RemoteReader
 * throws a FormatException for a missing or unreadable key, and the steps throw the same type for
 * content they cannot use. Nothing is rolled back, so the order of the reads decides what survives
 * a failure. Only keys read through OptionalText may be absent without ending the run.
 */
namespace SirenStreet;

/// <summary>
/// Applies the remote values, key by key in a fixed order. A bad key ends it there: what came before stays.
/// </summary>
public static class RemoteTuning
{
    public static void Apply(GameManager director, RemoteReader remote)
    {
        try
        {
            StartAnalytics(remote);
            director.VideoButtonStates = remote.JsonList<VideoButtonState>("lockvidBtn_enabled");
            ApplyEconomy(director, remote);
            ApplyColoursAndCalendar(director, remote);
            ApplyGuideFlags(remote.Json<CaptainSave>("captain_showplace"));
            ApplyMenus(remote);
            ApplyAdsAndOrders(director, remote);
        }
        catch (FormatException error)
        {
            // The reader notes a key before looking it up, so LastKey names the culprit even when
            // the value was found but rejected afterwards, as with an empty "game_economy".
            Log.Warning($"The remote values were applied only as far as \"{remote.LastKey}\". {error.Message}");
            return;
        }

        // Reached only when every step has succeeded, since the catch above returns.
        TarvoSDKManager.instance.InitAppflyer();
        director.RefreshVideoButtons();
    }

    private static void StartAnalytics(RemoteReader remote)
    {
        // The value is a comma-separated list of versions, trimmed and compared whole: "1.0, 1.1"
        // admits 1.1 but not 1.1.0. InitSDK has to precede the two events.
        if (remote.Text("amplitute_vers").Split(',', StringSplitOptions.TrimEntries).Contains(App.Version))
        {
            AmplitudeManager.InitSDK(TarvoSDKManager.instance.amplitude_PRODUCTIONID, "");
            AmplitudeManager.SendBoostrapEvent(1, "get_sdk_config", 0f);
            AmplitudeManager.SendSessionEvent("SessionStart", new EventProperties
            {
                ["first_daily_session"] = AmplitudeManager.isFirstSessionOfDay(),
                ["session_id"] = TarvoSDKManager.instance.sessionID,
            });
        }

        // An absent key gives null and sends nothing, where Text would throw and end the run.
        if (remote.OptionalText("ABTestGroup") is { } group)
            AmplitudeManager.SendRemoteGroupEvent(group);
    }

    private static void ApplyEconomy(GameManager director, RemoteReader remote)
    {
        // Json gives null for an empty value. Throwing here, before the first assignment, leaves
        // the rewards as they were and hands the failure to Apply.
        GameEconomy economy = remote.Json<GameEconomy>("game_economy") ?? throw new FormatException("It is empty.");
        DataModel.SuccessGoldReward.Value = economy.successGoldReward;
        DataModel.SuccessDiamondReward.Value = economy.successDiamondReward;
        DataModel.SuccessXPReward.Value = economy.successXPReward;

        DataModel.ShowWantedButtonLevelIndex.Value = remote.Whole("wanted_show_level");
        // The remote list replaces the built-in thresholds from the front: [0, 50] becomes 0, 50,
        // 60, 80 and so on up to 400, still 13 entries. A longer remote list is kept whole.
        DataModel.RankXPs.Value = economy.FullRankTargets();
        director.SetRankXPs(DataModel.RankXPs.Value);
        director.inventoryManager.SetSkinPrices();
    }

    private static void ApplyColoursAndCalendar(GameManager director, RemoteReader remote)
    {
        director.MyButtonColors = remote.Json<ButtonColors>("button_colors") ?? new ButtonColors();
        director.SetButtonColors();

        // A reward of no known type could never be handed out, so it is left out.
        DailyReward[] rewards =
            [.. remote.JsonList<DailyReward>("daily_reward").Where(reward => Enum.IsDefined(reward.rewardType))];
        // The built-in week steps in only when nothing usable is left. Three known rewards make a
        // calendar of three, not a week topped up to seven.
        director.DailyRewards = rewards.Length > 0 ? rewards : DailyReward.BuiltInWeek;
    }

    // A line that has been said stays said, and the record is consulted only for the others.
    private static void ApplyGuideFlags(CaptainSave? save)
    {
        // These five throw only if the whole record is null and the line is still unsaid. In a
        // record that is present, a missing flag has already become false.
        Settle(DataModel.IsCaptainShowedRoadMap, save?.roadMap);
        Settle(DataModel.IsCaptainShowedCrimeboard, save?.crimeboard);
        Settle(DataModel.IsCaptainIslandFirstBuildOpened, save?.islandFirstBuildOpened);
        Settle(DataModel.IsCaptainShowedIsland, save?.island);
        Settle(DataModel.IsCaptainShowedIslandState, save?.islandState);

        TarvoBoolArray intros = DataModel.IsCaptainShowedLevels;
        // An intro beyond the end of the remote list gets null, which throws if that intro is
        // unsaid. With three entries, index 3 passes only when it was said before. If the JSON
        // omits "levels", the record's own all-false array applies and marks the intros as said.
        for (int i = 0; i < intros.Value.Length; i++)
            intros[i] = IsSaid(intros[i], i < save?.levels?.Length ? save.levels[i] : null);

        static void Settle(TarvoBool said, bool? mayShow) => said.Value = IsSaid(said, mayShow);

        // The remote flag means "may show", hence the negation: unsaid with true stays unsaid,
        // unsaid with false becomes said. A line already said short-circuits, so a missing entry
        // does not matter for it.
        static bool IsSaid(bool said, bool? mayShow) =>
            said || !(mayShow ?? throw new FormatException("It lacks an entry that is needed."));
    }

    private static void ApplyMenus(RemoteReader remote)
    {
        // Whole casts to int without an overflow check, so an oversized number wraps instead of
        // ending the run. A missing key here also keeps the whole of ApplyAdsAndOrders from
        // running.
        RaceEventDataModel.CheckCount.Value = remote.Whole("race_showlevel");
        DataModel.DiscordLink.Value = remote.Text("link_discord");
        DataModel.InstagramLink.Value = remote.Text("link_instagram");
        DataModel.TiktokLink.Value = remote.Text("link_tiktok");
        CheatPassword.Set(remote.Text("cheat_password"));
        BombUIDataModel.BombMissionIsFree.Value = remote.Bool("is_bomb_free");
        ShooterUIDataModel.ShootMissionIsFree.Value = remote.Bool("is_shooter_free");
        BombUIDataModel.BombMissionShowLevelIndex.Value = remote.Whole("bomb_show_level");
        ShooterUIDataModel.ShootMissionShowLevelIndex.Value = remote.Whole("swat_show_level");
        DataModel.NotiTargetHour.Value = remote.Whole("noti_target_hour");
        DataModel.NotiCheckEveryHour.Value = remote.Whole("noti_check_every_hour");
    }

    private static void ApplyAdsAndOrders(GameManager director, RemoteReader remote)
    {
        DataModel.AdsTime.Value = remote.WholeAsFloat("ads_time");
        DataModel.MissionAdsTime.Value = remote.WholeAsFloat("mission_ads_time");
        DataModel.AdsStartsFrom.Value = remote.Whole("ad_starts_from");
        DataModel.InLevelAds.Value = remote.Whole("show_ads_inlevel");
        DataModel.RateMeShowLevel.Value = remote.Whole("rateme_show_level");
        LevelManager.instance.LoadLevelsFromFirebase(remote.Text("level_arrange"));
        DataModel.Section1AdsTime.Value = remote.WholeAsFloat("section1_ads_time");
        DataModel.Section2AdsTime.Value = remote.WholeAsFloat("section2_ads_time");
        DataModel.Section1LevelCount.Value = remote.WholeAsFloat("section1_level_count");
        DataModel.IsAfterEndGameAdActive.Value = remote.Bool("showad_after_endgame");
        DataModel.ShowBannerAtBeggining.Value = remote.Bool("showbanner_atbeginning");
        director.dailyActionController.Init(remote.Text("action_level_order"));
        DataModel.IsAdDeactiveActive.Value = NamesThisVersion(remote.OptionalText("ad_deactive_builds_android"));
        DataModel.CheatPanel.Value = NamesThisVersion(remote.OptionalText("cheat_deactive_builds_android"));
    }

    /// <summary>
    /// A null list compares as null == true, which is false, so an absent key turns the flag off.
    /// </summary>
    private static bool NamesThisVersion(string? versions) => versions?.Split(',').Contains(App.Version) == true;
}
