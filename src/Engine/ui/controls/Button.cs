namespace SirenStreet.Engine;

public sealed class Button : Control
{
    public Button() { }

    public Button(Action? onClick) => Clicked += onClick;

    /// <summary>The pointer was pressed and released over the button.</summary>
    public event Action? Clicked;

    protected internal override void OnClick()
    {
        // One listener's fault must not keep the click from the others.
        foreach (Action listener in Delegate.EnumerateInvocationList(Clicked))
            Log.Guard(listener);
    }
}
