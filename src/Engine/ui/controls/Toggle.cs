namespace SirenStreet.Engine;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle : Control
{
    /// <summary>Also raised when code sets another value.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.SetActive(value);
            Log.Guard(Changed, value);
        }
    }

    /// <summary>Shown while the toggle is on.</summary>
    public ISceneNode? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(IsOn);
        }
    }

    protected internal override void OnClick() => IsOn = !IsOn;
}
