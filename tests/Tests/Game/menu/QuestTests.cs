/*
 * Checks how daily and weekly quests are dealt, counted and kept apart, using small made-up quest
 * lists, and then checks the game's real quest table against its source code. The System helper
 * builds a QuestSystem, whose Init deals or restores the daily quests and picks the weekly one.
 * Progress and the chosen quests live in DataModel, so a test that needs a certain starting state
 * writes it there before calling System.
 */
using SirenStreet.TarvoSDK;
using static SirenStreet.TarvoSDK.QuestEnum.QuestID;

namespace SirenStreet.Tests;

public sealed class QuestTests : EngineTest
{
    /// <summary>
    /// The lists are filled in before Init, which deals from them.
    /// </summary>
    private static QuestSystem System(Quest[] standard, Quest[] vip, Quest[] weekly)
    {
        var quests = new QuestSystem { stdQuests = standard, vipQuests = vip, WeeklyQuests = weekly };
        quests.Init();
        return quests;
    }

    /// <summary>
    /// QuestDatas runs parallel to currentDailyQuests, so the slot is looked up by action first.
    /// The action must be among those dealt, or the index is -1.
    /// </summary>
    private static int Progress(QuestSystem quests, QuestEnum.QuestID id) =>
        DataModel.QuestDatas[Array.FindIndex(quests.currentDailyQuests, quest => quest.questEnum == id)];

    [Fact]
    public void ADailyQuestKeepsItsActionFromTheWeeklyOneEvenWhenItIsDone()
    {
        QuestSystem quests = System([new(1, 2, 10, QuestID_2), new(2, 1, 10, QuestID_3)], [new(3, 1, 10, QuestID_4)],
            [new(4, 5, 10, QuestID_2)]);
        // The daily quest needs 2 and is logged 4 times: it stops at 2, and the two logs left over
        // must not reach the weekly quest on the same action. QuestID_0 belongs to no quest here
        // and must change nothing.
        for (int i = 0; i < 4; i++)
            quests.LogQuest(QuestID_2);
        quests.LogQuest(QuestID_0);

        Assert.Equal(2, Progress(quests, QuestID_2));
        Assert.Equal(0, DataModel.WeeklyQuestData.Value);
        Assert.True(quests.IsFinished(Array.FindIndex(quests.currentDailyQuests, q => q.questEnum == QuestID_2)));
    }

    [Fact]
    public void OnlyThisWeeksQuestCountsAndTheWeeksWrapRoundTheList()
    {
        // With two weekly quests, a counter of 3 has gone past the end of the list and lands on
        // the first entry again.
        DataModel.QuestWeekCounter.Value = 3;
        QuestSystem quests = System([new(1, 1, 10, QuestID_2), new(2, 1, 10, QuestID_3)], [new(3, 1, 10, QuestID_4)],
            [new(4, 2, 10, QuestID_9), new(5, 2, 10, QuestID_10)]);
        Assert.Equal(QuestID_9, quests.currentWeeklyQuest.questEnum);

        quests.LogQuest(QuestID_10);
        Assert.Equal(0, DataModel.WeeklyQuestData.Value);
        // Three logs against a need of 2: the count stops at 2.
        for (int i = 0; i < 3; i++)
            quests.LogQuest(QuestID_9);
        Assert.Equal(2, DataModel.WeeklyQuestData.Value);
    }

    [Fact]
    public void RollsDealStandardQuestsInPairsAndVipQuestsInTurnAndStartOver()
    {
        Quest[] standard = [.. Enumerable.Range(0, 5).Select(i => new Quest(i + 1, 1, 10, (QuestEnum.QuestID)(i + 1)))];
        Quest[] vip = [new(10, 1, 50, QuestID_20), new(11, 1, 50, QuestID_21)];
        QuestSystem quests = System(standard, vip, [new(12, 1, 10, QuestID_29)]);
        int[][] dealt = new int[4][];
        for (int roll = 0; roll < dealt.Length; roll++)
        {
            // Init has already dealt the first hand, so RollDaily is called from the second round
            // on.
            if (roll > 0)
                quests.RollDaily();
            // The stored numbers are those of the actions, not the first number of each quest: the
            // VIP quest made with 10 appears as 20. They are sorted because the order of the slots
            // is not what is checked.
            dealt[roll] = [.. DataModel.SelectedQuestIDs.Value.Order()];
            Assert.Equal(vip[roll % 2].questEnum, quests.currentDailyQuests[DataModel.VipQuestID].questEnum);
            Assert.All(DataModel.QuestDatas.Value, done => Assert.Equal(0, done));
        }

        // Five standard quests do not divide into pairs, so the third roll takes the last one and
        // starts over with the first, 5 and 1, and the fourth goes on with 2 and 3. The two VIP
        // quests alternate.
        Assert.Equal([[1, 2, 20], [3, 4, 21], [1, 5, 20], [2, 3, 21]], dealt);
    }

    [Fact]
    public void ASlotWhoseQuestIsNoLongerOfferedIsEmptyAndPaysNothing()
    {
        // A hand stored earlier, which Init keeps instead of dealing anew. No list offers
        // QuestID_27, so slot 1 becomes an empty quest. It counts as finished, while slot 0 beside
        // it is still open.
        DataModel.SelectedQuestIDs.Value = [(int)QuestID_2, (int)QuestID_27, (int)QuestID_4];
        DataModel.VipQuestID.Value = 2;
        DataModel.QuestDatas.Value = [0, 0, 0];
        QuestSystem quests = System([new(1, 1, 10, QuestID_2)], [new(3, 1, 10, QuestID_4)], [new(4, 1, 10, QuestID_9)]);

        Assert.Equal(default, quests.currentDailyQuests[1]);
        Assert.True(quests.IsFinished(1));
        Assert.False(quests.IsFinished(0));
    }

    /// <summary>
    /// From one day on only days and hours are written: 108000 seconds are 1D 6H. Below that come
    /// hours, minutes and seconds without leading zeros.
    /// </summary>
    [Theory]
    [InlineData(30 * 3600, "1D 6H")]
    [InlineData(5 * 3600 + 7 * 60 + 9, "5:7:9")]
    [InlineData(0, "0:0:0")]
    public void TheTimeLeftIsWrittenByTheDayFromADayOn(int seconds, string shown) =>
        Assert.Equal(shown, QuestTimes.Format(seconds));

    [Fact]
    public void EveryQuestOnOfferCountsAnActionThatTheGameReportsAndDailyAndWeeklyNeverShareOne()
    {
        Quest[] daily = [.. QuestTable.Standard, .. QuestTable.Vip];
        Assert.True(QuestTable.Standard.Length >= 10 && QuestTable.Vip.Length >= 4 && QuestTable.Weekly.Length >= 4);
        // A daily quest keeps its action from the weekly one, so a shared action would leave the
        // weekly quest without progress.
        Assert.Empty(daily.Select(q => q.questEnum).Intersect(QuestTable.Weekly.Select(q => q.questEnum)));

        string game = Path.Combine(RepositoryRoot(), "src", "Game");
        string quests = Path.Combine(game, "menu", "quests");
        // The game's source is searched as text for the name of each action. The quests folder is
        // left out, because naming an action there does not report it, and so is build output. The
        // word boundaries in the pattern keep QuestID_2 from being found inside QuestID_20.
        string reporters = string.Concat(Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.StartsWith(quests, StringComparison.Ordinal) && !file.Contains("/obj/"))
            .Select(File.ReadAllText));
        Assert.All(daily.Concat(QuestTable.Weekly), quest =>
            Assert.Matches($@"\b{quest.questEnum}\b", reporters));
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the first one that holds the solution file,
    /// so the tests must run from inside the repository. At the root of the drive Parent is null
    /// and the search throws.
    /// </summary>
    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "SirenStreet.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("No repository above the tests.");
        return folder.FullName;
    }
}
