/*
 * Holds the catalogue of things to carry, one ItemPlan per FindItem, which passenger plans refer
 * to by type alone. Harmfulness is set here per type, so changing one flag changes the right
 * verdict for passengers who carry that thing.
 */
using static SirenStreet.Texts;

using FindItem = SirenStreet.XrayKabinController.FindItem;

namespace SirenStreet;

/// <summary>A thing that passengers carry: its name, whether it is harmful, and how large it is shown.</summary>
internal sealed record ItemPlan(FindItem Type, int Name, bool IsHarmful, float ShownScale = 1f);

/// <summary>The eighteen things that turn up on the scanner.</summary>
internal static class CabinItems
{
    /// <summary>
    /// Keep one entry per type: every type used in CabinStages appears here, and
    /// XrayKabinController.GetItem takes the first match and throws when there is none. ShownScale
    /// stays 1 unless given, from 0.55 for the rifle to 2.2 for the ring.
    /// </summary>
    public static readonly ItemPlan[] All =
    [
        new(FindItem.Emzik, Pacifier, IsHarmful: false, ShownScale: 1.6f),
        new(FindItem.HesapMakinesi, Calculator, IsHarmful: false),
        new(FindItem.Hamburger, Burger, IsHarmful: false),
        new(FindItem.Ruj, Lipstick, IsHarmful: false, ShownScale: 1.6f),
        new(FindItem.Muz, Banana, IsHarmful: false),
        new(FindItem.Pizza, PizzaSlice, IsHarmful: false),
        new(FindItem.Domates, Tomato, IsHarmful: false, ShownScale: 1.3f),
        new(FindItem.Kupa, Mug, IsHarmful: false),
        new(FindItem.Tren, ToyTrain, IsHarmful: false),
        new(FindItem.Yuzuk, Ring, IsHarmful: false, ShownScale: 2.2f),
        new(FindItem.Kilic, Sword, IsHarmful: true, ShownScale: 0.6f),
        new(FindItem.Balta, Axe, IsHarmful: true, ShownScale: 0.8f),
        new(FindItem.Bomba, Bomb, IsHarmful: true),
        new(FindItem.Bicak, Knife, IsHarmful: true, ShownScale: 1.3f),
        new(FindItem.Tabanca, Pistol, IsHarmful: true),
        new(FindItem.Keles, Rifle, IsHarmful: true, ShownScale: 0.55f),
        new(FindItem.ElBombasi, Grenade, IsHarmful: true, ShownScale: 1.3f),
        new(FindItem.Testere, Saw, IsHarmful: true, ShownScale: 0.7f),
    ];
}
