namespace SirenStreet.Art;

/// <summary>How a gun looks. It points along +z, with the middle of its grip at the origin.</summary>
/// <param name="Edition">0 is the plain issue; 1 and 2 each add parts of their own.</param>
public sealed record GunLook(GunKind Kind, int Edition, Color Metal, Color Furniture, Color Accent)
{
    /// <summary>The height of the barrel above the grip.</summary>
    public const float Bore = 0.1f;

    private static readonly Color Gunmetal = Color.Hex(0x59617C);
    private static readonly Color Silver = Color.Hex(0xD3DAE8);

    /// <summary>The twelve that the player can own, in the order of the inventory.</summary>
    public static readonly GunLook[] All =
    [
        new(GunKind.Pistol, 0, Gunmetal, Palette.Charcoal, Palette.Orange),
        new(GunKind.Pistol, 1, Silver, Palette.Leather, Palette.Gold),
        new(GunKind.Pistol, 2, Palette.Gold, Palette.Cream, Palette.Red),
        new(GunKind.SemiAutomatic, 0, Gunmetal, Palette.Charcoal, Palette.Orange),
        new(GunKind.SemiAutomatic, 1, Palette.PoliceBlue, Palette.Navy, Palette.Cream),
        new(GunKind.SemiAutomatic, 2, Palette.Pink, Palette.Purple.Darker(0.35f), Palette.Diamond),
        new(GunKind.Rifle, 0, Gunmetal, Palette.Wood, Palette.Orange),
        new(GunKind.Rifle, 1, Color.Hex(0x6F9A54), Palette.Sand, Palette.Charcoal),
        new(GunKind.Rifle, 2, Palette.Cream, Palette.Navy, Palette.Diamond),
        new(GunKind.Shotgun, 0, Gunmetal, Palette.Leather, Palette.Orange),
        new(GunKind.Shotgun, 1, Silver, Palette.Wood, Palette.Gold),
        new(GunKind.Shotgun, 2, Palette.Red, Palette.Charcoal, Palette.Gold),
    ];

    public Vector3 Muzzle => new(0f, Bore, Kind switch
    {
        GunKind.Pistol => 0.25f + 0.035f * Edition,
        GunKind.SemiAutomatic => Edition == 1 ? 0.52f : 0.42f,
        GunKind.Rifle => 0.72f,
        _ => 0.66f,
    });

    /// <summary>Where the other hand holds it.</summary>
    public Vector3 ForeGrip => Kind switch
    {
        GunKind.Pistol => new Vector3(-0.03f, -0.03f, 0.01f),
        GunKind.SemiAutomatic => new Vector3(0f, 0.04f, 0.26f),
        _ => new Vector3(0f, 0.045f, 0.34f),
    };
}
