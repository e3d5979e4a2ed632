/*
 * Turns the player's dragging into a moving target and reports the car under the ray to
 * PullOverManager through SetDriver. OnUpdate casts the ray and reads the pointer; a drag sets
 * objNextPos, towards which OnPhysicsStep eases moveCube before it turns the gun that way. OnReset
 * drops the old lock and opens the stage, and CloseStageOne shuts the input and hides the gun.
 * Both update loops stand still while isInputLocked is set or the captain speaks.
 */
namespace SirenStreet.Levels.PullOver;

/// <summary>
/// The radar gun of stage one. The player drags its target over the road; the gun follows it and casts a ray, and
/// the car that the ray rests on is locked and measured.
/// </summary>
public sealed class PullOverRayController : Component
{
    private const float Reach = 80f;
    private const float UnlockAfter = 1.5f;

    /// <summary>While the finger rests, the target creeps on this far a second the way it was dragged.</summary>
    private const float Drift = 0.1f;

    public PullOverManager _manager = null!;
    public required DragInputs inputs;
    public required RayParameters rayParameters;
    public required SceneObject moveCube;
    public required SceneObject radarObject;
    public PullOverCar? currentCar;
    public bool isInputLocked = true;
    public bool isInputDown;
    public Vector3 inputStartPos;
    public Vector3 objNextPos;
    public Vector3 objStartPos;
    /// <summary>
    /// Kept between steps: the Last pair holds the values without drift, to tell whether the finger
    /// has moved, and the other pair the values with drift added.
    /// </summary>
    public float xDrunkLast, yDrunkLast, xDrunk, yDrunk;
    public required SceneObject tutohand;
    public RayHit? hit;

    /// <summary>The three beams, and the points on the gun where they start.</summary>
    public sealed record RayParameters(Line[] borderLines, SceneObject[] borderTransforms);

    private static bool GuideIsSpeaking => CaptainController.instance.captainInUse;

    public void OnReset()
    {
        Lock(null);
        radarObject.Show();
        BeginStageOne();
    }

    public void BeginStageOne()
    {
        SetBeams(true);
        tutohand.Show();
        isInputLocked = true;
        // Otherwise the next press would start easing towards the goal of the last drag.
        objNextPos = moveCube.LocalPosition;
        // An unlock still waiting from an earlier start would cut the new wait short.
        StopRoutines();
        After(UnlockAfter, () => (isInputLocked, isInputDown) = (false, false));
    }

    public void CloseStageOne()
    {
        isInputLocked = true;
        isInputDown = false;
        radarObject.Hide();
        SetBeams(false);
    }

    public void OnEndGame() => (isInputLocked, isInputDown) = (true, false);

    protected override void OnUpdate()
    {
        if (isInputLocked || GuideIsSpeaking)
            return;

        CheckRay();
        if (Pointer.Pressed && Helper.EventCheck())
        {
            CheckTutorial();
            (isInputDown, objStartPos) = (true, moveCube.LocalPosition);
            // Finger and target starts are both kept to make the drag relative: the target moves
            // by the finger's travel and does not jump to the finger.
            inputStartPos = new Vector3(Pointer.Position, 0f);
        }

        if (Pointer.Held && isInputDown)
            DragStep();
        if (Pointer.Released && isInputDown)
            isInputDown = false;
    }

    protected override void OnPhysicsStep()
    {
        if (isInputLocked || GuideIsSpeaking || !isInputDown)
            return;

        Vector3 position = moveCube.LocalPosition;
        // The share of the remaining gap closed in this step: a speed of 10 and a step of 0.02 s
        // close 0.2 of it. The clamp stops a long step from overshooting the goal.
        float closing = Maths.Clamp01(inputs.interpolationSpeed * Time.Delta);
        moveCube.LocalPosition = position + (objNextPos - position) * closing;
        radarObject.LookAt(moveCube.Position);
        DragStep();
    }

    private void DragStep()
    {
        Vector2 finger = Pointer.Position;
        xDrunk = Axis(inputStartPos.X, finger.X, objStartPos.X, ref xDrunkLast, xDrunk);
        yDrunk = Axis(inputStartPos.Y, finger.Y, objStartPos.Y, ref yDrunkLast, yDrunk);
        objNextPos = new Vector3(
            Math.Clamp(xDrunk, inputs.xMin, inputs.xMax), Math.Clamp(yDrunk, inputs.yMin, inputs.yMax),
            moveCube.LocalPosition.Z);
    }

    // A finger that rests keeps the target creeping on, the way it was last pushed.
    private float Axis(float pressedAt, float fingerAt, float startedAt, ref float lastRaw, float drifted)
    {
        float pushed = (pressedAt - fingerAt) / inputs.interpolationDivider;
        float raw = startedAt - pushed;
        // Pressed at 400, finger at 500, divider 100, start 0: pushed is -1 and raw is 1. If the
        // next call finds raw unchanged and a delta of 0.02, it returns 1 + 0.1 * 0.02 = 1.002. A
        // press without any movement has pushed at 0 and creeps towards lower values. Once the
        // finger moves, raw counts again and the drift is dropped.
        float value = raw == lastRaw ? drifted + (pushed >= 0f ? -Drift : Drift) * Time.Delta : raw;
        lastRaw = raw;
        return value;
    }

    private void CheckRay()
    {
        Vector3 from = radarObject.Position;
        Vector3 towards = Vector3.Normalize(moveCube.Position - from);
        hit = Physics.CastRay(new Ray(from, towards), Reach, triggers: false);
        // With nothing hit, the beams still end at the target.
        Vector3 end = hit?.Point ?? moveCube.Position;
        for (int i = 0; i < rayParameters.borderLines.Length; i++)
            rayParameters.borderLines[i].Stretch(rayParameters.borderTransforms[i].Position, end);

        if (hit is not { } struck)
        {
            Lock(null);
            return;
        }

        // The collider may sit on a part of the car, so the search goes up from it. Unlike a miss,
        // a hit on something that is no car leaves the present lock as it is.
        if (struck.Object.FindAbove<PullOverCar>() is not { } car)
            return;

        // Only on a change, since Lock tells the old car that it is out of sight, and a car that
        // stays under the ray must not hear that each frame.
        if (car != currentCar)
            Lock(car);
        CheckTutorial();
        car.CarInSightOfRadar();
    }

    private void Lock(PullOverCar? car)
    {
        // The old car is told before the field is overwritten; null for the new one just releases
        // the lock. The manager's selection is set here too, which keeps it equal to currentCar.
        currentCar?.CarOutSight();
        currentCar = car;
        _manager.SetDriver(car);
    }

    private void CheckTutorial()
    {
        if (tutohand.Active)
            _manager.UIController.Activate_StageOneButtons();
    }

    private void SetBeams(bool on)
    {
        foreach (Line beam in rayParameters.borderLines)
            beam.Object.Active = on;
    }
}
