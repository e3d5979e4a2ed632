using SirenStreet.MoreUtils;
using SirenStreet.NuskInterfaces;

namespace SirenStreet.CarPlateCheck;

/// <summary>Moves the aiming point ahead of the police car with a drag, and steps the ray after it.</summary>
public sealed class CastRayPointDrag : Component, ILevelItem
{
    public required RaycastCarSelection raycastCarSelection;
    public required SceneObject horizontalDragObject;
    public required Vector2 horizontalMinMax;
    public required float interpolationDivider, interpolationSpeed;
    public DragMovement? dragMovement;
    public bool isActive;
    public bool isGasPedalTutorialActive;

    private Vector3 hObjectLocalPos;
    private bool isStartKnown;

    public bool IsGasPedalTutorialActive { get => isGasPedalTutorialActive; set => isGasPedalTutorialActive = value; }

    public void OnLevelInit()
    {
        raycastCarSelection.OnLevelInit();
        if (!isStartKnown)
            (hObjectLocalPos, isStartKnown) = (horizontalDragObject.LocalPosition, true);
        ResetRayCasterTarget();
        dragMovement = new DragMovement(horizontalDragObject, horizontalMinMax.X, horizontalMinMax.Y,
            hObjectLocalPos.Y, hObjectLocalPos.Y, interpolationDivider, interpolationSpeed,
            DragMovement.MovementType.XY);
        isActive = true;
        isGasPedalTutorialActive = false;
    }

    public void OnLevelReset() => raycastCarSelection.OnLevelReset();

    public void SetActive(bool isActive) => this.isActive = isActive;

    public void ResetRayCasterTarget() => horizontalDragObject.LocalPosition = hObjectLocalPos;

    protected override void OnUpdate()
    {
        if (isActive && !isGasPedalTutorialActive && Helper.EventCheck())
            dragMovement?.MyUpdate();
        if (isActive && !isGasPedalTutorialActive)
            dragMovement?.MyFixedUpdate();
    }

    protected override void OnLateUpdate() => raycastCarSelection.MyUpdate();
}
