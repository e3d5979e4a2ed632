/*
 * Seeds a save just short of a rank-up, wins one level and checks what the new rank brings: the
 * ceremony, gifts, insignia, gold and progress bar. The rank to expect is worked out from the XP
 * after the win, and it decides whether Watch must see a ceremony or none may show. The last
 * variant plays no level and only opens the rank road.
 */
namespace SirenStreet.Playtest;

/// <summary>
/// Rank-ups after a win: in 0 to the second rank, in 1 two ranks at once with the video's gold, in 2 to the last
/// rank, which has no ceremony; 3 looks along the rank road.
/// </summary>
public sealed class RanksScenario : Scenario
{
    /// <summary>XP before the win, which is worth 10, and the officer who wears the insignia.</summary>
    private static readonly (int XP, int Rank, int Officer)[] Starts =
        [(35, 0, 3), (35, 0, 8), (1995, 11, 10), (130, 2, 0)];

    public override string Name => "menu-ranks";

    public override int Variants => Starts.Length;

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    public override void Seed(GameRun run)
    {
        MenuVisit.SeedHome(levelsPassed: 5);
        (int xp, int rank, int officer) = Starts[run.Assignment.Variant];
        DataModel.XP.Value = xp;
        DataModel.RankIndex.Value = rank;
        DataModel.SelectedCharacter.Value = officer;
        // Counts up to and including the starting rank, so rank 2 marks gifts 0, 1 and 2. Only
        // gifts for ranks gained by the win are left for the game to give.
        for (int given = 0; given <= rank; given++)
            DataModel.RankGiftVerilenler[given] = true;
        if (run.Assignment.Variant == 1)
            DataModel.XP.Value = 95;
    }

    public override void Play(Player player)
    {
        player.Measure(MeterPhase.Loading);
        MenuVisit.GoHome(player, "the main page");
        player.Measure(MeterPhase.Playing);
        if (player.Variant == 3)
        {
            RankRoad(player);
            return;
        }

        int gold = DataModel.GoldCount;
        int rankBefore = DataModel.RankIndex;
        // Set before the level, because RankUpHabit reads it when the ceremony offers its buttons.
        player.HabitOf<RankUpHabit>().TakesReward = player.Variant == 1;
        player.PlayUntil(() => Screens.Home, "Play");
        MenuVisit.PlayLevel(player);
        // The last rank has no ceremony, so waiting for one alone would time out; a changed rank
        // on an idle main page also ends the wait.
        player.PlayUntil(() => MenuScreens.RankUp || (Screens.Home && DataModel.RankIndex > rankBefore
            && !MainPageOrganizator.instance.IsBusy), "the rank-up");
        int expected = RankManager.RankFor(DataModel.XP, RankManager.instance.rankData);
        Player.Expect(expected, DataModel.RankIndex.Value, "the rank reached");
        if (expected == RankTable.Count - 1)
            Player.Expect(!MenuScreens.RankUp, "no ceremony at the last rank");
        else
            Watch(player, expected);

        MenuVisit.GoHome(player, "Play after the rank-up");
        player.Look("Home after the rank-up", 1.2f);
        Player.Expect(
            Enumerable.Range(0, expected + 1).All(rank => DataModel.RankGiftVerilenler[rank]), "every gift given");
        Rank3DHelper worn = RankUpManager.instance.rankTarget[DataModel.SelectedCharacter];
        Player.Expect(worn.rightItems[expected].Active && worn.leftItems[expected].Active, "the new insignia worn");
        Player.Expect(worn.rightItems.Count(item => item.Active) == 1, "only one insignia a side");
        // A lower bound, so other gold earned on the way does not fail the check.
        if (player.Variant == 1)
            Player.Expect(DataModel.GoldCount >= gold + 1000, "the video's gold");

        string bar = MainPageManager.instance.roadmapSlider.slider.Label.Text;
        // Compares two truths, so it fails both when the last rank lacks the words and when a
        // lower rank shows them.
        Player.Expect(expected == RankTable.Count - 1, bar == Localizator.Localize(Texts.RanksCompleted),
            "the bar to read completed at the last rank only");
    }

    private static void Watch(Player player, int rank)
    {
        // WaitUntil and Wait call no habit, so the ceremony stays up for the picture. PlayUntil
        // then lets RankUpHabit press its way out.
        player.WaitUntil(() => MenuScreens.RankUp, "the ceremony");
        player.Wait(0.45f);
        player.Shot("Insignia in flight");
        player.PlayUntil(() => !MenuScreens.RankUp, "the ceremony to end");
        Player.Expect(rank, DataModel.RankIndex.Value, "the rank after the ceremony");
    }

    private static void RankRoad(Player player)
    {
        player.Tap(MainPageManager.instance.roadmapSlider);
        player.WaitUntil(() => Sight.Shows(App.Game.Root.GetBelow<RoadMapUIController>().panel), "the rank road");
        player.Look("Rank road", 1f);
        Player.Expect(HomeLayoutManager.PopupIsOpen, "the pager held while the road is up");
        MenuVisit.GoHome(player, "the road to close");
        // No level is played in this variant, so the first number is still the 130 XP from Starts.
        Player.Expect("130/180", MainPageManager.instance.roadmapSlider.slider.Label.Text, "the bar's words");
    }
}
