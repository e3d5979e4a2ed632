/*
 * A press records where the pointer and the aim stand, and each drag from there sets a wanted
 * pitch and yaw within the limits. The fixed step eases the rotating object toward that wanted
 * aim, then turns the follower toward the target and blends lean and recoil into the lean
 * transform. After each frame's updates the target is projected through the camera to place the
 * crosshair. A press must come before its drags, since they measure from the start it stores.
 */
namespace SirenStreet.Rescue;

/// <summary>
/// Aims by a relative drag: the drag turns an aim point, the view follows it with a little lag and leans into the
/// turn, and the crosshair sits where the aim point is drawn.
/// </summary>
public sealed class PlayerRotator : Component
{
    private const float MostLeanOut = 8f;
    private const float MostLeanIn = 4f;
    private const float RecentreSeconds = 0.3f;
    private const float CoverSeconds = 0.1f;
    private const float RecoilRecovery = 9f;

    public required Camera cam;

    /// <summary>Carries the cover offset in its local height.</summary>
    public required SceneObject coverCamera;
    public required SceneObject lookatTarget;
    public required SceneObject lookatFollower;
    public required SceneObject lookatLeanTransform;
    public required SceneObject rotatingObject;

    /// <summary>On the interface; placed where the aim point is drawn.</summary>
    public required SceneObject crosshairTransform;
    public required RotationRestrictions inputs;
    public Vector3 lookatOffSet;
    public float rotationSpeed = 5f;
    public float leanSpeed = 5f;

    /// <summary>Only a shooter with cover lowers the view when ducking.</summary>
    public bool isNormalShooter = true;

    public Vector2 screenPos;

    /// <summary>Where the aim rests between plays: zero, unless the post looks down onto a road.</summary>
    public Vector3 restAim;

    private Vector2 inputStartPos;
    /// <summary>
    /// Wanted pitch in X and yaw in Y, in degrees; drags, the recentring tween and a reset write
    /// it, and the fixed step follows it.
    /// </summary>
    private Vector3 objNextRot;
    private Vector3 objStartRot;
    private Quaternion followerBase, leanBase, rotatingBase;
    private bool isAwake;
    private float recoil;
    private float lean;

    public void ResetRotater()
    {
        CaptureBases();
        // Ends a recentring still under way, which would otherwise go on overwriting the wanted
        // aim set below.
        this.KillTweens();
        lookatFollower.Rotation = followerBase;
        lookatLeanTransform.LocalRotation = leanBase;
        rotatingObject.LocalRotation = rotatingBase * Quaternion.Euler(restAim);
        coverCamera.LocalPosition = Vector3.Zero;
        (objNextRot, objStartRot, inputStartPos, recoil, lean) = (restAim, Vector3.Zero, Vector2.Zero, 0f, 0f);
        // Faces the target at once, so play starts without the follower's lag.
        lookatFollower.Rotation = Quaternion.Facing(lookatTarget.Position + lookatOffSet - lookatFollower.Position);
        PlaceCrosshair();
    }

    public void OnMouseInputDown()
    {
        inputStartPos = Pointer.Position;
        Vector3 angles = rotatingObject.LocalEuler;
        objStartRot = new Vector3(Signed(angles.X), Signed(angles.Y), 0f);
        // With no distance dragged yet, this makes the present aim the wanted one, so leftover
        // catching up stops at the press.
        OnMouseInputDrag();
    }

    public void OnMouseInputDrag()
    {
        Vector2 touch = Pointer.Position;
        // With a divider of 10, a drag of (50, 20) adds 5 degrees of yaw and takes 2 from the
        // pitch.
        Vector2 dragged = (touch - inputStartPos) / inputs.interpolationDivider;
        objNextRot = new Vector3(
            Math.Clamp(objStartRot.X - dragged.Y, inputs.yMin, inputs.yMax),
            Math.Clamp(objStartRot.Y + dragged.X, inputs.xMin, inputs.xMax),
            0f);
    }

    public void OnFixedUpdate()
    {
        Vector3 now = rotatingObject.LocalEuler;
        var current = new Vector3(Signed(now.X), Signed(now.Y), 0f);
        // Held to 1 so that a long step lands on the wanted aim and doesn't overshoot it.
        float catchUp = Maths.Clamp01(inputs.interpolationSpeed * Time.Delta);
        rotatingObject.LocalEuler = Vector3.Lerp(current, objNextRot, catchUp);
        VisionStep();
    }

    /// <summary>The aim goes back to the middle during a move.</summary>
    public void OnMovingPoint() =>
        Tween.Value(() => objNextRot, Vector3.Zero, RecentreSeconds, value => objNextRot = value).OwnedBy(this);

    /// <summary>A shot throws the view up a little, and it settles back.</summary>
    public void Recoil(float degrees) => recoil = MathF.Min(recoil + degrees, 3f * degrees);

    public void PlayerCover()
    {
        if (!isNormalShooter)
            return;

        Vector3 angles = rotatingObject.LocalEuler;
        float height = angles.Y > 14f ? -0.3f : angles.X > 2f ? -0.46153849f : -0.06f;
        coverCamera.TweenLocalPosition(Axis.Y, height, CoverSeconds);
    }

    public void PlayerUnCover()
    {
        if (isNormalShooter)
            coverCamera.TweenLocalPosition(Axis.Y, 0f, CoverSeconds);
    }

    protected override void OnWake() => CaptureBases();

    protected override void OnLateUpdate() => PlaceCrosshair();

    private void CaptureBases()
    {
        // Only the first capture counts; a later one would take an already turned pose for the
        // base.
        if (isAwake)
            return;

        isAwake = true;
        (followerBase, leanBase, rotatingBase) =
            (lookatFollower.Rotation, lookatLeanTransform.LocalRotation, rotatingObject.LocalRotation);
    }

    private void VisionStep()
    {
        Vector3 sight = lookatTarget.Position + lookatOffSet - lookatFollower.Position;
        if (sight == Vector3.Zero)
            return;

        Quaternion desired = Quaternion.Facing(sight);
        // Both yaws are read before the follower turns, as their difference drives the lean.
        float desiredYaw = Positive(desired.EulerAngles.Y);
        float followerYaw = Positive(lookatFollower.Euler.Y);
        lookatFollower.Rotation =
            Quaternion.Slerp(lookatFollower.Rotation, desired, Maths.Clamp01(rotationSpeed * Time.Delta));

        float turn = (desiredYaw - followerYaw) * 4f;
        // The sign flips after the clamp, so the lean aims between -4 and 8: a yaw gap of 1 degree
        // gives -4, and one of -2 gives 8.
        lean = float.Lerp(lean, -Math.Clamp(turn, -MostLeanOut, MostLeanIn), Maths.Clamp01(leanSpeed * Time.Delta));
        recoil = float.Lerp(recoil, 0f, Maths.Clamp01(RecoilRecovery * Time.Delta));
        // Built from the base each step, so lean and recoil don't pile up.
        lookatLeanTransform.LocalRotation = leanBase * Quaternion.Euler(-recoil, 0f, lean);
    }

    private void PlaceCrosshair()
    {
        Vector3 onScreen = cam.WorldToScreen(lookatTarget.Position);
        // The target is not in front of the camera, so the crosshair keeps its last place.
        if (onScreen.Z <= 0f)
            return;

        screenPos = onScreen.XY;
        crosshairTransform.Rect.AnchoredPosition = screenPos;
    }

    /// <summary>
    /// Maps 350 to -10, so that limits and easing work across zero.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    /// <summary>
    /// The remainder keeps its sign, hence the added turn: -30 becomes 330.
    /// </summary>
    private static float Positive(float degrees) => (degrees % 360f + 360f) % 360f;
}
