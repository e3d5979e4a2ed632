/*
 * Turns a finger's drag into movement of the spot. OnUpdate notes where the press began and works
 * out a goal from the finger's offset, and OnPhysicsStep eases the spot towards that goal.
 */
namespace SirenStreet;

/// <summary>Drags the spot of light over the ground. Under a resting finger it drifts, as a heavy lamp would.</summary>
public sealed class CatchImmigrantInputSpotcontroller : Component
{
    private const float DriftSpeed = 0.1f;

    public required DragInputs inputs;

    /// <summary>The spot.</summary>
    public required SceneObject moveCube;

    private bool isActive;
    private bool isInputDown;
    private Vector2 inputStartPos;
    private Vector3 objStartPos;
    private Vector3 objNextPos;
    private float xDrunk, xDrunkLast, yDrunk, yDrunkLast;

    /// <summary>
    /// Forgetting the press means that a finger already down has no effect until it is lifted and
    /// pressed again.
    /// </summary>
    public void SetActiveness(bool isActive) => (this.isActive, isInputDown) = (isActive, false);

    protected override void OnUpdate()
    {
        if (!isActive)
            return;

        if (Pointer.Pressed)
            (inputStartPos, objStartPos, isInputDown) = (Pointer.Position, moveCube.LocalPosition, true);
        if (Pointer.Held && isInputDown)
            EvaluateDrag();
        if (Pointer.Released)
            isInputDown = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive || !isInputDown)
            return;

        // Moves first and then renews the goal, so that the drift goes on under a finger that
        // rests.
        moveCube.LocalPosition =
            Vector3.Blend(moveCube.LocalPosition, objNextPos, inputs.interpolationSpeed * Time.Delta);
        EvaluateDrag();
    }

    private static void Follow(ref float drunk, ref float lastTarget, float start, float offset)
    {
        float target = start + offset;
        // A changed target is taken over at once, which drops the drift gathered so far. An
        // unchanged one creeps on in the direction of the drag, and an offset of zero counts as
        // negative.
        drunk = target != lastTarget ? target : drunk + DriftSpeed * Time.Delta * (offset > 0f ? 1f : -1f);
        lastTarget = target;
    }

    private void EvaluateDrag()
    {
        Vector2 offset = (Pointer.Position - inputStartPos) / inputs.interpolationDivider;
        Follow(ref xDrunk, ref xDrunkLast, objStartPos.X, offset.X);
        // The screen's y steers the ground's z.
        Follow(ref yDrunk, ref yDrunkLast, objStartPos.Z, offset.Y);
        objNextPos = moveCube.LocalPosition with
        {
            X = Math.Clamp(xDrunk, inputs.xMin, inputs.xMax),
            Z = Math.Clamp(yDrunk, inputs.yMin, inputs.yMax),
        };
    }
}
