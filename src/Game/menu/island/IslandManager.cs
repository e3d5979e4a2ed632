/*
 * Shows the islands and moves them between three views, which _myState names. SetState opens a
 * view: it stores the state, switches groups of objects, then calls ShowCurrentIsland and
 * MovePlatform. Drawing runs from ShowCurrentIsland or Page through SetPagination and ShowIsland
 * to ShowBar and WriteLabels. Two positions are kept apart: the island and plot being built, held
 * in IslandDataModel, and the selected ones, which the pager moves and the labels describe.
 * SetBadgePos relies on what ShowIsland has drawn and on where the stand is, so it comes after
 * both.
 */
namespace SirenStreet;

/// <summary>
/// The island that badges build: small behind the home page, opened to look round, or opened after a won level
/// for the badges to be poured into its next building.
/// </summary>
public sealed partial class IslandManager : Singleton<IslandManager>
{
    private const float MoveSeconds = 0.5f;
    private const float SpringSeconds = 1f;
    private const float CaptainHeight = -550f;
    /// <summary>
    /// How long a finished island stays in view before the next takes its place or, after the last
    /// island, before the view starts to close.
    /// </summary>
    private const float NextIslandDelay = 2f;
    private const float AwayScale = 0.0025f;

    public static readonly Vector3 PassivePosition = new(0f, -3.6f, 26.8f);
    public static readonly Vector3 PassiveScale = new(7.848705f);
    public static readonly Vector3 ActivePosition = new(0f, 2f, 6.03f);
    public static readonly Vector3 ActiveRotation = new(-20f, 0f, 0f);
    private static readonly Vector3 Squashed = new(1f, 0.7f, 1f);

    public required Camera mainCam;
    public required IslandController[] islandControllers;

    /// <summary>The island's stand, which moves between its place behind the station and close to the camera.</summary>
    public required SceneObject platform;

    /// <summary>Holds the islands on the stand, at a height of its own in each view.</summary>
    public required SceneObject insideParentObj;

    public float _parentScene_mainY = -0.95f;
    public float _parentScene_mainpassiveY = -0.3f;

    public required Label leftCurrencyCountTxt;
    public required Label rightCurrencyCountTxt;
    public required SceneObject leftCurrencyTra;
    public required SceneObject rightCurrencyTra;
    public required Label newComingCountTxt;
    public required Label buildingCountTxt;
    public required SceneObject buildingCountObj;
    public required Label islandNameTxt;
    public required Image islandRibbon;
    public required SceneObject islandNamePlate;
    public required SceneObject currencyButtonObj;
    public required Image currencyImg;
    public required SceneObject hitArea;
    public required SceneObject goEyaletButtonObj;
    public required SceneObject preButtonObj;
    public required SceneObject nextButtonObj;
    public required SceneObject mainCloseBtn;
    public required SceneObject openMainViewBtnObj;
    public required SceneObject holdTutorial;
    public required SceneObject mainTutorial;
    public required Meter duvarTra;
    public required Particles confettiEffect;
    public required EyaletManager eyaletManager;

    /// <summary>
    /// SetState hides this group and the next, then shows the one that belongs to the new view; the
    /// third is hidden by OpenUp and comes back in OnCloseButtonClick.
    /// </summary>
    public SceneObject[] afterSuccessObjs = [];
    public SceneObject[] afterMainViewObj = [];
    public SceneObject[] openAfterPassiveMainView = [];

    /// <summary>What gives the island room while it is open: the station, the platforms, the home page.</summary>
    public SceneObject[] scaleAfterPassiveMainView = [];

    /// <summary>The badges that one success is worth. Only the cheat panel sets it.</summary>
    public int staticIslandDiaAmount = 50;

    private int _selectedIslandIndex;
    private int _selectedAreaIndex;
    private ShowState _myState = ShowState.PassiveMainScene;
    /// <summary>
    /// Prices of the plots before the selected one, without what is paid into the present plot;
    /// TakeBadge and ShowBar add that part. ShowIsland refreshes both sums, so they hold for the
    /// island last drawn.
    /// </summary>
    private int _islandGivenPrice;
    private int _islandTotalPrice;
    /// <summary>
    /// Entry i is the full scale of scaleAfterPassiveMainView[i], so that array must keep its order
    /// and length once OnStart has run.
    /// </summary>
    private Vector3[] _afterScales = [];
    private Model[] models = [];
    private Model[] casters = [];
    private Tween? _barTwn;

    /// <summary>
    /// SuccessScene is the view for pouring, with the hold area on; MainScene has the pager and the
    /// map button; PassiveMainScene is the island resting behind the station.
    /// </summary>
    public enum ShowState
    {
        SuccessScene,
        MainScene,
        PassiveMainScene,
    }

    /// <summary>
    /// Badges that wait to be poured: replaced by what each won level earns, and not saved, so that badges left
    /// unpoured are not kept.
    /// </summary>
    public int NewComingAmount { get; set; }

    public ShowState MyState => _myState;

    public int SelectedIslandIndex => _selectedIslandIndex;

    /// <summary>The last plot of an island already built, the first of one still to come.</summary>
    public int SelectedAreaIndex => _selectedIslandIndex < currentIslandIndex ? currentIsland.TotalAreaCount - 1
        : _selectedIslandIndex > currentIslandIndex ? 0 : _selectedAreaIndex;

    public IslandController currentIsland => islandControllers[Math.Clamp(currentIslandIndex, 0, Islands - 1)];

    public IslandController SelectedIsland => islandControllers[_selectedIslandIndex];

    public int IslandGivenPrice => _islandGivenPrice;

    public int IslandTotalPrice => _islandTotalPrice;

    public int currentAreaPriceGiven => IslandDataModel.CurrentAreaPriceGiven;

    /// <summary>
    /// Despite the name this follows the selected island, as currentAreaState does;
    /// currentIslandState and currentAreaPriceGiven follow the one being built.
    /// </summary>
    public int currentAreaPriceTotal => GetAreaPriceTotal(SelectedAreaIndex, _selectedIslandIndex);

    public bool currentIslandState => IslandDataModel.IslandState[currentIslandIndex];

    public bool currentAreaState => IslandDataModel.IslandShowState[_selectedIslandIndex, SelectedAreaIndex];

    private int Islands => islandControllers.Length;

    /// <summary>
    /// Takes the plot first and the island second, the reverse of the table's own index order;
    /// GetState does the same.
    /// </summary>
    public int GetAreaPriceTotal(int area, int island) => IslandDataModel.IslandAreaPrices[island, area];

    public bool GetState(int area, int island) => IslandDataModel.IslandShowState[island, area];

    /// <summary>
    /// Stops short of the selected plot: at plot index 2 it adds the prices of plots 0 and 1. An
    /// island still to come gives 0; for one already built the last plot is left out, and ShowBar
    /// uses 1 instead.
    /// </summary>
    public int GetGivenIslandPrice() =>
        Enumerable.Range(0, SelectedAreaIndex).Sum(area => GetAreaPriceTotal(area, _selectedIslandIndex));

    public int GetTotalIslandPrice() =>
        Enumerable.Range(0, SelectedIsland.TotalAreaCount).Sum(area => GetAreaPriceTotal(area, _selectedIslandIndex));

    /// <summary>The page queue's island entry: the badges of the last level are waiting to be poured.</summary>
    public void OnOpenSuccessSceneView()
    {
        GameManager.instance.successPanel.panel.Hide();
        // Lets CloseLater work again for this visit; after its first call it ignores the others.
        closing = false;
        OpenUp();
        SetState(ShowState.SuccessScene);
        if (!DataModel.IsCaptainShowedIsland)
        {
            CaptainController.instance.SendCaptainMessage(
                Texts.CaptainIsland, CaptainPose.Pointing2, true, CaptainHeight);
            DataModel.IsCaptainShowedIsland.Value = true;
        }

        // With nothing to pour, no badge will land to start the closing, so it is started here,
        // after SetState, since CloseAfterSuccess does nothing outside SuccessScene.
        if (NewComingAmount <= 0)
            CloseLater(0f);
    }

    public void OnOpenMainSceneView()
    {
        if (MainPageOrganizator.instance.IsBusy || _myState != ShowState.PassiveMainScene)
            return;

        OpenUp();
        SetState(ShowState.MainScene);
        IslandDataModel.IsMainTutorialShowed.Value = true;
        mainTutorial.Hide();
    }

    public void OnCloseButtonClick()
    {
        // Read first, because PassMainPage sets the state to PassiveMainScene. If the view was not
        // open, nothing was shrunk and there are no scales to bring back.
        bool wasOpen = _myState != ShowState.PassiveMainScene;
        PassMainPage(fromFullState: false);
        duvarTra.Hide();
        openAfterPassiveMainView.SetActive(true);
        if (!wasOpen)
            return;

        foreach ((int i, SceneObject away) in scaleAfterPassiveMainView.Index())
        {
            away.KillTweens();
            away.TweenScale(_afterScales[i], MoveSeconds);
        }
    }

    public void OnPreButtonClick() => Page(-1);

    public void OnNextButtonClick() => Page(1);

    public void OnGoEyaletBtnClick() => eyaletManager.Open();

    /// <summary>Closes the view and the success panel, after the last badge or at once when there were none.</summary>
    public void CloseAfterSuccess()
    {
        if (_myState != ShowState.SuccessScene)
            return;

        OnCloseButtonClick();
        GameManager.instance.successPanel.HideSuccessScreen();
    }

    protected override void OnStart()
    {
        // Measured before OpenUp can shrink anything; a later reading could take the shrunken size
        // for the full one.
        _afterScales = [.. scaleAfterPassiveMainView.Select(away => away.LocalScale)];
        models = [.. islandControllers.SelectMany(island => island.Object.AllBelow<Model>())];
        // Chosen once, while the models still have their own shadow settings: MovePlatform
        // switches CastsShadow off, after which this filter would find none.
        casters = [.. models.Where(model => model.CastsShadow)];
        SetState(ShowState.PassiveMainScene);
    }

    private void OpenUp()
    {
        openAfterPassiveMainView.SetActive(false);
        foreach (SceneObject away in scaleAfterPassiveMainView)
        {
            away.KillTweens();
            away.TweenScale(new Vector3(AwayScale), MoveSeconds);
        }
    }

    public void SetState(ShowState state)
    {
        confettiEffect.Stop();
        mainTutorial.Hide();
        // Stored before the drawing below, which decides from it what to show.
        _myState = state;
        eyaletManager.Close();
        afterSuccessObjs.SetActive(false);
        afterMainViewObj.SetActive(false);
        holdTutorial.Hide();
        switch (state)
        {
            case ShowState.MainScene:
                afterMainViewObj.SetActive(true);
                openMainViewBtnObj.Hide();
                duvarTra.Show();
                break;
            case ShowState.SuccessScene:
                afterSuccessObjs.SetActive(true);
                foreach (SceneObject away in scaleAfterPassiveMainView)
                    away.LocalScale = new Vector3(AwayScale);
                openMainViewBtnObj.Hide();
                holdTutorial.Show();
                duvarTra.Show();
                break;
            default:
                // The state is already passive here, so PassMainPage sees no open view and skips
                // drawing and moving; the two calls after the switch do both, once.
                PassMainPage(fromFullState: true);
                _barTwn?.Kill();
                duvarTra.Hide();
                break;
        }

        ShowCurrentIsland(showAnimation: false);
        MovePlatform(state == ShowState.PassiveMainScene);
    }

    /// <summary>
    /// Puts away everything that belongs to an open view. Called from OnCloseButtonClick with
    /// false, it also returns the pager to the island being built and sends the stand back.
    /// </summary>
    private void PassMainPage(bool fromFullState)
    {
        bool wasOpen = _myState != ShowState.PassiveMainScene;
        _myState = ShowState.PassiveMainScene;
        if (!fromFullState)
            ShowCurrentIsland(showAnimation: false);
        if (wasOpen || !fromFullState)
            MovePlatform(passive: true);
        foreach (SceneObject part in (SceneObject[])[buildingCountObj, leftCurrencyTra, rightCurrencyTra,
                     holdTutorial, nextButtonObj, preButtonObj, goEyaletButtonObj, mainCloseBtn, currencyButtonObj,
                     islandNamePlate, hitArea])
            part.Hide();
        afterSuccessObjs.SetActive(false);
        afterMainViewObj.SetActive(false);
        eyaletManager.Close();
        MainPageOrganizator.instance.OnIslandClosed();
    }

    private void MovePlatform(bool passive)
    {
        // Behind the station the island is mostly hidden, so it is drawn with its coarser meshes, and its shadows,
        // which would fall on its own hidden ground, are left out.
        foreach (Model model in models)
            model.ForcedDetail = passive ? Detail.Coarse : null;
        foreach (Model caster in casters)
            caster.CastsShadow = !passive;

        // Brought back as the stand sets out, but hidden only when it has arrived, so that the
        // ground is there for the whole of either move.
        if (!passive)
            ShowGround(true);

        insideParentObj.KillTweens();
        float height = passive ? _parentScene_mainpassiveY : _parentScene_mainY;
        insideParentObj.TweenLocalPosition(Axis.Y, height, SpringSeconds);
        platform.KillTweens();
        platform.TweenLocalPosition(passive ? PassivePosition : ActivePosition, MoveSeconds);
        platform.TweenLocalEuler(passive ? Vector3.Zero : ActiveRotation, MoveSeconds);
        // Position, turn and scale all take MoveSeconds, so the end of this one marks the end of
        // the stand's move. The state is read again at that time rather than taken from the
        // argument.
        platform.TweenScale(passive ? PassiveScale : Vector3.One, MoveSeconds).Then(() =>
        {
            SetBadgePos();
            if (_myState != ShowState.PassiveMainScene)
                return;

            // The stand has reached its place behind the station, and the islands stay lower than the sea there.
            ShowGround(false);
            openMainViewBtnObj.Show();
            leftCurrencyTra.Hide();
            rightCurrencyTra.Hide();
        });
    }

    private void ShowGround(bool shown)
    {
        foreach (IslandController island in islandControllers)
            island.ShowGround(shown);
    }

    private void Page(int by)
    {
        // Held at both ends, so a step past the first or last island stays there. SetPagination is
        // called directly, because ShowCurrentIsland would put the selection back on the island
        // being built.
        _selectedIslandIndex = Math.Clamp(_selectedIslandIndex + by, 0, Islands - 1);
        SetPagination(showAnimation: true);
        SetBadgePos();
    }

    private void ShowCurrentIsland(bool showAnimation)
    {
        _selectedAreaIndex = IslandDataModel.CurrentAreaIndex;
        _selectedIslandIndex = Math.Clamp(IslandDataModel.CurrentIslandIndex, 0, Islands - 1);
        SetPagination(showAnimation);
    }

    private void SetPagination(bool showAnimation)
    {
        bool main = _myState == ShowState.MainScene;
        preButtonObj.SetActive(main && _selectedIslandIndex > 0);
        nextButtonObj.SetActive(main && Islands > 1 && _selectedIslandIndex < Islands - 1);
        goEyaletButtonObj.SetActive(main);
        mainCloseBtn.SetActive(main);
        currencyButtonObj.SetActive(_myState == ShowState.SuccessScene);
        hitArea.SetActive(_myState == ShowState.SuccessScene);
        islandNamePlate.SetActive(_myState != ShowState.PassiveMainScene);
        ShowIsland(showAnimation);
    }

    private void ShowIsland(bool showAnimation)
    {
        foreach ((int i, IslandController island) in islandControllers.Index())
        {
            // Hidden islands too, or a spring begun on one before paging would run on.
            island.KillTweens();
            island.Object.SetActive(i == _selectedIslandIndex);
        }

        if (showAnimation)
        {
            SelectedIsland.Object.LocalScale = Squashed;
            SelectedIsland.TweenScale(Vector3.One, SpringSeconds).Eased(Ease.OutElastic);
        }

        // Settles the island's isAreaFinished and currentArea, which SetBadgePos reads; the sums
        // below must likewise be ready before ShowBar.
        SelectedIsland.SetQuickView(_selectedIslandIndex, SelectedAreaIndex);
        buildingCountObj.SetActive(
            _selectedIslandIndex == currentIslandIndex && _myState != ShowState.PassiveMainScene);
        _islandGivenPrice = GetGivenIslandPrice();
        _islandTotalPrice = GetTotalIslandPrice();
        ShowBar(showAnimation);
        WriteLabels();
    }

    private void ShowBar(bool animate)
    {
        bool shows = _selectedIslandIndex <= currentIslandIndex && _myState != ShowState.PassiveMainScene;
        duvarTra.SetActive(shows);
        // An earlier or finished island is full. Otherwise, with prices of 10, 20, 30, 40 and 50,
        // two plots done and 6 paid into the third, the bar stands at 36/150 = 0.24, written as
        // 24%. The 1 guards against dividing by a total of 0.
        float height = _selectedIslandIndex < currentIslandIndex || currentIslandState ? 1f
            : (float)(_islandGivenPrice + currentAreaPriceGiven) / Math.Max(1, _islandTotalPrice);
        // A spring still running would overwrite the value set below.
        _barTwn?.Kill();
        if (animate && shows)
            _barTwn = duvarTra.Fill.TweenFill(height, SpringSeconds).Eased(Ease.OutElastic);
        else
            duvarTra.Value = height;
        duvarTra.Label.Text = $"{Maths.Round(height * 100f)}%";
    }

    private void WriteLabels()
    {
        newComingCountTxt.Text = $"{NewComingAmount}";
        // The paid amount belongs to the plot being built, so on another island this figure has no
        // meaning; SetBadgePos keeps the counters hidden there.
        string left = $"{Math.Max(0, currentAreaPriceTotal - currentAreaPriceGiven)}";
        (leftCurrencyCountTxt.Text, rightCurrencyCountTxt.Text) = (left, left);
        buildingCountTxt.Text = $"{SelectedAreaIndex + 1}/{SelectedIsland.TotalAreaCount}";
        islandNameTxt.Text = Localizator.Localize(Texts.IslandName + _selectedIslandIndex);
        islandRibbon.Color = IslandThemes.All[_selectedIslandIndex].TitleColour;
    }

    /// <summary>Stands the badge counters over the plot being built, while there is still something to pay.</summary>
    public void SetBadgePos()
    {
        bool building = _selectedIslandIndex == currentIslandIndex && !currentIslandState
            && !SelectedIsland.isAreaFinished && _myState != ShowState.PassiveMainScene;
        AreaController area = SelectedIsland.currentArea;
        leftCurrencyTra.SetActive(building && area.align == AreaController.BadgeAlign.Left);
        rightCurrencyTra.SetActive(building && area.align == AreaController.BadgeAlign.Right);
        if (building)
        {
            leftCurrencyTra.Rect.AnchoredPosition = OnCanvas(area.badgePointLeftTra.Position);
            rightCurrencyTra.Rect.AnchoredPosition = OnCanvas(area.badgePointRightTra.Position);
        }

        // The hint to open the island belongs to the home page only, and OnOpenMainSceneView ends
        // it by setting the flag. Exists is asked first, so that instance is not touched without a
        // manager.
        mainTutorial.SetActive(_myState == ShowState.PassiveMainScene && !IslandDataModel.IsMainTutorialShowed
            && MainPageManager.Exists && MainPageManager.instance.playButton.Active);
    }

    /// <summary>Where a point of the world is drawn, from the middle of a full-screen canvas.</summary>
    public Vector2 OnCanvas(Vector3 world) => mainCam.WorldToScreen(world).XY - Screen.Centre;
}
