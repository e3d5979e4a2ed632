namespace SirenStreet;

/// <summary>The spotlight: darkens all but one button, until that is pressed.</summary>
public sealed class TutorialFocuser : Singleton<TutorialFocuser>
{
    private static readonly Vector2 HandShift = new(60f, -40f);

    public required SceneObject _parentObj;
    public required CutOut _unmask;
    public required Label _infoTxt;
    public required SceneObject hand;

    /// <summary>In the order of <see cref="ClickType"/>.</summary>
    public required SceneObject[] gestures;

    private InfoPosition _infoPosition;
    private float _padding;
    private Vector2 handOffset;

    public enum InfoPosition
    {
        LeftCenter,
        RightCenter,
        LeftTop,
        RightTop,
        CenterTop,
        CenterBottom,
        LeftBottom,
        RightBottom,
    }

    public enum ClickType
    {
        Single,
        Double,
    }

    /// <summary>The button in the spotlight, if it is on.</summary>
    public Button? Focused { get; private set; }

    private Vector2 InfoSide => _infoPosition switch
    {
        InfoPosition.LeftCenter => new(-1f, 0f),
        InfoPosition.RightCenter => new(1f, 0f),
        InfoPosition.LeftTop => new(-1f, 1f),
        InfoPosition.RightTop => new(1f, 1f),
        InfoPosition.CenterTop => new(0f, 1f),
        InfoPosition.CenterBottom => new(0f, -1f),
        InfoPosition.LeftBottom => new(-1f, -1f),
        _ => new(1f, -1f),
    };

    public void Focus(
        Button button, Words info, InfoPosition infoPosition, float padding, ClickType clickType, float rotation,
        Vector2 offset)
    {
        Focused?.Clicked -= OnButtonClick;
        (Focused, _infoPosition, _padding, handOffset) = (button, infoPosition, padding, HandShift + offset);
        button.Clicked += OnButtonClick;

        _parentObj.Show();
        gestures.ShowOnly((int)clickType);
        hand.Turned(0f, 0f, rotation);
        _infoTxt.Saying(info);
        Follow(button);
        HomeLayoutManager.instance.SetLockPanel(false);
    }

    public void OnButtonClick()
    {
        HomeLayoutManager.PopupIsOpen = false;
        MainPageOrganizator.instance.mainpageInUse = false;
        _parentObj.Hide();
        Focused?.Clicked -= OnButtonClick;
        Focused = null;
        CaptainController.instance.SkipCaptainWhenTutorial();
    }

    public void SetInfoPosition()
    {
        Vector2 size = _infoTxt.Rect.Size;
        Vector2 reach = new Vector2(_padding) + (size + _unmask.Rect.Size) / 2f;
        Vector2 limit = (new Vector2(Screen.Width, Screen.Height) - size) / 2f;
        _infoTxt.Rect.AnchoredPosition = Vector2.Clamp(_unmask.Rect.AnchoredPosition + InfoSide * reach, -limit, limit);
    }

    protected override void OnLateUpdate()
    {
        // A button that goes away takes the spotlight with it, or nothing could be pressed any more.
        if (Focused is { Object.IsLive: true })
            Follow(Focused);
        else if (Focused is not null)
            OnButtonClick();
    }

    private void Follow(Button button)
    {
        _unmask.FitTo(button);
        hand.Rect.AnchoredPosition = _unmask.Rect.AnchoredPosition + handOffset;
        SetInfoPosition();
    }
}
