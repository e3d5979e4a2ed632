namespace SirenStreet;

// Swipes between pages: the strip follows the finger, and on release settles on a page.
public sealed partial class HomeLayoutManager
{
    /// <summary>Canvas units the finger must go one way before the touch counts as a swipe or a scroll.</summary>
    private const float _dirCheckDistance = 20f;

    /// <summary>Past the first and last pages the strip follows the finger at a ninth of its travel.</summary>
    private const float RubberBand = 9f;

    private const float StripFollow = 7.5f;

    /// <summary>A flick at least this far ahead of the trailing point changes the page however short it was.</summary>
    public float _fastSwipeDis = 60f;

    /// <summary>How quickly the trailing point catches the finger up, per second.</summary>
    public float _followerLerpFactor = 12f;

    private bool _isDown = true;
    private bool _horizantalMove;
    private Vector2 _mouseStartPos;
    private Vector2 _mouseEndPos;
    private Vector2 _pageStartPos;
    private Vector2 _bottomStartPos;
    private Vector2 _lastPoint;
    private float _posXFark;

    /// <summary>A touch that began on something with a drag of its own, such as the station, is not a swipe.</summary>
    public Func<bool>? pressBelongsElsewhere;

    /// <summary>Starts the swipe afresh from where the finger is, so that a hold does not count as one.</summary>
    public void ResetMousePos()
    {
        (_mouseStartPos, _pageStartPos, _bottomStartPos) =
            (Pointer.Position, contentParent.Rect.AnchoredPosition, bottomSelecter.Rect.AnchoredPosition);
        (_isDown, _horizantalMove) = (true, false);
    }

    protected override void OnUpdate()
    {
        if (PopupIsOpen || MainPageOrganizator.instance.mainpageInUse)
        {
            if (_horizantalMove)
                EndDrag();
            return;
        }

        if (Pointer.Pressed)
        {
            ResetMousePos();
            _isDown = pressBelongsElsewhere?.Invoke() != true;
        }
        else if (Pointer.Held && _isDown)
        {
            Follow(Pointer.Position);
        }

        if (Pointer.Released)
            Release();
    }

    private void Follow(Vector2 finger)
    {
        if (!_horizantalMove)
        {
            if (MathF.Abs(_mouseStartPos.X - finger.X) >= _dirCheckDistance)
            {
                _pageTwn?.Kill();
                _bottomSelecterTwn?.Kill();
                (_lastPoint, _mouseStartPos, _horizantalMove) = (finger, finger, true);
                SetScrolling(false);
                SetLockPanel(true);
            }
            else if (MathF.Abs(_mouseStartPos.Y - finger.Y) >= _dirCheckDistance)
            {
                _isDown = false;
            }
        }
        else
        {
            _lastPoint = Vector2.Lerp(_lastPoint, finger, Maths.Clamp01(Time.FrameLength * _followerLerpFactor));
            float travel = _mouseStartPos.X - finger.X;
            float bar = _unSelectorWidth * travel / _lastWidth;
            if ((_selectedButtonIndex == 0 && travel < 0f) || (_selectedButtonIndex == PageCount - 1 && travel > 0f))
                (travel, bar) = (travel / RubberBand, bar / RubberBand);

            _posXFark = travel;
            float step = Maths.Clamp01(Time.FrameLength * StripFollow);
            contentParent.Rect.AnchoredPosition = Vector2.Lerp(
                contentParent.Rect.AnchoredPosition, new Vector2(_pageStartPos.X - travel, _pageStartPos.Y), step);
            bottomSelecter.Rect.AnchoredPosition = Vector2.Lerp(
                bottomSelecter.Rect.AnchoredPosition, new Vector2(_bottomStartPos.X + bar, _bottomStartPos.Y), step);
        }

        _mouseEndPos = finger;
    }

    private void Release()
    {
        SetLockPanel(false);
        _isDown = false;
        SetScrolling(true);
        if (!_horizantalMove)
            return;

        _horizantalMove = false;
        float fark = Vector2.Distance(_lastPoint, _mouseEndPos);
        if (fark >= _fastSwipeDis)
            Turn(_lastPoint.X < _mouseEndPos.X ? -1 : 1);
        else if (_posXFark > 0f && _posXFark >= _lastWidth / 2f)
            Turn(1);
        else if (_posXFark < 0f && _posXFark <= -_lastWidth / 2f)
            Turn(-1);
        else
            SpringBack();
    }

    private void EndDrag()
    {
        (_horizantalMove, _isDown) = (false, false);
        SetLockPanel(false);
        SetScrolling(true);
        SpringBack();
    }

    private void SpringBack()
    {
        _sayfaDegisti = false;
        OnButtonClick(-1);
    }

    private void Turn(int by)
    {
        int target = Math.Clamp(_selectedButtonIndex + by, 0, _layoutButtonItems.Length - 1);
        if (target == _selectedButtonIndex)
        {
            SpringBack();
            return;
        }

        FireUnShowCallback(_selectedButtonIndex);
        _sayfaDegisti = true;
        OnButtonClick(target);
    }

    private void SetScrolling(bool on)
    {
        if (_selectedButtonIndex < 0 || _selectedButtonIndex >= bottomItems.Length)
            return;

        foreach (ScrollView scroll in bottomItems[_selectedButtonIndex].scrollRects)
            scroll.Enabled = on;
    }
}
