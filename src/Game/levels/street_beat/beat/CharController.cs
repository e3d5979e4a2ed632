using SirenStreet.NuskInterfaces;
using DragMovement = SirenStreet.MoreUtils.DragMovement;

namespace SirenStreet.Beatwalk;

/// <summary>
/// The player's officer on the beat: walks the layout's path, lets two drags steer the aim, slows while the aim rests
/// on someone, and ends the walk at the last passer-by. In the foot chase it runs and dodges.
/// </summary>
public sealed partial class CharController : Component, ILevelItem
{
    private const float StableY = 2.78f, AimAhead = 7.34f;
    private const float WalkAnimationShare = 0.5f * 0.65f;

    public static CharController Instance { get; private set; } = null!;

    public required Person police;
    public bool isActive;
    public required SceneObject horizontalDragObject;
    public required SceneObject verticalDragObject;
    public required Vector2 horizontalMinMax;
    public required Vector2 verticalMinMax;
    public float interpolationDivider = 160f;
    public float interpolationSpeed = 9f;
    public required PoliceMovementRoadController policeMover;
    public float tempMoveSpeed = 2f;
    public float tempMoveMinSpeed = 1f;
    public float tempMoveMaxSpeed = 2f;
    public float lastNpcFill = 1f;

    /// <summary>Turns the chest and points the right arm at the aim point while the officer walks the beat.</summary>
    public required Rig currentCharRig;

    private DragMovement horizontalDragMovement = null!;
    private DragMovement? verticalDragMovement;

    public Animator currentPoliceAnimator => police.Animator;

    public void OnLevelInit()
    {
        Instance = this;
        (isJumped, dodgeFailCounter, onRun, lastNpcFill) = (false, 0, false, 1f);
        horizontalDragObject.At(0f, StableY, AimAhead);
        verticalDragObject.At(0f, 0f, 0f);
        policeMover.OnLevelInit(false);
        horizontalDragMovement = new DragMovement(horizontalDragObject, horizontalMinMax.X, horizontalMinMax.Y,
            StableY, StableY, interpolationDivider, interpolationSpeed, DragMovement.MovementType.XY);
        verticalDragMovement ??= new DragMovement(verticalDragObject, 0f, 0f, verticalMinMax.X, verticalMinMax.Y,
            interpolationDivider, interpolationSpeed, DragMovement.MovementType.XY);
        police.Show();
        police.Face.Mood = Mood.Smile;
        OnChaseInit();
        isActive = false;
        policeMover.isActive = false;
        SetSpeedStatus(0);
        policeMover.MoveOnPath();
        horizontalDragMovement.isInputLocked = verticalDragMovement.isInputLocked = false;
        ReAssignRigValues();
    }

    /// <summary>Takes up the aiming pose, unless it is already held.</summary>
    public void ReAssignRigValues()
    {
        if (currentCharRig.Weight == 0f)
            HoldAim(true);
    }

    /// <summary>
    /// Holds the arm out at the aim point, or lets it swing. The walk closes the hands into fists, which at the end
    /// of an outstretched arm would read as a punch: while aiming, the hand is open.
    /// </summary>
    public void HoldAim(bool aiming)
    {
        currentCharRig.Weight = aiming ? 1f : 0f;
        police.RightHandShape = aiming ? HandShape.Open : null;
    }

    public void OnLevelReset()
    {
        OnChaseReset();
        isActive = false;
        policeMover.OnLevelReset();
    }

    /// <summary>0 stands, 1 slows towards the aiming pace (once a physics step), 2 walks at full pace.</summary>
    public void SetSpeedStatus(int status)
    {
        tempMoveSpeed = status switch
        {
            0 => 0f,
            1 => tempMoveSpeed + (tempMoveMinSpeed - tempMoveSpeed) * Maths.Clamp01(2f * Time.PhysicsStep),
            _ => tempMoveMaxSpeed,
        };
        policeMover.currentSpeed = tempMoveSpeed;
        SetWalk(tempMoveSpeed * WalkAnimationShare);
    }

    public void SetActive(bool value)
    {
        isActive = policeMover.isActive = value;
        if (!value)
            return;

        horizontalDragMovement.isInputLocked = verticalDragMovement!.isInputLocked = false;
        policeMover.MoveOnPath();
        UpdateDrags();
        horizontalDragMovement.MyFixedUpdate();
        verticalDragMovement.MyFixedUpdate();
    }

    /// <summary>The first touch: the officer sets off.</summary>
    public void OnCloseTutorial()
    {
        SetSpeedStatus(2);
        SetActive(true);
        ReAssignRigValues();
    }

    public void AssignLastNpcPos(float fraction) => lastNpcFill = fraction;

    public void ReSetHorizontalMinMax(float min, float max) => horizontalMinMax = new Vector2(min, max);

    public SceneObject GetCharHips() => police.Hips;

    protected override void OnUpdate()
    {
        if (!isActive)
            return;

        policeMover.MyUpdate();
        UpdateDrags();
        if (onRun)
        {
            CheckChaseEnd();
            return;
        }

        if (isJumped || (policeMover.completedAmount < 1f && policeMover.completedAmount < lastNpcFill))
            return;

        isActive = false;
        SetSpeedStatus(0);
        GameManager.instance.ShowSuccessPanel(StreetCop_UIManager.Instance.GetSuccessAmount(), 1f);
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive || onRun)
            return;

        horizontalDragMovement.MyFixedUpdate();
        verticalDragMovement!.MyFixedUpdate();
    }

    private void UpdateDrags()
    {
        if (onRun)
            return;

        horizontalDragMovement.MyUpdate();
        verticalDragMovement!.MyUpdate();
    }

    private void SetWalk(float pace)
    {
        currentPoliceAnimator.Set("Multiplayer_Walk", pace);
        string state = pace > 0.01f ? "Walk" : "Idle";
        if (!onRun && currentPoliceAnimator.CurrentState() != state && !isJumped)
            currentPoliceAnimator.Play(state);
    }
}
