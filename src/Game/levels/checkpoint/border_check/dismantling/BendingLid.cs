namespace SirenStreet;

/// <summary>Creases a lid more and more as its hinge turns, and makes paint flake off where the claw bites.</summary>
public sealed class BendingLid : Component
{
    /// <summary>How far the lower half ends up bent, in degrees.</summary>
    public const float Crease = 28f;

    private const float DegreesPerFlake = 0.7f;

    /// <summary>Its blend shape is the full crease.</summary>
    public required Model sheet;

    /// <summary>Turns with the lower half.</summary>
    public required SceneObject flap;
    public required Particles flakes;
    public required float fullyBentAt;

    private int shed;

    protected override void OnUpdate()
    {
        float angle = MathF.Min(Object.LocalEuler.X, fullyBentAt);
        sheet.BlendWeight = 100f * angle / fullyBentAt;
        flap.Turned(Crease * angle / fullyBentAt, 0f, 0f);

        int due = (int)(angle / DegreesPerFlake);
        flakes.Emit(due - shed);
        shed = due;
    }
}
