namespace SirenStreet.Art;

/// <summary>Grows into place with a little overshoot.</summary>
public sealed class PopIn : Flourish
{
    private const float StartScale = 0.5f;

    private Vector3 rest;
    private bool isPopping;

    public float Delay { get; set; }
    public float Seconds { get; set; } = 0.28f;

    /// <summary>The share of its full size that the object has now.</summary>
    public float Growth =>
        Age < Delay ? 0f : float.Lerp(StartScale, 1f, Ease.OutBack.At(Maths.Clamp01((Age - Delay) / Seconds)));

    protected override void Remember() => rest = Object.LocalScale;

    protected override void Restore()
    {
        if (isPopping)
            Object.LocalScale = rest;
        isPopping = false;
    }

    protected override void OnLateUpdate()
    {
        if (Age < Delay + Seconds)
            (isPopping, Object.LocalScale) = (true, rest * Growth);
        else
            Restore();
    }
}
