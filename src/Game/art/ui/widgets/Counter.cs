namespace SirenStreet.Art;

/// <summary>An amount beside its icon.</summary>
public sealed class Counter : Component
{
    private const float CountSeconds = 0.6f;
    private const float IconSwell = 0.25f;

    private int from;
    private int target;
    private float progress = 1f;

    public required Image Icon { get; init; }
    public required Label Label { get; init; }

    /// <summary>The amount that is shown, or being counted to. Setting it shows it at once.</summary>
    public int Value
    {
        get => target;
        set
        {
            (target, progress) = (value, 1f);
            Write();
        }
    }

    private int Shown => from + (int)Math.Round(((double)target - from) * Ease.OutQuad.At(progress));

    /// <summary>Runs up or down from the amount on show.</summary>
    public void CountTo(int amount)
    {
        if (!IsRunning)
            Value = amount;
        else if (amount != target)
            (from, target, progress) = (Shown, amount, 0f);
    }

    protected override void OnUpdate()
    {
        if (progress >= 1f)
            return;

        progress = MathF.Min(1f, progress + Time.FrameLength / CountSeconds);
        Write();
    }

    protected override void OnDisable()
    {
        if (progress < 1f)
            Value = target;
    }

    private void Write()
    {
        Label.Text = FormattableString.Invariant($"{Shown:N0}");
        Icon.Scaled(1f + IconSwell * LifeCurve.Pop.At(progress));
    }
}
