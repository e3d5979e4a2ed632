/*
 * Checks what the game reports to the outside: analytics events, run lengths, reminders, poster
 * news and the journal file that holds such lines. Most tests spawn the manager concerned, cause
 * one event and read the result with JournalOf or from DataModel. Others cover how the services
 * start, which source of a setting wins and when the pictures of the in-game posters are ready.
 * Time comes from SimulatedClock, so hours and delays are exact.
 */
namespace SirenStreet.Tests;

public sealed class ReportingTests : ServicesTest
{
    [Theory]
    [InlineData("Bomb", "win", "bomb", "UserProperty current_bomb_level=4")]
    [InlineData("Bomb", "lost", "bomb", null)]
    [InlineData("Shooter", "Win", "swat", "UserProperty current_swat_level=4")]
    [InlineData("Shooter", "Lose", "swat", null)]
    public void OnlyAWonMissionMovesItsUserProperty(string operation, string result, string mode, string? property)
    {
        // This call comes before InitSDK and must leave no line, since LevelStart is expected
        // first.
        AmplitudeManager.SetLevelPropertyCity(9);
        AmplitudeManager.InitSDK("", "");

        AmplitudeManager.SendOperationLevelEvent(true, 3, operation, "", result);
        AmplitudeManager.SendOperationLevelEvent(false, 3, operation, "", result);

        string[] lines = JournalOf("analytics");
        Assert.Equal($"LevelStart level_id=- level_number=3 level_type= user_rank=- game_mode={mode}", lines[0]);
        Assert.Contains($"game_mode={mode} result={result}", lines[1]);
        // A won level 3 moves the property to 4. After a loss there is no third line, and
        // ElementAtOrDefault gives the null that those rows expect.
        Assert.Equal(property, lines.ElementAtOrDefault(2));
    }

    /// <summary>
    /// The upper bound belongs to its bucket: 15 s is still in 0_15 and 15.5 s is in 15_30. A run
    /// of no length has a bucket of its own.
    /// </summary>
    [Theory]
    [InlineData(0, "0_0")]
    [InlineData(15, "0_15")]
    [InlineData(15.5, "15_30")]
    [InlineData(400, "360_600")]
    [InlineData(1000, "600_9999")]
    public void TheLengthOfARunIsReportedAsABucket(double seconds, string bucket)
    {
        Spawn(new AppsFlyerManager()).Init("", "");
        SimulatedClock.Now += TimeSpan.FromSeconds(seconds);

        App.NotifyQuit();

        Assert.Equal([$"quittime_{bucket} time={bucket}"], JournalOf("attribution"));
    }

    /// <summary>
    /// The clock is set to half past the hour, and each first delay leads to 19:30: 4 h from 15:30,
    /// 23 h from 20:30, and a full day when it is 19:30 already.
    /// </summary>
    [Theory]
    [InlineData(15, 4)]
    [InlineData(19, 24)]
    [InlineData(20, 23)]
    public void EightRemindersAreBookedOnceADayApart(int hour, int firstDelay)
    {
        SimulatedClock.Now = SimulatedClock.Now.Date.AddHours(hour + 0.5);
        Spawn(new LocalizatorDataManager());
        Spawn(new LocalNotiManager());
        // Focus is lost before the manager has had a frame, and nothing may be booked yet.
        App.NotifyFocus(false);
        Step(2);
        Assert.Empty(JournalOf("reminders"));

        App.NotifyFocus(false);
        // Losing focus twice must still leave eight reminders, not sixteen.
        App.NotifyFocus(false);

        string[] booked = JournalOf("reminders");
        Assert.Equal(8, booked.Length);
        // Delays run 4, 28, 52 and so on. The space at the end keeps a delay of 4 from matching
        // one that merely begins with 4.
        Assert.All(booked, (line, day) => Assert.Contains($"delay_hours={firstDelay + 24 * day} ", line));
        Assert.Single(booked, line => line.Contains("Calling all units!🚨🚨 "));
    }

    [Fact]
    public void APosterIsReportedWhenPutUpAndWhenFirstSeen()
    {
        var news = new List<PlacementNews>();
        HousePlacements.Current.Reported += news.Add;
        Spawn(new LocalizatorDataManager());
        // The camera faces away from the board, so the poster can load and start its session but
        // not count as seen until the camera turns back.
        Camera camera = Spawn(new Camera().Turned(180f));
        Spawn(new InitializeAdvertySDK());
        Spawn(Posters.Billboard(Poster.Doughnuts).At(0f, 0f, 20f));

        Step(3);
        Assert.Equal([PlacementNews.AdLoaded, PlacementNews.SessionActivate], news);

        camera.Turned(0f);
        Step(3);
        Assert.Equal([PlacementNews.AdShown], news[2..]);
    }

    [Fact]
    public void ABillboardShowsItsPosterPhotographedInTheLanguageShown()
    {
        Spawn(new LocalizatorDataManager());
        SceneObject board = Spawn(Posters.Billboard(Poster.Doughnuts));
        Model face = board.GetBelow<PosterTexture>().Object.Get<Model>();
        Texture english = Assert.IsType<Snapshot>(face.Texture);

        DataModel.Language.Value = (int)TarvoLanguages.French;
        Localizator.InitializeLocalizator();
        // The board takes up the new language when it is shown again, hence Hide and Show after
        // each change.
        board.Hide();
        board.Show();
        Texture french = Assert.IsType<Snapshot>(face.Texture);
        Assert.NotSame(english, french);

        DataModel.Language.Value = (int)TarvoLanguages.English;
        Localizator.InitializeLocalizator();
        board.Hide();
        board.Show();
        // Back in English the very same snapshot returns, so a picture is kept for its language
        // and not taken anew.
        Assert.Same(english, face.Texture);
    }

    [Fact]
    public void ThePicturesAreReadyOnceEachHasBeenShown()
    {
        Spawn(new LocalizatorDataManager());
        SceneObject[] posters = [.. Poster.All[..2].Select(poster => Spawn(Posters.Billboard(poster).Hidden()))];
        TarvoAdInMoManager manager = Spawn(new TarvoAdInMoManager
        {
            unitAdMoBasePairs =
                [.. posters.Select(
                    poster => new AdvertyUnitBase(poster.GetBelow<Placement>(), poster.GetBelow<PosterTexture>()))],
        });

        // The second poster is shown first, so the check proves that readiness is kept by index
        // and that one picture alone does not make the whole set ready.
        posters[1].Show();
        Step();
        Assert.Equal([false, true], [manager.GetIsAdReady(0), manager.GetIsAdReady(1)]);
        Assert.False(TarvoAdInMoManager.isAdInMoTexturesReady);

        posters[0].Show();
        Step();
        Assert.True(TarvoAdInMoManager.isAdInMoTexturesReady);
    }

    [Fact]
    public void ASecondSetOfServicesGivesWayToTheFirst()
    {
        Spawn(new LocalizatorDataManager());
        SceneObject first = Spawn(ServicesScene.Build());
        SceneObject second = Spawn(ServicesScene.Build());
        // The check needs this frame, in which the second set steps back.
        Step();

        Assert.Same(first, TarvoSDKManager.instance.Object);
        Assert.False(second.IsLive);
    }

    [Fact]
    public void SettingsOverrideTheShippedValuesAndAnEmptyRemoteLinkLeavesThemInForce()
    {
        WriteSettings(new { Firebase = false, DiscordLink = "https://a.invalid", TiktokLink = "https://b.invalid" });
        DataModel.TiktokLink.Value = "https://remote.invalid";
        Spawn(new LocalizatorDataManager());
        Spawn(ServicesScene.Build());

        // Remote values are off, so this callback must not run; the frames below give it the
        // chance to.
        TarvoSDKManager.instance.Init(_ => Assert.Fail("Remote values are switched off."));
        Step(5);

        Assert.True(AdManager.isInitialized);
        // Discord falls back to the settings because no remote link was set, while the remote
        // Tiktok link wins over the one in the settings.
        Assert.Equal(
            ["https://a.invalid", "", "https://remote.invalid"], [Links.Discord, Links.Instagram, Links.Tiktok]);
    }

    [Fact]
    public void BrokenSettingsLeaveTheShippedValues()
    {
        // The text breaks off after a readable "Ad": false, and even that part must not take
        // effect.
        DataFiles.Write(TarvoConfig.SettingsFile, """{ "Ad": false, """);

        Assert.True(TarvoConfig.GetInstance().Ad);
    }

    [Fact]
    public void TheJournalKeepsItsNewestLinesWithinItsCap()
    {
        const int cap = 2000;
        // The journal is disposed at the end of this block, before its files are read.
        using (var journal = new Journal(App.Host.DataFolder, cap))
        {
            for (int i = 0; i < 500; i++)
                journal.Write("test", $"event {i}", [new("odd", float.NaN), new("text", "two\nlines {0}")]);
        }

        string[] lines = [.. Directory.GetFiles(App.Host.DataFolder).SelectMany(File.ReadAllLines)];
        // 500 events far exceed the cap, so old lines must go: between 1000 and 4400 characters
        // may remain over all files, the newest event among them.
        Assert.InRange(lines.Sum(line => line.Length), cap / 2, 2.2 * cap);
        Assert.All(lines, line => Assert.Contains("event", RemoteValue.ReadAll(line)));
        Assert.Contains(lines, line => line.Contains("event 499"));
    }
}
