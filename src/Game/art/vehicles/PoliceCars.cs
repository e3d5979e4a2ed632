/*
 * Holds the fixed table of looks for the player's cars. Each entry names a body and a main colour,
 * then overrides only what differs: CarRecipe paints doors and roof in the main colour, and rims
 * in light steel, where none is given. Extras are flags joined with a bar.
 */
using static SirenStreet.Art.CarExtras;

namespace SirenStreet.Art;

/// <summary>The twelve cars that the player can own, in the order of the inventory.</summary>
public static class PoliceCars
{
    /// <summary>
    /// Static fields are set from top to bottom, so these colours must stay above the looks that
    /// use them.
    /// </summary>
    private static readonly Color White = Color.Hex(0xF6F7FB);
    private static readonly Color Black = Color.Hex(0x2C3147);
    private static readonly Color Blue = Color.Hex(0x2F66E0);

    public static readonly CarLook Patrol = new(CarBody.Sedan, White) { Doors = Blue, Stripe = Blue, Extras = Police };

    /// <summary>
    /// A car is known by its position, so a new one inserted midway shifts those after it. The body
    /// cannot identify a car, as Luxury stands at 4 and 10 and Sports at 6 and 11.
    /// </summary>
    public static readonly CarLook[] All =
    [
        Patrol,
        new(CarBody.Bubble, Palette.Diamond) { Doors = White, Roof = White, Extras = Police | Loudhailer },
        new(CarBody.Wagon, White) { Stripe = Palette.Orange, Doors = Color.Hex(0xD8F03C), Extras = Police },
        new(CarBody.Crossover, Black) { Doors = White, Roof = White, Rims = Palette.Slate, Extras = Police | BullBar },
        new(CarBody.Luxury, Black) { Doors = White, Roof = White, Stripe = Palette.Gold, Extras = Police },
        new(CarBody.Pickup, Palette.Sand) { Doors = Palette.Leather, Extras = Police | BullBar | Searchlights },
        new(CarBody.Sports, Blue) { Doors = White, Stripe = Palette.Gold, Extras = Police | Spoiler },
        new(CarBody.Offroader, Color.Hex(0x4E9A57)) { Roof = White, Extras = Police | SpareWheel | Searchlights },
        new(CarBody.Van, Palette.Navy) { Stripe = White, Rims = Palette.Slate, Extras = Police | BullBar | Loudhailer },
        new(CarBody.Minivan, Palette.Pink) { Doors = White, Roof = White, Stripe = Blue, Extras = Police | Doughnut },
        new(CarBody.Luxury, Palette.Gold) { Roof = Black, Rims = Palette.Gold, Extras = Police | Scoop | Spoiler },
        new(CarBody.Sports,
            Black) { Stripe = Palette.Diamond, Rims = Palette.Diamond, Extras = Police | Boosters | Scoop },
    ];
}
