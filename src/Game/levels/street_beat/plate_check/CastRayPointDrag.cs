using SirenStreet.MoreUtils;
using SirenStreet.NuskInterfaces;

namespace SirenStreet.CarPlateCheck;

/// <summary>
/// Moves the aiming point ahead of the police car with a drag, and steps the ray after it. A sideways drag carries
/// one object across the road; an upward drag lifts a second one beneath it, under which the aiming point hangs.
/// </summary>
public sealed class CastRayPointDrag : Component, ILevelItem
{
    public required RaycastCarSelection raycastCarSelection;
    public required SceneObject horizontalDragObject, verticalDragObject;
    public required Vector2 horizontalMinMax, verticalMinMax;
    public required float interpolationDivider, interpolationSpeed;
    public required float interpolationDivider_2, interpolationSpeed_2;
    public DragMovement? dragMovement, verticalDragMovement;
    public bool isActive;
    public bool isGasPedalTutorialActive;

    private Vector3 hObjectLocalPos, vObjectLocalPos;
    private bool isStartKnown;

    public bool IsGasPedalTutorialActive { get => isGasPedalTutorialActive; set => isGasPedalTutorialActive = value; }

    public void OnLevelInit()
    {
        raycastCarSelection.OnLevelInit();
        if (!isStartKnown)
        {
            (hObjectLocalPos, vObjectLocalPos) = (horizontalDragObject.LocalPosition, verticalDragObject.LocalPosition);
            isStartKnown = true;
        }

        ResetRayCasterTarget();
        // Each drag holds the other axis at zero, so the two objects must stand at zero on the axis they leave.
        dragMovement = new DragMovement(horizontalDragObject, horizontalMinMax.X, horizontalMinMax.Y, 0f, 0f,
            interpolationDivider, interpolationSpeed, DragMovement.MovementType.XY);
        verticalDragMovement = new DragMovement(verticalDragObject, 0f, 0f, verticalMinMax.X, verticalMinMax.Y,
            interpolationDivider_2, interpolationSpeed_2, DragMovement.MovementType.XY);
        isActive = true;
        isGasPedalTutorialActive = false;
    }

    public void OnLevelReset() => raycastCarSelection.OnLevelReset();

    public void SetActive(bool isActive) => this.isActive = isActive;

    public void ResetRayCasterTarget()
    {
        horizontalDragObject.LocalPosition = hObjectLocalPos;
        verticalDragObject.LocalPosition = vObjectLocalPos;
    }

    protected override void OnUpdate()
    {
        if (!isActive || isGasPedalTutorialActive)
            return;

        // A press on the gas pedal or a choice is not an aim.
        if (Helper.EventCheck())
        {
            dragMovement?.MyUpdate();
            verticalDragMovement?.MyUpdate();
        }

        dragMovement?.MyFixedUpdate();
        verticalDragMovement?.MyFixedUpdate();
    }

    protected override void OnLateUpdate() => raycastCarSelection.MyUpdate();
}
