using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>A motorbike that can be brought down: its rider flies off, and the bike tumbles after.</summary>
public sealed class MotoCrash : Component, IResetable
{
    public const string CarTag = "Car";
    private const float RiderForce = 1000f;

    public float motorForce = 900f;
    public bool isPolice;
    public required MotoLevelManager manager;
    public required MotoRider rider;
    public required Body motor;
    public required BoxCollider crashCollider;

    /// <summary>What the fallen bike lands and slides on once the crash box is off, so that it stays up.</summary>
    public BoxCollider? fallCollider;

    public bool IsDown { get; private set; }

    public void Reseting()
    {
        IsDown = false;
        crashCollider.Enabled = true;
        if (fallCollider is not null)
            fallCollider.Enabled = false;
        motor.HasGravity = false;
        motor.Frozen = Axes.All;
        motor.Velocity = motor.Spin = Vector3.Zero;
    }

    /// <summary>Throws the rider with <paramref name="force"/>, and the bike away from a point behind it.</summary>
    public void CrashIt(float force)
    {
        if (IsDown)
            return;

        IsDown = true;
        crashCollider.Enabled = false;
        if (fallCollider is not null)
            fallCollider.Enabled = true;
        if (isPolice)
            SoundManager.instance.Play(WhichSound.CarCrash);
        rider.Throw(force);
        motor.HasGravity = true;
        motor.Frozen = Axes.None;
        motor.AddExplosionForce(motorForce, Object.Position - Object.Forward * 2f, 3f);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag != CarTag || !manager.IsThatState(MotoState.Play))
            return;

        manager.GameFailed();
        CrashIt(RiderForce);
    }
}
