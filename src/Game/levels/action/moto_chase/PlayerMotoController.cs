/*
 * Splits the ride between two objects: the root moves up the road, while objectToDrag takes the
 * sideways moves. OnUpdate reads the pointer and sets the wanted sideways place and the speed;
 * OnPhysicsStep then steers toward that place, measures the distance to the runner and moves the
 * root. The two share objectNextPos, moveSpeed and distance, so the choice to speed up rests on
 * the distance from the last physics step. Reseting has to run before play, to seat the rider and
 * record the start.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>
/// The police motorbike: dragging steers it, leaning into the turn, and speeds it up while the runner is well
/// ahead; close behind the runner it eases off to its slowest pace.
/// </summary>
public sealed class PlayerMotoController : Component, IResetable
{
    private const float MostLean = 30f;
    private const float BarsTilt = -27f;
    /// <summary>
    /// Both limits are compared with a squared distance: 30 is about 5.5 units away, and 35 about
    /// 5.9. Between them neither rule applies, and the speed holds.
    /// </summary>
    private const float SlowWithin = 30f;
    private const float FastBeyond = 35f;
    private const float RadioEvery = 500f;

    public float motoRotationValue = 9f;
    public float motoRotationSpeed = 6f;
    public float accelerationTime = 0.8f;
    public float interpolationDivider = 120f;
    public float interpolationSpeed = 6f;
    public float returnNormalTime = 4f;
    public float rotationInterpolationAmount = 6f;
    public float turnForwardAmount = 1.5f;
    public float minSpeed = 16f;
    public float maxSpeed = 27f;
    public float xMin = -6.4f;
    public float xMax = 6.4f;

    public required MotoLevelManager gameManager;
    public required SceneObject objectToDrag;
    public required SceneObject rotationObject;
    public required SceneObject gidon;
    public required SceneObject enemy;
    public required MotoRider activeModel;

    /// <summary>The other police riders, who ride along at <see cref="copsPos"/> from the bike's root.</summary>
    public required SceneObject cops;
    public Vector3 copsPos;

    public bool isChasing;
    public float accelerationTimer;
    public float moveSpeed;
    public bool isInputDown;
    public float distance;
    public Vector2 inputStartPos;
    public Vector3 objectStartPos;
    public Vector3 objectNextPos;

    private Vector3 startPosition;
    private bool isInited;

    public void PutRiderBack()
    {
        // Seating brings a thrown rider back under the saddle but also shows the figure, so the
        // hiding has to come after it.
        activeModel.Seat();
        activeModel.figure.Object.Hide();
    }

    public void Reseting()
    {
        if (!isInited)
        {
            // Taken on the first reset only, before a ride has moved the bike, so that later
            // resets return to the same spot.
            startPosition = Object.LocalPosition;
            isInited = true;
        }

        (isChasing, isInputDown, accelerationTimer) = (false, false, 0f);
        activeModel.Seat();
        Object.LocalPosition = startPosition;
        Object.LocalRotation = Quaternion.Identity;
        Resetter();
        rotationObject.LocalRotation = Quaternion.Identity;
        gidon.LocalRotation = Quaternion.Euler(BarsTilt, 0f, 0f);
        cops.LocalPosition = copsPos;
        moveSpeed = minSpeed;
    }

    /// <summary>The steered bike back in the middle of its lane, facing up the road, with no drag begun.</summary>
    public void Resetter()
    {
        objectToDrag.LocalPosition = objectStartPos = objectNextPos = Vector3.Zero;
        objectToDrag.LocalRotation = Quaternion.Identity;
    }

    public void OnMouseInputUp()
    {
        isInputDown = false;
        accelerationTimer = 0f;
    }

    protected override void OnUpdate()
    {
        if (!gameManager.IsThatState(MotoState.Play))
            return;

        if (Pointer.Pressed)
        {
            accelerationTimer = 0f;
            objectStartPos = objectToDrag.LocalPosition;
            inputStartPos = Pointer.Position;
            isInputDown = true;
        }

        // A hold counts only after a press seen during play, since that press records the
        // positions the drag is measured from.
        if (Pointer.Held && isInputDown)
        {
            // Measured from where the drag began, not from the last update: 120 units of pointer
            // travel shift the wanted place by 1, and the result stays within -6.4 to 6.4.
            objectNextPos.X = Math.Clamp(
                objectStartPos.X + (Pointer.Position.X - inputStartPos.X - (xMax - xMin)) / interpolationDivider,
                xMin, xMax);
            (objectNextPos.Y, objectNextPos.Z) = (objectToDrag.LocalPosition.Y, objectToDrag.LocalPosition.Z);
            if (distance > FastBeyond)
                Accelerate(maxSpeed);
        }

        if (Pointer.Released && isInputDown)
            OnMouseInputUp();
    }

    protected override void OnPhysicsStep()
    {
        if (!gameManager.IsThatState(MotoState.Play))
            return;

        float step = Time.Delta;
        // A window one unit long past each 500, because a step seldom lands exactly on the
        // multiple.
        float z = Object.LocalPosition.Z % RadioEvery;
        if (z is > 0f and < 1f)
            GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        if (isInputDown)
        {
            Steer(step);
        }
        else
        {
            objectToDrag.LocalRotation = Quaternion.Blend(objectToDrag.LocalRotation, Quaternion.Identity,
                Maths.Clamp01(returnNormalTime * step));
            Lean(0f, step);
        }

        distance = Vector3.DistanceSquared(objectToDrag.Position, enemy.Position);
        if (distance < SlowWithin)
            moveSpeed = float.Lerp(moveSpeed, minSpeed, Maths.Clamp01(accelerationTime * step));
        // The manager's acceleration climbs from 0 to 1 in 1.25 seconds of play, so the bike pulls
        // away gently even though moveSpeed starts at 16.
        Object.LocalPosition += Vector3.Forward * moveSpeed * gameManager.acceleration * step;
    }

    // Holding on repeats the ramp, each time from the speed reached.
    private void Accelerate(float target)
    {
        if (accelerationTimer < 1f && !isChasing)
        {
            // The growing timer is the share of the remaining gap that is closed: at 0.5, a speed
            // of 16 goes to 21.5 in one update.
            accelerationTimer += Time.PhysicsStep * accelerationTime;
            moveSpeed = float.Lerp(moveSpeed, target, Maths.Clamp01(accelerationTimer));
        }
        else
        {
            accelerationTimer = 0f;
        }
    }

    private void Steer(float step)
    {
        Vector3 local =
            Vector3.Lerp(objectToDrag.LocalPosition, objectNextPos, Maths.Clamp01(interpolationSpeed * step));
        objectToDrag.LocalPosition = local;
        // Not made a unit first: the further the bike still has to go sideways, the harder it turns.
        Vector3 heading = objectNextPos + new Vector3(0f, 0f, turnForwardAmount) - local;
        Vector3 forward = Vector3.Lerp(Vector3.Forward, heading, Maths.Clamp01(rotationInterpolationAmount * step));
        if (forward.LengthSquared() > 1e-6f)
            objectToDrag.LocalRotation = Quaternion.Facing(forward);

        // The sideways gap left after this step sets the lean: 2 to the right gives -18 degrees,
        // and from about 3.3 the limit of 30 holds.
        Lean(Math.Clamp(-motoRotationValue * (objectNextPos.X - local.X), -MostLean, MostLean), step);
    }

    private void Lean(float lean, float step)
    {
        float share = Maths.Clamp01(step * motoRotationSpeed);
        rotationObject.LocalRotation =
            Quaternion.Blend(rotationObject.LocalRotation, Quaternion.Euler(0f, 0f, lean), share);
        // The bars turn by half the lean with the opposite sign, so a lean of -18 turns them 9
        // degrees while their tilt stays the same.
        gidon.LocalRotation =
            Quaternion.Blend(gidon.LocalRotation, Quaternion.Euler(BarsTilt, -0.5f * lean, 0f), share);
    }
}
