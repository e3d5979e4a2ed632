/*
 * Each late update writes the resting place plus a sine offset, and hiding the object writes the
 * resting place alone.
 */
namespace SirenStreet.Art;

/// <summary>Floats to and fro about wherever its object was last put.</summary>
public sealed class Bob : Flourish
{
    private Vector3 rest;
    private Vector3 written;

    public Vector3 Reach { get; set; } = new(0f, 12f, 0f);
    public float Seconds { get; set; } = 1.4f;

    protected override void Remember() => rest = written = Object.LocalPosition;

    protected override void Restore() => Shift(Vector3.Zero);

    protected override void OnLateUpdate() => Shift(Reach * Maths.Sin(360f * Age / Seconds));

    private void Shift(Vector3 offset)
    {
        // A position other than the last one written means that other code moved the object, so
        // that place becomes the new middle.
        if (Object.LocalPosition != written)
            rest = Object.LocalPosition;
        Object.LocalPosition = written = rest + offset;
    }
}
