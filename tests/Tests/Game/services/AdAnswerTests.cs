/*
 * Checks that a caller who asks AdManager for an ad is answered exactly once, whatever the ad
 * network reports and even when there is no network. ScriptedNetwork takes the network's place: it
 * records the loads asked of it, and Tell feeds news back in a chosen order. Answers from video
 * and interstitial callbacks gather in one list, so its length and order show who was answered and
 * when. The last two tests cover the retry delays after failed loads and the lines that ad news
 * leaves in the journals.
 */
using static SirenStreet.TarvoSDK.AdNews;

namespace SirenStreet.Tests;

public sealed class AdAnswerTests : ServicesTest
{
    private readonly List<bool> answers = [];

    /// <summary>
    /// Closing settles the answer: a reward that arrives after Closed comes too late, and a second
    /// Closed must not answer again.
    /// </summary>
    [Theory]
    [InlineData(true, Displayed, RewardEarned, Closed)]
    [InlineData(true, Displayed, RewardEarned, Closed, Closed)]
    [InlineData(false, Displayed, Closed)]
    [InlineData(false, Displayed, Closed, RewardEarned)]
    [InlineData(false, FailedToDisplay)]
    [InlineData(false, FailedToDisplay, Closed)]
    public void AVideoAnswersOnceAndIsLoadedAgain(bool earned, params AdNews[] news)
    {
        var network = ScriptedNetwork.Install();
        // Earlier loads are dropped, so the check at the end can only be met by a load asked for
        // from here on.
        network.Loads.Clear();
        AskForVideo();
        Assert.Empty(answers);

        network.Tell(AdFormat.Rewarded, news);

        Assert.Equal([earned], answers);
        Assert.Contains(AdFormat.Rewarded, network.Loads);
    }

    [Fact]
    public void AnInterstitialThatFailsToDisplayReleasesItsCallerOnce()
    {
        var network = ScriptedNetwork.Install();
        AdManager.ForceShowIntersititial(() => answers.Add(true));

        network.Tell(AdFormat.Interstitial, FailedToDisplay);
        Assert.Single(answers);

        network.Tell(AdFormat.Interstitial, Closed);
        Assert.Single(answers);
    }

    [Theory]
    [InlineData("not started")]
    [InlineData("not ready")]
    [InlineData("no mediation")]
    public void WithoutAnAdEveryRequestIsAnsweredAtOnce(string situation)
    {
        // "not started" matches neither branch, so its requests run without any Install or Init
        // from this test.
        if (situation == "not ready")
            ScriptedNetwork.Install().HasAds = false;
        else if (situation == "no mediation")
            AdManager.Init("", "");
        // With a step of one an interstitial is due at every request, so it is the lack of an ad
        // that gets tested and not the pacing.
        DataModel.AdsLevelStep.Value = 1;

        AskForVideo();
        AdManager.ShowIntersititial(false, () => answers.Add(true), false);
        AdManager.ShowIntersititialAfterEndGame("next_level", () => answers.Add(true));
        AdManager.ForceShowIntersititial(() => answers.Add(true));

        // The video comes first and earns nothing, hence false; the three interstitial callers
        // simply go on.
        Assert.Equal([false, true, true, true], answers);
        Assert.Equal(1, DataModel.PressedRVCount.Value);
    }

    [Fact]
    public void ATicketPaysInPlaceOfOneVideo()
    {
        LaunchIntoFirstLevel();
        DataModel.OwnedSkipItCount.Value = 1;

        AskForVideo();
        Assert.Equal([true], answers);
        Assert.False(App.IsModalOpen);
        // The ticket moves from owned to used, and the request is not counted as a pressed video.
        Assert.Equal(
            (0, 1, 0),
            (DataModel.OwnedSkipItCount.Value, DataModel.UsedSkipItCount.Value, DataModel.PressedRVCount.Value));

        AskForVideo();
        Assert.True(App.IsModalOpen);
    }

    [Fact]
    public void AFailedVideoLoadIsRetriedLaterAndLaterUntilOneWorks()
    {
        var network = ScriptedNetwork.Install();
        // Game time stands still, yet the retry must come, so the delay is measured in frames that
        // Step runs.
        Time.Scale = 0f;

        // The delay doubles from 2 s and stays at 64 s; a successful load sets it back to 2 s.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()));
        network.Tell(AdFormat.Rewarded, Loaded);
        Assert.Equal(2, SecondsToRetry());

        int SecondsToRetry()
        {
            int failedAt = Time.Frame;
            network.Loads.Clear();
            network.Tell(AdFormat.Rewarded, FailedToLoad);
            // The limit of 100 s lies above the longest delay and turns a retry that never comes
            // into a wrong number instead of an endless loop.
            while (network.Loads.Count == 0 && Time.Frame - failedAt < 100 * Time.FramesPerSecond)
                Step();
            return Maths.Round((Time.Frame - failedAt) * Time.FrameLength);
        }
    }

    [Fact]
    public void AdEventsCarryTheLastContextAndEveryFifthImpressionIsReported()
    {
        AmplitudeManager.InitSDK("", "");
        Spawn(new AppsFlyerManager()).Init("", "");
        var network = ScriptedNetwork.Install();
        // Starting from 3, the news below brings the count to 5, where a report is due.
        DataModel.RVWatchedCount.Value = 3;

        AmplitudeManager.LogAdEvent("get_items", "dog", "video");
        network.Tell(AdFormat.Rewarded, Displayed, Paid);
        network.Tell(AdFormat.Banner, Paid);
        network.Tell(AdFormat.Interstitial, FailedToDisplay);

        // The failure belongs to the interstitial, yet its line says ad_type=banner: an event
        // carries the context logged last, and by then that is the banner's.
        Assert.Equal(
        [
            "AdShow context=get_items reward=dog ad_type=video provider=net ad_unit_id=unit"
                + " ad_impression_id=-1 duration=-1",
            "AdComplete context=in_level reward=- ad_type=banner provider=net revenue=0.5 ad_unit_id=unit"
                + " ad_impression_id=-1 duration=-1",
            "AdFail context=in_level reward=- ad_type=banner provider=net duration=-1 reason=7",
        ], JournalOf("analytics"));
        Assert.Equal("watchedrewarded_5 watched=5", JournalOf("attribution").Single(line => line.Contains("watched")));
    }

    private void AskForVideo() => AdManager.ShowRewarded(response => answers.Add(response.isRewardedCompleted), 1);
}
