namespace SirenStreet.Rescue;

/// <summary>
/// Keeps the gun pointed where the crosshair is, and tells the crosshair whether a drag has it on an enemy.
/// </summary>
public sealed class RayManager : Component
{
    public const string EnemyTag = "Enemy";

    /// <summary>The aim point that the drag moves.</summary>
    public required SceneObject aimTransform;

    /// <summary>The eye, from which the crosshair is seen.</summary>
    public required SceneObject eye;
    public SceneObject? weaponPivot;
    public RayHit? hit;

    public event Action<bool>? OnHitEnemy;

    public void ResetSystem(RescueWeaponHolder holder) => weaponPivot = holder.GetPivotTransform;

    public void OnMouseDragEvent()
    {
        if (weaponPivot is null || Cast(weaponPivot.Position, aimTransform.Position) is not { } found)
            return;

        hit = found;
        OnHitEnemy?.Invoke(IsEnemy(found.Object));
    }

    public void OnMouseUpEvent() => OnHitEnemy?.Invoke(false);

    /// <summary>
    /// The muzzle sits low and to the side, so it is turned every step onto what lies under the crosshair; a bullet
    /// then lands where the player sees it go.
    /// </summary>
    public void OnFixedUpdate()
    {
        if (weaponPivot is null)
            return;

        Vector3 target = Cast(eye.Position, aimTransform.Position)?.Point ?? aimTransform.Position;
        if (target != weaponPivot.Position)
            weaponPivot.Rotation = Quaternion.Facing(target - weaponPivot.Position);
    }

    protected override void OnLateUpdate() => OnFixedUpdate();

    private static bool IsEnemy(SceneObject found)
    {
        for (SceneObject? part = found; part is not null; part = part.Parent)
        {
            if (part.Tag == EnemyTag)
                return true;
        }

        return false;
    }

    private static RayHit? Cast(Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        return along == Vector3.Zero ? null : Physics.CastRay(new Ray(from, Vector3.Normalize(along)), triggers: false);
    }
}
