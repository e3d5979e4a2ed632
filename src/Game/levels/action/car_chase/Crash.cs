using SirenStreet.LomarHelper;

namespace SirenStreet.RushLevel2;

/// <summary>
/// The police car's bumpers: every knock into a car of the traffic counts against the reward, a wreck met again as
/// well, and the car is knocked flying the first time. When the runner gets away, it slows time for the last moments.
/// </summary>
public sealed class Crash : Component, IResetable
{
    private const float SlowMotionUntil = 0.6f;
    private const float SlowMotionRate = 5f;
    public const string CarTag = "Car";

    public required RushGameManager manager;
    public required Animator chrash;
    public required Collider[] colliders;
    public required Particles hitAnim;
    public required Particles hitGoldAnim;

    public float startFixedDeltaTime;
    public float crashTimer;
    public int crashCounter;

    private bool isInited;

    public void Reseting()
    {
        if (!isInited)
        {
            startFixedDeltaTime = manager.startDeltaTime = Time.PhysicsStep;
            isInited = true;
        }

        Time.Scale = 1f;
        Time.PhysicsStep = startFixedDeltaTime * 1f;
        crashTimer = 0f;
        chrash.Set(RushCarStates.Crash, false);
        chrash.Set(RushCarStates.Reset, true);
        foreach (Collider collider in colliders)
            collider.Enabled = true;
        crashCounter = 0;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!manager.IsThatState(RushLevelEnum.Play) || collision.Other.Tag != CarTag)
            return;

        collision.Other.Object.FindAbove<MovingCars>()?.ChrashForce(collision.Point);
        crashCounter++;
        chrash.Set(RushCarStates.Reset, false);
        chrash.Set(RushCarStates.Crash, true);
        hitAnim.Play();
        hitGoldAnim.Play();
        SoundManager.instance.Play(WhichSound.CarCrash);
        TarvoSDK.Helper.Vibrate(VibrationType.Medium);
    }

    protected override void OnPhysicsStep()
    {
        if (!manager.IsThatState(RushLevelEnum.Failed) || crashTimer > SlowMotionUntil)
            return;

        crashTimer += SlowMotionRate * startFixedDeltaTime;
        Time.Scale = Math.Max(1f - crashTimer, 0.05f);
        Time.PhysicsStep = startFixedDeltaTime * Time.Scale;
    }
}
