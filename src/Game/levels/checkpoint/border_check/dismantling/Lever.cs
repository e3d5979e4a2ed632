namespace SirenStreet;

/// <summary>The swing of a pry bar, which keeps within so many degrees of its origin.</summary>
public sealed class Lever(float origin, float limit)
{
    private const float DegreesPerSecond = 15f;

    private float startAngle;
    private float direction;
    private float swing;

    /// <summary>How hard the bar bears on the lid.</summary>
    public float Force => MathF.Abs(swing);

    public void Grasp(float angle) => (startAngle, swing, direction) = (angle, 0f, 1f);

    /// <returns>The bar's new angle.</returns>
    public float Push(float seconds)
    {
        swing += seconds * DegreesPerSecond * direction;
        float angle = startAngle + swing;
        if (MathF.Abs(angle - origin) >= limit)
            (swing, direction) = (limit, -direction);
        return Math.Clamp(angle, origin - limit, origin + limit);
    }

    /// <summary>Shows a bar just beside its place, and slides it in.</summary>
    public static Tween SlideIn(SceneObject bar, Vector3 point, Vector3 angles)
    {
        const float RunUp = 0.1f;
        const float Seconds = 0.5f;

        bar.KillTweens();
        bar.At(point + Vector3.Left * RunUp).Turned(angles).Show();
        return bar.TweenLocalPosition(Axis.X, point.X, Seconds).Eased(Ease.OutBack);
    }
}
