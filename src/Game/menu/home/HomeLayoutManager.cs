namespace SirenStreet;

/// <summary>
/// The pager of the main menu: full-screen pages side by side, a bottom bar with a button for each, and swipes
/// between them with a rubber band at both ends.
/// </summary>
public sealed partial class HomeLayoutManager : Singleton<HomeLayoutManager>, ILocalizator
{
    public const int ShopPage = 0;
    public const int HomePage = 1;
    public const int InventoryPage = 2;
    public const int CrimeBoardPage = 3;
    public const int LeaguePage = 4;

    private const float PageSeconds = 0.5f;
    private const float SelectedUnits = 600f;
    private const float UnselectedUnits = 415f;

    // A strip of a page narrower than this, at the end of a slide, shows nothing.
    private const float SliverUnits = 0.5f;

    /// <summary>The street behind the pages, with its camera.</summary>
    public required SceneObject backdrop;

    /// <summary>The camera that draws <see cref="backdrop"/>.</summary>
    public Camera? backdropCamera;

    /// <summary>The pages through which the backdrop is seen; every other page covers the whole screen.</summary>
    public int[] seeThroughPages = [HomePage, InventoryPage];

    public required BottomItem[] bottomItems;
    public required LayoutButtonItem[] _layoutButtonItems;

    /// <summary>The strip of pages; page i is its child i.</summary>
    public required SceneObject contentParent;

    /// <summary>The highlight that slides behind the chosen button.</summary>
    public required SceneObject bottomSelecter;

    /// <summary>Keeps the pointer off the pages while they slide.</summary>
    public SceneObject? lockPanel;

    /// <summary>Hidden whenever a page other than home is chosen.</summary>
    public Action? onLeaveHome;

    private int _selectedButtonIndex = HomePage;
    private bool _isArranged;
    private float _lastWidth = Screen.Width;
    private float _selectorWidth;
    private float _unSelectorWidth;
    private bool isSizeSetToSelecter;
    private bool _sayfaDegisti;
    private bool crimeBoardTutorialAsked;
    private bool _initialized;
    private bool started;
    private Tween? _pageTwn;
    private Tween? _bottomSelecterTwn;
    private Routine? startUp;

    /// <summary>Something else owns the screen, so swipes between pages are ignored.</summary>
    public static bool PopupIsOpen { get; set; }

    /// <summary>Set, it only moves the mark: the next page opened is then sure to fire its events.</summary>
    public int SelectedButtonIndex { get => _selectedButtonIndex; set => _selectedButtonIndex = value; }

    public int PageCount => bottomItems.Length;

    public void SetLockPanel(bool value) => lockPanel?.SetActive(value);

    public void ReLocalize() => SetButtons();

    /// <summary>Fires the page events without moving the strip; <see cref="OnButtonClick"/> moves it.</summary>
    public void OnButtonFirePageClick(int index)
    {
        _sayfaDegisti = false;
        if (index == _selectedButtonIndex || index >= _layoutButtonItems.Length)
            return;

        FireUnShowCallback(_selectedButtonIndex);
        FireShowCallback(index);
    }

    /// <summary>Opens a page; -1 settles on the present one, as after a swipe.</summary>
    public void OnButtonClick(int index)
    {
        if (index == _selectedButtonIndex || _layoutButtonItems.Length == 0 || index >= _layoutButtonItems.Length)
            return;

        PopupIsOpen = false;
        if ((index != -1 || _sayfaDegisti) && started)
            GameManager.instance.PlayButtonClick();
        started = true;

        if (index < 0 || index > PageCount)
            index = _selectedButtonIndex;
        if (_sayfaDegisti)
            FireShowCallback(index);
        _selectedButtonIndex = index;
        if (index != HomePage)
            onLeaveHome?.Invoke();

        MeasureSelector();
        foreach (LayoutButtonItem button in _layoutButtonItems)
        {
            int at = button.Index;
            float left = _unSelectorWidth * at + (at > index ? _selectorWidth - _unSelectorWidth : 0f);
            float width = at == index ? _selectorWidth : _unSelectorWidth;
            button.Select(at == index, left + width / 2f - _lastWidth / 2f, width);
        }

        _pageTwn?.Kill();
        _bottomSelecterTwn?.Kill();
        _pageTwn = contentParent.TweenAnchored(Axis.X, -_lastWidth * index, PageSeconds);
        _bottomSelecterTwn = bottomSelecter.TweenAnchored(
            Axis.X, _unSelectorWidth * index + _selectorWidth / 2f - _lastWidth / 2f, PageSeconds);
        _sayfaDegisti = false;
    }

    // A page that covers the screen hides the diorama whole, and a scene drawn beneath it would cost a full frame
    // for nothing; so the camera draws only while some page that lets it through is on screen, sliding or not.
    protected override void OnLateUpdate()
    {
        if (backdropCamera is null)
            return;

        float strip = contentParent.Rect.AnchoredPosition.X;
        bool seen = false;
        foreach (int page in seeThroughPages)
            seen |= MathF.Abs(strip + _lastWidth * page) < _lastWidth - SliverUnits;
        backdropCamera.Enabled = seen;
    }

    public void FireShowCallback(int i)
    {
        if (i >= 0 && i < bottomItems.Length)
            bottomItems[i].FireShowing();
    }

    public void FireUnShowCallback(int i)
    {
        if (i >= 0 && i < bottomItems.Length)
            bottomItems[i].FireUnShowing();
    }

    /// <summary>Runs whenever the menu comes back: a frame later the home page is set up again.</summary>
    public void OnShow()
    {
        startUp?.Stop();
        if (Object.Active)
            startUp = Run(SetUpNextFrame());

        DailyActionController.instance.isActionDayActive = false;
        if (DataModel.CurrentLevel > 1 && IsNewDay(DataModel.DailyRewardTimer))
            MainPageOrganizator.instance.SendDailyRewardOpenRequest();
        if (ShooterUIManager.Exists)
            ShooterUIManager.instance.ButtonCheck();
        if (BombUIManager.Exists)
            BombUIManager.instance.ButtonCheck();
    }

    /// <summary>Compares day and month only, as the calendar does.</summary>
    public static bool IsNewDay(DateTime last) => last.Day != Clock.Now.Day || last.Month != Clock.Now.Month;

    protected override void OnEnable()
    {
        if (_initialized)
            return;

        // The pages lie side by side from the first picture, or they are all drawn on top of one another once.
        ArrangePages();
        AmplitudeManager.SendBoostrapEvent(4, "pass_menu_completed", SecondsSinceStart());
        OnShow();
        foreach (BottomItem item in bottomItems)
            item.FireShowing();
    }

    protected override void OnStart() => LocalizatorDataManager.Instance?.relocalizeHolders.Add(this);

    private static float SecondsSinceStart() =>
        (float)(Clock.Now - TarvoSDKManager.instance.startTime).TotalSeconds;

    private IEnumerator<Wait> SetUpNextFrame()
    {
        yield return Wait.Frame;
        _selectedButtonIndex = HomePage;
        SetLockPanel(false);
        SetButtons();
        _initialized = true;
        AskForCrimeBoardTutorial();
    }

    // Once the crime board's page has opened for good, the captain shows the way to it, once. The flag is set only
    // when he does, so a tutorial still waiting in the queue is not asked for twice.
    private void AskForCrimeBoardTutorial()
    {
        if (!DataModel.CrimeBoardUnlocked || DataModel.IsCaptainShowedCrimeboard || crimeBoardTutorialAsked)
            return;

        crimeBoardTutorialAsked = true;
        MainPageOrganizator.instance.SendTutorialRequest(TutorialTypes.CrimeBoard);
    }

    private void SetButtons()
    {
        _sayfaDegisti = true;
        if (_layoutButtonItems.Length == 0)
            return;

        foreach ((int i, BottomItem item) in bottomItems.Index().Take(_layoutButtonItems.Length))
        {
            _layoutButtonItems[i].Init(i, item.isLocked, item.icon, Localizator.Localize(item.localID),
                item.unlockLevel, selected: i == InventoryPage);
        }

        ArrangePages();
        OnButtonClick(-1);
    }

    private void ArrangePages()
    {
        if (_isArranged)
            return;

        _isArranged = true;
        foreach ((int i, SceneObject page) in contentParent.Children.Index())
            page.Rect.AnchoredPosition = new Vector2(_lastWidth * i, 0f);
    }

    // The bar is one chosen button and narrower ones for the rest, filling the width between them.
    private void MeasureSelector()
    {
        if (isSizeSetToSelecter)
            return;

        isSizeSetToSelecter = true;
        float a = _lastWidth / (PageCount * UnselectedUnits + (SelectedUnits - UnselectedUnits));
        (_selectorWidth, _unSelectorWidth) = (SelectedUnits * a, UnselectedUnits * a);
        bottomSelecter.Rect.Size = new Vector2(_selectorWidth, bottomSelecter.Rect.Size.Y);
    }
}
