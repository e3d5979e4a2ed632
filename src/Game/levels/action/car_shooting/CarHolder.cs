using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>One car body of a pool: drives its road, takes fire, and blows up where it stops.</summary>
public sealed class CarHolder : Component
{
    private const float BurntSeconds = 0.6f;
    private const float FlashSeconds = 0.12f;

    private static readonly Color Burnt = Color.Hex(0x4A4650);

    // A hit lights the body up for a moment, so that every bullet that lands can be seen to land.
    private static readonly Color HitGlow = Color.Hex(0x8C6A3C);

    public required PathFollower splineFollower;
    public required Model body;

    /// <summary>Everything but the wheels: it jolts when hit.</summary>
    public required SceneObject chassis;
    public required Person driver;
    public required EnemyIndicator indicator;
    public required Particles expParticle;
    public required SceneObject lightCars;
    public required CarCollider[] colliders;

    /// <summary>The black column over the wreck.</summary>
    public required Particles wreckSmoke;

    public CarData carProfile = new(1, 0f, 0, 0);
    public bool isDead;

    private Action<CarHolder>? returnPoolEvent;

    public event Action<CarData>? ResetSystem_BotProfile;
    public event Action? ResetSystem;
    public event Action? OnDeath;

    /// <summary>Reached the end of its road, and so the border.</summary>
    public event Action? GotThrough;

    public CarData GetCarProfile => carProfile;

    public void Init(Action<CarHolder> onReturn) => returnPoolEvent = onReturn;

    public void ResetCar(CarData data, BezierPath road, bool isDayLight)
    {
        lightCars.SetActive(!isDayLight);
        Object.Show();
        carProfile = data;
        splineFollower.Follow(road, data.carSpeed);
        splineFollower.Enabled = true;
        indicator.OnDeath();
        isDead = false;
        body.KillTweens();
        chassis.KillTweens();
        (chassis.LocalPosition, chassis.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        body.Tint = Color.White;
        body.Emission = Color.Black;
        wreckSmoke.Stop();
        wreckSmoke.Clear();
        driver.Face.Mood = Mood.Sly;
        foreach (CarCollider zone in colliders)
            zone.OpenCollider();
        ResetSystem?.Invoke();
        ResetSystem_BotProfile?.Invoke(data);
    }

    public void CarDestroyed()
    {
        if (isDead)
            return;

        splineFollower.Speed = 0f;
        splineFollower.Enabled = false;
        OnDeath?.Invoke();
        isDead = true;
        expParticle.Play();
        lightCars.Hide();
        indicator.OnDeath();
        driver.Face.Mood = Mood.Dazed;
        body.KillTweens();
        body.Emission = Color.Black;
        body.TweenTint(Burnt, BurntSeconds);
        wreckSmoke.Play();
        chassis.KillTweens();
        chassis.PunchPosition(Vector3.Up * 0.5f, 0.7f, vibrato: 3);
        foreach (CarCollider zone in colliders)
            zone.CloseCollider();
    }

    /// <summary>A hit jolts the car and shows its mark.</summary>
    public void GetHit()
    {
        if (isDead)
            return;

        indicator.ResetSystem();
        body.KillTweens();
        Tween.Value(HitGlow, Color.Black, FlashSeconds, glow => body.Emission = glow).OwnedBy(body);
        if (!chassis.IsTweening)
            chassis.PunchRotation(new Vector3(0f, 0f, 2.5f), 0.18f, vibrato: 4);
    }

    public void StopCar() => splineFollower.Speed = 0f;

    public void StartCar()
    {
        if (!isDead)
            splineFollower.Speed = carProfile.carSpeed;
    }

    /// <summary>
    /// Put away at the level's reset. The pieces it shed lie on the road apart from it, so they go back on it now:
    /// a car that the next play leaves in its pool would otherwise leave its doors lying there too.
    /// </summary>
    public void ForceClose()
    {
        ResetSystem?.Invoke();
        body.KillTweens();
        body.Emission = Color.Black;
        wreckSmoke.Stop();
        wreckSmoke.Clear();
        chassis.KillTweens();
        chassis.LocalPosition = Vector3.Zero;
        chassis.LocalRotation = Quaternion.Identity;
        Object.Hide();
        isDead = true;
    }

    public void ReturnToPool() => returnPoolEvent?.Invoke(this);

    protected override void OnWake() => splineFollower.ReachedEnd += () =>
    {
        if (!isDead)
            GotThrough?.Invoke();
    };
}
