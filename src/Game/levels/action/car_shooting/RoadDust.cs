namespace SirenStreet.BorderCarShooting;

/// <summary>The dust that a car throws up behind it while it drives, and not once it stands or is wrecked.</summary>
public sealed class RoadDust : Component
{
    public required CarHolder car;
    public required Particles dust;

    /// <summary>By day, and by night, when the dust takes the blue of the moonlight.</summary>
    public required Color[] dayColours, nightColours;

    private bool raising;

    // The car's lamps are set before it is shown, and burn only at night.
    protected override void OnEnable()
    {
        raising = false;
        dust.Settings = dust.Settings with { Colors = car.lightCars.Active ? nightColours : dayColours };
    }

    protected override void OnUpdate()
    {
        bool driving = !car.isDead && car.splineFollower is { Enabled: true, Speed: > 0f };
        if (driving == raising)
            return;

        raising = driving;
        if (driving)
            dust.Play();
        else
            dust.Stop();
    }
}
