namespace SirenStreet;

/// <summary>
/// The crime board: the current crime's case cards, bought with diamonds and played one by one. A solved case is
/// pinned up with its clues and strung to the next; the last one pays the crime's gifts and brings on the next crime.
/// </summary>
public sealed partial class CrimeBoardManager : Singleton<CrimeBoardManager>
{
    /// <summary>The case levels, by <see cref="CaseKind"/>.</summary>
    public readonly List<SceneObject> caseLevels = [];

    public required Crime[] crimeList;
    public required RankManager rankManager;
    public required HomeLayoutManager homeLayout;
    public required Label diamondCount;

    /// <summary>0 the unlock button, 1 the free play button.</summary>
    public required SceneObject[] popUpButtons;

    /// <summary>Where the play button sits for each case, by case index.</summary>
    public required Vector2[] playButtonPosses;

    /// <summary>One for each crime.</summary>
    public required SceneObject[] playButtons;

    /// <summary>A hand on each play button, for a player who has not yet bought a case.</summary>
    public required SceneObject[] playHints;

    public required Label[] playButtonTexts;

    /// <summary>0 for a case that the player can afford, 1 for one that they cannot.</summary>
    public required Sprite[] unlockSprites;

    public required Label popupStory;
    public required Label popupCost;
    public required Label popupTitle;
    public required Image unlockButton;
    public required SceneObject popup;
    public required SceneObject reward;
    public required SceneObject crimeBoardPanel;
    public required SceneObject transition;
    public required SceneObject crimeBoardFinished;
    public required Animator crimeBoardFinishedReward;
    public required Label videoText;

    /// <summary>What the crime-finished panel says was given, one tile to a gift.</summary>
    public required Counter[] giftTiles;

    /// <summary>What the current crime will give, beside the gift at the end of the board's string.</summary>
    public required Counter[] boardGiftTiles;

    public float scaleTime = 0.3f;
    public float ropeDuration = 0.8f;
    public float pinDuration = 0.25f;
    public float pivotDuration = 0.3f;

    /// <summary>The least that a video pays when the case is already affordable; each video watched adds one.</summary>
    public int diaReward = 2;

    // Set from a solved case's hand-off until its card is pinned up: the board must not finish the crime twice.
    private bool isCaseBeingPinned;

    // From the press that starts a case until the case is on.
    private bool isEnteringCase;

    /// <summary>Whether a solved case is still on its way onto the board, or a crime's gifts are being given.</summary>
    public bool IsBusy => isCaseBeingPinned || transition.Active || crimeBoardFinishedReward.Object.Active;

    public Crime CurrentCrime => crimeList[DataModel.CurrentCrimeLevel % crimeList.Length];

    public int CaseIndex => DataModel.CurrentCaseLevel % CurrentCrime.caseDatas.Length;

    /// <summary>The case that the board plays next.</summary>
    public CaseKind CurrentCase => CurrentCrime.caseDatas[CaseIndex].kind;

    /// <summary>The name of the current crime.</summary>
    public int crime_level => CurrentCrime.nameLocalID;

    private int CaseCount => CurrentCrime.caseDatas.Length;

    // Nothing has been bought yet: the very first case of the first crime, unpaid.
    private static bool IsFirstVisit => DataModel.CurrentCrimeLevel == 0 && DataModel.CurrentCaseLevel == 0
        && !DataModel.CrimeBoardPayedCase[0];

    private int LevelNumber => DataModel.CurrentCaseLevel + Crime.MostCases * DataModel.CurrentCrimeLevel;

    private CaseData PlayedCase => CurrentCrime.caseDatas[CaseIndex];

    public CaseData GetCurrentUIData(int offset) =>
        CurrentCrime.caseDatas[Math.Min(DataModel.CurrentCaseUILevel + offset, CaseCount - 1)];

    public void LoadCrimeLevel()
    {
        isEnteringCase = false;

        // The board comes back with the fail panel, and must offer the case again.
        PlacePlayButton();
        SceneObject level = caseLevels[(int)CurrentCase];
        level.Show();
        ILevel root = level.Get<ILevel>();
        root.OnLevelInit();
        AdvertyManager.ChangeAdCamera(root.GetLevelCamera());
        FpsCounter.instance.StartFpsRecording();
    }

    /// <summary>Closes whichever case is on. A case stays on through its end until the player is home.</summary>
    public void UnloadCrimeLevel()
    {
        foreach (SceneObject level in caseLevels)
        {
            if (level.IsLive)
                level.Get<ILevel>().OnLevelClose();
            level.Hide();
        }

        // The case's room and props are not drawn again until the next case of theirs, a crime later.
        Leftovers.Clear();
    }

    /// <summary>The board's page comes up. The pager moves to it just after saying so.</summary>
    public void OnShow()
    {
        UpdateDiamondCount();
        Run(SetUpShownBoard());
    }

    private IEnumerator<Wait> SetUpShownBoard()
    {
        yield return Wait.Frame;
        if (homeLayout.SelectedButtonIndex != HomeLayoutManager.CrimeBoardPage || IsBusy || popup.Active
            || crimeBoardFinished.Active)
            yield break;

        // A game closed between the last case's win and its gifts would otherwise leave the crime open for good.
        if (DataModel.CurrentCaseLevel >= CaseCount)
            CrimeBoardFinished();
        else
            PlaceCurrentCrime();
    }

    public void UpdateDiamondCount() => diamondCount.Text = $"{DataModel.DiamondCount.Value}";

    protected override void OnWake()
    {
        base.OnWake();
        DataModel.CurrentCaseUILevel.Value = DataModel.CurrentCaseLevel;
        UpdateDiamondCount();
        Resetting();
        OpenPassedCases();
        transition.Hide();
        ShowRewardMarker();
        PlaceCurrentCrime();
    }

    private void Resetting()
    {
        foreach (Crime crime in crimeList)
            crime.panel.Hide();
        foreach (CaseData data in CurrentCrime.caseDatas)
        {
            data.casePart.SetTimeData(scaleTime, ropeDuration, pinDuration, pivotDuration);
            data.casePart.SetCaseParts(false);
            data.casePart.CaseSolved(false);
        }
    }

    // Every case already solved is pinned up, with its string to the next card. All of them, once all are solved.
    private void OpenPassedCases()
    {
        int solved = DataModel.CurrentCaseLevel >= CaseCount ? CaseCount : CaseIndex;
        CaseData[] cases = CurrentCrime.caseDatas;
        for (int i = 0; i < solved; i++)
        {
            cases[i].casePart.SetCaseParts(true);
            if (i + 1 < cases.Length)
            {
                cases[i + 1].casePart.SetPin(null);
                cases[i + 1].casePart.DoPivotMove();
            }
        }
    }

    private void ShowRewardMarker() => reward.SetActive(CaseIndex < CaseCount - 1);

    // What the scene had as authored in a hand-made board: the crime's panel, and the play button by its card.
    private void PlaceCurrentCrime()
    {
        crimeBoardPanel.Show();
        PlacePlayButton();
    }

    private void PlacePlayButton()
    {
        foreach (Crime crime in crimeList)
            crime.panel.SetActive(crime == CurrentCrime);
        foreach (SceneObject button in playButtons)
            button.Hide();
        SceneObject play = playButtons[DataModel.CurrentCrimeLevel % crimeList.Length];
        play.Rect.AnchoredPosition = playButtonPosses[CaseIndex];
        play.Show();
        foreach (SceneObject hint in playHints)
            hint.SetActive(IsFirstVisit);
        SetPlayLabels();
        ShowGifts(boardGiftTiles, CurrentCrime.gifts);
    }

    private void SetPlayLabels()
    {
        foreach (Label label in playButtonTexts)
            label.Saying(PlayedCase.playButtonLocalID);
    }
}
