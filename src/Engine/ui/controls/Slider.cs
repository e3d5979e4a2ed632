namespace SirenStreet.Engine;

/// <summary>A value that rises to the right or upwards. Without <c>Interactable</c> it is a progress bar.</summary>
public sealed class Slider : Control
{
    private float value;
    private float grabOffset;

    /// <summary>Also raised when code sets another value.</summary>
    public event Action<float>? Changed;

    /// <summary>The player let go.</summary>
    public event Action? Released;

    public UiAxis Axis { get; set => Change(ref field, value); }

    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1f;

    /// <summary>Anchored from the start of its parent to the value. Build it <c>Stretched()</c>.</summary>
    public ISceneNode? Bar { get; set => Change(ref field, value); }

    /// <summary>Anchored at the value within its parent, whose length is therefore the handle's travel.</summary>
    public ISceneNode? Handle { get; set => Change(ref field, value); }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            Change(ref this.value, value);
            if (this.value != before)
                Log.Guard(Changed, this.value);
        }
    }

    /// <summary>The value as a share of its range.</summary>
    public float Fraction => Maths.Fraction(Min, Max, value);

    protected internal override bool WantsDrag => true;

    private UiRect Track => Handle is null ? Rect : UiRect.Around(Handle.Object) ?? Rect;

    /// <summary>Where on screen the handle sits for a value.</summary>
    public Vector2 ScreenPointOf(float wanted) =>
        Track.LocalToScreen(Track.Area.PointAt(Anchor.Centre.WithElement((int)Axis, Maths.Fraction(Min, Max, wanted))));

    protected internal override bool Catches(Vector2 point) =>
        base.Catches(point) || IsOnHandle(this.LocalToScreen(point));

    protected internal override void OnPress()
    {
        grabOffset = IsOnHandle(Pointer.Position) ? FractionUnderPointer() - Fraction : 0f;
        if (grabOffset == 0f)
            OnDrag();
    }

    protected internal override void OnDrag() => Value = Maths.Blend(Min, Max, FractionUnderPointer() - grabOffset);

    protected internal override void OnRelease() => Log.Guard(Released);

    private bool IsOnHandle(Vector2 screenPoint) => Handle?.ScreenArea.Contains(screenPoint) == true;

    private float FractionUnderPointer() => Track.ScreenToLocal(Pointer.Position) is { } point && !Track.Area.IsEmpty
        ? ((point - Track.Area.Min) / Track.Area.Size)[(int)Axis]
        : Fraction + grabOffset;

    private void Change<T>(ref T setting, T newValue)
    {
        setting = newValue;
        value = MathF.Max(Min, MathF.Min(Max, value));
        if (Bar?.Rect is { } bar)
            bar.AnchorMax = Vector2.One.WithElement((int)Axis, Fraction);
        if (Handle?.Rect is { } handle)
            handle.AnchorMin = handle.AnchorMax = Anchor.Centre.WithElement((int)Axis, Fraction);
    }
}
