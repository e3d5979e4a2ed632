namespace SirenStreet.RushLevel2;

/// <summary>The bar that shows how near the runner is to the end of the highway.</summary>
public sealed class UIManager : Component
{
    public required Meter finishBar;
    public required SceneObject enemyCar;
    public required SceneObject finishPoint;

    public float startZ;
    public float endZ;

    protected override void OnWake()
    {
        startZ = enemyCar.Position.Z;
        endZ = finishPoint.Position.Z;
    }

    protected override void OnPhysicsStep() =>
        finishBar.Value = LomarHelper.Helper.Remap(enemyCar.Position.Z, startZ, endZ, 0f, 1f);
}
