namespace SirenStreet.Art;

/// <summary>The details that turn a plain top into a suit, a uniform or a hoodie.</summary>
[Flags]
public enum Wear
{
    None = 0,
    Collar = 1 << 0,
    Buttons = 1 << 1,
    Pockets = 1 << 2,
    Jacket = 1 << 3,
    CoatTails = 1 << 4,
    Hood = 1 << 5,
    Tie = 1 << 6,
    BowTie = 1 << 7,
    Scarf = 1 << 8,
    Necklace = 1 << 9,
    Belt = 1 << 10,
    DutyBelt = 1 << 11,
    Badge = 1 << 12,
    Epaulettes = 1 << 13,
    Radio = 1 << 14,
    Medals = 1 << 15,
    Armour = 1 << 16,
    SafetyVest = 1 << 17,
    Apron = 1 << 18,
    Dungarees = 1 << 19,
    Backpack = 1 << 20,
    Camera = 1 << 21,
    ShoulderPads = 1 << 22,

    Shirt = Collar | Buttons,
    Suit = Jacket | Tie,
    Uniform = Collar | Pockets | Badge | Epaulettes | DutyBelt,
}
