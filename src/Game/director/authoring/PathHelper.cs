namespace SirenStreet;

/// <summary>Shows a red block at some distance along a path, for finding where things should stop.</summary>
public sealed class PathHelper : Component
{
    private readonly Model marker = new(Mesh.Of(static b => b.Box(Vector3.Zero, Vector3.One, Palette.Red, 0f)));

    public BezierPath? creator;
    public float distance;
    public Vector3 drawOffset;
    public Vector3 drawSize = Vector3.One;

    protected override void OnWake() => marker.Under(this);

    protected override void OnLateUpdate()
    {
        marker.SetActive(creator is not null);
        if (creator is not null)
            marker.Scaled(drawSize).Object.Position = creator.PointAt(distance, PathEnd.Loop) + drawOffset;
    }
}
