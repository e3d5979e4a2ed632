namespace SirenStreet.RushLevel2;

/// <summary>
/// Follows the police car from behind and above, looking past it up the road. The shoulder offset's y is the
/// height, below the follow point, of the point the camera looks at.
/// </summary>
public sealed class ChaseCamera : Component
{
    private const float LookAhead = 9f;

    public required SceneObject follow;
    public float distance = 12.5f;
    public Vector3 shoulderOffset = new(0.5f, -4.65f, 7.5f);

    /// <summary>Places the camera at once, without easing in.</summary>
    public void Snap() => Place();

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        Vector3 target = follow.Position;
        Vector3 eye = target + new Vector3(shoulderOffset.X, -shoulderOffset.Y, -distance);
        Object.Position = eye;
        Object.LookAt(target + new Vector3(0f, 0.5f, LookAhead + shoulderOffset.Z - 7.5f));
    }
}
