/*
 * Shows the page for a lost level and carries out the player's choice. Show and ShowOperation both
 * go through Prepare, which stores what Replay should load and who hears the answer. Continue
 * moves the career on and closes; Replay offers a video, reloads the level and then closes. Both
 * end in HideFailScreen, which clears the stored level type during the wipe. SetNewspaper is
 * separate and may be called before the page opens.
 */
namespace SirenStreet;

/// <summary>The front page that reports a lost level. The player moves on, or plays it again after a video.</summary>
public sealed class FailPanelManager : Singleton<FailPanelManager>
{
    public required IReadOnlyDictionary<FailNewsTitle, NewsStory> stories;
    public required MainPageManager mainPage;
    public required Label newTitle;
    public required Image photo;
    public required SceneObject continueButton;
    public required SceneObject replayButton;

    private Action<bool>? _onDialogResult;
    /// <summary>
    /// Valid from Prepare until the wipe's callback resets it to None, for which Reload does
    /// nothing.
    /// </summary>
    private GameLevelType levelType;
    /// <summary>
    /// Read only to decide whether Continue counts toward the race. ShowOperation sets it to true
    /// to prevent that, so true does not prove that a main level was lost.
    /// </summary>
    private bool isMainLevel;

    /// <summary>
    /// The keys of stories. A kind with no entry there shows its special title as it stands and
    /// keeps the picture already on the page.
    /// </summary>
    public enum FailNewsTitle
    {
        Weapon,
        Alcohol,
        Drug,
        Parking,
        Helicopter,
        Motor,
        Innocent,
        Injury,
        Tank,
        Border,
    }

    /// <summary>What Replay loads.</summary>
    public enum GameLevelType
    {
        None,
        MainLevel,
        ChaseOrDailyLevel,
        ShootLevel,
        BombLevel,
    }

    private static bool IsSpecialLevel => DailyActionController.instance.isActionDayActive;

    /// <summary>Sets the headline, open or not: the special one, or if that is empty any of the kind's.</summary>
    public void SetNewspaper(FailNewsTitle title, string specialTitle)
    {
        NewsStory? story = stories.GetValueOrDefault(title);
        newTitle.Saying(specialTitle != "" || story is null ? (Words)specialTitle : Chance.Pick(story.Headlines));
        photo.Sprite = story?.Photo ?? photo.Sprite;
    }

    public void Show(Action<bool>? onDialogResult, bool _isMainLevel)
    {
        Prepare(_isMainLevel ? GameLevelType.MainLevel : GameLevelType.ChaseOrDailyLevel, onDialogResult);
        isMainLevel = _isMainLevel;
    }

    /// <summary>A mission's loss never counts toward the race, whatever the panel showed last.</summary>
    public void ShowOperation(bool _isShooting, Action<bool>? onDialogResult)
    {
        Prepare(_isShooting ? GameLevelType.ShootLevel : GameLevelType.BombLevel, onDialogResult);
        isMainLevel = true;
    }

    /// <summary>
    /// Outside a special level the career moves on even after a loss. From level 12, a lost main
    /// level gives 13, and a lost chase gives 13 and one more race count.
    /// </summary>
    public void OnContinueButtonClick()
    {
        _onDialogResult?.Invoke(false);
        if (!IsSpecialLevel)
        {
            if (!isMainLevel)
                RaceEventManager.instance.IncreaseCurrentCount();
            DataModel.CurrentLevel.Value++;
        }

        // Comes after the special-level test above, which reads the state of this same controller.
        DailyActionController.instance.ResetValues();
        HideFailScreen();
    }

    public void OnReplayButtonClick()
    {
        // The listener hears true at the click, ahead of the video offer. The reload waits in the
        // callback given to that offer.
        _onDialogResult?.Invoke(true);
        RewardedVideo.Offer("level_fail", "replay", Texts.VideoNotFinished, () =>
        {
            // Must run before HideFailScreen, whose callback wipes the levelType that Reload
            // switches on.
            Reload(LevelManager.instance);
            this.Hide();
            HideFailScreen();
        });
    }

    public void HideFailScreen()
    {
        // Undoes what EndAfter in the director set when the level ended.
        HomeLayoutManager.PopupIsOpen = false;
        Transition.instance.Show(Transition.LoadType.Unload, () =>
        {
            levelType = GameLevelType.None;
            this.Hide();
        });
    }

    private void Prepare(GameLevelType type, Action<bool>? onDialogResult)
    {
        (levelType, _onDialogResult) = (type, onDialogResult);
        mainPage.sendRewards = false;
    }

    private void Reload(LevelManager levels)
    {
        switch (levelType)
        {
            case GameLevelType.MainLevel:
            // The guarded case must stay above the plain ChaseOrDailyLevel one. On an action day
            // that type reloads through LoadLevel like a main level; on other days it falls to the
            // catch level below.
            case GameLevelType.ChaseOrDailyLevel when IsSpecialLevel:
                levels.UnloadLevel();
                levels.LoadLevel();
                break;
            case GameLevelType.ChaseOrDailyLevel:
                levels.CloseAfterEnter();
                levels.UnloadCatchLevel();
                levels.LoadCatchLevel();
                break;
            case GameLevelType.ShootLevel or GameLevelType.BombLevel:
                bool isShooting = levelType == GameLevelType.ShootLevel;
                levels.UnloadOperationLevel(isShooting);
                levels.LoadOperationLevel(isShooting);
                break;
        }
    }
}
