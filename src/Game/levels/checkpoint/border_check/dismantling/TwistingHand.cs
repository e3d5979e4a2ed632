namespace SirenStreet;

/// <summary>Rides on a knob, and twists to and fro while the knob goes round.</summary>
public sealed class TwistingHand : Component
{
    private const float Twist = 24f;
    private const float TwistsPerTurn = 2f;

    public required SceneObject knob;
    public required SceneObject hand;

    /// <summary>The hand keeps out of sight for as long as the tools do.</summary>
    public required SceneObject toolSpace;

    protected override void OnLateUpdate()
    {
        hand.SetActive(knob.Active && toolSpace.Active);
        this.At(knob.LocalPosition).Turned(Twist * Maths.Sin(knob.LocalEuler.Y * TwistsPerTurn));
    }
}
