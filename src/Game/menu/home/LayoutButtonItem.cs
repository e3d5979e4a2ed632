namespace SirenStreet;

/// <summary>A button of the home pager's bottom bar. The chosen one grows and shows its name.</summary>
public sealed class LayoutButtonItem : Component
{
    private const float GrowSeconds = 0.25f;
    private const float ChosenIconScale = 1.25f;
    private const float ChosenIconLift = 26f;

    public required Button button;
    public required Image iconImg;
    public required Label nameText;
    public required SceneObject lockedPanel;
    public required SceneObject selectedBack;
    public required Sprite lockSprite;

    /// <summary>Holds the icon and the name, and shrinks with the bar when no banner needs room beneath it.</summary>
    public required SceneObject face;

    /// <summary>The bar's height that the face is drawn for.</summary>
    public float fullHeight = 284.27f;

    private bool _isLocked;
    private int _unlockLevel;
    private Sprite? _icon;

    public event Action<int>? onButtonClick;

    public int Index { get; private set; }

    public bool IsLocked => _isLocked;

    public bool IsSelected { get; private set; }

    public void Init(int index, bool isLocked, Sprite icon, string label, int unlockLevel, bool selected)
    {
        (Index, _isLocked, _icon, _unlockLevel) = (index, isLocked, icon, unlockLevel);
        nameText.Text = label.Replace("\\n", "\n");
        CheckCrimeBoard();
        ShowLock();
        Select(selected, at: null, width: null);
    }

    public void OnButtonClick() => onButtonClick?.Invoke(Index);

    public void FitHeight(float height)
    {
        this.Rect.Size = new Vector2(this.Rect.Size.X, height);
        face.LocalScale = new Vector3(MathF.Min(1f, height / fullHeight));
    }

    /// <summary>Grows or shrinks, and slides to its place in the bar when one is given.</summary>
    public void Select(bool chosen, float? at, float? width)
    {
        IsSelected = chosen;
        selectedBack.SetActive(chosen);
        nameText.KillTweens();
        iconImg.KillTweens();
        nameText.TweenFade(chosen ? 1f : 0f, GrowSeconds);
        iconImg.TweenScale(chosen ? ChosenIconScale : 1f, GrowSeconds).Eased(Ease.OutBack);
        iconImg.TweenAnchored(Axis.Y, chosen ? ChosenIconLift : 0f, GrowSeconds);
        if (at is null || width is null)
            return;

        this.KillTweens();
        this.TweenAnchored(Axis.X, at.Value, GrowSeconds);
        this.TweenSize(new Vector2(width.Value, this.Rect.Size.Y), GrowSeconds);
    }

    protected override void OnWake() => button.Clicked += OnButtonClick;

    // The crime board opens for good once the player has held enough diamonds, even if they are spent later.
    private void CheckCrimeBoard()
    {
        if (Index == HomeLayoutManager.CrimeBoardPage && DataModel.DiamondCount >= _unlockLevel
            && !DataModel.CrimeBoardUnlocked)
            DataModel.CrimeBoardUnlocked.Value = true;
        if (Index == HomeLayoutManager.CrimeBoardPage && DataModel.CrimeBoardUnlocked)
            _isLocked = false;
    }

    private void ShowLock()
    {
        lockedPanel.SetActive(_isLocked);
        iconImg.Sprite = _isLocked ? lockSprite : _icon;
        iconImg.Grey = _isLocked ? 1f : 0f;
    }
}
