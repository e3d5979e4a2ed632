/*
 * Numbers text entries for the game; BaggageContents lists item ids by x-ray picture and has
 * Localizator.Localize turn each into the name on screen, so changing a number here brings up a
 * different text.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int Socks = 91;
    public const int Sandwich = 92;
    public const int CameraItem = 93;
    public const int Toothbrush = 94;
    public const int Shirts = 95;
    public const int Book = 96;
    public const int Sunglasses = 97;
    public const int Hairdryer = 98;
    public const int Shampoo = 99;
    public const int Slippers = 100;
    public const int Pistol = 102;
    public const int Knife = 103;
    public const int Grenade = 105;
    public const int Laptop = 106;
    public const int Bomb = 107;
    public const int Rifle = 110;
    public const int LiveSnake = 924;
    public const int Dynamite = 925;
    public const int GardenGnome = 926;

    public const int BagShiftOver = 2760;
}
