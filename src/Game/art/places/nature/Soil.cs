/*
 * Pairs a dark and a light shade for each kind of ground, from which a caller takes one end or a
 * chance mix.
 */
namespace SirenStreet.Art;

/// <summary>The two colours between which a piece of land varies.</summary>
public sealed record Soil(Color Dark, Color Light)
{
    public static readonly Soil Grass = new(Color.Hex(0x68B85C), Color.Hex(0xA2D872));
    public static readonly Soil Sand = new(Color.Hex(0xE6C286), Color.Hex(0xF7E6B4));
    public static readonly Soil Dirt = new(Color.Hex(0xB98A5E), Color.Hex(0xD8B080));
    public static readonly Soil Snow = new(Color.Hex(0xD3E2F8), Color.White);
    public static readonly Soil Tarmac = new(Palette.Asphalt.Darker(0.05f), Palette.Asphalt.Lighter(0.08f));
    public static readonly Soil Water = new(Color.Hex(0x2C9FE6), Color.Hex(0x52CDF2));

    /// <summary>
    /// Uses up one draw, so calling it shifts whatever the same dice give next.
    /// </summary>
    public Color Mottled(Dice dice) => Color.Blend(Dark, Light, dice.Value());
}
