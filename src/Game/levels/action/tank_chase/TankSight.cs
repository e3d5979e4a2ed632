namespace SirenStreet.TankLevel;

/// <summary>
/// Keeps the rocket's target on what the crosshair covers, so that a rocket from the muzzle meets it, and turns
/// the turret to face it.
/// </summary>
public sealed class TankSight : Component
{
    private const float Reach = 160f;

    /// <summary>How far beyond the crosshair the target point is kept.</summary>
    private const float Lead = 20f;

    public required Camera eye;
    public required SceneObject crosshair;
    public required SceneObject muzzle;
    public required SceneObject rocketTarget;
    public required SceneObject turret;

    /// <summary>Where the crosshair falls: a car, or else the road or the distance.</summary>
    public Vector3 AimedAt { get; private set; }

    protected override void OnLateUpdate()
    {
        Vector3 from = eye.Object.Position;
        var ray = new Ray(from, Vector3.Normalize(crosshair.Position - from));
        RayHit? hit = Physics.CastRay(ray, Reach, triggers: false);
        Vector3 road = ray.MeetPlane(Vector3.Up * 0.6f, Vector3.Up) is { } ground
            && Vector3.Distance(ground, from) < Reach ? ground : ray.PointAt(Reach);
        AimedAt = hit?.Point ?? road;
        rocketTarget.Position = crosshair.Position + Vector3.Normalize(AimedAt - muzzle.Position) * Lead;

        Vector3 local = turret.Parent!.PointToLocal(AimedAt);
        turret.LocalRotation = Quaternion.Euler(0f, MathF.Atan2(local.X, local.Z) * Maths.RadiansToDegrees, 0f);
    }
}
