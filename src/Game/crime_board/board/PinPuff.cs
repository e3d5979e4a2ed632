namespace SirenStreet;

/// <summary>A ring that bursts out from a pin as it goes in, and fades.</summary>
public sealed class PinPuff : Flourish
{
    private const float Seconds = 0.4f;
    private const float Growth = 1.8f;

    public required Image ring;

    protected override void Remember() { }

    protected override void Restore() => ring.Color = ring.Color.WithAlpha(0f);

    protected override void OnLateUpdate()
    {
        float t = Maths.Clamp01(Age / Seconds);
        ring.Object.LocalScale = new Vector3(float.Lerp(0.6f, Growth, Ease.OutQuad.At(t)));
        ring.Color = ring.Color.WithAlpha(1f - t);
    }
}
