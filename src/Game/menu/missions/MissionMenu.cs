namespace SirenStreet;

/// <summary>
/// A mission ladder and its button on the home page: the mission just done, the one to play now and those to come.
/// The bomb squad and the rescue team each have one; they differ only in what they read and report.
/// </summary>
/// <remarks>Its builder fills in every part.</remarks>
public abstract class MissionMenu<T> : Singleton<T>, IMissionMenu where T : MissionMenu<T>
{
    private const string LevelPrefix = "Lvl. ";

    /// <summary>The rows, top first.</summary>
    public MissionRow[] missionUIItems = null!;

    /// <summary>Row backgrounds, taken in turn by mission number.</summary>
    public Sprite[] missionBackSprites = null!;

    public SceneObject shooterPanelObj = null!;
    public Color passiveSeritColor;
    public Color activeSeritColor;

    /// <summary>The button on the home page; its face shows whether it is open.</summary>
    public ChunkyButton? mainBtn;

    public Label lvlTxt = null!;
    public Sprite passiveSprite = null!;
    public Sprite activeSprite = null!;
    public SceneObject lockObj = null!;
    public SceneObject[] unlockObjs = [];

    /// <summary>Drained of colour while the ladder is locked.</summary>
    public ISceneNode[] iconImgs = [];

    public abstract string ResourceContext { get; }

    public abstract string AdReward { get; }

    /// <summary>The main levels passed are enough to open the ladder.</summary>
    public bool State => DataModel.CurrentLevel >= ShowLevelIndex;

    public int CurrentMissionIndex
    {
        get => MissionIndex;
        set => MissionIndex.Value = value;
    }

    public IReadOnlyList<MissionNeed> MissionNeeds => IsFree ? NeedTables.Free : NeedTables.Full;

    protected abstract TarvoInt MissionIndex { get; }

    protected abstract TarvoInt ShowLevelIndex { get; }

    protected abstract TarvoBool IsFree { get; }

    protected abstract TarvoBool TutorialShowed { get; }

    protected abstract TutorialTypes Tutorial { get; }

    protected abstract Transition.LoadType Load { get; }

    public MissionNeed NeedOf(int mission) => NeedTables.For(MissionNeeds, mission);

    public void ButtonCheck()
    {
        if (mainBtn is null)
            return;

        bool open = State;
        unlockObjs.SetActive(open);
        lockObj.SetActive(!open);
        foreach (ISceneNode icon in iconImgs)
            Fade.Of(icon).Grey = open ? 0f : 1f;
        if (open && !TutorialShowed)
        {
            MainPageOrganizator.instance.SendTutorialRequest(Tutorial);
            TutorialShowed.Value = true;
        }

        mainBtn.Face.Sprite = open ? passiveSprite : activeSprite;
        lvlTxt.Text = $"{LevelPrefix}{ShowLevelIndex + 1}";
    }

    /// <summary>The home page's button. It does nothing while the ladder is locked.</summary>
    public void OnMainBtnClick()
    {
        if (!State)
            return;

        GameManager.instance.PlayButtonClick();
        HomeLayoutManager.PopupIsOpen = true;
        shooterPanelObj.Show();
        SetMissions();
    }

    public void OnCloseBtnClick()
    {
        GameManager.instance.PlayButtonClick();
        shooterPanelObj.Hide();
        HomeLayoutManager.PopupIsOpen = false;
    }

    public void AfterClickPlay()
    {
        Transition.instance.Show(Load, null, true);
        OnCloseBtnClick();
    }

    public void SetMissions()
    {
        int current = CurrentMissionIndex;
        foreach ((int r, MissionRow row) in missionUIItems.Index())
        {
            if (r == 0 && current > 0)
            {
                SetComplete(row, current - 1, NeedOf(current - 1));
                continue;
            }

            int mission = current > 0 ? current + r - 1 : r;
            MissionNeed need = NeedOf(mission);
            if (mission != current)
                SetPassive(row, mission, false, need);
            else if (need.IsMet)
                SetActive(row, mission, true, need);
            else
                SetPassive(row, mission, true, need);
        }
    }

    public void SetActive(MissionRow row, int index, bool isCurrent, MissionNeed need)
    {
        Draw(row, index, need, passive: false, complete: false);
        row.playBtnObj.SetActive(isCurrent);
        row.isActive = isCurrent;
    }

    /// <summary>A mission to come, or the current one when its need is not met, which a video can open.</summary>
    public void SetPassive(MissionRow row, int index, bool isCurrent, MissionNeed need)
    {
        Draw(row, index, need, passive: true, complete: false);
        row.playVidBtnObj.SetActive(isCurrent);
    }

    public void SetComplete(MissionRow row, int index, MissionNeed need) =>
        Draw(row, index, need, passive: true, complete: true);

    protected override void OnEnable()
    {
        SetMissions();
        ButtonCheck();
    }

    // The page queue lets go of the pager when a tutorial opens a ladder, so the ladder holds it while it is up.
    protected override void OnLateUpdate()
    {
        if (shooterPanelObj.IsLive)
            HomeLayoutManager.PopupIsOpen = true;
    }

    private void Draw(MissionRow row, int index, MissionNeed need, bool passive, bool complete)
    {
        row.missionTxt.Text = $"{Localizator.Localize(Texts.Mission)} {index + 1}";
        (row.index, row.need, row.isActive) = (index, need, false);
        row.backImg.Sprite = missionBackSprites[index % missionBackSprites.Length];
        row.passivePanelObj.SetActive(passive);
        row.completePanelObj.SetActive(complete);
        row.playBtnObj.Hide();
        row.playVidBtnObj.Hide();
        row.seritImg.Color = passive ? passiveSeritColor : activeSeritColor;
        row.SetNeedView();
    }
}
