namespace SirenStreet;

/// <summary>The taser is aimed by dragging and fires on release. It never misses.</summary>
public sealed class TazerManager : SuspectTool
{
    private const float FullDragAcross = 600f;
    private const float ShockSeconds = 3f;
    private const float AfterglowSeconds = 1f;

    public required Particles hitEffect;

    /// <summary>The aim marker. Its range is in anchored screen pixels.</summary>
    public required SceneObject aimObj;
    public int hitAim = 10;

    private Vector2 aimStart;
    private int hitCount;

    public event Action? OnEndEvent;

    public Particles HitEffect => hitEffect;

    public override void Init(Animator manAnimator)
    {
        base.Init(manAnimator);
        hitCount = 0;
        hitEffect.Hide();
        aimObj.Show();
    }

    /// <summary>Counts one hit, for a scene in which the taser has to land several.</summary>
    public void OnHit()
    {
        if (!IsInitialised || ++hitCount < hitAim)
            return;

        IsInitialised = false;
        MakeSuspectBeg();
        ReportWin();
    }

    protected override void OnPress() => aimStart = aimObj.Rect.AnchoredPosition;

    protected override void OnHold() => aimObj.Rect.AnchoredPosition =
        Vector2.Lerp(aimObj.Rect.AnchoredPosition, DragTarget(aimStart, FullDragAcross), FollowShare);

    protected override void OnRelease()
    {
        hitManager.StopCounter();
        SoundManager.instance.PlayRandom(WhichSound.Ugh);
        IsInitialised = false;
        aimObj.Hide();
        Suspect.Play("elektrik");
        hitEffect.Show();
        hitEffect.Play();
        Helper.VibrateSeries(this, VibrationType.Medium);
        SoundManager.instance.Play(WhichSound.Taser);
        Run(Shock());
    }

    // A level may put the tool away as soon as it hears of the win, before the afterglow is over.
    protected override void OnDisable()
    {
        if (hitEffect.Object.Active)
            SwitchOff();
    }

    private IEnumerator<Wait> Shock()
    {
        yield return Wait.Seconds(ShockSeconds);
        Suspect.Set("yalvar", true);
        ReportWin();
        OnEndEvent?.Invoke();

        yield return Wait.Seconds(AfterglowSeconds);
        SwitchOff();
    }

    private void SwitchOff()
    {
        hitEffect.Hide();
        SoundManager.instance.Stop(WhichSound.Taser);
    }
}
