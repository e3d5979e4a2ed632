using SirenStreet.LomarHelper;

namespace SirenStreet.HelicopterLevel;

/// <summary>
/// Lifts the helicopter off its pad: the engine runs up for a second, then it climbs, nose down, to its flying
/// height, settles, and the chase is handed to the player.
/// </summary>
public sealed class HelicopterTakeOff : Component, IResetable
{
    private const float EngineSeconds = 1f;
    private const float SettleSeconds = 0.2f;
    private const float TiltPerFrame = 0.1f;
    private const int TiltFrames = 88;

    /// <summary>The climb ends once this close, squared, to <see cref="targetPos"/>.</summary>
    private const float CloseEnough = 15f;

    /// <summary>Where the helicopter flies from, over its path; its path starts right here.</summary>
    public static readonly Vector3 Flying = new(1.5f, 20f, 0f);

    public float upMaxSpeed = 14f;
    public float upSpeedAcc = 9f;
    public Vector3 targetPos = new(1.5f, 22f, 0f);
    public required HelicopterGameManager manager;
    public required HelicopterAnimation anim;
    public required HelicopterPathFollower path;
    public required DragMovement movement;

    /// <summary>The downdraught's dust, kept on the ground under the helicopter as it climbs.</summary>
    public required Particles particle;
    public required SceneObject carUI;

    /// <summary>The catch cone's parts: the first two are shown once the helicopter is up.</summary>
    public required SceneObject[] catcher;

    public float upSpeed;
    public bool isStarted;

    /// <summary>Up, settled and in the player's hands.</summary>
    public bool IsFlying { get; private set; }

    public void Reseting()
    {
        StopRoutines();
        Object.KillTweens();
        particle.Stop();
        particle.Clear();
        foreach (SceneObject part in catcher)
            part.Hide();
        carUI.Hide();
        upSpeed = 0f;
        isStarted = false;
        IsFlying = false;
    }

    protected override void OnLateUpdate()
    {
        if (isStarted)
            return;

        StopRoutines();
        Run(TakeOff());
    }

    private IEnumerator<Wait> TakeOff()
    {
        SoundManager.instance.Play(WhichSound.Helicopter);
        isStarted = true;
        anim.StartEngine(true);
        yield return Wait.Seconds(EngineSeconds);

        particle.Play();
        Vector3 direction = Vector3.Normalize(targetPos - Object.LocalPosition);
        int counter = 0;
        Vector3 tilt = Vector3.Zero;
        while (Vector3.DistanceSquared(Object.LocalPosition, targetPos) >= CloseEnough)
        {
            float step = Time.PhysicsStep;
            Object.LocalPosition += direction * step * upSpeed;
            upSpeed = Math.Clamp(upSpeed + step * upSpeedAcc, 0f, upMaxSpeed);
            Vector3 below = Object.Position;
            particle.Object.Position = new Vector3(below.X, 1f, below.Z);

            // Nose down and a little over as it gathers speed, then level again.
            float lean = counter < TiltFrames ? TiltPerFrame : -TiltPerFrame;
            tilt = new Vector3(tilt.X + lean, 0f, tilt.Z + lean);
            Object.LocalRotation = Quaternion.Euler(tilt);
            counter++;
            yield return Wait.Frame;
        }

        Object.TweenLocalPosition(Flying, SettleSeconds);
        Object.TweenLocalRotation(Quaternion.Identity, SettleSeconds);
        yield return Wait.Seconds(SettleSeconds);

        IsFlying = true;
        manager.tutorial.Show();
        path.StartMovement();
        movement.StartControl();
        particle.Stop();
        for (int i = 0; i < Math.Min(2, catcher.Length); i++)
            catcher[i].Show();
        carUI.Show();
        manager.OnAirborne();
    }
}
