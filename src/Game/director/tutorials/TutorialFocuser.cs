namespace SirenStreet;

/// <summary>The spotlight: darkens all but one button, until that is pressed.</summary>
public sealed class TutorialFocuser : Singleton<TutorialFocuser>
{
    private const float GloveSize = 190f;
    private static readonly Vector2 HandShift = new(60f, -40f);
    private static readonly Vector2 GloveFromFingertip = new(70f, -85f);

    // Above and below first, where a caption has the most room, then beside and at the corners.
    private static readonly Vector2[] Sides =
        [new(0f, 1f), new(0f, -1f), new(-1f, 0f), new(1f, 0f), new(-1f, 1f), new(1f, 1f), new(-1f, -1f), new(1f, -1f)];

    public required SceneObject _parentObj;
    public required CutOut _unmask;
    public required Label _infoTxt;
    public required SceneObject hand;

    /// <summary>In the order of <see cref="ClickType"/>.</summary>
    public required SceneObject[] gestures;

    private InfoPosition _infoPosition;
    private float _padding;
    private Vector2 handOffset;
    private float handTurn;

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
        handTurn = rotation;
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

    /// <summary>
    /// Puts the caption beside the hole, on screen, on its asked-for side if it stands clear of the hole there, or
    /// else on the first other side that does; clear of the hand too, where a side allows.
    /// </summary>
    public void SetInfoPosition()
    {
        Vector2 size = _infoTxt.Rect.Size;
        Vector2 limit = (new Vector2(Screen.Width, Screen.Height) - size) / 2f;
        Vector2 hole = _unmask.Rect.AnchoredPosition;
        Vector2 reach = new Vector2(_padding) + (size + _unmask.Rect.Size) / 2f;
        Vector2? clearOfHole = null;

        // The asked-for side first, then the others in turn. It runs each frame, so it walks the table by index.
        for (int i = -1; i < Sides.Length; i++)
        {
            Vector2 side = i < 0 ? InfoSide : Sides[i];
            if (i >= 0 && side == InfoSide)
                continue;

            // Slid along the edge of the screen, the caption may still stand clear of the hole.
            Vector2 at = Vector2.Clamp(hole + side * reach, -limit, limit);
            if (Overlaps(at, size, hole, _unmask.Rect.Size))
                continue;
            if (ClearOfGlove(at, size, side, limit) is { } clear)
            {
                _infoTxt.Rect.AnchoredPosition = clear;
                return;
            }

            clearOfHole ??= at;
        }

        _infoTxt.Rect.AnchoredPosition = clearOfHole ?? Vector2.Clamp(hole + InfoSide * reach, -limit, limit);
    }

    // Beside the hole, the caption may also slide up or down, as little as it must, to stand clear of the glove.
    private Vector2? ClearOfGlove(Vector2 at, Vector2 size, Vector2 side, Vector2 limit)
    {
        Vector2 glove = GloveCentre();
        if (!Overlaps(at, size, glove, new Vector2(GloveSize)))
            return at;
        if (side.Y != 0f)
            return null;

        float reach = (size.Y + GloveSize) / 2f + 1f;
        Vector2 above = at with { Y = glove.Y + reach }, below = at with { Y = glove.Y - reach };
        Vector2 nearer = MathF.Abs(above.Y - at.Y) <= MathF.Abs(below.Y - at.Y) ? above : below;
        foreach (Vector2 slid in (Span<Vector2>)[nearer, nearer == above ? below : above])
        {
            if (MathF.Abs(slid.Y) <= limit.Y && !Overlaps(slid, size, glove, new Vector2(GloveSize)))
                return slid;
        }

        return null;
    }

    // The glove hangs from its fingertip, down and to the right before it is turned.
    private Vector2 GloveCentre()
    {
        (float sin, float cos) = MathF.SinCos(handTurn * MathF.PI / 180f);
        Vector2 from = GloveFromFingertip;
        return hand.Rect.AnchoredPosition + new Vector2(from.X * cos - from.Y * sin, from.X * sin + from.Y * cos);
    }

    private static bool Overlaps(Vector2 centre, Vector2 size, Vector2 otherCentre, Vector2 otherSize)
    {
        Vector2 gap = Vector2.Abs(centre - otherCentre) - (size + otherSize) / 2f;
        return gap.X < 0f && gap.Y < 0f;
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
        _unmask.FitTo(button, button.Object.FindAbove<TutorialTarget>()?.caption);
        hand.Rect.AnchoredPosition = _unmask.Rect.AnchoredPosition + handOffset;
        SetInfoPosition();
    }
}
