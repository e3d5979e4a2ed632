/*
 * Defines the looks whose costume gives away their part, as shared immutable records, and gathers
 * the robbers into a list. Captain and Prisoner stand outside both Robbers and Civilians, so code
 * has to name them to use them. Static fields of a partial class have a dependable order only
 * within one source file, which is why each list draws on looks declared above it in the same
 * place.
 */
using static SirenStreet.Art.Palette;
using static SirenStreet.Art.Tones;

namespace SirenStreet.Art;

// Those whose part can be read from their costume.
public static partial class Cast
{
    public static readonly Look Captain = new(Brown, HairStyle.Buzz, Snow,
        new(Navy, Navy, Wear.Suit | Wear.Badge | Wear.Medals | Wear.Epaulettes)
        { Sleeves = Sleeves.Long, Accent = Gold, Footwear = Footwear.Shoes })
    {
        Hat = Hat.PeakedCap, HatColor = Cream, Physique = Physique.Heavy, Whiskers = Whiskers.Moustache,
        Nose = Nose.Bulb, Wrinkles = true, Manner = Manner.Stern,
    };

    /// <summary>
    /// The single HatColor serves both the beanie and the eye mask, so the two always match.
    /// </summary>
    public static readonly Look Burglar = new(Peach, HairStyle.Buzz, Coffee,
        new(Charcoal, Slate) { Print = Print.Stripes, Sleeves = Sleeves.Long, Gloves = Charcoal })
    {
        Hat = Hat.Beanie, HatColor = Charcoal, Disguise = Disguise.EyeMask, Whiskers = Whiskers.Stubble,
        Nose = Nose.Long,
    };

    public static readonly Look Prisoner = new(Fair, HairStyle.Buzz, Chestnut,
        new(Orange, Orange, Wear.Shirt) { Print = Print.Band, Shoes = Cream })
    { Whiskers = Whiskers.Stubble, Nose = Nose.Bulb, Manner = Manner.Sleepy };

    /// <summary>
    /// There is no hat here: HatColor is what colours the balaclava, and without it the mask would
    /// be the default navy.
    /// </summary>
    public static readonly Look MaskedRobber = new(Golden, HairStyle.Bald, Raven,
        new(Olive, Charcoal, Wear.Jacket | Wear.Belt)
        { Trim = Charcoal, Sleeves = Sleeves.Long, Gloves = Charcoal, Footwear = Footwear.Boots })
    { Disguise = Disguise.Balaclava, HatColor = Red, Physique = Physique.Muscular, Manner = Manner.Stern };

    /// <summary>
    /// Cap and bandana are worn together and share HatColor. To give them different colours, Look
    /// would need another property.
    /// </summary>
    public static readonly Look Bandit = new(Fair, HairStyle.Mop, Blond,
        new(Plum, Denim, Wear.Hood) { Sleeves = Sleeves.Long })
    { Disguise = Disguise.Bandana, Hat = Hat.BaseballCap, HatColor = Charcoal, Eyes = BlueEyes, Manner = Manner.Stern };

    /// <summary>
    /// HatColor is for the eye mask alone, picked to match the gloves and shoes.
    /// </summary>
    public static readonly Look CatBurglar = new(Tan, HairStyle.Ponytail, Wine,
        new(Charcoal, Charcoal, Wear.Belt | Wear.Backpack)
        { Sleeves = Sleeves.Long, Accent = Plum, Gloves = Plum, Footwear = Footwear.Boots, Shoes = Plum })
    {
        IsWoman = true, Disguise = Disguise.EyeMask, HatColor = Plum, Physique = Physique.Slim, Eyes = GreenEyes,
        Manner = Manner.Sleepy,
    };

    public static readonly Look Bruiser = new(Brown, HairStyle.Bald, Raven,
        new(Wine, Slate, Wear.Belt) { Print = Print.Stripes, Trim = Charcoal, Footwear = Footwear.Boots })
    {
        Disguise = Disguise.Balaclava, HatColor = Slate, Physique = Physique.Heavy, Nose = Nose.Bulb,
        Manner = Manner.Stern,
    };

    /// <summary>
    /// Has to stay below the five looks. Static fields are set from top to bottom, so a look
    /// declared further down would enter the list as null.
    /// </summary>
    public static readonly IReadOnlyList<Look> Robbers = [Burglar, MaskedRobber, Bandit, CatBurglar, Bruiser];
}
