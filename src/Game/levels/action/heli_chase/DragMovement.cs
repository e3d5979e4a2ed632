/*
 * Turns pointer drags into sideways movement of `objectToDrag`. A press stores the pointer and
 * object positions, and each held frame works out a target x from them, eases towards it and banks
 * by the distance left. Without a drag the helicopter stays at its x and levels out. `Reseting`
 * locks the input again, so `StartControl` has to be called before each run can be steered.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.HelicopterLevel;

/// <summary>
/// Steers the helicopter sideways over the road by dragging, banking into the turn; the catch cone keeps under
/// it. Locked until the helicopter is up.
/// </summary>
public sealed class DragMovement : Component, IResetable
{
    private const float Pitch = 10f;
    private const float MostYaw = 2f;
    private const float MostRoll = 20f;
    private const float LevelRate = 5f;

    public required HelicopterGameManager gameManager;
    public required SceneObject objectToDrag;

    /// <summary>The catch cone, which follows <see cref="catcherFollowX"/> from side to side.</summary>
    public required SceneObject catcher;
    public required SceneObject catcherFollowX;
    public float xMin = -8f;
    public float xMax = 8f;

    /// <summary>Pixels of pointer travel per metre.</summary>
    public float interpolationDivider = 40f;

    /// <summary>Per second.</summary>
    public float interpolationSpeed = 5f;
    public float turnForwardAmount = 1.5f;
    public float turnRotationInterpolation = 5f;
    public float rotationSpeed = 5f;
    public bool isInputLocked = true;

    public Vector2 inputStartPos;
    public Vector3 objectStartPos;
    public Vector3 objectNextPos;
    public bool isInputDown;
    public Vector3 startPos;
    public Vector3 startRot;
    public bool isInited;

    public bool IsInputDown => isInputDown;

    public void StartControl() => isInputLocked = false;

    public void OnMouseInputUp() => isInputDown = false;

    /// <summary>
    /// The first call records the pose that later calls restore, so it must come before anything
    /// has moved the helicopter.
    /// </summary>
    public void Reseting()
    {
        if (!isInited)
        {
            startPos = objectToDrag.LocalPosition;
            startRot = objectToDrag.LocalEuler;
            isInited = true;
        }

        objectToDrag.LocalPosition = startPos;
        objectToDrag.LocalRotation = Quaternion.Euler(startRot);
        isInputDown = false;
        isInputLocked = true;
        inputStartPos = Vector2.Zero;
        objectStartPos = objectNextPos = Vector3.Zero;
        catcher.LocalPosition = catcher.LocalPosition with { X = catcherFollowX.LocalPosition.X };
    }

    protected override void OnUpdate()
    {
        if (isInputLocked || !gameManager.IsThatState(HelicopterState.None))
            return;

        // A press made while locked is never seen here, so a finger already down at the unlock
        // does nothing until it presses again.
        if (Pointer.Pressed)
        {
            objectStartPos = objectToDrag.LocalPosition;
            inputStartPos = Pointer.Position;
            isInputDown = true;
        }

        if (Pointer.Held && isInputDown)
        {
            // Y and Z are taken afresh each frame, so the easing below changes X alone.
            objectNextPos = objectToDrag.LocalPosition;
            // Measured from the press, not the last frame, so errors do not add up. With the
            // defaults, a drag of 216 pixels from x = 1 gives 1 + (216 - 16) / 40 = 6; one of 416
            // gives 11, held at 8.
            objectNextPos.X = Math.Clamp(
                objectStartPos.X + (Pointer.Position.X - inputStartPos.X - (xMax - xMin)) / interpolationDivider,
                xMin, xMax);
        }

        if (Pointer.Held && isInputDown && !Pointer.Released)
        {
            Vector3 local = objectToDrag.LocalPosition;
            // The share is clamped to 1, so a frame longer than 0.2 s lands on the target instead
            // of overshooting.
            local = Vector3.Lerp(local, objectNextPos, Maths.Clamp01(interpolationSpeed * Time.Delta));
            objectToDrag.LocalPosition = local;

            // Banks into the turn the harder, the further it still has to go.
            float d = rotationSpeed * (objectNextPos.X - local.X);
            // With 1 metre left, d is 5: roll is -5, and yaw would be -2.5 but stops at -2. Roll
            // reaches its limit at 4 metres.
            objectToDrag.LocalRotation =
                Quaternion.Euler(Pitch, Math.Clamp(-0.5f * d, -MostYaw, MostYaw), Math.Clamp(-d, -MostRoll, MostRoll));
        }
        else
        {
            isInputDown = false;
            objectToDrag.LocalRotation = Quaternion.Blend(objectToDrag.LocalRotation,
                Quaternion.Euler(Pitch, 0f, 0f), Maths.Clamp01(Time.Delta * LevelRate));
        }

        // Copies a local X, so the cone lines up only while both parents agree in x.
        catcher.LocalPosition = catcher.LocalPosition with { X = catcherFollowX.LocalPosition.X };
    }
}
