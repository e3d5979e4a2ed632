namespace SirenStreet.HelicopterLevel;

/// <summary>On the helicopter's gun: every round that lands on the suspect's car wears it down.</summary>
public sealed class HelicopterDamageSender : Component
{
    public const float Damage = 1.5f;

    public required Particles gun;

    /// <summary>Rounds that have landed on the suspect since the last reset, for the record.</summary>
    public int Hits { get; set; }

    protected override void OnWake()
    {
        gun.HitTest = static (from, to) =>
            Physics.CastRay(new Ray(from, to - from), Vector3.Distance(from, to), triggers: false)?.Object;
        gun.Hit += Landed;
    }

    private void Landed(SceneObject target)
    {
        if (target.FindAbove<HelicopterCarDamage>() is not { } car)
            return;

        Hits++;
        car.TakeDamage(Damage);
    }
}
