/*
 * Holds shared colours as read-only values, each written as red, green and blue bytes, so that
 * looks can pick from one set.
 */
namespace SirenStreet.Art;

/// <summary>The colours of skin, hair, eyes and everyday cloth.</summary>
public static class Tones
{
    /// <summary>
    /// Skin runs from lightest to darkest; Fair, for instance, is red 255, green 217, blue 192.
    /// </summary>
    public static readonly Color Fair = Color.Hex(0xFFD9C0);
    public static readonly Color Peach = Color.Hex(0xF9C29C);
    public static readonly Color Golden = Color.Hex(0xEDB682);
    public static readonly Color Tan = Color.Hex(0xD69862);
    public static readonly Color Brown = Color.Hex(0xB27446);
    public static readonly Color Deep = Color.Hex(0x8A5536);

    /// <summary>
    /// Hair runs from dark to light, and then come the two greys of age.
    /// </summary>
    public static readonly Color Raven = Color.Hex(0x2B2533);
    public static readonly Color Coffee = Color.Hex(0x4E3024);
    public static readonly Color Chestnut = Color.Hex(0x86502C);
    public static readonly Color Ginger = Color.Hex(0xDD6B2A);
    public static readonly Color Blond = Color.Hex(0xF2C55C);
    public static readonly Color Grey = Color.Hex(0x9EA2B2);
    public static readonly Color Snow = Color.Hex(0xECECF2);

    /// <summary>
    /// A look's eye colour also lights its helmet's visor and lamps, so these must read well when
    /// glowing.
    /// </summary>
    public static readonly Color BrownEyes = Color.Hex(0x8A4E26);
    public static readonly Color BlueEyes = Color.Hex(0x3D94E8);
    public static readonly Color GreenEyes = Color.Hex(0x43A85C);

    public static readonly Color Denim = Color.Hex(0x41639F);
    public static readonly Color Khaki = Color.Hex(0xCDB07A);
    public static readonly Color Olive = Color.Hex(0x62793F);
    public static readonly Color Wine = Color.Hex(0x9C2F50);
    public static readonly Color Plum = Color.Hex(0x6F45B5);
    public static readonly Color Sky = Color.Hex(0xA6D2FA);
    public static readonly Color Lime = Color.Hex(0xD2F53C);
}
