/*
 * Adds the cabin's text numbers to the shared partial class Texts, so that code can name a text
 * instead of writing its number.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int NothingToSearch = 749;

    /// <summary>
    /// From here to BodyScan the numbers run on without a gap.
    /// </summary>
    public const int Pacifier = 2770;
    public const int Calculator = 2771;
    public const int Burger = 2772;
    public const int Lipstick = 2773;
    public const int Banana = 2774;
    public const int PizzaSlice = 2775;
    public const int Tomato = 2776;
    public const int Mug = 2777;
    public const int ToyTrain = 2778;
    public const int Ring = 2779;
    public const int Sword = 2780;
    public const int Axe = 2781;
    public const int Saw = 2782;
    public const int BodyScan = 2783;
}
