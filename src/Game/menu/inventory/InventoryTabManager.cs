namespace SirenStreet;

/// <summary>A bar of tabs with a sliding underline. The inventory has one, and so has the profile.</summary>
public sealed class InventoryTabManager : Singleton<InventoryTabManager>, ILocalizator
{
    private const float ChosenScale = 1.1f;
    private const float TweenSeconds = 0.5f;

    public required TabButton[] tabButtons;
    public required SceneObject underline;
    public Color selectedColor = Theme.Yellow;
    public Color unSelectedColor = Theme.Blue;

    /// <summary>Raised with the tab's index whenever a tab is chosen, and when one is forced.</summary>
    public event Action<int>? onTabClickEvent;

    private int _selectedTabIndex;
    private bool _forceEnter;
    private bool started;
    private Tween? underlineTween;
    private Tween? nameTween;

    public int SelectedTabIndex => _selectedTabIndex;

    public void Init(int index)
    {
        _selectedTabIndex = index;
        ReLocalize();
        OnForceButtonClick(index);
    }

    public void OnForceButtonClick(int index)
    {
        _forceEnter = true;
        OnButtonClick(index);
    }

    public void OnButtonClick(int index)
    {
        if (started)
            GameManager.instance.PlayButtonClick();
        started = true;
        bool forced = _forceEnter;
        _forceEnter = false;
        if (!forced && index == _selectedTabIndex)
            return;

        _selectedTabIndex = index;
        underlineTween?.Kill();
        nameTween?.Kill();
        foreach (TabButton tab in tabButtons)
            Paint(tab, unSelectedColor, 1f);

        ChunkyButton chosen = tabButtons[index].button;
        chosen.Face.Sprite = Theme.ButtonSprite(selectedColor);
        nameTween = chosen.TweenScale(ChosenScale, TweenSeconds).Eased(Ease.OutBack);
        underlineTween = underline.TweenAnchored(Axis.X, chosen.Rect.AnchoredPosition.X, TweenSeconds)
            .Eased(Ease.OutQuad);
        Log.Guard(onTabClickEvent, index);
    }

    // The chosen tab keeps its colour: painted over, the bar would show no tab as chosen until the next click.
    public void ReLocalize()
    {
        foreach (TabButton tab in tabButtons)
        {
            tab.button.Label.Saying(tab.localID);
            if (tab != tabButtons[_selectedTabIndex])
                Paint(tab, unSelectedColor, 1f);
        }
    }

    private static void Paint(TabButton tab, Color colour, float scale)
    {
        tab.button.Face.Sprite = Theme.ButtonSprite(colour);
        tab.button.Object.LocalScale = new Vector3(scale);
    }
}
