namespace SirenStreet.Levels.PullOver;

/// <summary>
/// A row of decision buttons that pops in when shown and shrinks away when put back. Its buttons go dead at the first
/// press that puts it back, so hammering them books nothing twice.
/// </summary>
public sealed class ButtonGroup : Component
{
    private const float InSeconds = 0.25f, OutSeconds = 0.2f;

    public required Button[] buttons;

    /// <summary>Shown, and its buttons answer.</summary>
    public bool IsOpen => Object.IsLive && buttons.All(button => button.Interactable);

    /// <summary>Shows it again from nothing, even while it is still going away.</summary>
    public void Activate()
    {
        Object.KillTweens();
        Object.LocalScale = Vector3.Zero;
        this.Show();
        Object.TweenScale(1f, InSeconds).Eased(Ease.OutBack);
        SetLive(true);
    }

    /// <summary>Ends by switching itself off; a group that is off is left alone.</summary>
    public void DeActivate()
    {
        if (!Object.Active)
            return;

        SetLive(false);
        Object.KillTweens();
        Object.TweenScale(0f, OutSeconds).Eased(Ease.InBack).Then(this.Hide);
    }

    /// <summary>Off at once, for a fresh start.</summary>
    public void Close()
    {
        Object.KillTweens();
        SetLive(false);
        this.Hide();
    }

    private void SetLive(bool live)
    {
        foreach (Button button in buttons)
            button.Interactable = live;
    }
}
