namespace SirenStreet.HelicopterLevel;

/// <summary>On the helicopter's gun: every round that lands on the suspect's car wears it down.</summary>
public sealed class HelicopterDamageSender : Component
{
    public const float Damage = 1.5f;
    private const int SparksAHit = 4;

    public required Particles gun;

    /// <summary>Sparks thrown off the car where a round lands.</summary>
    public Particles? impact;

    /// <summary>Rounds that have landed on the suspect since the last reset, for the record.</summary>
    public int Hits { get; set; }

    protected override void OnWake()
    {
        gun.HitTest = static (from, to) =>
            Physics.CastRay(new Ray(from, to - from), Vector3.Distance(from, to), triggers: false)?.Object;
        gun.Hit += Landed;
    }

    // Every round that meets something goes in the log with what it met, the road as well as the car.
    private void Landed(SceneObject target)
    {
        Log.Info(target.Name);
        if (target.FindAbove<HelicopterCarDamage>() is not { } car)
            return;

        Hits++;
        if (impact is not null)
        {
            impact.Object.Position = car.Object.Position + Vector3.Up * 1.1f;
            impact.Emit(SparksAHit);
        }

        car.TakeDamage(Damage);
    }
}
