/*
 * Turns pointer input into the police car's speed and sideways place. OnUpdate reads the pointer,
 * raising moveSpeed and setting objectNextPos; OnPhysicsStep uses both to move the car forward and
 * steer its child toward that point. The root object only travels along z, while the child carries
 * the sideways shift and the turn. The catch zone limits the speed through isChasing and
 * ForceSetSpeed, and ChaseEnded shuts input off and starts the braking.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.RushLevel2;

/// <summary>
/// The player's police car: pressing speeds it up, dragging sideways steers it, and it brakes once the runner is
/// caught.
/// </summary>
public sealed class PlayerCarController : Component, IResetable
{
    private const float Braking = 33f;
    private const float RadioEvery = 300f;
    private const float Fade = 0.1f;

    public float interpolationDivider = 120f;
    public float interpolationSpeed = 6f;
    public float returnNormalTime = 4f;
    public float rotationInterpolationAmount = 6f;
    public float turnForwardAmount = 1.5f;
    public float xMax = 3.9f;
    public float xMin = -3.9f;
    public float accelerationSpeed = 0.6f;

    /// <summary>One per police car model; only the chosen one is shown.</summary>
    public required Car[] cars;
    public required SceneObject[] camFollowTargets;

    /// <summary>Start poses of the car, its steered child and that child's first child.</summary>
    public required TransformResets[] resetTrans;
    public required ChaseCamera cam;
    public required RushGameManager gameManager;
    public required SceneObject objectToDrag;
    public required Animator carAnimator;

    public Vector3 targetShoulderOffset = new(0.5f, -4f, 7.5f);
    public Vector3 startShoulderOffset = new(0.5f, -4.65f, 7.5f);

    public float moveSpeed;
    public float accelerationTimer;
    public bool isInputDown;

    /// <summary>The catch zone holds the runner: no speeding up.</summary>
    public bool isChasing;
    public bool chaseEnded;
    public bool wheelAnimate;
    public Vector2 inputStartPos;
    public Vector3 objectStartPos;
    public Vector3 objectNextPos;

    /// <summary>
    /// Wraps round, so selection 5 with three cars shows car 2.
    /// </summary>
    private int Chosen => DataModel.SelectedCar % cars.Length;

    public void SetIsChasing(bool value) => isChasing = value;

    /// <summary>
    /// Drops the press too, so the car straightens while it brakes.
    /// </summary>
    public void ChaseEnded()
    {
        accelerationTimer = 0f;
        isInputDown = false;
        chaseEnded = true;
    }

    /// <summary>
    /// The speed already reached is kept; only the build-up starts over.
    /// </summary>
    public void OnMouseInputUp()
    {
        accelerationTimer = 0f;
        isInputDown = false;
    }

    public void Reseting()
    {
        cam.shoulderOffset = startShoulderOffset;
        carAnimator.Enabled = false;
        (isChasing, wheelAnimate, isInputDown, chaseEnded) = (false, false, false, false);
        (accelerationTimer, moveSpeed) = (0f, 0f);
        for (int i = 0; i < cars.Length; i++)
            cars[i].Object.Active = i == Chosen;
        cam.follow = camFollowTargets[Chosen];
        Object.LocalPosition = resetTrans[0].pos;
        objectToDrag.LocalPosition = resetTrans[1].pos;
        objectToDrag.LocalRotation = Quaternion.Euler(resetTrans[1].rot);
        SceneObject body = objectToDrag.Children[0];
        body.LocalPosition = resetTrans[2].pos;
        body.LocalRotation = Quaternion.Euler(resetTrans[2].rot);
        // Both points start at the car's own place, so steering has nowhere to go until a drag
        // moves the target.
        objectStartPos = objectNextPos = resetTrans[1].pos;
        carAnimator.Enabled = true;
        carAnimator.CrossFade(RushCarStates.Idle, Fade);
        // Comes last, since the camera is placed from the offset, the follow target and the car's
        // position set above.
        cam.Snap();
    }

    /// <summary>Pulls the speed toward the runner's while the catch zone holds it.</summary>
    public void ForceSetSpeed() =>
        moveSpeed = float.Lerp(moveSpeed, gameManager.aiSpeed, Maths.Clamp01(Time.Delta * 10f));

    /// <summary>The camera comes down a little as the catch goes on.</summary>
    public void SetCameraHeight(float timer, float max) => cam.shoulderOffset = new Vector3(targetShoulderOffset.X,
        LomarHelper.Helper.Remap(timer, 0f, max, startShoulderOffset.Y, targetShoulderOffset.Y),
        targetShoulderOffset.Z);

    protected override void OnUpdate()
    {
        if (!Driving || chaseEnded)
            return;

        if (Pointer.Pressed)
        {
            // The flag stays up until the next reset, so the wheel animation is started once a
            // run, not at each press.
            if (!wheelAnimate)
                carAnimator.CrossFade(RushCarStates.WheelAnimation, Fade);
            accelerationTimer = 0f;
            // The drag is measured from where the car stands at the press, which may be halfway
            // through a lane change.
            objectStartPos = objectToDrag.LocalPosition;
            inputStartPos = Pointer.Position;
            isInputDown = true;
            wheelAnimate = true;
        }

        if (Pointer.Held && isInputDown)
        {
            // From x 0, a pointer 247.8 pixels to the right gives (247.8 - 7.8) / 120 = 2; 600
            // pixels would give 4.935 and is held at 3.9.
            objectNextPos.X = Math.Clamp(
                objectStartPos.X + (Pointer.Position.X - inputStartPos.X - (xMax - xMin)) / interpolationDivider,
                xMin, xMax);
            (objectNextPos.Y, objectNextPos.Z) = (objectToDrag.LocalPosition.Y, objectToDrag.LocalPosition.Z);
        }

        if (Pointer.Released && isInputDown)
            OnMouseInputUp();
        else if (Pointer.Held)
            Accelerate(gameManager.maxSpeed, Time.PhysicsStep);
    }

    protected override void OnPhysicsStep()
    {
        if (!Driving)
            return;

        float step = Time.Delta;
        // Driving also covers Finished, so braking goes on after the win: at 33 a second, a speed
        // of 66 takes two seconds to lose.
        if (chaseEnded)
            moveSpeed = Math.Clamp(moveSpeed - Braking * step, 0f, gameManager.maxSpeed);
        // True in the first metre past each multiple of 300: z 600.5 leaves 0.5, while exactly 600
        // leaves 0 and does not count.
        float z = Object.LocalPosition.Z % RadioEvery;
        if (z is > 0f and < 1f)
            GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);

        // Without a press only the turn eases back to straight; the car keeps its place across the
        // road.
        if (isInputDown)
            Steer(step);
        else
            objectToDrag.LocalRotation = Quaternion.Blend(objectToDrag.LocalRotation, Quaternion.Identity,
                Maths.Clamp01(returnNormalTime * step));
        Object.LocalPosition += Vector3.Forward * moveSpeed * step;
    }

    private bool Driving => gameManager.state is RushLevelEnum.Play or RushLevelEnum.Finished;

    private void Accelerate(float target, float step)
    {
        // While the runner is held, ForceSetSpeed alone sets the speed.
        if (accelerationTimer >= 1f || isChasing)
            return;

        accelerationTimer += step * accelerationSpeed;
        // The share grows with the timer and applies to the gap still left: at 0.5 the call closes
        // half of it, and at 1 the speed equals the target, after which the calls do nothing until
        // the timer is cleared.
        moveSpeed = float.Lerp(moveSpeed, target, Maths.Clamp01(accelerationTimer));
    }

    private void Steer(float step)
    {
        Vector3 local = objectToDrag.LocalPosition;
        // A step of 0.02 closes 0.12 of the remaining way, so the car slows as it nears the point.
        local = Vector3.Lerp(local, objectNextPos, Maths.Clamp01(interpolationSpeed * step));
        objectToDrag.LocalPosition = local;
        // The way to the drag's point is not made a unit first: the further the car still has to go sideways,
        // the harder it turns into the lane change.
        Vector3 heading = objectNextPos + new Vector3(0f, 0f, turnForwardAmount) - local;
        // With 2 still to go sideways and a share of 0.12, the heading (2, 0, 1.5) gives (0.24, 0,
        // 1.06), a turn of about 13 degrees.
        Vector3 forward = Vector3.Lerp(Vector3.Forward, heading, Maths.Clamp01(rotationInterpolationAmount * step));
        // A vector of almost no length has no direction to face, so the last rotation stays.
        if (forward.LengthSquared() > 1e-6f)
            objectToDrag.LocalRotation = Quaternion.Facing(forward);
    }
}
