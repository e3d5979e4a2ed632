/*
 * Drives the crime board through seven prepared situations and checks what each leaves behind.
 * Seed writes the saved state for the variant, and Play walks to the board and hands over to one
 * method per variant; the first visit branches off before that walk. CrimeBoardHabit does most of
 * the pressing, but only while its Plays switch is on, so the methods keep it off for what they
 * tap or check by hand and turn it on to play a case through. Variants that restart run Play
 * again, and the Launch number tells the method which half it is in.
 */
namespace SirenStreet.Playtest;

/// <summary>
/// The crime board. Variant 0 plays both crimes from the first card to their gifts and round to the first crime
/// again; 1 starts with no diamonds, is refused the case, and tops up by video; 2 restarts in the middle of a crime;
/// 3 restarts between the last case's win and its gifts, which are paid once; 4 plays again, free, a case that was
/// paid for and lost; 5 loses the questioning, and wins it on the second go without paying twice; 6 is a first
/// visit, where the page opens with the diamonds, the captain shows the way to it, and a hand points at Play until
/// the first case is bought, and none of it comes again after a restart.
/// </summary>
public sealed class CrimeBoardScenario : Scenario
{
    private const int StartDiamonds = 30;
    private const int GoldAtStart = 100;

    public override string Name => "menu-crime-board";

    private const int FirstVisitVariant = 6;

    public override int Variants => 7;

    private static CrimeBoardManager Board => CrimeBoardHabit.Board;

    public override void Seed(GameRun run)
    {
        MenuVisit.SeedHome(levelsPassed: 6);
        MenuVisit.TakeTodaysCalendarDay(run);
        bool firstVisit = run.Assignment.Variant == FirstVisitVariant;
        DataModel.IsCaptainShowedCrimeboard.Value = !firstVisit;
        DataModel.CrimeBoardUnlocked.Value = !firstVisit;
        DataModel.GoldCount.Value = GoldAtStart;
        // Variant 1 needs an empty purse to be refused, and variant 4 needs one so that a case
        // charged a second time could not be met from the purse.
        DataModel.DiamondCount.Value = run.Assignment.Variant is 1 or 4 ? 0 : StartDiamonds;
        if (run.Assignment.Variant == 3)
        {
            // As the game was left when the last case was won, before its card went up.
            DataModel.CurrentCaseLevel.Value = Crime.MostCases;
            // The card counter stays one behind the case counter, at the last index, so the board
            // still has that card to put up before it closes the crime and pays the gifts.
            DataModel.CurrentCaseUILevel.Value = Crime.MostCases - 1;
            DataModel.CrimeBoardPayedCase.Value = [true, true, true, true, true];
        }
        else if (run.Assignment.Variant == 4)
            DataModel.CrimeBoardPayedCase.Value = [true, false, false, false, false];
        else if (run.Assignment.Variant == 5)
            DataModel.CurrentCaseLevel.Value = DataModel.CurrentCaseUILevel.Value = (int)CaseKind.Questioning;
    }

    /// <summary>
    /// Variant 6 leaves early because the captain's tutorial has to lead to the board itself;
    /// opening the page here would get ahead of it. The others share the walk to the board, and the
    /// default branch is variant 5, the only one left by then.
    /// </summary>
    public override void Play(Player player)
    {
        // The board's ways are what is tried here; a questioning played badly would leave the crime open for good.
        player.Badly = false;
        if (player.Variant == FirstVisitVariant)
        {
            FirstVisit(player);
            return;
        }

        player.Measure(MeterPhase.Loading);
        MenuVisit.GoHome(player, "the main page");
        player.Measure(MeterPhase.Playing);
        MenuVisit.OpenPage(player, HomeLayoutManager.CrimeBoardPage);
        player.Look(player.Run.Assignment.Launch == 0 ? "The board" : "The board after a restart", 1f);
        switch (player.Variant)
        {
            case 0:
                BothCrimes(player);
                break;
            case 1:
                ShortOfDiamonds(player);
                break;
            case 2:
                RestartMidCrime(player);
                break;
            case 3:
                RestartBeforeGifts(player);
                break;
            case 4:
                PaidCaseIsFree(player);
                break;
            default:
                LoseAndRetry(player);
                break;
        }

        // Left on, the habit would press Play on the next open case instead of letting the player
        // leave the board.
        player.HabitOf<CrimeBoardHabit>().Plays = false;
        MenuVisit.GoHome(player, "the way home");
    }

    private static void BothCrimes(Player player)
    {
        // The price of every case in every crime. The diamond check below subtracts it once, so it
        // holds only while the starting diamonds and the gifts cover the cases as they come; a
        // video top-up on the way would add diamonds it doesn't count.
        int cost = Crimes.All.Sum(crime => crime.Cases.Sum(plan => plan.Cost));
        // Checked before any play, while the board still lists the first crime's gifts.
        ExpectGiftList(Crimes.All[0]);
        player.HabitOf<CrimeBoardHabit>().Plays = true;
        // The crime counter keeps rising rather than going back to zero. The board takes it modulo
        // its number of crimes, so with two crimes a counter of 2 shows index 0, the first crime
        // again.
        player.PlayUntil(() => DataModel.CurrentCrimeLevel == Crimes.All.Length && Idle(), "both crimes solved");
        player.Look("Round to the first crime again", 1f);
        Player.Expect(StartDiamonds - cost + GiftsOf(GiftType.Diamond), DataModel.DiamondCount.Value,
            "the diamonds after both crimes");
        Player.Expect(GoldAtStart + GiftsOf(GiftType.Gold), DataModel.GoldCount.Value, "the gold of the gifts");
        Player.Expect(GiftsOf(GiftType.Ticket), DataModel.OwnedSkipItCount.Value, "the tickets of the gifts");
        Player.Expect(0, DataModel.CurrentCaseLevel.Value, "the first case of the crime");
        Player.Expect(Sight.Shows(Board.crimeList[0].panel) && !Sight.Shows(Board.crimeList[1].panel),
            "the first crime's cards, and only those");
    }

    private static void FirstVisit(Player player)
    {
        // The second launch only checks that nothing of the tutorial comes back, neither the
        // captain nor the hand, now that the first case has been bought.
        if (player.Run.Assignment.Launch > 0)
        {
            MenuVisit.GoHome(player, "the main page after a restart");
            Player.Expect(!Screens.Tutorial && !Screens.Captain, "no crime board tutorial a second time");
            MenuVisit.OpenPage(player, HomeLayoutManager.CrimeBoardPage);
            Player.Expect(!Sight.Shows(Board.playHints[0]), "no hand on Play once a case was bought");
            return;
        }

        // No page is opened here: the tutorial must come up by itself from the main page, with the
        // board's button unlocked by the seeded diamonds.
        player.PlayUntil(() => Screens.Tutorial, "the crime board's tutorial");
        CaptainController captain = CaptainController.instance;
        LayoutButtonItem boardButton = HomeLayoutManager.instance._layoutButtonItems[HomeLayoutManager.CrimeBoardPage];
        Player.Expect(!boardButton.IsLocked, "the page opened by the diamonds");
        Player.Expect(boardButton.button == TutorialFocuser.instance.Focused, "the spotlight on the board's button");
        Player.Expect(Texts.TutorialCrimeBoard, captain.activeQueue!.localID, "the captain's word on the board");
        player.Look("Crime board tutorial", 1.5f);
        player.Tap(TutorialFocuser.instance.Focused!);
        // Waiting for the continue mark as well as the line stops while the captain is still up,
        // so the page and the saved flag are checked before he leaves.
        player.PlayUntil(() => captain.activeQueue?.localID == Texts.TutorialFirstCase
            && Sight.Shows(captain.captainReferences.typewriter.continueMark), "the captain's word on the first case");
        Player.Expect(HomeLayoutManager.CrimeBoardPage, MenuScreens.Page, "the board's page");
        Player.Expect(DataModel.IsCaptainShowedCrimeboard.Value, "the tutorial marked as shown");
        player.PlayUntil(() => !Screens.Captain && Sight.CanPress(CrimeBoardHabit.PlayButton), "the board");
        Player.Expect(Sight.Shows(Board.playHints[0]), "a hand on Play for the first case");
        player.Look("The hand on Play", 0.8f);

        // Plays has been off until now, or the habit could have pressed Play before the hand was
        // checked. The first press is made by hand, and the habit then deals with the popup and
        // the case.
        player.Tap(CrimeBoardHabit.PlayButton);
        player.HabitOf<CrimeBoardHabit>().Plays = true;
        player.PlayUntil(() => DataModel.CurrentCaseLevel == 1 && Idle(), "the first case bought and solved");
        Player.Expect(!Sight.Shows(Board.playHints[0]), "no hand once the first case is bought");
        player.HabitOf<CrimeBoardHabit>().Plays = false;
        player.Restart(TimeSpan.FromMinutes(3));
    }

    private static void ShortOfDiamonds(Player player)
    {
        player.Tap(CrimeBoardHabit.PlayButton);
        // Waited for rather than played to, because the habit, with Plays off, answers an open
        // popup by closing it.
        player.WaitUntil(() => Sight.Shows(Board.popup), "the case popup");
        player.Look("Too few diamonds", 0.5f);
        Player.Expect(!CrimeBoardHabit.CanAfford, "the unlock button to show that the case is too dear");
        // The pay button can be tapped even when the case is too dear, so the refusal has to show
        // in the data: no diamonds taken and the case not marked as paid.
        player.Tap(Board.popUpButtons[0]);
        player.Look("Refused", 0.3f);
        Player.Expect(0, DataModel.DiamondCount.Value, "no diamonds taken");
        Player.Expect(!DataModel.CrimeBoardPayedCase[0], "the case still unpaid");

        // The habit finds the video, sits through it, and pays with what it brought.
        player.HabitOf<CrimeBoardHabit>().Plays = true;
        // Stops once the button turns green, before the top-up is spent, so the amount can be
        // compared with the price. From 0 diamonds the video brings just the cost of the case, and
        // buying it leads back to 0 below.
        player.PlayUntil(() => CrimeBoardHabit.CanAfford, "the video to top the diamonds up");
        Player.Expect(Board.CurrentCrime.caseDatas[0].cost, DataModel.DiamondCount.Value, "exactly the price");
        Player.Expect(1, DataModel.WatchedDiamondRewarded.Value, "one video counted");
        player.PlayUntil(() => DataModel.CurrentCaseLevel == 1 && Idle(), "the case bought and solved");
        Player.Expect(0, DataModel.DiamondCount.Value, "the top-up spent on the case");
    }

    private static void RestartMidCrime(Player player)
    {
        // Both a count and an index: with cases 0 and 1 solved, case 2 is the open one. So card
        // Solved - 1 must show its picture, card Solved its blank side, and the play button must
        // stand at position Solved.
        const int Solved = 2;
        if (player.Run.Assignment.Launch == 0)
        {
            player.HabitOf<CrimeBoardHabit>().Plays = true;
            player.PlayUntil(() => DataModel.CurrentCaseLevel == Solved && Idle(), "two cases solved");
            player.Restart(TimeSpan.FromMinutes(3));
        }

        Player.Expect(Solved, DataModel.CurrentCaseLevel.Value, "the case after a restart");
        Player.Expect(Sight.Shows(Board.crimeList[0].panel), "the crime's cards after a restart");
        Player.Expect(Board.playButtonPosses[Solved], CrimeBoardHabit.PlayButton.Rect.AnchoredPosition,
            "the play button by the open card");
        Player.Expect(Sight.Shows(Board.crimeList[0].caseDatas[Solved - 1].casePart.icon)
            && Sight.Shows(Board.crimeList[0].caseDatas[Solved].casePart.blank), "the solved and the open card");
        player.HabitOf<CrimeBoardHabit>().Plays = true;
        player.PlayUntil(() => DataModel.CurrentCaseLevel == Solved + 1 && Idle(), "the open case played on");
    }

    private static void RestartBeforeGifts(Player player)
    {
        // The first crime's gold on top of the starting gold. Both launches compare with this same
        // sum, so gifts paid again after the restart would show as too much gold.
        int gold = GoldAtStart + Crimes.All[0].Gifts.Where(gift => gift.type == GiftType.Gold)
            .Sum(gift => gift.rewardAmount);
        if (player.Run.Assignment.Launch == 0)
        {
            // Plays stays off, since no case is left to play: showing the board is enough to pay
            // the gifts and close the crime. The wait ends with the closing panel still up, so the
            // restart comes before the button for the next crime is pressed.
            player.PlayUntil(() => Sight.Shows(Board.crimeBoardFinished), "the crime to be closed");
            Player.Expect(gold, DataModel.GoldCount.Value, "the gifts paid when the board is shown");
            Player.Expect(1, DataModel.CurrentCrimeLevel.Value, "the next crime");
            ExpectGiftList(Crimes.All[1]);
            player.Restart(TimeSpan.FromMinutes(3));
        }

        Player.Expect(gold, DataModel.GoldCount.Value, "the gifts paid once only");
        Player.Expect(Sight.Shows(Board.crimeList[1].panel), "the second crime up after a restart");
        ExpectGiftList(Crimes.All[1]);
        player.HabitOf<CrimeBoardHabit>().Plays = true;
        player.PlayUntil(() => DataModel.CurrentCaseLevel == 1 && Idle(), "the second crime's first case");
    }

    private static void PaidCaseIsFree(Player player)
    {
        player.HabitOf<CrimeBoardHabit>().Plays = true;
        player.PlayUntil(() => DataModel.CurrentCaseLevel == 1 && Idle(), "the paid case played again");
        Player.Expect(0, DataModel.DiamondCount.Value, "nothing charged for a paid case");
        // The diamond count alone would not prove the case free: a top-up by video that was then
        // spent also ends at 0, as in variant 1. The video count tells the two apart.
        Player.Expect(0, DataModel.WatchedDiamondRewarded.Value, "no video needed");
    }

    private static void LoseAndRetry(Player player)
    {
        const int Last = (int)CaseKind.Questioning;
        int cost = Crimes.All[0].Cases[Last].Cost;
        player.HabitOf<CrimeBoardHabit>().Plays = true;
        // Play has just cleared this for all variants; here a loss is wanted.
        player.Badly = true;
        // Bad play may still win, so the wait ends on either result. After a win the retry is
        // skipped and the sum at the end must hold all the same.
        player.PlayUntil(() => Screens.Fail || DataModel.CurrentCaseLevel > Last, "the questioning to end");
        if (Screens.Fail)
        {
            Player.Expect(Last, DataModel.CurrentCaseLevel.Value, "the case still open after a loss");
            Player.Expect(DataModel.CrimeBoardPayedCase[Last], "the lost case still paid for");
            player.Badly = false;
            // Plays is still on, so once the page is open again the habit starts the lost case by
            // itself, this time played well.
            player.PlayUntil(() => !Screens.Fail && !Screens.Covered && MenuScreens.Pager, "the way back");
            MenuVisit.OpenPage(player, HomeLayoutManager.CrimeBoardPage);
            player.PlayUntil(() => DataModel.CurrentCaseLevel > Last, "the questioning won on the second go");
        }

        player.PlayUntil(() => Sight.Shows(Board.crimeBoardFinished) || Idle(), "the crime's end");
        // The cost is taken off once, however many goes it took. A second charge would leave the
        // count short by that cost.
        Player.Expect(StartDiamonds - cost + GiftsOf(Crimes.All[0], GiftType.Diamond),
            DataModel.DiamondCount.Value, "the case paid for once, and the crime's diamonds");
    }

    // The gift at the end of the string lists what the crime gives, each with the picture of its kind.
    private static void ExpectGiftList(CrimePlan crime)
    {
        Counter[] shown = [.. Board.boardGiftTiles.Where(Sight.Shows)];
        // The count has to be compared first, because Zip stops at the shorter list and would let
        // a missing or extra tile pass. The pairs also hold the tiles to the order of the crime's
        // gifts.
        Player.Expect(crime.Gifts.Length, shown.Length, "the gifts listed on the board");
        Player.Expect(crime.Gifts.Zip(shown).All(pair => pair.Second.Icon.Sprite == GiftIcons.Of(pair.First.type)
            && pair.Second.Value == pair.First.rewardAmount), "each gift's picture and amount on the board");
    }

    private static int GiftsOf(CrimePlan crime, GiftType type) =>
        crime.Gifts.Where(gift => gift.type == type).Sum(gift => gift.rewardAmount);

    /// <summary>
    /// Sums over all crimes, where the overload above takes one; a kind that no crime gives comes
    /// to 0.
    /// </summary>
    private static int GiftsOf(GiftType type) =>
        Crimes.All.Sum(crime => crime.Gifts.Where(gift => gift.type == type).Sum(gift => gift.rewardAmount));

    /// <summary>
    /// The board at rest with its play button up. The waits pair it with a counter, because the
    /// case counter can move on before the solved card has gone up.
    /// </summary>
    private static bool Idle() => CrimeBoardHabit.IsOnBoard && !Board.IsBusy && !Screens.Covered
        && Sight.Shows(CrimeBoardHabit.PlayButton);
}
