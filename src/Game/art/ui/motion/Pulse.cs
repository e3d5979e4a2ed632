/*
 * Scales the object from its remembered size up to 1 + Amount times that and back, once every
 * Seconds.
 */
namespace SirenStreet.Art;

/// <summary>Swells and shrinks, to draw the eye.</summary>
public sealed class Pulse : Flourish
{
    private Vector3 rest;

    public float Amount { get; set; } = 0.05f;
    public float Seconds { get; set; } = 1f;

    protected override void Remember() => rest = Object.LocalScale;

    protected override void Restore() => Object.LocalScale = rest;

    protected override void OnLateUpdate()
    {
        // PopIn sets the same scale, so its growth is multiplied in here; otherwise this write
        // could wipe out the pop.
        float growth = Object.Find<PopIn>() is { Enabled: true } pop ? pop.Growth : 1f;
        Object.LocalScale = rest * growth * (1f + Amount * (1f - Maths.Cos(360f * Age / Seconds)) / 2f);
    }
}
