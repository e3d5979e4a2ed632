namespace SirenStreet.MoreUtils;

/// <summary>
/// Turns a drag anywhere on the screen into a bounded, smoothed move of one object in its parent's space. Its
/// owner calls <see cref="MyUpdate"/> on every frame and <see cref="MyFixedUpdate"/> on every physics step.
/// </summary>
/// <param name="interpolationDivider">Pixels of drag for one unit of movement.</param>
/// <param name="interpolationSpeed">The rate at which the object closes on its target, per second.</param>
public sealed class DragMovement(
    SceneObject objectToDrag, float xMin, float xMax, float yMin, float yMax,
    float interpolationDivider, float interpolationSpeed, DragMovement.MovementType movementType)
{
    private const float SetRotationRate = 5f;

    /// <summary>Freezes the drag in whatever state it is.</summary>
    public bool isInputLocked;

    public bool isNegatedX;
    public bool isNegatedY;
    public Vector3 objectStartPos;

    private readonly bool isRotating;
    private readonly float turnForwardAmount;
    private readonly float turnRotationInterpolation;
    private Vector2 inputStartPos;
    private Vector3 objectNextPos;

    /// <summary>Also turns the object towards a point ahead of its target.</summary>
    public DragMovement(
        SceneObject objectToDrag, float xMin, float xMax, float yMin, float yMax,
        float interpolationDivider, float interpolationSpeed, MovementType movementType,
        float turnForwardAmount, float turnRotationInterpolation)
        : this(objectToDrag, xMin, xMax, yMin, yMax, interpolationDivider, interpolationSpeed, movementType)
    {
        isRotating = true;
        this.turnForwardAmount = turnForwardAmount;
        this.turnRotationInterpolation = turnRotationInterpolation;
    }

    /// <summary>The axis that a sideways drag moves, and the one that an upward drag moves.</summary>
    public enum MovementType
    {
        XY,
        XZ,
        YZ,
        YX,
        ZX,
        ZY,
    }

    public bool IsInputDown { get; private set; }

    public bool GetInputDown => IsInputDown;

    private (Axis Sideways, Axis Upward) DrivenAxes => movementType switch
    {
        MovementType.XY => (Axis.X, Axis.Y),
        MovementType.XZ => (Axis.X, Axis.Z),
        MovementType.YZ => (Axis.Y, Axis.Z),
        MovementType.YX => (Axis.Y, Axis.X),
        MovementType.ZX => (Axis.Z, Axis.X),
        _ => (Axis.Z, Axis.Y),
    };

    public void MyUpdate()
    {
        if (isInputLocked)
            return;

        if (Pointer.Pressed)
            (objectStartPos, inputStartPos, IsInputDown) = (objectToDrag.LocalPosition, Pointer.Position, true);

        if (Pointer.Held && IsInputDown)
        {
            Vector2 drag = (Pointer.Position - inputStartPos) / interpolationDivider;
            objectNextPos = objectToDrag.LocalPosition;
            Aim(DrivenAxes.Sideways, isNegatedX ? -drag.X : drag.X, xMin, xMax);
            Aim(DrivenAxes.Upward, isNegatedY ? -drag.Y : drag.Y, yMin, yMax);
        }

        if (Pointer.Released)
            IsInputDown = false;
    }

    public void MyFixedUpdate()
    {
        if (isInputLocked || !IsInputDown)
            return;

        Vector3 position = Vector3.Blend(objectToDrag.LocalPosition, objectNextPos, interpolationSpeed * Time.Delta);
        objectToDrag.LocalPosition = position;
        if (!isRotating)
            return;

        Vector3 straight = objectToDrag.Parent?.Forward ?? Vector3.Forward;
        Vector3 ahead = objectNextPos + Vector3.Forward * turnForwardAmount - position;
        objectToDrag.Rotation =
            Quaternion.Facing(Vector3.Blend(straight, ahead, turnRotationInterpolation * Time.Delta));
    }

    /// <summary>One step of a smooth turn towards a world rotation.</summary>
    public void SetRotation(Quaternion newRotation) => objectToDrag.Rotation =
        Quaternion.Lerp(objectToDrag.Rotation, newRotation, Maths.Clamp01(Time.Delta * SetRotationRate));

    // Math.Clamp would throw at bounds that are the wrong way round.
    private void Aim(Axis axis, float offset, float min, float max)
    {
        float wanted = objectStartPos[(int)axis] + offset;
        objectNextPos[(int)axis] = wanted < min ? min : MathF.Min(wanted, max);
    }
}
