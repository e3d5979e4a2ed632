/*
 * Follows a wanted man's reward from the scanner to the purse, and checks the board's button,
 * posters and stamps on the way. Play picks one of four paths in a fixed order: the full board of
 * variant 1, then a later launch, then a player who plays badly, then the capture itself. The
 * capture path ends in a restart, and AfterRestart reads back what it saved. Poster, person and
 * capture state share one index, so Wanted and the places in Board serve for all three lists.
 */
namespace SirenStreet.Playtest;

/// <summary>
/// The wanted board: in 0 the man at the body scanner is caught, his card shows over the level, and his reward is
/// claimed by hammering Claim, once, and not again after a restart, while played badly he is let go and stays
/// uncaught; in 1 a board with every state on it is cleared.
/// </summary>
public sealed class PostersScenario : Scenario
{
    private const int ScannerLevelOfTheWanted = 3;
    private const int Wanted = (int)WantedPersonEnum.Level_Xray_HapMan;
    /// <summary>
    /// The saved state of each poster: 0 is not caught, 1 is caught with the reward waiting, 2 is
    /// caught and claimed. ClearBoard takes its expectations from this same array, so changing a
    /// number here changes what it checks.
    /// </summary>
    private static readonly int[] Board = [1, 2, 0, 1, 0, 2, 0, 0, 1];

    public override string Name => "menu-posters";

    public override int Variants => 2;

    /// <summary>
    /// IndexOf counts from 0, so the scanner's place equals the number of levels before it, and
    /// passing that many makes it the next to play. One more puts it behind the player, for the
    /// variant that needs the board at once.
    /// </summary>
    public override void Seed(GameRun run)
    {
        // The scanner comes just before the level from which the board's button shows.
        int scanner = LevelManager.BuiltInOrder.ToList().IndexOf(5);
        MenuVisit.SeedHome(levelsPassed: run.Assignment.Variant == 1 ? scanner + 1 : scanner);
        DataModel.XrayKabinNumber.Value = ScannerLevelOfTheWanted;
        DataModel.GoldCount.Value = 100;
        if (run.Assignment.Variant == 1)
            DataModel.WantedPersonCaptured.Value = Board;
    }

    public override void Play(Player player)
    {
        player.Measure(MeterPhase.Loading);
        player.PlayUntil(() => Screens.Home || Screens.Level, "the game to open");
        player.Measure(MeterPhase.Playing);
        WantedPosterSystem posters = WantedPosterSystem.instance;
        if (player.Variant == 1)
        {
            ClearBoard(player, posters);
            return;
        }

        // The capture path is the one that restarts, so a later launch finds a claimed reward. It
        // must be tested before Badly, or a restarted run could be sent back to the scanner.
        if (player.Run.Assignment.Launch > 0)
        {
            AfterRestart(player, posters);
            return;
        }

        if (player.Badly)
        {
            LetHimGo(player, posters);
            return;
        }

        player.PlayUntil(() => Sight.Shows(posters.popupPanel), "the capture card");
        player.Shot("Caught at the scanner");
        Player.Expect(Screens.Level, "the card over the level");
        Player.Expect(WantedPeople.All[Wanted].personName, posters.popupItem.charNameTextMP.Text, "the name on it");
        ExpectFaceClear(posters.popupItem, "the card");
        // No press is sent here, so the card has to leave on its own.
        player.WaitUntil(() => !Sight.Shows(posters.popupPanel), "the card to go by itself", 5f);
        MenuVisit.GoHome(player, "the way home");
        Player.Expect(Sight.Shows(posters.exclamationMark), "a mark on the board's button");

        // Read once the level is over and home is reached, so that the level's own gold stays out
        // of the sum checked below.
        int gold = DataModel.GoldCount;
        Open(player, posters);
        WantedUIElems poster = posters.wantedUIElems[Wanted];
        Player.Expect(Sight.Shows(poster.capturedObjectTextHolder) && Sight.Shows(poster.claimReferance!),
            "his poster stamped, with its Claim button");
        player.Shot("Board with a claim");
        player.Hammer(poster.claimReferance!);
        Player.Expect(gold + WantedPeople.All[Wanted].personCapturedMoney, DataModel.GoldCount.Value, "paid once");
        player.Look("Claimed", 1.2f);
        // The restart comes as a crash soon after the claim, so the state 2 that AfterRestart
        // expects must have been saved by then.
        player.Restart(TimeSpan.FromMinutes(2), crash: true);
    }

    // Waved through by a careless officer, he stays on the board uncaught.
    private static void LetHimGo(Player player, WantedPosterSystem posters)
    {
        // Either ending will do, since what matters is that the day ends without a capture.
        player.PlayUntil(() => Screens.Success || Screens.Fail, "the day at the scanner to end");
        MenuVisit.GoHome(player, "the way home");
        Player.Expect(0, DataModel.WantedPersonCaptured[Wanted], "no capture of a man let go");
        Player.Expect(!Sight.Shows(posters.exclamationMark), "no mark on the board's button");
    }

    private static void AfterRestart(Player player, WantedPosterSystem posters)
    {
        MenuVisit.GoHome(player, "the main page");
        int gold = DataModel.GoldCount;
        Player.Expect(2, DataModel.WantedPersonCaptured[Wanted], "the claim kept");
        Player.Expect(!Sight.Shows(posters.exclamationMark), "no mark with nothing to claim");
        Open(player, posters);
        WantedUIElems poster = posters.wantedUIElems[Wanted];
        Player.Expect(Sight.Shows(poster.capturedObjectTextHolder) && !Sight.Shows(poster.claimReferance!),
            "the stamp kept, and no Claim");
        Player.Expect(gold, DataModel.GoldCount.Value, "no second payment");
        Close(player, posters);
    }

    private static void ClearBoard(Player player, WantedPosterSystem posters)
    {
        MenuVisit.GoHome(player, "the main page");
        player.Look("Home with the board's button", 0.8f);
        Player.Expect(Sight.Shows(posters.exclamationMark), "a mark for the rewards that wait");
        Open(player, posters);
        player.Shot("Every state");
        foreach ((int id, WantedUIElems poster) in posters.wantedUIElems.Index())
        {
            // A stamp goes with any state above 0, a Claim button with 1 alone: poster 1, in state
            // 2, has the stamp without the button.
            Player.Expect(Board[id] > 0, Sight.Shows(poster.capturedObjectTextHolder), $"poster {id}'s stamp");
            Player.Expect(Board[id] == 1, Sight.Shows(poster.claimReferance!), $"poster {id}'s Claim");
            if (Board[id] > 0)
                ExpectFaceClear(poster, $"poster {id}");
        }

        int gold = DataModel.GoldCount;
        // Where is lazy, so each poster's button is looked at when its turn comes, after the
        // posters before it have been claimed.
        foreach (WantedUIElems poster in posters.wantedUIElems.Where(poster => Sight.Shows(poster.claimReferance!)))
            player.Tap(poster.claimReferance!);
        // The 1s in Board stand at 0, 3 and 8, so three rewards are added up.
        int paid = Board.Index().Where(entry => entry.Item == 1)
            .Sum(entry => WantedPeople.All[entry.Index].personCapturedMoney);
        Player.Expect(gold + paid, DataModel.GoldCount.Value, "each waiting reward paid");
        Player.Expect(!Sight.Shows(posters.exclamationMark), "no mark once all are claimed");
        player.Look("All claimed", 1.2f);
        Close(player, posters);
    }

    // The stamp may cross the picture's edge, but not the eyes, nose and mouth.
    private static void ExpectFaceClear(WantedUIElems poster, string which)
    {
        SceneObject stamp = poster.capturedObjectTextHolder.GetBelow<Label>().Object.Parent!;
        Rectangle face = poster.charImageHolder.ScreenArea.Part(new Rectangle(0.25f, 0.2f, 0.75f, 0.8f));
        Rectangle over = stamp.ScreenArea;
        // Two rectangles are apart if one ends before the other begins on either axis. Touching
        // counts as clear: a stamp whose right edge is at 150 passes a face that starts at 150.
        Player.Expect(over.Max.X <= face.Min.X || over.Min.X >= face.Max.X || over.Max.Y <= face.Min.Y
            || over.Min.Y >= face.Max.Y, $"the face on {which} clear of its stamp");
    }

    private static void Open(Player player, WantedPosterSystem posters)
    {
        player.Tap(posters.posterButton);
        player.WaitUntil(() => Sight.CanPress(Sight.All<PopupFrame>(posters.holderPanel)[0].Close), "the board");
        player.Wait(0.3f);
    }

    private static void Close(Player player, WantedPosterSystem posters)
    {
        player.Tap(Sight.All<PopupFrame>(posters.holderPanel)[0].Close);
        MenuVisit.GoHome(player, "the main page");
        Player.Expect(!HomeLayoutManager.PopupIsOpen, "the pager free again");
    }
}
