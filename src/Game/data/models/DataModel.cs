namespace SirenStreet.TarvoSDK;

/// <summary>
/// The player's progress and settings, loaded on first use. Each member's name is its key in the save, odd
/// spellings included: renaming one loses that value for every player.
/// </summary>
public sealed class DataModel : DataManipulation
{
    // Currencies and what a fully successful level pays
    public static readonly TarvoInt GoldCount = new(0);
    public static readonly TarvoInt DiamondCount = new(0);
    public static readonly TarvoLong XP = new(0);
    public static readonly TarvoInt SuccessGoldReward = new(150);
    public static readonly TarvoInt SuccessDiamondReward = new(1);
    public static readonly TarvoInt SuccessXPReward = new(10);

    /// <summary>The XP at which each rank begins.</summary>
    public static readonly TarvoIntArray RankXPs =
        new([0, 40, 100, 180, 260, 400, 540, 720, 920, 1150, 1450, 1800, 2000]);

    /// <summary>Skin prices by tab (officer, dog, car, gun) and item, each in its own currency.</summary>
    public static readonly TarvoInt2DArray InventoryAmounts = new(
    [
        [0, 1200, 1400, 3000, 1, 20, 1, 3800, 1, 30, 0, 0],
        [0, 300, 600, 1500, 2500, 10, 40, 1, 1, 1],
        [0, 600, 900, 1800, 10000, 15, 50, 1, 1, 1, 0, 0],
        [0, 550, 1500, 1, 3500, 50, 1, 2500, 30, 1, 3000, 75],
    ]);

    // Ad pacing, with times in seconds, and the rating prompt
    public static readonly TarvoInt AdsStartsFrom = new(-1);

    /// <summary>Levels between interstitials; -1 paces them by time.</summary>
    public static readonly TarvoInt AdsLevelStep = new(-1);

    public static readonly TarvoFloat AdsTime = new(30f);
    public static readonly TarvoFloat Section1AdsTime = new(30f);
    public static readonly TarvoFloat Section2AdsTime = new(20f);
    public static readonly TarvoFloat Section1LevelCount = new(10f);
    public static readonly TarvoFloat MissionAdsTime = new(15f);
    public static readonly TarvoInt InLevelAds = new(0);
    public static readonly TarvoBool IsAdActive = new(true);

    /// <summary>Whether remote configuration has switched ads off for this version.</summary>
    public static readonly TarvoBool IsAdDeactiveActive = new(false);

    public static readonly TarvoInt RateMeShowLevel = new(1);
    public static readonly TarvoInt RVWatchedCount = new(0);
    public static readonly TarvoInt RateboxAppearLevel = new(6);
    public static readonly TarvoInt RateboxLaterHourCount = new(24);

    // Calendars
    public static readonly TarvoDateTime LastEnterTime2 = new(() => Clock.Now);

    /// <summary>When the present league period began.</summary>
    public static readonly TarvoDateTime LigLastEnter2 = new(() => Clock.Now);

    public static readonly TarvoDateTime LigChangeNameRange2 = new(() => Clock.Now);
    public static readonly TarvoDateTime QuestLastEnter2 = new(DateTime.MinValue);
    public static readonly TarvoDateTime NotificationSended = new(DateTime.MinValue);
    public static readonly TarvoDateTime QuestDailyTimer = new(() => Clock.Now);
    public static readonly TarvoDateTime QuestWeeklyTimer = new(() => Clock.Now);
    public static readonly TarvoBool QuestIsInitialized = new(false);
    public static readonly TarvoDateTime DailyActionTookTime = new(() => Clock.Now - new TimeSpan(23, 59, 45));
    public static readonly TarvoInt CurrentActionDayLevel = new(0);
    public static readonly TarvoBool IsDailyActionTaken = new(true);

    // Settings, reminders and links
    public static readonly TarvoBool CheatPanel = new(false);

    /// <summary>-1 until the first start has looked at the system's language.</summary>
    public static readonly TarvoInt Language = new(-1);

    public static readonly TarvoBool IsVibrationOpen = new(true);
    public static readonly TarvoBool IsSoundOpen = new(true);
    public static readonly TarvoBool DiscordLinkClicked = new(false);
    public static readonly TarvoBool InstagramLinkClicked = new(false);
    public static readonly TarvoBool TiktokLinkClicked = new(false);
    public static readonly TarvoInt NotiTargetHour = new(19);
    public static readonly TarvoInt NotiCheckEveryHour = new(24);
    public static readonly TarvoString DiscordLink = new("");
    public static readonly TarvoString InstagramLink = new("");
    public static readonly TarvoString TiktokLink = new("");

    /// <summary>A salted hash. While it is empty, the cheat panel cannot be opened.</summary>
    public static readonly TarvoString CheatPassword = new("");

    // The officer
    public static readonly TarvoBool CharacterSelectionEnded = new(false);
    public static readonly TarvoInt SelectedCharacter = new(0);
    public static readonly TarvoFloat SelectedCharacterHealth = new(100f);
    public static readonly TarvoInt SelectedGun = new(0);
    public static readonly TarvoInt SelectedWeaponID = new(1);
    public static readonly TarvoInt SelectedCar = new(0);
    public static readonly TarvoInt SelectedDog = new(0);
    public static readonly TarvoInt AvatarIndex = new(0);
    public static readonly TarvoInt FrameIndex = new(0);
    public static readonly TarvoInt RankIndex = new(0);
    public static readonly TarvoString Nickname = new("");

    // What the captain has explained
    public static readonly TarvoBool IsCaptainShowedRoadMap = new(false);
    public static readonly TarvoBool IsCaptainShowedCrimeboard = new(false);
    public static readonly TarvoBool IsCaptainIslandFirstBuildOpened = new(true);
    public static readonly TarvoBool IsCaptainShowedIsland = new(true);
    public static readonly TarvoBool IsCaptainShowedIslandState = new(true);
    public static readonly TarvoBoolArray IsCaptainShowedLevels =
        new([false, false, true, true, false, true, true, .. new bool[6]]);

    /// <summary>Which tools have a free use waiting, by reward type minus 2.</summary>
    public static readonly TarvoBoolArray VideoButtonFreeStates = new(new bool[9]);

    // The league

    /// <summary>The player's place in the table.</summary>
    public static readonly TarvoInt LigSiram = new(0);

    public static readonly TarvoInt WhichLig = new(0);
    public static readonly TarvoBool IsLigCreated = new(false);

    // The career and the crime board

    /// <summary>The number of main levels passed.</summary>
    public static readonly TarvoInt CurrentLevel = new(0);

    public static readonly TarvoInt CurrentCrimeLevel = new(0);
    public static readonly TarvoInt CurrentCaseLevel = new(0);
    public static readonly TarvoInt CurrentCaseUILevel = new(0);
    public static readonly TarvoBool CrimeBoardUnlocked = new(false);
    public static readonly TarvoBool CrimeBoardFinished = new(false);
    public static readonly TarvoInt WatchedDiamondRewarded = new(0);
    public static readonly TarvoBool IsFirstPropertySet = new(false);
    public static readonly TarvoBool IsAfterEndGameAdActive = new(false);
    public static readonly TarvoBool ShowBannerAtBeggining = new(false);

    /// <summary>Set while the second shooter mission follows straight on the first.</summary>
    public static readonly TarvoBool IsOperationTutorialPass = new(false);

    public static readonly TarvoInt ChaseCarIndex = new(0);

    // Tutorials
    public static readonly TarvoBool RoadMapTutorialShowed = new(false);
    public static readonly TarvoBool BombTutorialShowed = new(false);
    public static readonly TarvoBool ShooterTutorialShowed = new(false);
    public static readonly TarvoBool RaceTutorialShowed = new(false);

    // How far each kind of level has come through its own content
    public static readonly TarvoInt BorderCheckNumber = new(0);
    public static readonly TarvoInt SliderAvatarNumber = new(0);
    public static readonly TarvoInt QuestioningNumber = new(0);
    public static readonly TarvoInt XrayKabinNumber = new(0);
    public static readonly TarvoInt XrayBaggageLevelNumber = new(0);
    public static readonly TarvoInt PassportCheckLevelNumber = new(0);
    public static readonly TarvoInt PullOverLevel = new(0);
    public static readonly TarvoInt PlayedBonusLevelCount = new(0);
    public static readonly TarvoInt AirportDizzyMeter = new(0);
    public static readonly TarvoInt BorderCarShooting = new(0);
    public static readonly TarvoInt StreetCopLevelData = new(0);
    public static readonly TarvoInt CatchImmigrantLevelData = new(0);
    public static readonly TarvoInt CarCopsLevelData = new(0);
    public static readonly TarvoInt CarTicketLevelData = new(0);
    public static readonly TarvoInt CarPlateSearchLevelData = new(0);
    public static readonly TarvoBool StreetCopTutorialData = new(false);
    public static readonly TarvoBool IsGasPedalTutorialActive = new(true);

    // Prices and possessions
    public static readonly TarvoIntArray FrameCosts = new([0, 50, 100, 150, 200, 250, 500, 500, 500, 1000, 1000]);
    public static readonly TarvoIntArray AvatarCosts =
        new([0, 50, 100, 150, 200, .. Enumerable.Repeat(250, 25), 500, 500, 500, 1000, 1000]);

    public static readonly TarvoBoolArray CrimeBoardPayedCase = new(new bool[5]);
    public static readonly TarvoBool2DArray InventoryStates =
        new([Owned(1, outOf: 12), Owned(1, outOf: 10), Owned(1, outOf: 12), Owned(1, outOf: 12)]);

    public static readonly TarvoBoolArray UnlockedAvatars = new(Owned(30, outOf: 35));
    public static readonly TarvoBoolArray UnlockedFrames = new(Owned(6, outOf: 11));
    public static readonly TarvoIntArray OwnedGameItems = new(new int[9]);

    /// <summary>For each rank, whether its gifts were given.</summary>
    public static readonly TarvoBoolArray RankGiftVerilenler = new(Owned(1, outOf: 13));

    // Quests

    /// <summary>The progress of the three daily quests.</summary>
    public static readonly TarvoIntArray QuestDatas = new([-1, -1, -1]);

    public static readonly TarvoIntArray SelectedQuestIDs = new([-1, -1, -1]);
    public static readonly TarvoInt WeeklyQuestData = new(0);
    public static readonly TarvoInt WeeklyClaimedData = new(-1);
    public static readonly TarvoInt VipQuestID = new(-1);
    public static readonly TarvoInt StandartQuest_1 = new(0);
    public static readonly TarvoInt StandartQuest_2 = new(1);
    public static readonly TarvoInt VipQuest_1 = new(0);
    public static readonly TarvoInt ClaimedQuestDiamond = new(0);
    public static readonly TarvoBool QuestTutorialShowed = new(false);
    public static readonly TarvoInt QuestDayCounter = new(1);
    public static readonly TarvoInt QuestWeekCounter = new(1);
    public static readonly TarvoInt CompletedQuestAmount = new(0);
    public static readonly TarvoBool ShowedNotifPopup = new(false);

    // Tickets and tallies

    /// <summary>The day of the month on which the game was last started.</summary>
    public static readonly TarvoInt PreviousDayIndex = new(-1);

    public static readonly TarvoInt OwnedSkipItCount = new(0);
    public static readonly TarvoInt UsedGoldCount = new(0);
    public static readonly TarvoInt UsedDiamondCount = new(0);
    public static readonly TarvoInt UsedSkipItCount = new(0);
    public static readonly TarvoInt PressedRVCount = new(0);
    public static readonly TarvoInt WatchedInterstatialCount = new(0);

    // Daily attendance
    public static readonly TarvoDateTime DailyRewardTimer = new(() => Clock.Now.AddDays(-1));
    public static readonly TarvoInt DailyRewardWillGivenRewardID = new(0);
    public static readonly TarvoBool HasTakenDailyReward = new(true);

    // Counters that take animations in turn
    public static readonly TarvoInt streetCopAnimationCounter = new(0);
    public static readonly TarvoInt BaggageAnimationCounter = new(0);
    public static readonly TarvoInt PassportAnimationCounter = new(0);

    // Wanted posters

    /// <summary>0 at large, 1 captured with the reward waiting, 2 reward claimed.</summary>
    public static readonly TarvoIntArray WantedPersonCaptured = new(new int[9]);

    public static readonly TarvoInt ShowWantedButtonLevelIndex = new(9);

    private DataModel() { }

    private static bool[] Owned(int count, int outOf) => [.. Enumerable.Range(0, outOf).Select(item => item < count)];
}
