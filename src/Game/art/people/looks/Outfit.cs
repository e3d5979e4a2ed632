namespace SirenStreet.Art;

public sealed record Outfit(Color Top, Color Bottom, Wear Wear = Wear.None)
{
    public Sleeves Sleeves { get; init; }
    public Legwear Legwear { get; init; }
    public Footwear Footwear { get; init; }
    public Print Print { get; init; }

    /// <summary>The print, the shirt under a jacket, an apron.</summary>
    public Color Trim { get; init; } = Palette.Cream;

    /// <summary>Ties, scarves, vests, bags and hat bands.</summary>
    public Color Accent { get; init; } = Palette.Red;

    public Color Shoes { get; init; } = Palette.Charcoal;
    public Color? Gloves { get; init; }

    public bool Has(Wear any) => (Wear & any) != 0;
}
