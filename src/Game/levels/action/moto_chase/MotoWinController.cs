using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>
/// The kick, once the catch is full: the police bike pulls up beside the runner, the camera swings in, the
/// officer's leg kicks the runner's bike over, and the camera swings back to watch the runner go down.
/// </summary>
public sealed class MotoWinController : Component, IResetable
{
    private const float CloseEnough = 0.1f;
    private const float KickLean = 20f;

    public Vector3 rLegTargetPos = new(0.75f, 0.55f, 0.35f);

    /// <summary>Euler degrees: the foot turned out, so that its sole meets the runner's bike.</summary>
    public Vector3 rLegTargetRot = new(0f, 30f, -35f);
    public Vector3 rLegHintTargetPos = new(0.8f, 0.9f, 0.9f);
    public Vector3 camFollowTargetPos = new(0f, 3.9f, -7.6f);
    public Vector3 camZoomTargetPos = new(-2.8f, 1.9f, -1.6f);

    /// <summary>Where the police bike pulls up, from the runner's bike.</summary>
    public Vector3 followOfset = new(-1.35f, 0f, -0.2f);

    public required MotoCrash kickMotor;
    public required MotoLevelManager manager;
    public required SceneObject camFollowTarget;
    public required SceneObject target;
    public required SceneObject player;
    public required SceneObject rotationPlayer;
    public required SceneObject rLegTarget;
    public required SceneObject rLegHint;
    public required Particles speedLines;
    public required Particles boomEffect;
    public float forcePower = 1400f;
    public float kickStartTime = 0.7f;
    public float moveStopTime = 3.2f;

    /// <summary>Metres a second, until the camera swings in. After the kick the officer stops to watch.</summary>
    public float moveConstantSpeed = 14f;

    /// <summary>Metres an update of the zoom and the kick: at sixty updates a second, the pace above.</summary>
    public float moveForwardTwwenSpeed = 14f / Time.FramesPerSecond;
    public float getCloseSpeed = 9f;

    /// <summary>Where the zoom, the kick and the swing back each take their timer.</summary>
    public float lerpEndValue = 1f;
    public float kickDuration = 0.35f;
    public float zoomDuration = 0.5f;

    public Vector3 rLegStartPos;
    public Vector3 rLegStartRot;
    public Vector3 rLegHintStartPos;
    public float kickTimer;
    public float lerpTimer;
    public bool sequenceStarted;
    public bool sequenceFinished;
    public bool kicked;

    private bool isInited;
    private int returning;

    /// <summary>The camera is back behind the officer, and the leg at rest: the scene is over.</summary>
    public bool IsOver { get; private set; }

    public void Reseting()
    {
        if (!isInited)
        {
            rLegStartPos = rLegTarget.LocalPosition;
            rLegStartRot = Positive(rLegTarget.LocalEuler);
            rLegHintStartPos = rLegHint.LocalPosition;
            isInited = true;
        }

        Object.KillTweens();
        camFollowTarget.LocalPosition = camFollowTargetPos;
        rLegTarget.LocalPosition = rLegStartPos;
        rLegTarget.LocalRotation = Quaternion.Euler(rLegStartRot);
        rLegHint.LocalPosition = rLegHintStartPos;
        rotationPlayer.LocalRotation = Quaternion.Identity;
        (kickTimer, lerpTimer, returning) = (0f, 0f, 0);
        (sequenceStarted, sequenceFinished, kicked, IsOver) = (false, false, false, false);
    }

    protected override void OnPhysicsStep()
    {
        if (!manager.IsThatState(MotoState.Win))
            return;

        float step = Time.Delta;
        Vector3 beside = target.Position + followOfset;
        if (Vector3.DistanceSquared(player.Position, beside) < CloseEnough)
            sequenceStarted = true;
        if (!sequenceStarted)
        {
            Vector3 way = beside - player.Position;
            player.Position += Vector3.Normalize(way) * MathF.Min(getCloseSpeed * step, way.Length());
            foreach (SceneObject part in (SceneObject[])[player, player.Children[0], target])
                part.LocalRotation = Quaternion.Blend(part.LocalRotation, Quaternion.Identity, step);
        }

        if (sequenceFinished)
            return;

        if (kickTimer <= moveStopTime)
        {
            kickTimer += step;
            Advance(moveConstantSpeed * step);
        }

        if (kickTimer >= kickStartTime)
            Zoom();
    }

    // Both bikes ride on, the police bike whole, so that the camera's follow point, which hangs from it, comes along.
    private void Advance(float metres)
    {
        target.Position += Vector3.Forward * metres;
        player.Parent!.Position += Vector3.Forward * metres;
    }

    private void Zoom()
    {
        speedLines.Stop();
        lerpTimer = 0f;
        sequenceFinished = true;
        Vector3 cameraFrom = camFollowTarget.LocalPosition;
        Quaternion leant = Quaternion.Euler(0f, 0f, KickLean);
        Drive(zoomDuration, () =>
        {
            Advance(moveForwardTwwenSpeed);
            camFollowTarget.LocalPosition = Vector3.Lerp(cameraFrom, camZoomTargetPos, Maths.Clamp01(lerpTimer));
            rotationPlayer.LocalRotation = Quaternion.Blend(Quaternion.Identity, leant, lerpTimer);
        }).Then(Kick);
    }

    private void Kick()
    {
        lerpTimer = 0f;
        Vector3 legFrom = rLegTarget.LocalPosition;
        Quaternion turnFrom = rLegTarget.LocalRotation;
        Vector3 hintFrom = rLegHint.LocalPosition;
        Quaternion turned = Quaternion.Euler(rLegTargetRot);
        SoundManager.instance.Play(WhichSound.Tekme);
        Drive(kickDuration, () =>
        {
            Advance(moveForwardTwwenSpeed);
            rLegTarget.LocalPosition = Vector3.Lerp(legFrom, rLegTargetPos, lerpTimer);
            rLegTarget.LocalRotation = Quaternion.Blend(turnFrom, turned, lerpTimer);
            rLegHint.LocalPosition = Vector3.Lerp(hintFrom, rLegHintTargetPos, lerpTimer);
        }).Then(() =>
        {
            kicked = true;
            boomEffect.Play();
            Return();
            kickMotor.CrashIt(forcePower);
        });
    }

    // Two swings of one timer: the camera and the lean over the zoom's time, the leg over the kick's.
    private void Return()
    {
        lerpTimer = 0f;
        returning = 2;
        Vector3 cameraFrom = camFollowTarget.LocalPosition;
        Quaternion leant = rotationPlayer.LocalRotation;
        Vector3 legFrom = rLegTarget.LocalPosition;
        Quaternion turnFrom = rLegTarget.LocalRotation;
        Vector3 hintFrom = rLegHint.LocalPosition;
        Quaternion rest = Quaternion.Euler(rLegStartRot);
        Drive(zoomDuration, () =>
        {
            camFollowTarget.LocalPosition = Vector3.Lerp(cameraFrom, camFollowTargetPos, Maths.Clamp01(lerpTimer));
            rotationPlayer.LocalRotation = Quaternion.Blend(leant, Quaternion.Identity, lerpTimer);
        }).Then(Returned);
        Drive(kickDuration, () =>
        {
            rLegTarget.LocalPosition = Vector3.Lerp(legFrom, rLegStartPos, lerpTimer);
            rLegTarget.LocalRotation = Quaternion.Blend(turnFrom, rest, lerpTimer);
            rLegHint.LocalPosition = Vector3.Lerp(hintFrom, rLegHintStartPos, lerpTimer);
        }).Then(Returned);
    }

    private void Returned() => IsOver = --returning == 0;

    // Each update hands the tween's value to the shared timer first, so that the step after reads its own value.
    private Tween Drive(float seconds, Action eachUpdate) =>
        Tween.Value(0f, lerpEndValue, seconds, value => lerpTimer = value).OwnedBy(this).EachStep(eachUpdate);

    private static Vector3 Positive(Vector3 euler) =>
        new((euler.X + 360f) % 360f, (euler.Y + 360f) % 360f, (euler.Z + 360f) % 360f);
}
