namespace SirenStreet.Art;

/// <summary>Which screens lie over which. Add a little to stack within a band.</summary>
public static class UiOrder
{
    public const int Home = 100;
    public const int Level = 200;
    public const int Radio = 300;
    public const int Panels = 400;
    public const int Popups = 500;
    public const int Tutorial = 600;
    public const int Guide = 700;
    public const int Toast = 800;
    public const int Wipe = 900;
    public const int Cover = 1000;
    public const int Cheats = 1100;
}
