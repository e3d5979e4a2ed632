/*
 * Runs a race from its offer to its reward, with the saved flags in RaceEventDataModel as its
 * states. ShowStarterPanel prepares and starts a race, OnStartBtnClick draws the bots' timetables
 * and joins it, and OnUpdate then moves the bots by comparing those timetables with the wall
 * clock. Won levels move the player. Each of these paths, and the countdown's end, leads to
 * CheckFinishers, which decides the race once; ShowResult works out the place and EndRace clears
 * the flags. Init rebuilds the display from the saved state.
 */
namespace SirenStreet;

/// <summary>
/// The race against four bots: offered at Play, it is won by the first to win a number of levels, and the first
/// three places pay gold. Everything is saved as it changes, so a race goes on while the game is closed, and a
/// decided race shows its result again, with the same place, until it is claimed.
/// </summary>
public sealed partial class RaceEventManager : Singleton<RaceEventManager>
{
    /// <summary>
    /// Must stay at or above the number of paid places, since the claim and fail buttons tell a
    /// loss by comparing the index with GoldRewardAmounts.Length.
    /// </summary>
    public const int NoPlace = 10;
    private const float NoThanksSeconds = 2.5f;
    private const float BarSeconds = 1f;
    private const float CheckEvery = 1f;

    /// <summary>
    /// The length also sets how many finishers decide a race, and each paid place needs a chest and
    /// a medal sprite at its index.
    /// </summary>
    public static readonly int[] GoldRewardAmounts = [1500, 1000, 500];

    public required RaceCountdown raceCountdown;
    public required SceneObject starterPanel;
    public required SceneObject racePanel;
    public required SceneObject noThanksBtnObj;
    public required SceneObject mainRaceBtnObj;
    public required Label starterInfoTxt;
    public required Label raceInfoTxt;
    public required Racer[] racers;

    /// <summary>One for each place; the last is every racer's as the race begins.</summary>
    public required Sprite[] medalSprites;
    public required Sprite[] chestSprites;
    public required Image rewardChestImg;
    public required Image rewardMedalImg;
    public Label? rewardPlaceTxt;
    public required Label rewardGoldTxt;
    public required SceneObject claimPanel;
    public required SceneObject failPanel;
    public required SceneObject unlem;
    public required UFOItem goldUFO;

    private Routine? _noThanksCor;
    private float _elapsedTime;
    private int _yourIndex = NoPlace;
    private bool _starterAnswered;

    /// <summary>The player's place from 0, or <see cref="NoPlace"/>.</summary>
    public int YourIndex
    {
        get => _yourIndex;
        set => _yourIndex = value;
    }

    private static int Aimed => RaceEventDataModel.AimedLevelCount;

    /// <summary>
    /// Stays true for a decided race too, until EndRace clears the flags, so the home button
    /// remains while a result waits.
    /// </summary>
    private static bool IsRacing => RaceEventDataModel.RaceEventStarted && RaceEventDataModel.IsJoinedRace;

    /// <summary>A level won, or a chase lost and carried on from, while a race is joined or before one is.</summary>
    public void IncreaseCurrentCount()
    {
        // These wins count toward CheckCount, which ShowStarterPanel asks for before the first
        // race is offered.
        if (!RaceEventDataModel.IsJoinedRace)
        {
            RaceEventDataModel.CheckCurrentCount.Value++;
            return;
        }

        // A decided race keeps the levels it was decided on, or its place could change before it is claimed.
        if (RaceEventDataModel.RaceEventFinished)
            return;

        // The racer's own count must be updated before CheckFinishers, which reads it there and
        // not from the saved data.
        int played = ++RaceEventDataModel.PlayedLevelCount.Value;
        int you = RaceEventDataModel.YouIndex;
        RaceEventDataModel.BotCurrentIndex[you] = played;
        racers[you].currentLevelIndex = played;
        racers[you].slider.Value = (float)played / Aimed;
        CheckFinishers(false);
    }

    /// <summary>Play asks first. True when the race's offer has taken the press over.</summary>
    public bool ShowStarterPanel()
    {
        if (IsRacing)
            return false;
        // The win threshold holds back the first race alone. Once RaceIndex has moved on, or while
        // a declined race is still running, the offer comes at the next Play.
        if (!RaceEventDataModel.RaceEventStarted && RaceEventDataModel.RaceIndex == 0
            && RaceEventDataModel.CheckCurrentCount < RaceEventDataModel.CheckCount)
            return false;

        HomeLayoutManager.PopupIsOpen = true;
        // A reveal left over from an earlier offer would otherwise show the decline button too
        // soon on this one.
        _noThanksCor?.Stop();
        PrepareRace();
        starterInfoTxt.Text = WithAim(Texts.RaceOffer);
        raceInfoTxt.Text = WithAim(Texts.CaptainRaceGoal);
        noThanksBtnObj.Hide();
        _starterAnswered = false;
        starterPanel.Show();
        _noThanksCor = Run(RevealNoThanks());
        return true;
    }

    public void HideStarterPanel()
    {
        _noThanksCor?.Stop();
        starterPanel.Hide();
    }

    public void OnStartBtnClick()
    {
        if (!Answer())
            return;

        // Drawn before the join is saved, because IsRacing lets OnUpdate and CheckFinishers work
        // on the lanes, and they must find this race's timetables and player lane.
        DrawSchedules();
        RaceEventDataModel.IsJoinedRace.Value = true;
        mainRaceBtnObj.Show();
        MainPageManager.instance.OnPlayAction();
    }

    // A declined race stays on offer, and is offered again, with a new start, at the next Play.
    public void OnNoThanksBtnClick()
    {
        if (Answer())
            MainPageManager.instance.OnPlayAction();
    }

    public void OnMainRaceBtnClick()
    {
        GameManager.instance.PlayButtonClick();
        HomeLayoutManager.PopupIsOpen = true;
        starterInfoTxt.Text = WithAim(Texts.RaceOffer);
        raceInfoTxt.Text = WithAim(Texts.CaptainRaceGoal);
        // Brings the bots up to the present before the panel is shown. This can decide the race,
        // which is why the flag is read again below.
        if (!RaceEventDataModel.RaceEventFinished)
            SetRaceSliderValues(true);
        ShowFaces();
        racePanel.Show();
        SetMedalsAndTexts();
        if (RaceEventDataModel.RaceEventFinished)
            ShowResult();
    }

    public void OnRaceCloseBtnClick()
    {
        GameManager.instance.PlayButtonClick();
        racePanel.Hide();
        HomeLayoutManager.PopupIsOpen = false;
    }

    public void OnClaimBtnClick()
    {
        // EndRace clears RaceEventFinished, so a second press stops here and pays nothing.
        if (!RaceEventDataModel.RaceEventFinished || _yourIndex >= GoldRewardAmounts.Length)
            return;

        int gold = GoldRewardAmounts[_yourIndex];
        DataModel.GoldCount.Value += gold;
        AmplitudeManager.SendResourceChangeEvent("coin", gold, DataModel.GoldCount, "raceevent_reward");
        goldUFO.RewardAmount = gold;
        goldUFO.Show();
        EndRace();
    }

    public void OnFailOkBtnClick()
    {
        if (RaceEventDataModel.RaceEventFinished && _yourIndex >= GoldRewardAmounts.Length)
            EndRace();
    }

    public void OnCountdownComplete()
    {
        if (IsRacing)
        {
            // With the time up, every racer counts as finished and the places follow from the
            // levels won so far.
            CheckFinishers(true);
            return;
        }

        // Only a race that nobody joined simply stops; a joined one waits, decided, for its claim.
        RaceEventDataModel.RaceEventStarted.Value = false;
    }

    /// <summary>
    /// The gold was added at the claim; the number on the page catches up when the animation ends.
    /// </summary>
    public void OnUFOEnd() => MainPageManager.instance.RefreshGold();

    /// <summary>Puts the panel back as the saved race stands.</summary>
    public void Init()
    {
        failPanel.Hide();
        claimPanel.Hide();
        goldUFO.Hide();
        unlem.Hide();
        if (RaceEventDataModel.RaceEventStarted)
        {
            if (RaceEventDataModel.RaceEventFinished)
            {
                // The result is already saved, so the labels need to say that the race has ended
                // but the completion event does not.
                raceCountdown.EndIt(withCallback: false);
            }
            else
            {
                // CalculateTime comes first because StartCountdown looks at the time it leaves. A
                // race that ran out while the game was closed then ends through the countdown's
                // own update.
                raceCountdown.CalculateTime(RaceEventDataModel.RaceLastEnterTime);
                raceCountdown.StartCountdown();
            }

            // Sets isYou on the lanes, which SetRaceSliderValues needs to tell the player from the
            // bots.
            MarkRacers();
            if (RaceEventDataModel.RaceEventFinished)
                ShowResult();
            else
                SetRaceSliderValues(true);
            SetMedalsAndTexts();
        }
        else
        {
            raceCountdown.StopCountdown();
        }

        mainRaceBtnObj.SetActive(IsRacing);
    }

    protected override void OnStart()
    {
        // Subscribed here and not in Init, which PrepareRace calls for each new offer and which
        // would add the handlers again.
        raceCountdown.onTimeComplete += OnCountdownComplete;
        goldUFO.onEndAction += OnUFOEnd;
        Init();
    }

    protected override void OnUpdate()
    {
        if (!IsRacing || RaceEventDataModel.RaceEventFinished)
            return;

        // This sets how often the bots are looked at, not how fast they go: their progress comes
        // from the clock.
        _elapsedTime += Time.PhysicsStep;
        if (_elapsedTime < CheckEvery)
            return;

        _elapsedTime = 0f;
        SetRaceSliderValues(false);
    }

    private static string WithAim(int text) => Localizator.Localize(text).Replace("XX", $"{Aimed}");

    private bool Answer()
    {
        // The two starter buttons share this flag, so the first press on either wins and later
        // ones do nothing until the next offer.
        if (_starterAnswered)
            return false;

        _starterAnswered = true;
        GameManager.instance.PlayButtonClick();
        return true;
    }

    private IEnumerator<Wait> RevealNoThanks()
    {
        yield return Wait.Seconds(NoThanksSeconds);
        noThanksBtnObj.Show();
    }

    private void PrepareRace()
    {
        RaceEventDataModel.PlayedLevelCount.Value = 0;
        RaceEventDataModel.CheckCurrentCount.Value = 0;
        RaceEventDataModel.IsJoinedRace.Value = false;
        RaceEventDataModel.RaceEventStarted.Value = true;
        RaceEventDataModel.RaceEventFinished.Value = false;
        RaceEventDataModel.IsRewardTaken.Value = false;
        // The race runs from the offer, not from the join; the countdown and the bots' timetables
        // are both measured from this moment.
        RaceEventDataModel.RaceLastEnterTime.Value = Clock.Now;
        // Runs after the flags are set, so that Init takes the branch of a running, undecided race
        // and starts the countdown.
        Init();
    }

    private void DrawSchedules()
    {
        int total = raceCountdown.TotalSeconds;
        int[][] profiles = RaceEventDataModel.BotCharacters.Value;
        // The bot profiles are used in turn: with 4 of them, race 5 takes profile 1.
        int[] budgets = RaceSchedule.Budgets(profiles[RaceEventDataModel.RaceIndex % profiles.Length], Aimed, total);
        int[][] aims = new int[racers.Length][];

        // A die of its own, so that joining a race leaves the levels' luck as it was.
        var dice = new Dice((int)(Clock.Now.Ticks % int.MaxValue));
        for (int i = 0; i < racers.Length; i++)
        {
            Racer racer = racers[i];
            // A bar still gliding from an earlier race would overwrite the zero set next.
            racer.twe?.Kill();
            (racer.slider.Value, racer.medalImg.Sprite, racer.isYou, racer.currentLevelIndex) =
                (0f, medalSprites[^1], false, 0);
            racer.youObj.Hide();
            // The player's lane gets a timetable too, which keeps the array in line with the
            // lanes; SetRaceSliderValues skips it there.
            aims[i] = RaceSchedule.Draw(budgets, total, dice.Range);
        }

        int you = dice.Range(0, racers.Length);
        racers[you].youObj.Show();
        racers[you].isYou = true;
        // Saved before ShowFaces, which reads it to give the player's lane the profile's face.
        RaceEventDataModel.YouIndex.Value = you;
        ShowFaces();
        RaceEventDataModel.BotAimValues.Value = aims;
        RaceEventDataModel.BotCurrentIndex.Value = new int[racers.Length];
        // Makes the next update check the bots at once instead of a second later.
        _elapsedTime = CheckEvery;
        SetMedalsAndTexts();
    }

    private void MarkRacers()
    {
        int you = RaceEventDataModel.YouIndex;
        for (int i = 0; i < racers.Length; i++)
        {
            Racer racer = racers[i];
            racer.isYou = i == you;
            racer.youObj.SetActive(racer.isYou);
            racer.currentLevelIndex = racer.isYou
                ? RaceEventDataModel.PlayedLevelCount
                : RaceEventDataModel.BotCurrentIndex[i];
            racer.twe?.Kill();
            racer.slider.Value = (float)racer.currentLevelIndex / Aimed;
        }

        ShowFaces();
    }

    // The player's lane wears the profile's picture and frame, which may have changed since the race began.
    private void ShowFaces()
    {
        (int race, int you) = (RaceEventDataModel.RaceIndex, RaceEventDataModel.YouIndex);
        foreach ((int lane, Racer racer) in racers.Index())
        {
            racer.faceImg.Sprite =
                Avatars.Picture(RaceFaces.Picture(race, lane, you, DataModel.AvatarIndex, racers.Length));
            racer.frameImg.Sprite =
                Avatars.Frame(lane == you ? DataModel.FrameIndex : RaceFaces.Frame(race, lane));
        }
    }

    private void SetRaceSliderValues(bool fromInit)
    {
        // A clock set back before the start gives 0 and not a negative time. Bots do not lose
        // levels by it, as their count goes on from the saved one.
        int seconds = Math.Max(0, (int)(Clock.Now - RaceEventDataModel.RaceLastEnterTime).TotalSeconds);
        int[][] aims = RaceEventDataModel.BotAimValues.Value;
        // Stops as soon as a lane decides the race, so the lanes after it keep the levels they had
        // at that moment.
        for (int i = 0; i < aims.Length && i < racers.Length && !RaceEventDataModel.RaceEventFinished; i++)
        {
            Racer racer = racers[i];
            if (racer.isYou)
            {
                racer.currentLevelIndex = RaceEventDataModel.PlayedLevelCount;
                if (RaceEventDataModel.BotCurrentIndex[i] != racer.currentLevelIndex)
                    RaceEventDataModel.BotCurrentIndex[i] = racer.currentLevelIndex;
                racer.slider.Value = (float)racer.currentLevelIndex / Aimed;
                continue;
            }

            int reached = RaceEventDataModel.BotCurrentIndex[i];
            int before = reached;
            // A timetable holds the second at which each level is won. With 100, 250 and 400, a
            // saved count of 1 and 260 seconds gone, the bot moves to 2; with an aim of 5 its bar
            // goes to 0.4.
            while (reached < aims[i].Length && aims[i][reached] <= seconds)
                reached++;
            // From Init or the home button, unchanged bots are redrawn as well, since their bars
            // may not show the saved state yet.
            if (reached == before && !fromInit)
                continue;

            RaceEventDataModel.BotCurrentIndex[i] = racer.currentLevelIndex = reached;
            racer.twe?.Kill();
            float bar = (float)reached / Aimed;
            if (racePanel.Active)
            {
                // While the panel is open, medals, texts and the check for finishers wait for the
                // bar to arrive; when it is closed, the check follows at once.
                racer.twe = racer.slider.Fill.TweenFill(bar, BarSeconds).Then(SetMedalsAndTexts);
            }
            else
            {
                racer.slider.Value = bar;
                CheckFinishers(false);
            }
        }
    }

    private void SetMedalsAndTexts()
    {
        // The array runs from place to lane, so places[0] is the leader's lane.
        int[] places = Places();
        for (int place = 0; place < places.Length; place++)
        {
            Racer racer = racers[places[place]];
            racer.medalImg.Sprite = medalSprites[Math.Min(place, medalSprites.Length - 1)];
            racer.placeTxt?.Text = $"{place + 1}";
        }

        foreach (Racer racer in racers)
            racer.levelTxt.Text = $"{racer.currentLevelIndex}\n{Localizator.Localize(Texts.RaceLevels)}";
        // Redrawing can therefore decide the race, which covers bots whose bars have just finished
        // gliding.
        CheckFinishers(false);
    }

    private int[] Places() => RaceSchedule.Places([.. racers.Select(racer => racer.currentLevelIndex)]);

    private void CheckFinishers(bool fromCountdownEnd)
    {
        if (!IsRacing || RaceEventDataModel.RaceEventFinished)
            return;

        int finishers = racers.Count(racer => fromCountdownEnd || racer.currentLevelIndex >= Aimed);
        bool youFinished = fromCountdownEnd || racers[RaceEventDataModel.YouIndex].currentLevelIndex >= Aimed;
        // Three finishers decide the race without the player, while the player reaching the aim
        // decides it alone, even with no bot there yet.
        if (finishers < GoldRewardAmounts.Length && !youFinished)
            return;

        raceCountdown.StopCountdown();
        // Set before ShowResult, so that later calls from the bars, the levels or the countdown
        // are turned away at the top.
        RaceEventDataModel.RaceEventFinished.Value = true;
        ShowResult();
    }

    // Everyone counts once the race is decided: a player who had not finished then holds a place behind three
    // finishers, so the place read again after a restart is the one it was decided with.
    private void ShowResult()
    {
        // Turns the list around, from the player's lane to its place. A fourth place gives index
        // 3, which has no reward and becomes NoPlace.
        _yourIndex = Array.IndexOf(Places(), RaceEventDataModel.YouIndex.Value);
        bool won = _yourIndex < GoldRewardAmounts.Length;
        if (!won)
            _yourIndex = NoPlace;
        unlem.Show();
        failPanel.SetActive(!won);
        claimPanel.SetActive(won);
        if (!won)
            return;

        rewardChestImg.Sprite = chestSprites[_yourIndex];
        rewardMedalImg.Sprite = medalSprites[_yourIndex];
        rewardPlaceTxt?.Text = $"{_yourIndex + 1}";
        // The invariant culture fixes the separator, so 1500 reads 1,500 in every language.
        rewardGoldTxt.Text = FormattableString.Invariant($"{GoldRewardAmounts[_yourIndex]:N0}");
    }

    private void EndRace()
    {
        GameManager.instance.PlayButtonClick();
        // Moves on to the next bot profile and lifts the win threshold of the first race. The old
        // levels and timetables stay until PrepareRace and DrawSchedules replace them.
        RaceEventDataModel.RaceIndex.Value++;
        RaceEventDataModel.RaceEventStarted.Value = false;
        RaceEventDataModel.RaceEventFinished.Value = false;
        RaceEventDataModel.IsJoinedRace.Value = false;
        claimPanel.Hide();
        failPanel.Hide();
        unlem.Hide();
        racePanel.Hide();
        mainRaceBtnObj.Hide();
        HomeLayoutManager.PopupIsOpen = false;
    }
}
