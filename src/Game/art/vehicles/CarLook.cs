namespace SirenStreet.Art;

/// <summary>Everything that decides how a car looks. Equal looks share one mesh.</summary>
public sealed record CarLook(CarBody Body, Color Colour)
{
    public Color? Doors { get; init; }
    public Color? Roof { get; init; }

    /// <summary>A band along both sides.</summary>
    public Color? Stripe { get; init; }

    public Color? Rims { get; init; }
    public CarExtras Extras { get; init; }

    public bool Has(CarExtras extra) => (Extras & extra) != 0;
}
