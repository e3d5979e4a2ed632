using static SirenStreet.Texts;

namespace SirenStreet.XrayBaggage;

/// <summary>What each x-ray picture shows, by the names on its list.</summary>
public static class BaggageContents
{
    public static readonly int[][] ByPicture =
    [
        [Pistol],
        [Shirts, Sunglasses],
        [Knife],
        [Sandwich, Shirts, Book],
        [Socks, Hairdryer, Shampoo, Sunglasses, Slippers],
        [Bomb],
        [Dynamite],
        [Book, CameraItem, Toothbrush],
        [Shampoo, Shirts, Sunglasses, Toothbrush],
        [Grenade],
        [Book, CameraItem],
        [Laptop, Socks, Shampoo],
        [Substance],
        [Rifle],
        [Knife],
        [Substance],
        [LiveSnake],
        [Hairdryer, Sunglasses],
        [Stowaway],
        [GardenGnome],
        [Toys, Slippers, Toothbrush, Socks],
    ];

    /// <summary>The list of a picture's contents, a name to a line; past the end of the table there is none.</summary>
    public static string? NamesOf(int picture) => picture < ByPicture.Length
        ? string.Join("<br>", ByPicture[picture].Select(Localizator.Localize))
        : null;
}
