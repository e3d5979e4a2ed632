namespace SirenStreet;

/// <summary>The wipe between the cards and the face: the face is set out while the screen is covered.</summary>
public sealed class FingerTransition : Component
{
    private const float SecondsAcross = 0.35f;
    private const float SecondsCovered = 0.15f;

    public required FingerPrintManager manager;

    /// <summary>The band that sweeps across, in from the right and out to the left.</summary>
    public required SceneObject band;

    protected override void OnEnable() => Run(Sweep());

    public void OnCenterPoint() => manager.Init(1);

    public void OnEndPoint() => Object.Hide();

    private IEnumerator<Wait> Sweep()
    {
        float width = Screen.Width * 1.6f;
        band.KillTweens();
        band.Rect.AnchoredPosition = new Vector2(width, 0f);
        yield return band.TweenAnchored(Vector2.Zero, SecondsAcross).Eased(Ease.OutCubic).UntilOver();
        OnCenterPoint();
        yield return Wait.Seconds(SecondsCovered);
        yield return band.TweenAnchored(new Vector2(-width, 0f), SecondsAcross).Eased(Ease.InCubic).UntilOver();
        OnEndPoint();
    }
}
