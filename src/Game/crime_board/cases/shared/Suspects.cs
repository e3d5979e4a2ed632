using static SirenStreet.Art.Palette;
using static SirenStreet.Art.Tones;

namespace SirenStreet;

/// <summary>
/// The five people whom the two crimes put under suspicion, in the order of the fingerprint case's portraits.
/// Each is an everyday townsperson who could stand in any level.
/// </summary>
public static class Suspects
{
    /// <summary>Runs the pizzeria across the road. Dark curls under a red cap of cloth.</summary>
    public static readonly Look GinaFalco = new(Tan, HairStyle.Curls, Raven,
        new(Color.Hex(0xF4EFE6), Charcoal, Wear.Apron | Wear.Collar) { Sleeves = Sleeves.Long, Accent = Red })
    { IsWoman = true, Hat = Hat.Beret, HatColor = Red, Earrings = true, Manner = Manner.Cheery };

    /// <summary>The magician's assistant. A silver bob and a sequinned collar.</summary>
    public static readonly Look VeraLune = new(Fair, HairStyle.Bob, Color.Hex(0xD9DEE8),
        new(Purple, Charcoal, Wear.Collar | Wear.Necklace)
        { Sleeves = Sleeves.Long, Print = Print.Star, Accent = Gold, Trim = Gold, Footwear = Footwear.Shoes })
    { IsWoman = true, Eyes = GreenEyes, Manner = Manner.Stern };

    /// <summary>Waits at the chef's tables. Bald, with a moustache and a bow tie.</summary>
    public static readonly Look SalMoretti = new(Peach, HairStyle.Bald, Coffee,
        new(Color.White, Charcoal, Wear.Shirt | Wear.BowTie) { Sleeves = Sleeves.Long, Accent = Wine })
    { Whiskers = Whiskers.Moustache, Nose = Nose.Bulb, Physique = Physique.Heavy };

    /// <summary>Shifts the scenery at the theatre. A beard, a cap, and a radio on his shoulder.</summary>
    public static readonly Look OttoBrandt = new(Deep, HairStyle.Buzz, Raven,
        new(Charcoal, Denim, Wear.Radio | Wear.Pockets) { Sleeves = Sleeves.Long, Footwear = Footwear.Boots })
    { Whiskers = Whiskers.Beard, Hat = Hat.BaseballCap, HatColor = Navy, Physique = Physique.Muscular };

    /// <summary>Writes about food and plays for the paper. A grey bun, round glasses and pearls.</summary>
    public static readonly Look PrudencePlum = new(Brown, HairStyle.Bun, Grey,
        new(Plum, Plum, Wear.Jacket | Wear.Necklace)
        { Sleeves = Sleeves.Long, Legwear = Legwear.Skirt, Footwear = Footwear.Shoes, Accent = Cream })
    { IsWoman = true, Eyewear = Eyewear.Round, Wrinkles = true, Eyes = BlueEyes };

    public static readonly Look[] All = [GinaFalco, VeraLune, SalMoretti, OttoBrandt, PrudencePlum];

    /// <summary>Their names, in the same order.</summary>
    public static readonly int[] Names =
        [Texts.GinaFalco, Texts.VeraLune, Texts.SalMoretti, Texts.OttoBrandt, Texts.PrudencePlum];
}
