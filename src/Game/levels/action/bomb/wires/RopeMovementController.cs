using IResetable = SirenStreet.LomarHelper.IResetable;

namespace SirenStreet.BombDefuseLevel;

/// <summary>A plug: it rises from its socket, travels above the row, and goes down where there is room.</summary>
public sealed class RopeMovementController : Component, IResetable
{
    public const float zPos = -1.8f, yStartPos = -5f, yUpPos = -4f;

    private const float plugMoveSpeed = 5f;
    private const float LongestStep = 0.5f;
    private const float Range = 2.5f;
    private const float LookDown = 10f;

    public required RopeCollisionCalculator calculator;

    /// <summary>In degrees of a unit for each pixel: as set, the plug keeps up with the pointer.</summary>
    public float sensitivity = 0.38f;

    private Move move;
    private bool isDrag;
    private bool isSwipe;
    private float oldX;
    private float targetX;

    // What the pointer has moved and the plug has not yet followed, as while it is still rising.
    private float owed;

    private enum Move
    {
        Resting,
        Rising,
        Hovering,
        Travelling,
        Landing,
    }

    public bool IsInHand => move is Move.Rising or Move.Hovering;

    private float X => Object.LocalPosition.X;

    public void Reseting() => (move, isDrag) = (Move.Resting, false);

    public void MoveTop()
    {
        (isDrag, owed) = (true, 0f);
        if (move != Move.Resting)
            return;

        (move, isSwipe, oldX, targetX) = (Move.Rising, false, X, X);
        calculator.AnySelected();
    }

    /// <param name="target">In the world.</param>
    public void DropDown(Vector3 target) => (move, isDrag, targetX) = (Move.Travelling, false, RowPlaceOf(target));

    protected override void OnUpdate()
    {
        if (!RopeGameManager.instance.IsThatState(RopeGameState.Play))
            return;

        isDrag &= Pointer.Held;
        if (isDrag)
            owed += Pointer.Delta.X * sensitivity * Maths.DegreesToRadians;

        if (move == Move.Rising && MoveTo(X, yUpPos))
            move = Move.Hovering;
        else if (move == Move.Hovering)
            Hover();
        else if (move == Move.Travelling && MoveTo(targetX, yUpPos))
            Arrive();
        else if (move == Move.Landing && MoveTo(X, yStartPos))
            Land();
    }

    private void Hover()
    {
        float step = Math.Clamp(owed, -LongestStep, LongestStep);
        owed -= step;
        this.At(Math.Clamp(X + step, -Range, Range), yUpPos, zPos);
        isSwipe |= X != oldX;

        SceneObject? below = Below();
        if (below is null)
            targetX = oldX;
        else if (below.Tag == RopeInputHandler.SocketTag)
            targetX = RowPlaceOf(below.Position);

        if (isSwipe && !isDrag && owed == 0f)
            move = Move.Travelling;
    }

    private void Arrive()
    {
        if (Below()?.Tag == RopeInputHandler.PlugTag)
            targetX = oldX;
        else
            move = Move.Landing;
    }

    private void Land()
    {
        move = Move.Resting;
        calculator.AnyReleased();
    }

    private bool MoveTo(float x, float y)
    {
        var target = new Vector3(x, y, zPos);
        Object.LocalPosition = Vector3.MoveTowards(Object.LocalPosition, target, plugMoveSpeed * Time.Delta);
        return Object.LocalPosition == target;
    }

    // The ray starts just under the plug's own collider.
    private SceneObject? Below() =>
        Physics.CastRay(
            new Ray(Object.PointToWorld(Vector3.Down * 0.1f), -Object.Up), LookDown * Object.Scale.Y)?.Object;

    private float RowPlaceOf(Vector3 world) => Object.Parent!.PointToLocal(world).X;
}
