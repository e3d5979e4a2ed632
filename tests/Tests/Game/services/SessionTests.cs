/*
 * Runs the launched game from start to quit and checks what its services leave behind: journal
 * lines, tuned values, network events and log text. Most tests prepare files or the host, call
 * LaunchIntoFirstLevel, play a little, call NotifyQuit and then assert. Preparation has to precede
 * the launch, and the journal is read after the quit so that the closing entries are in it.
 */
using System.Diagnostics.Tracing;
using System.Text.RegularExpressions;

namespace SirenStreet.Tests;

/// <summary>The services inside the whole game.</summary>
public sealed class SessionTests : ServicesTest
{
    [Fact]
    public void ALaunchALevelAndAQuitAreJournalledInOrder()
    {
        LaunchIntoFirstLevel();
        GameManager.instance.ShowSuccessPanel(1f, 1f);
        // The clock is set 37.9 seconds past the session's start, which the journal shows as
        // session_duration=37, the fraction dropped, and as the attribution range 30_45.
        SimulatedClock.Now = TarvoSDKManager.instance.startTime.AddSeconds(37.9);
        string session = TarvoSDKManager.instance.sessionID;
        App.NotifyQuit();

        const string level = "level_number=0 level_type=Border check user_rank=Cadet game_mode=normal";
        // Measured values vary between runs, so frame rates and the duration of step 4 are
        // replaced by N. The second pattern needs nb=4, which leaves the duration=0 of step 1 to
        // be compared exactly.
        Assert.Equal(
        [
            "Bootstrap bootstrap_step_nb=1 bootstrap_step_name=get_sdk_config duration=0",
            $"SessionStart first_daily_session=True session_id={session}",
            "UserProperty af_status=unattributed",
            "Bootstrap bootstrap_step_nb=4 bootstrap_step_name=pass_menu_completed duration=N",
            $"LevelStart level_id=- {level}",
            $"LevelEnd level_id=- {level} result=win average_fps=N lowest_fps=N",
            $"SessionEnd first_daily_session=False session_id={session} session_duration=37 session_end_reason=-"
                + " game_context=end_level_success",
            "Upload",
        ], JournalOf("analytics").Select(line =>
            Regex.Replace(Regex.Replace(line, @"fps=[\d.]+", "fps=N"), @"(nb=4.*duration=)[\d.]+", "${1}N")));
        Assert.Equal([$"LevelStart {level} result=X", $"LevelEnd {level} result=win"], JournalOf("mirror"));
        Assert.Equal("quittime_30_45 time=30_45", JournalOf("attribution")[^1]);
    }

    [Fact]
    public void TheShippedDocumentIsAppliedToItsEndAndChangesNothing()
    {
        // Taken before the launch, because afterwards the values could already have been changed
        // by the document.
        string[] builtIn = TunedValues();

        LaunchIntoFirstLevel();
        App.NotifyQuit();

        Assert.Equal(builtIn, TunedValues());
        Assert.Equal(LevelManager.BuiltInOrder, LevelManager.instance.GetLevelOrder());
        Assert.Equal(Helper.ToJson(DailyReward.BuiltInWeek), Helper.ToJson(GameManager.instance.DailyRewards));
        Assert.NotEmpty(JournalOf("attribution"));
    }

    [Fact]
    public void TheShippedGameOpensNoSocketAndNeverAsksForANetwork()
    {
        // Only the network check is replaced; the rest of the host is kept. Even with it answering
        // false, IsReachable has to stay true in each of the ten seconds below.
        App.Start(App.Host with { HasNetwork = () => false });
        // Created before the launch so that connections opened during startup are seen too.
        using var watch = new NetworkWatch();

        LaunchIntoFirstLevel();
        for (int second = 0; second < 10; second++)
        {
            StepSeconds(1f);
            Assert.True(FirebaseManager.IsReachable);
        }

        App.NotifyQuit();
        // Has to come before the loopback fetch, because SawTraffic does not go back to false once
        // set.
        Assert.False(watch.SawTraffic);

        // The watch does notice a real fetch.
        using var server = new LoopbackServer(LoopbackServer.Reply(200, "{}"));
        // Without this control, a watch that had never received an event would pass the check
        // above.
        var fetch = new Fetch(new Uri(server.Address), RemoteDocument.UsualLimits);
        StepUntil(() => fetch.Result is not null);
        Assert.True(watch.SawTraffic);
    }

    [Fact]
    public void AJournalThatCannotBeWrittenDoesNotDisturbPlay()
    {
        // A directory standing at the journal's path makes opening it as a file fail.
        Directory.CreateDirectory(DataFiles.PathOf(Journal.FileName));
        bool earned = false;

        LaunchIntoFirstLevel();
        AdManager.ShowRewarded(response => earned = response.isRewardedCompleted, 1);
        // Lets the screening's full length pass, so that the reward callback can set earned before
        // the quit.
        StepSeconds(Screening.Seconds);
        App.NotifyQuit();

        Assert.True(earned);
    }

    [Fact]
    public void NoKeyReachesTheLogOrTheJournal()
    {
        const string key = "s3cr3t";
        WriteSettings(new { AppLovinKey = key, AppsflyerDevKey = key, AnalyticsKey = key });
        string log = "";
        void Listen(LogEntry entry) => log += entry;

        Log.Written += Listen;
        LaunchIntoFirstLevel();
        App.NotifyQuit();
        Log.Written -= Listen;

        // Shows that the key was really loaded from the settings; otherwise its absence below
        // would prove nothing.
        Assert.Equal(key, TarvoSDKManager.instance.amplitude_PRODUCTIONID);
        Assert.DoesNotContain(key, log + JournalText());
    }

    /// <summary>
    /// Turns each value into text so that two snapshots compare by content. RankXPs is joined by
    /// hand, since formatting a collection directly would give its type name. A tuned value missing
    /// from this list is not covered by the comparison.
    /// </summary>
    private static string[] TunedValues() =>
    [
        .. new object[]
        {
            DataModel.SuccessGoldReward, DataModel.SuccessDiamondReward, DataModel.SuccessXPReward,
            string.Join(',', DataModel.RankXPs.Value), DataModel.ShowWantedButtonLevelIndex,
            DataModel.IsCaptainShowedRoadMap, DataModel.IsCaptainShowedCrimeboard, RaceEventDataModel.CheckCount,
            BombUIDataModel.BombMissionIsFree, BombUIDataModel.BombMissionShowLevelIndex,
            ShooterUIDataModel.ShootMissionIsFree, ShooterUIDataModel.ShootMissionShowLevelIndex,
            DataModel.NotiTargetHour, DataModel.NotiCheckEveryHour, DataModel.AdsTime, DataModel.MissionAdsTime,
            DataModel.AdsStartsFrom, DataModel.InLevelAds, DataModel.RateMeShowLevel, DataModel.Section1AdsTime,
            DataModel.Section2AdsTime, DataModel.Section1LevelCount, DataModel.IsAfterEndGameAdActive,
            DataModel.ShowBannerAtBeggining, DataModel.CheatPassword, DataModel.CheatPanel,
        }.Select(value => $"{value}"),
    ];

    private sealed class NetworkWatch : EventListener
    {
        public bool SawTraffic { get; private set; }

        /// <summary>
        /// Called for sources that already exist as well as later ones, and possibly while the base
        /// constructor is still running, so it relies on no state of its own.
        /// </summary>
        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        /// <summary>
        /// The |= keeps an earlier sighting when an unrelated event follows.
        /// </summary>
        protected override void OnEventWritten(EventWrittenEventArgs news) =>
            SawTraffic |= news.EventName is "ConnectStart" or "AcceptStart" or "ResolutionStart";
    }
}
