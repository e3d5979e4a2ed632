using static SirenStreet.FingerPrintManager;

namespace SirenStreet;

/// <summary>One row of the face: a strip of the same slice of every portrait, swiped sideways.</summary>
public sealed class PaginationSlider : Component
{
    // The strip runs ahead of the finger, so that one short swipe passes a whole picture.
    private const float DragGain = 2.5f;

    // Pulled past either end, it gives only a little.
    private const float PastTheEnd = 9f;
    private const float SnapSeconds = 0.25f;

    /// <summary>The strip that moves. Its pictures are its children.</summary>
    public required SceneObject strip;

    /// <summary>One for each portrait offered.</summary>
    public required PortraitSlice[] slicedImgs;

    public required SceneObject hint;

    public int sliceIndex;

    private float _minX = -2400f;
    private float _maxX = 2400f;
    private float _width = 5600f;
    private float _relativeWidth = 5600f;
    private float _singleWidth = 800f;
    private float _spaceBtwIcons = 100f;
    private int _startIndex;
    private AvatarType[] _avatarTypes = [];
    private float _startObjPosX;
    private float _startMousePosX;
    private AvatarType _currentAvatarType;
    private Tween? _moveTween;
    private Action? _onDragEnd;
    private bool _canMove;

    public bool CanMove { get => _canMove; set => _canMove = value; }

    public AvatarType CurrentAvatarType { get => _currentAvatarType; set => _currentAvatarType = value; }

    /// <summary>The bounds of the strip's position, for whoever draws or tests it.</summary>
    public (float Min, float Max) Travel => (_minX, _maxX);

    /// <summary>Where the picture of <paramref name="index"/> sits in the strip.</summary>
    public float PlaceOf(int index) => Pitch * index - _relativeWidth / 2f;

    public float StripX => strip.Rect.AnchoredPosition.X;

    private float Pitch => _singleWidth + _spaceBtwIcons;

    /// <param name="index">Which row of the portraits this strip shows, top first.</param>
    public void Init(int index, Icon[] avatars, AvatarType[] avatarTypes, Action onDragEnd, FingerPrintManager manager)
    {
        _onDragEnd = onDragEnd;
        _avatarTypes = [.. avatarTypes];
        _startIndex = Chance.Range(0, _avatarTypes.Length);
        Helper.ShuffleArray(_avatarTypes);

        int count = slicedImgs.Length;
        _singleWidth = slicedImgs[0].Rect.Size.X;
        _width = _singleWidth * count + _spaceBtwIcons * (count - 1);
        _relativeWidth = Pitch * (count - 1);
        strip.Rect.Size = strip.Rect.Size with { X = _width };
        (_minX, _maxX) = (-_relativeWidth / 2f, _relativeWidth / 2f);

        for (int j = 0; j < count; j++)
        {
            slicedImgs[j].Show(manager.PortraitOf(_avatarTypes[j]), index);
            slicedImgs[j].Rect.AnchoredPosition = new Vector2(PlaceOf(j), 0f);
        }

        SnapToIndex(_startIndex, useTween: false);
        _canMove = true;
    }

    public void SnapToIndex(int i, bool useTween)
    {
        sliceIndex = i;
        _currentAvatarType = _avatarTypes[i];
        _moveTween?.Kill();
        float x = _relativeWidth / 2f - Pitch * i;
        if (useTween)
            _moveTween = strip.TweenAnchored(Axis.X, x, SnapSeconds);
        else
            strip.Rect.AnchoredPosition = strip.Rect.AnchoredPosition with { X = x };
    }

    public void OnBeginDrag(Vector2 pointer)
    {
        if (!_canMove)
            return;

        hint.Hide();
        _moveTween?.Kill();
        (_startObjPosX, _startMousePosX) = (StripX, pointer.X);
        Helper.Vibrate(VibrationType.Medium);
    }

    public void OnDrag(Vector2 pointer)
    {
        if (!_canMove)
            return;

        float offset = (pointer.X - _startMousePosX) * DragGain;
        bool pastFirst = sliceIndex == 0 && offset > 0f;
        bool pastLast = sliceIndex == _avatarTypes.Length - 1 && offset < 0f;
        if (pastFirst || pastLast)
            offset /= PastTheEnd;
        strip.Rect.AnchoredPosition = strip.Rect.AnchoredPosition with { X = _startObjPosX + offset };
    }

    public void OnEndDrag(Vector2 pointer)
    {
        if (!_canMove)
            return;

        GameManager.instance.PlayButtonClick();
        SnapToIndex(Nearest(), useTween: true);
        _onDragEnd?.Invoke();
    }

    // The picture nearest the middle of the row; the first of two equals wins.
    private int Nearest()
    {
        int nearest = 0;
        float distance = 9999f;
        for (int j = 0; j < _avatarTypes.Length; j++)
        {
            float from = MathF.Abs(StripX + PlaceOf(j));
            if (from < distance)
                (nearest, distance) = (j, from);
        }

        return nearest;
    }
}
