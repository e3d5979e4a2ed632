using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>
/// The kick, once the catch is full: the police bike pulls up beside the runner, the camera swings in, the
/// officer's leg kicks the runner's bike over, and the camera swings back. It is over in under four seconds.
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
    public required Particles boomEffect;
    public float forcePower = 1400f;
    public float kickStartTime = 0.7f;
    public float moveStopTime = 3.2f;
    public float moveConstantSpeed = 14f;
    public float getCloseSpeed = 9f;
    public float kickDuration = 0.35f;
    public float zoomDuration = 0.5f;

    public Vector3 rLegStartPos;
    public Vector3 rLegStartRot;
    public Vector3 rLegHintStartPos;
    public float kickTimer;
    public bool sequenceStarted;
    public bool sequenceFinished;
    public bool kicked;

    private bool isInited;

    public void Reseting()
    {
        if (!isInited)
        {
            rLegStartPos = rLegTarget.LocalPosition;
            rLegStartRot = Positive(rLegTarget.LocalEuler);
            rLegHintStartPos = rLegHint.LocalPosition;
            isInited = true;
        }

        StopRoutines();
        camFollowTarget.LocalPosition = camFollowTargetPos;
        rLegTarget.LocalPosition = rLegStartPos;
        rLegTarget.LocalRotation = Quaternion.Euler(rLegStartRot);
        rLegHint.LocalPosition = rLegHintStartPos;
        rotationPlayer.LocalRotation = Quaternion.Identity;
        kickTimer = 0f;
        (sequenceStarted, sequenceFinished, kicked) = (false, false, false);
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
            player.LocalRotation = Quaternion.Blend(player.LocalRotation, Quaternion.Identity, step);
            target.LocalRotation = Quaternion.Blend(target.LocalRotation, Quaternion.Identity, step);
        }

        // The whole police bike rides on, so that the camera's follow point, which hangs from it, comes along.
        if (kickTimer <= moveStopTime && !kickMotor.IsDown)
        {
            kickTimer += step;
            target.Position += Vector3.Forward * moveConstantSpeed * step;
            player.Parent!.Position += Vector3.Forward * moveConstantSpeed * step;
        }

        if (!sequenceFinished && kickTimer >= kickStartTime)
        {
            sequenceFinished = true;
            Run(Kick());
        }
    }

    private IEnumerator<Wait> Kick()
    {
        Vector3 cameraFrom = camFollowTarget.LocalPosition;
        foreach (float t in Over(zoomDuration))
        {
            camFollowTarget.LocalPosition = Vector3.Lerp(cameraFrom, camZoomTargetPos, t);
            rotationPlayer.LocalRotation = Quaternion.Euler(0f, 0f, KickLean * t);
            yield return Wait.Frame;
        }

        SoundManager.instance.Play(WhichSound.Tekme);
        Quaternion rest = Quaternion.Euler(rLegStartRot);
        Quaternion kick = Quaternion.Euler(rLegTargetRot);
        foreach (float t in Over(kickDuration))
        {
            rLegTarget.LocalPosition = Vector3.Lerp(rLegStartPos, rLegTargetPos, t);
            rLegTarget.LocalRotation = Quaternion.Blend(rest, kick, t);
            rLegHint.LocalPosition = Vector3.Lerp(rLegHintStartPos, rLegHintTargetPos, t);
            yield return Wait.Frame;
        }

        kicked = true;
        boomEffect.Play();
        kickMotor.CrashIt(forcePower);
        foreach (float t in Over(zoomDuration))
        {
            camFollowTarget.LocalPosition = Vector3.Lerp(camZoomTargetPos, camFollowTargetPos, t);
            rotationPlayer.LocalRotation = Quaternion.Euler(0f, 0f, KickLean * (1f - t));
            float back = Maths.Clamp01(t * zoomDuration / kickDuration);
            rLegTarget.LocalPosition = Vector3.Lerp(rLegTargetPos, rLegStartPos, back);
            rLegTarget.LocalRotation = Quaternion.Blend(kick, rest, back);
            rLegHint.LocalPosition = Vector3.Lerp(rLegHintTargetPos, rLegHintStartPos, back);
            yield return Wait.Frame;
        }
    }

    private static Vector3 Positive(Vector3 euler) =>
        new((euler.X + 360f) % 360f, (euler.Y + 360f) % 360f, (euler.Z + 360f) % 360f);

    // Eased fractions, one a frame, ending at 1.
    private static IEnumerable<float> Over(float seconds)
    {
        for (float time = Time.Delta; time < seconds; time += Time.FrameLength)
            yield return Ease.OutQuad.At(time / seconds);
        yield return 1f;
    }
}
