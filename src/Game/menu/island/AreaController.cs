namespace SirenStreet;

/// <summary>One plot of an island: its ground, its trims, and its building, which badges fill with colour.</summary>
public sealed class AreaController : Component
{
    /// <summary>The building's fill while nothing is poured, and when it stands finished.</summary>
    public float barStartAmount = 0.04f;
    public float totalBarAmount = 1f;

    public required BadgeAlign align;
    public required Model binaMesh;
    public required SceneObject binaTra;
    public required Model[] zeminMesh;
    public required SceneObject[] envTras;
    public required Model[] envMeshes;
    public required SceneObject badgePointRightTra;
    public required SceneObject badgePointLeftTra;

    /// <summary>The trims' scales as built, which they grow back to when they are revealed.</summary>
    public Vector3[] envScales = [];

    public enum BadgeAlign
    {
        Left,
        Right,
    }

    public float Fill
    {
        get => binaMesh.Fill;
        set => binaMesh.Fill = value;
    }

    public float FillAt(float share) => barStartAmount + Maths.Clamp01(share) * (totalBarAmount - barStartAmount);

    /// <summary>Drains or restores the colours; the ground of the first plot always keeps its own.</summary>
    public void Paint(bool open, bool keepGround)
    {
        float grey = open ? 0f : 1f;
        binaMesh.Grey = grey;
        foreach (Model env in envMeshes)
            env.Grey = grey;
        foreach (Model ground in zeminMesh)
            ground.Grey = keepGround ? 0f : grey;
    }

    protected override void OnWake()
    {
        if (envScales.Length != envTras.Length)
            envScales = [.. envTras.Select(env => env.LocalScale)];
    }
}
