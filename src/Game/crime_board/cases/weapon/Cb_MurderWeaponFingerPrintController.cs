/*
 * Runs the brush from the moment it is started until it is reset. Each frame it feeds the drag and
 * turns presses and releases into the wiggle, while the physics step moves the drag's fixed part.
 * Contact with the weapon is handled by weaponBrush, which StartController switches on.
 */
using SirenStreet.MoreUtils;

namespace SirenStreet;

/// <summary>The dusting brush's drag, and its wiggle while the finger is down.</summary>
public sealed class Cb_MurderWeaponFingerPrintController : Component
{
    public const string BrushIdle = "BrushIdle";
    public const string BrushMoving = "BrushMoving";

    public required Cb_MurderWeaponLevelManager _levelManager;
    public required WeaponDragData dragMovementData;
    public required Cb_MurderWeaponBrush weaponBrush;
    public required BrushWiggle brushAnimator;

    /// <summary>Where the brush waits, in its parent's space.</summary>
    public required Vector3 restPosition;

    public DragMovement? drag;
    public bool isControllerActive;
    public float fillAmountTvalue;

    public void StartController()
    {
        SceneObject brush = dragMovementData.dragObject;
        brush.Position = Object.Position;
        brush.Show();
        // Built only on the first start, so later starts keep the bounds measured around the
        // brush's place at that time.
        drag ??= dragMovementData.Build();
        fillAmountTvalue = 0f;
        isControllerActive = true;
        weaponBrush.IsActive = true;
    }

    /// <summary>
    /// Leaves the prints and the tip's IsActive alone; the level manager calls ResetBrush for
    /// those.
    /// </summary>
    public void ResetController()
    {
        fillAmountTvalue = 0f;
        isControllerActive = false;
        Object.LocalPosition = restPosition;
        brushAnimator.Play(BrushIdle);
    }

    protected override void OnStart() => StartController();

    protected override void OnUpdate()
    {
        if (!isControllerActive)
            return;

        // StartController builds the drag before it sets the flag, so it is not null here.
        drag!.MyUpdate();
        if (Pointer.Released)
        {
            weaponBrush.IsButtonDown = false;
            brushAnimator.Play(BrushIdle);
        }

        // Checked after the release, so a frame with both ends with the brush moving.
        if (Pointer.Pressed)
        {
            _levelManager.tutorials[1].Hide();
            weaponBrush.IsButtonDown = true;
            brushAnimator.Play(BrushMoving);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (isControllerActive)
            drag!.MyFixedUpdate();
    }
}
