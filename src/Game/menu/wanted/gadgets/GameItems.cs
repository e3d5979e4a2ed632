/*
 * Describes each gadget once, for ItemUnlocker to show, count and name.
 */
namespace SirenStreet;

/// <summary>The gadgets, in the order of <see cref="GameItemType"/>.</summary>
public static class GameItems
{
    /// <summary>
    /// Rows are found by casting a GameItemType to an index: Dog is 3, so it must stay the fourth
    /// row. GetItemName also checks against a fixed 9, the present length.
    /// </summary>
    public static readonly GameItem[] All =
    [
        new("motorcycle", 1, Texts.Motorbike, Icons.Motorbike),
        new("helicopter", 1, Texts.Helicopter, Icons.Helicopter),
        new("tazer", 1, Texts.Taser, Icons.Taser),
        new("dog", 1, Texts.SnifferDog, Icons.Dog),
        new("pepper_spray", 1, Texts.PepperGas, Icons.PepperSpray),
        new("detector", 1, Texts.Detector, Icons.Detector),
        new("spike", 1, Texts.Spikes, Icons.Spikes),
        new("car_tow", 1, Texts.TowTruck, Icons.TowTruck),
        new("car_plate", 1, Texts.PlateReader, Icons.Magnifier),
    ];
}
