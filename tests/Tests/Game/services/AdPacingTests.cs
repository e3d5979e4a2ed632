/*
 * Checks when AdManager lets an interstitial or the banner appear: the waiting time, the switches
 * in DataModel and the rule that counts requests instead of seconds. ShowsAfter is the common
 * probe. It moves the simulated clock, asks for an interstitial and, if one appears, plays it to
 * its close, which restarts the wait for the next call. Results within a test therefore depend on
 * the calls before them.
 */
namespace SirenStreet.Tests;

public sealed class AdPacingTests : ServicesTest
{
    private readonly ScriptedNetwork network;

    public AdPacingTests() => network = ScriptedNetwork.Install();

    /// <summary>
    /// At level 3 the wait is 30 s, or 15 s for a mission, and from level 9 it is 20 s. The cases
    /// stand on both sides of each limit, and a wait of exactly the limit is enough.
    /// </summary>
    [Theory]
    [InlineData(3, 29.9, false, false)]
    [InlineData(3, 30, false, true)]
    [InlineData(8, 29.9, false, false)]
    [InlineData(9, 19.9, false, false)]
    [InlineData(9, 20, false, true)]
    [InlineData(3, 14.9, true, false)]
    [InlineData(3, 15, true, true)]
    public void TheWaitDependsOnTheLevelAndOnMissions(int level, double seconds, bool isMission, bool shows)
    {
        DataModel.CurrentLevel.Value = level;
        DataModel.AdsTime.Value = 1f;

        Assert.Equal(shows, ShowsAfter(seconds, isMission));
        Assert.Equal(shows ? 1 : 0, DataModel.WatchedInterstatialCount.Value);
    }

    /// <summary>
    /// The first four rows each have one reason to hold the ad back; the last shows that InLevelAds
    /// lifts the in-level one. The 100 s used below exceed the waits tested above, so time is not
    /// the cause.
    /// </summary>
    [Theory]
    [InlineData(false, false, -1, false, 0, false)]
    [InlineData(true, true, -1, false, 0, false)]
    [InlineData(true, false, 0, false, 0, false)]
    [InlineData(true, false, -1, true, 0, false)]
    [InlineData(true, false, -1, true, 1, true)]
    public void SwitchesHoldBackAnAdThatIsDue(
        bool active, bool deactivated, int startsFrom, bool inLevel, int inLevelAds, bool shows)
    {
        DataModel.IsAdActive.Value = active;
        DataModel.IsAdDeactiveActive.Value = deactivated;
        DataModel.AdsStartsFrom.Value = startsFrom;
        DataModel.InLevelAds.Value = inLevelAds;

        Assert.Equal(shows, ShowsAfter(100, inLevel: inLevel));
    }

    [Fact]
    public void OnlyClosesAndEarnedRewardsRestartTheWait()
    {
        // 20 s is too short, and 10 more make 30, so the refused request did not restart the wait.
        // The close of the shown ad did: 10 s is too short again, and 20 more are enough.
        Assert.Equal([false, true, false, true], [ShowsAfter(20), ShowsAfter(10), ShowsAfter(10), ShowsAfter(20)]);

        WatchVideoAfter(30, AdNews.Closed);
        // The video was closed without a reward, so its 30 s still count and an interstitial is
        // due at once.
        Assert.True(ShowsAfter(0));

        WatchVideoAfter(30, AdNews.RewardEarned, AdNews.Closed);
        Assert.False(ShowsAfter(29));
    }

    [Fact]
    public void TheStepRuleCountsRequestsAndIgnoresTime()
    {
        // No time passes between the requests, yet every third one shows an ad.
        DataModel.AdsLevelStep.Value = 3;

        Assert.Equal([false, false, true, false, false, true], Enumerable.Range(0, 6).Select(_ => ShowsAfter(0)));
    }

    /// <summary>
    /// Level 0 gets a banner only with ShowBannerAtBeggining set. From level 1 it needs no such
    /// leave, but IsAdActive still has to be on.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, false)]
    [InlineData(0, true, true, true)]
    [InlineData(1, false, true, true)]
    [InlineData(1, true, false, false)]
    public void TheBannerSparesTheFirstLevel(int level, bool atBeginning, bool active, bool shows)
    {
        DataModel.CurrentLevel.Value = level;
        DataModel.ShowBannerAtBeggining.Value = atBeginning;
        DataModel.IsAdActive.Value = active;

        AdManager.ShowBanner();

        Assert.Equal(shows, network.Shows.Contains(AdFormat.Banner));
    }

    private void WatchVideoAfter(double seconds, params AdNews[] news)
    {
        SimulatedClock.Now += TimeSpan.FromSeconds(seconds);
        AdManager.ShowRewarded(null, 1);
        network.Tell(AdFormat.Rewarded, news);
    }

    /// <summary>Also checks that the caller goes on once, and not before a shown ad has closed.</summary>
    private bool ShowsAfter(double seconds, bool isMission = false, bool inLevel = false)
    {
        int answers = 0;
        // The list is emptied so that the count below speaks for this request alone.
        network.Shows.Clear();
        SimulatedClock.Now += TimeSpan.FromSeconds(seconds);
        AdManager.ShowIntersititial(inLevel, () => answers++, isMission);

        bool shown = network.Shows.Count > 0;
        if (shown)
        {
            Assert.Equal(0, answers);
            network.Tell(AdFormat.Interstitial, AdNews.Displayed, AdNews.Closed);
        }

        // This holds for both outcomes: a refused request has been answered by now, and a shown
        // one through Closed.
        Assert.Equal(1, answers);
        return shown;
    }
}
