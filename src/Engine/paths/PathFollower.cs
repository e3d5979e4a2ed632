namespace SirenStreet.Engine;

/// <summary>Carries its object along a path, for as long as it is enabled.</summary>
public sealed class PathFollower : Component
{
    /// <summary>Raised on arriving at either end; on a looping or reversing path, every time.</summary>
    public event Action? ReachedEnd;

    public BezierPath? Path { get; set; }

    /// <summary>Units a second; below zero, backwards.</summary>
    public float Speed { get; set; } = 1f;

    public PathEnd End { get; set; } = PathEnd.Stop;
    public bool FacesAlong { get; set; } = true;
    public float Distance { get; private set; }

    /// <summary>The distance as a share of the path's length.</summary>
    public float Fraction => Path is { Length: > 0f } ? Distance / Path.Length : 0f;

    /// <summary>Sets off along a path, standing at a fraction of it at once.</summary>
    public void Follow(BezierPath path, float speed, float fraction = 0f)
    {
        (Path, Speed, Enabled) = (path, speed, true);
        JumpTo(fraction * path.Length);
    }

    public void JumpTo(float distance)
    {
        if (Path is null)
            return;

        Distance = End == PathEnd.Stop ? Math.Clamp(distance, 0f, Path.Length) : distance;
        Object.Position = Path.PointAt(Distance, End);
        if (!FacesAlong)
            return;

        bool onWayBack = End == PathEnd.Reverse && Maths.Wrap(Lap, 2f) == 1f;
        float yaw = onWayBack == (Speed < 0f) ? 0f : 180f;
        Object.Rotation = Path.RotationAt(Distance, End) * Quaternion.Euler(0f, yaw, 0f);
    }

    // Counted so that arriving at an end changes the lap and setting off from one does not.
    private float Lap => Speed < 0f ? MathF.Ceiling(Fraction) - 1f : MathF.Floor(Fraction);

    protected override void OnUpdate()
    {
        float lap = Lap;
        JumpTo(Distance + Speed * Time.Delta);
        if (Lap != lap)
            ReachedEnd?.Invoke();
    }
}
