/*
 * Checks how the game takes its remote settings. Each test launches the game, then the private
 * Apply reads the shipped document, overlays the changes the test names and hands the result to
 * RemoteTuning.Apply with the Director. The assertions then read the outcome from DataModel,
 * Director and Levels. Four probes, spread over the order in which keys are applied, show how far
 * a run got before a bad key ended it.
 */
using SirenStreet.Playtest;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Tests;

public sealed class RemoteTuningTests : PlayedTest
{
    // Early, middle and late keys, each with a value that the game does not have by itself.
    private static readonly (string Key, string Value, Func<bool> IsApplied)[] Probes =
    [
        ("game_economy", """{"successGoldReward": 200}""", () => DataModel.SuccessGoldReward == 200),
        ("race_showlevel", " +7 ", () => RaceEventDataModel.CheckCount == 7),
        ("section1_ads_time", "45", () => DataModel.Section1AdsTime == 45f),
        ("cheat_deactive_builds_android", $"0.1,{App.Version}", () => DataModel.CheatPanel),
    ];

    public RemoteTuningTests() => Launch();

    [Theory]
    [InlineData("ABTestGroup", null, 4)]
    [InlineData("lockvidBtn_enabled", "", 4)]
    [InlineData("amplitute_vers", null, 0)]
    [InlineData("lockvidBtn_enabled", "[{", 0)]
    [InlineData("game_economy", "", 0)]
    [InlineData("captain_showplace", """{"levels": [true]}""", 1)]
    [InlineData("is_bomb_free", "perhaps", 2)]
    [InlineData("ads_time", "1.5", 2)]
    [InlineData("section2_ads_time", null, 3)]
    public void ABadKeyEndsItThereAndIsNamed(string key, string? value, int probesApplied)
    {
        // Collects what is logged during this one Apply. The handler is removed right after,
        // because the event belongs to the shared Log and would otherwise go on feeding this
        // string.
        string log = "";
        void Note(LogEntry entry) => log += entry;
        Log.Written += Note;
        // The bad pair comes last, so where its key is also a probe's, as with game_economy, it
        // replaces the probe's good value.
        Apply([.. Probes.Select(probe => (probe.Key, probe.Value)), (key, value)]);
        Log.Written -= Note;

        // Keys before the bad one stay applied and later ones do not: with 2 the expected row is
        // true, true, false, false. With 4 the value was tolerated, so the log must not name the
        // key.
        Assert.Equal(Probes.Select((_, place) => place < probesApplied), Probes.Select(probe => probe.IsApplied()));
        Assert.Equal(probesApplied < Probes.Length, log.Contains(key));
    }

    [Fact]
    public void WhatIsMissingOrOutOfRangeKeepsItsBuiltInValue()
    {
        // Two rank targets replace the first two, and the third stays 60 in a table of 13. An
        // empty reward list counts as missing. From "2,x,15,-1, 8" only 2 and 8 survive: x is no
        // number, 15 and -1 are out of range, and the space does no harm.
        Apply(
            ("game_economy", """{"rankXPTargets": [0, 7]}"""),
            ("daily_reward", "[]"),
            ("level_arrange", "2,x,15,-1, 8"),
            ("action_level_order", "13,5"));

        Assert.Equal([0, 7, 60], Director.rankManager.rankData.Take(3).Select(rank => rank.xpToActivate));
        Assert.Equal(13, DataModel.RankXPs.Value.Length);
        Assert.Equal(DailyReward.BuiltInWeek, Director.DailyRewards);
        Assert.Equal([2, 8], Levels.GetLevelOrder());
        Assert.Equal(3, Director.dailyActionController.GetLevelIndex());
    }

    [Fact]
    public void ARewardOfNoKnownTypeIsLeftOutOfTheCalendar()
    {
        Apply(("daily_reward", """[{"rewardType": 99, "rewardAmount": 5}, {"rewardType": 2, "rewardAmount": 3}]"""));
        Assert.Equal([new DailyReward(DailyReward.RewardType.Detector, 3)], Director.DailyRewards);

        // With its sole record dropped the list would be empty, so the built-in week comes back.
        Apply(("daily_reward", """[{"rewardType": -1}]"""));
        Assert.Equal(DailyReward.BuiltInWeek, Director.DailyRewards);
    }

    [Fact]
    public void RecordsReachTheButtonsAndTheGuide()
    {
        Apply(
            ("lockvidBtn_enabled", """[{"btnName": "tank", "leveltoActive": 3}, {"btnName": "tank"}]"""),
            ("button_colors", """{"chaseMoto": "blue", "chaseHeli": "Red"}"""),
            ("captain_showplace", """{"roadMap": true}"""));

        EndGameSelection choice = Director.endGameSelection;
        Assert.True(choice.tank.IsLocked);
        Assert.Same(Theme.ButtonSprite(Theme.Blue), choice.tank.button.Face.Sprite);
        Assert.Same(Theme.ButtonSprite(Theme.Green), choice.heli.button.Face.Sprite);
        // Naming roadMap as true clears its "showed" flag, while the places left out of the record
        // count as showed.
        Assert.False(DataModel.IsCaptainShowedRoadMap);
        Assert.True(DataModel.IsCaptainShowedCrimeboard && DataModel.IsCaptainShowedLevels.Value.All(said => said));
    }

    [Fact]
    public void ThePasswordIsKeptOnlyAsAHash()
    {
        Assert.False(CheatPassword.Matches(""));
        Apply(("cheat_password", "doughnut"));
        // An empty password leaves the earlier hash in force, so "doughnut" still matches below;
        // the comparison minds capitals.
        Apply(("cheat_password", ""));
        Assert.DoesNotContain("doughnut", DataModel.CheatPassword.Value);
        Assert.True(CheatPassword.Matches("doughnut"));
        Assert.False(CheatPassword.Matches("Doughnut"));
    }

    /// <summary>Applies the shipped document with some changes. A null value takes its key out.</summary>
    private static void Apply(params (string Key, string? Value)[] changes)
    {
        Dictionary<string, RemoteValue> values = RemoteValue.ReadAll(Localizator.ReadResource("Remote Values")!);
        foreach ((string key, string? value) in changes)
        {
            if (value is null)
                values.Remove(key);
            else
                values[key] = new RemoteValue(value);
        }

        RemoteTuning.Apply(Director, new RemoteReader(values));
    }
}
