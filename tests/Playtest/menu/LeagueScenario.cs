/*
 * Puts the player at a chosen league and place, then checks promotion, prize, gold and the board
 * on disk. Play sends variants 0 and 3 to FirstPlace after reaching home, but goes to SeasonsEnd
 * straight after loading, because that prize is already due. Middle spans two launches: the first
 * spoils the league file and restarts, and the second checks the board built in its place.
 */
namespace SirenStreet.Playtest;

/// <summary>
/// The league: in 0 a win to first place, which promotes once; in 1 the season's end; in 2 a place among 12 to 21,
/// and a league file that is garbled before a restart; in 3 first place in the last league.
/// </summary>
public sealed class LeagueScenario : Scenario
{
    /// <summary>
    /// Indexed by the variant. Both numbers count from zero, so place 15 is shown as 16 on the
    /// board.
    /// </summary>
    private static readonly (int League, int Place)[] Starts = [(0, 40), (0, 80), (1, 15), (5, 3)];

    public override string Name => "menu-league";

    public override int Variants => Starts.Length;

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    public override void Seed(GameRun run)
    {
        MenuVisit.SeedHome(levelsPassed: 6);
        (int league, int place) = Starts[run.Assignment.Variant];
        DataModel.WhichLig.Value = league;
        DataModel.LigSiram.Value = place;
        DataModel.IsLigCreated.Value = true;
        DataModel.Nickname.Value = "Sarge";
        // Thirteen hours away is long enough for the season to be over when variant 1 opens; the
        // others have only just looked in.
        DataModel.LigLastEnter2.Value = run.Assignment.Variant == 1
            ? run.Clock.Now - TimeSpan.FromHours(13)
            : run.Clock.Now;
    }

    public override void Play(Player player)
    {
        MenuVisit.LoadHome(player);
        // Has to come before GoHome, which would deal with the prize before it could be checked.
        if (player.Variant == 1)
        {
            SeasonsEnd(player);
            return;
        }

        MenuVisit.GoHome(player, "the main page");
        switch (player.Variant)
        {
            case 0 or 3:
                FirstPlace(player);
                break;
            case 1:
                SeasonsEnd(player);
                break;
            default:
                Middle(player);
                break;
        }
    }

    private static void FirstPlace(Player player)
    {
        int league = DataModel.WhichLig;
        int gold = DataModel.GoldCount;
        // Read before the win, because the promotion changes CurrentLeague and with it the reward.
        int paid = LeadManager.instance.CurrentLeague.goldReward;
        if (DataModel.LigSiram < LeagueBoard.YouRow)
        {
            MenuVisit.OpenPage(player, HomeLayoutManager.LeaguePage);
            player.Shot("Near the top");
            MenuVisit.OpenPage(player, HomeLayoutManager.HomePage);
        }

        MenuVisit.PlayLevel(player);
        player.PlayUntil(() => MenuScreens.Prize, "the league's prize");
        player.Look("Promoted", 0.6f);
        // League 0 leads to 1, while a win in the last league leaves the player there, in a new
        // board.
        Player.Expect(Math.Min(league + 1, Leagues.All.Length - 1), DataModel.WhichLig.Value, "the next league");
        Player.Expect(LeagueBoard.NewcomerPlace(LeadManager.instance.CurrentLeague), DataModel.LigSiram.Value,
            "a newcomer's place in a new board");
        Player.Expect(LeagueBoard.Read(DataFiles.Read(LeadManager._fileName)) is not null, "the new board on disk");
        MenuVisit.GoHome(player, "Play after the promotion");
        // The win itself brings 150 gold, taken off here so that only the prize remains to
        // compare.
        Player.Expect(gold + paid, DataModel.GoldCount - 150, "the prize paid with the level's gold");

        // Taken after the promotion, so the second win is measured against the new league.
        int promoted = DataModel.WhichLig;
        MenuVisit.PlayLevel(player);
        MenuVisit.GoHome(player, "Play after another win");
        Player.Expect(promoted, DataModel.WhichLig.Value, "no second promotion");
    }

    // The season ended while the game was closed, so the prize is waiting when it opens.
    private static void SeasonsEnd(Player player)
    {
        player.PlayUntil(() => MenuScreens.Prize, "the season's prize");
        player.Look("Season paid", 0.6f);
        Player.Expect(1, DataModel.WhichLig.Value, "promotion at the season's end");
        // Waits without playing on, so nothing but the prize itself can close it.
        player.WaitUntil(() => !MenuScreens.Prize, "the prize to close itself", 5f);
        MenuVisit.GoHome(player, "the main page");
        MenuVisit.OpenPage(player, HomeLayoutManager.LeaguePage);
        player.Shot("New season");
        Player.Expect(LeadManager.instance.LigBitti is false, "a new season running");
        Player.Expect(1, DataModel.WhichLig.Value, "one promotion");
    }

    private static void Middle(Player player)
    {
        if (player.Run.Assignment.Launch == 0)
        {
            MenuVisit.OpenPage(player, HomeLayoutManager.LeaguePage);
            ExpectYouAt(16);
            player.Shot("Place 16");
            // Written after the board has been shown and just before the restart, so the next
            // launch finds a file it cannot read.
            File.WriteAllText(DataFiles.PathOf(LeadManager._fileName), "3#5#Garbled#2#4");
            player.Restart(TimeSpan.FromMinutes(10));
        }

        Player.Expect(LeagueBoard.Read(DataFiles.Read(LeadManager._fileName)) is not null, "a rebuilt board");
        MenuVisit.OpenPage(player, HomeLayoutManager.LeaguePage);
        // The same place as before the restart shows that spoiling the file did not cost the
        // player the rank.
        ExpectYouAt(16);
        player.Shot("Place 16 again");
    }

    private static void ExpectYouAt(int place)
    {
        LeadSetter list = LeadManager.instance.leadSetter;
        Player.Expect(place, list.youLeadItem.LineNum, "the player's place");
        // The player's own item stands in for this pooled row, which is hidden but still numbered,
        // as the last check needs.
        Player.Expect(list.leadPool[LeagueBoard.YouRow].Object.Active is false, "the player's own row in the middle");
        int[] shown = [.. list.leadPool.Select(row => row.LineNum)];
        // Pairs each row with the next: 15 and 16 pass, 15 and 17 or a repeated 15 fail.
        Player.Expect(shown.Zip(shown.Skip(1)).All(pair => pair.Second == pair.First + 1), "places one after another");
        Player.Expect(place, shown[LeagueBoard.YouRow], "the row behind the player's");
    }
}
