/*
 * Plays the race event through several launches of one game. Play picks a path by variant, and
 * that path picks its step by the launch number. Player.Restart throws, so nothing after it runs;
 * the scenario starts again from Play with the next launch number and a later clock. What one
 * launch leaves unclaimed is therefore checked by the next from saved data alone. Claim and
 * ExpectOver hold the checks on payment and on the race being over, and ExpectFaces those on the
 * lanes.
 */
namespace SirenStreet.Playtest;

/// <summary>
/// The race, of three levels: in 0 it is won and the game restarts before the prize is claimed, many times over; in
/// 1 it is declined once, offered again and joined, and the bots finish first while the game is closed; in 2 a race
/// of minutes runs out with the player ahead, and its prize outlasts a level and a restart.
/// </summary>
public sealed class RaceScenario : Scenario
{
    /// <summary>
    /// Seed makes this the race's target, and the loops count by it: Won plays all 3 levels and so
    /// decides the race, while TimedOut plays 2 and leaves it open for the clock.
    /// </summary>
    private const int Aimed = 3;
    /// <summary>
    /// Serves twice, as the setting for the race's length and, times 60, as the limit in seconds on
    /// the wait for its end.
    /// </summary>
    private const int ShortRaceMinutes = 3;
    private const int PlayersPicture = 4;
    private const int PlayersFrame = 2;

    public override string Name => "menu-race";

    public override int Variants => 3;

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    public override void Seed(GameRun run)
    {
        MenuVisit.SeedHome(levelsPassed: 4);
        DataModel.DailyRewardTimer.Value = run.Clock.Now;
        RaceEventDataModel.AimedLevelCount.Value = Aimed;
        RaceEventDataModel.CheckCurrentCount.Value = RaceEventDataModel.CheckCount;
        // Only the timed race is shortened. It also gets picture 4 and frame 2, which ExpectFaces
        // later looks for in the player's lane.
        if (run.Assignment.Variant == 2)
        {
            run.Settings[RaceCountdown.MinutesSetting] = $"{ShortRaceMinutes}";
            (DataModel.AvatarIndex.Value, DataModel.FrameIndex.Value) = (PlayersPicture, PlayersFrame);
        }
    }

    public override void Play(Player player)
    {
        MenuVisit.LoadHome(player);
        MenuVisit.GoHome(player, "the main page");
        switch (player.Variant)
        {
            case 0:
                Won(player);
                break;
            case 1:
                Lost(player);
                break;
            default:
                TimedOut(player);
                break;
        }
    }

    private static RaceEventManager Race => RaceEventManager.instance;

    /// <summary>
    /// Launch 0 wins and leaves the prize, launch 1 claims it, and launch 2 skips both blocks to
    /// check that no prize comes back. Each block ends in a restart, so none falls through to the
    /// code below it.
    /// </summary>
    private static void Won(Player player)
    {
        if (player.Run.Assignment.Launch == 0)
        {
            // RaceOfferHabit joins the race on the way into a level, since Declines is false
            // unless a scenario sets it.
            for (int level = 0; level < Aimed; level++)
            {
                MenuVisit.PlayLevel(player);
                MenuVisit.GoHome(player, $"home after race level {level + 1}");
            }

            Player.Expect(RaceEventDataModel.RaceEventFinished, "the race to be decided");
            Player.Expect(0, Race.YourIndex, "first place");
            player.Restart(TimeSpan.FromMinutes(20));
        }

        if (player.Run.Assignment.Launch == 1)
        {
            Claim(player, 0);
            player.Restart(TimeSpan.FromMinutes(1));
        }

        Player.Expect(!RaceEventDataModel.RaceEventFinished && !Sight.Shows(Race.unlem), "nothing more to claim");

        // The next race is still on offer after the restart, and its page is what the benchmark measures.
        player.Tap(MainPageManager.instance.playButton);
        // WaitUntil only steps frames and calls no habit, so RaceOfferHabit cannot join the race
        // before the picture is taken.
        player.WaitUntil(() => MenuScreens.RaceOffer, "the next race's offer after the restart");
        player.Look("The next race's offer", 1.5f);
    }

    private static void Lost(Player player)
    {
        switch (player.Run.Assignment.Launch)
        {
            case 0:
                // Set before the offer opens, so that once habits act the player waits for No
                // Thanks instead of joining.
                player.HabitOf<RaceOfferHabit>().Declines = true;
                player.Tap(MainPageManager.instance.playButton);
                player.WaitUntil(() => MenuScreens.RaceOffer, "the race's offer");
                // Kept to 0.3 s because the next check needs No Thanks to be still hidden; a
                // longer look could let it appear.
                player.Look("Race offer, no way out yet", 0.3f);
                Player.Expect(!Sight.Shows(Race.noThanksBtnObj), "No Thanks to wait a moment");
                MenuVisit.PlayLevel(player);
                MenuVisit.GoHome(player, "home after declining");
                Player.Expect(RaceEventDataModel.RaceEventStarted && !RaceEventDataModel.IsJoinedRace,
                    "the race on offer still");
                player.HabitOf<RaceOfferHabit>().Declines = false;
                MenuVisit.PlayLevel(player);
                MenuVisit.GoHome(player, "home after joining");
                Player.Expect(RaceEventDataModel.IsJoinedRace.Value, "the race joined when offered again");
                // Two levels have been played by now, but the one after declining must not count,
                // so the total is 1 and not 2.
                Player.Expect(1, RaceEventDataModel.PlayedLevelCount.Value, "one level in the race");
                player.Look("Home in a race");
                // The race is left one level in, with an hour on the clock for the bots to finish
                // before launch 1 looks at the result.
                player.Restart(TimeSpan.FromHours(1));
                break;
            case 1:
                player.Tap(Race.mainRaceBtnObj.Get<ChunkyButton>());
                player.WaitUntil(() => Sight.Shows(Race.failPanel), "the race's result");
                player.Look("Race lost", 0.8f);
                // The result is seen but its button is not pressed, so the next launch must show
                // the same result again.
                player.Restart(TimeSpan.FromMinutes(2));
                break;
            default:
                player.Tap(Race.mainRaceBtnObj.Get<ChunkyButton>());
                // Waits until the button can be pressed, not merely seen, because Hammer fails the
                // run if its first press is obstructed.
                player.WaitUntil(() => Sight.CanPress(Race.failPanel.GetBelow<ChunkyButton>()), "the result again");
                int gold = DataModel.GoldCount;
                player.Hammer(Race.failPanel.GetBelow<ChunkyButton>(), 4);
                ExpectOver(gold, 0);
                break;
        }
    }

    private static void TimedOut(Player player)
    {
        switch (player.Run.Assignment.Launch)
        {
            case 0:
                // Stops one level short of the target, 2 of 3, so that only the clock can end the
                // race.
                for (int level = 0; level < Aimed - 1; level++)
                {
                    MenuVisit.PlayLevel(player);
                    MenuVisit.GoHome(player, $"home after race level {level + 1}");
                }

                player.Tap(Race.mainRaceBtnObj.Get<ChunkyButton>());
                player.Look("Race of minutes", 0.8f);
                ExpectFaces();
                // The usual patience of 30 s would give up too soon, so the wait may last the
                // race's whole length, 3 * 60 = 180 s.
                player.WaitUntil(() => RaceEventDataModel.RaceEventFinished, "the race to run out",
                    ShortRaceMinutes * 60f);
                player.Look("Race ran out", 0.8f);
                // Places count from 0, so 0, 1 and 2 pass here. The claim after the restart is
                // stricter and wants 0.
                Player.Expect(Race.YourIndex < 3, "a place with a prize");
                player.Tap(Race.racePanel.GetBelow<PopupFrame>().Close);

                // Play goes on to a level, and the prize waits.
                MenuVisit.PlayLevel(player);
                MenuVisit.GoHome(player, "home after a level");
                Player.Expect(RaceEventDataModel.RaceEventFinished && Sight.Shows(Race.unlem), "the prize waiting");
                player.Restart(TimeSpan.FromHours(2));
                break;
            default:
                Claim(player, 0);
                break;
        }
    }

    /// <summary>
    /// Expects the main page with a decided, unclaimed race, and the place counted from 0, which
    /// also picks the prize from GoldRewardAmounts. It must be the save's first race, as RaceIndex
    /// has to be 1 afterwards. Ends with the next race's offer open.
    /// </summary>
    private static void Claim(Player player, int place)
    {
        Player.Expect(Sight.Shows(Race.unlem), "the race button's mark");
        player.Tap(Race.mainRaceBtnObj.Get<ChunkyButton>());
        ChunkyButton claim = Race.claimPanel.GetBelow<ChunkyButton>();
        player.WaitUntil(() => Sight.CanPress(claim), "the race's prize");
        player.Look("Race prize", 0.8f);
        Player.Expect(place, Race.YourIndex, "the same place as before the restart");
        int gold = DataModel.GoldCount;
        // Four quick presses at the same point: the first should pay and the others must add
        // nothing. Gold is read just before, so the exact sum in ExpectOver catches a second
        // payment.
        player.Hammer(claim, 4);
        ExpectOver(gold, RaceEventManager.GoldRewardAmounts[place]);
        player.Look("Race prize paid", 1.5f);
        MenuVisit.GoHome(player, "the main page after the prize");
        Player.Expect(DataModel.GoldCount.Value, MainPageManager.instance.gold.Value, "the gold counter");
        player.Tap(MainPageManager.instance.playButton);
        player.WaitUntil(() => MenuScreens.RaceOffer, "the next race's offer at once");
        Player.Expect(1, RaceEventDataModel.RaceIndex.Value, "one race ended");
    }

    // The player's lane wears the profile's face and frame; the four rivals each a face of their own.
    private static void ExpectFaces()
    {
        // Single throws unless exactly one racer is marked as the player with its marker showing.
        RaceEventManager.Racer you = Race.racers.Single(racer => racer.isYou && Sight.Shows(racer.youObj));
        Player.Expect(Avatars.Picture(PlayersPicture) == you.faceImg.Sprite
            && Avatars.Frame(PlayersFrame) == you.frameImg.Sprite, "the player's face in the player's lane");
        Sprite?[] rivals = [.. Race.racers.Where(racer => !racer.isYou).Select(racer => racer.faceImg.Sprite)];
        // Distinct finds shared faces: four rivals of whom two look alike give 3, not 4, and fail.
        Player.Expect(rivals.All(face => face is not null && face != you.faceImg.Sprite)
            && rivals.Distinct().Count() == 4 && Race.racers.All(racer => Sight.Shows(racer.faceImg)),
            "four rivals' faces, none the player's and no two alike");
    }

    /// <summary>
    /// The gold must match exactly, so a lost race, with 0 paid, fails on any change. Call it right
    /// after the presses, before anything else can pay.
    /// </summary>
    private static void ExpectOver(int goldBefore, int paid)
    {
        Player.Expect(goldBefore + paid, DataModel.GoldCount.Value, "the prize paid once");
        Player.Expect(!RaceEventDataModel.RaceEventStarted && !Sight.Shows(Race.mainRaceBtnObj), "the race over");
        Player.Expect(!HomeLayoutManager.PopupIsOpen, "the pager to be free again");
    }
}
