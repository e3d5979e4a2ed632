/*
 * Defines the townspeople as shared immutable looks and gathers them into Civilians. Each gives
 * skin, hair, hair colour and outfit to the constructor, then sets only what differs from the
 * defaults in Look: brown eyes, a button nose, no hat, a navy HatColor and the Plain manner. The
 * looks come first and the list last, because static fields are set in the order they are written.
 * To vary a person, copy the record using a with expression, which leaves the shared one as it
 * was.
 */
using static SirenStreet.Art.Palette;
using static SirenStreet.Art.Tones;

namespace SirenStreet.Art;

/// <summary>The people of the town. Any of them may turn out guilty or innocent.</summary>
public static partial class Cast
{
    /// <summary>
    /// Sets no manner and so is Plain, the one that Expressions.With passes through unchanged: each
    /// mood shows just as Expressions.Of gives it.
    /// </summary>
    public static readonly Look Student = new(Golden, HairStyle.Mop, Coffee,
        new(Orange, Denim, Wear.Hood | Wear.Backpack) { Sleeves = Sleeves.Long, Accent = Teal, Shoes = Red })
    { Physique = Physique.Slim };

    /// <summary>
    /// A Stern manner deepens a scowl and lowers the brows. When Angry, Scowl goes from 1 to 1.15
    /// and BrowRaise from -0.8 to -1.1.
    /// </summary>
    public static readonly Look Banker = new(Peach, HairStyle.Horseshoe, Grey,
        new(Slate, Slate, Wear.Suit) { Sleeves = Sleeves.Long, Footwear = Footwear.Shoes })
    {
        Physique = Physique.Heavy, Whiskers = Whiskers.Moustache, Nose = Nose.Bulb, Eyes = BlueEyes,
        Manner = Manner.Stern,
    };

    /// <summary>
    /// A Cheery manner adds 0.25 to the smile whatever the mood. Neutral rises from 0.52 to 0.77,
    /// while Sad only eases from -0.9 to -0.65 and remains a frown.
    /// </summary>
    public static readonly Look Grandma = new(Fair, HairStyle.Bun, Snow,
        new(Purple, Plum, Wear.Jacket | Wear.Necklace)
        { Sleeves = Sleeves.Long, Legwear = Legwear.Skirt, Footwear = Footwear.Shoes, Accent = Pink })
    {
        IsWoman = true, Wrinkles = true, Eyewear = Eyewear.Round, Physique = Physique.Heavy, Eyes = BlueEyes,
        Manner = Manner.Cheery,
    };

    /// <summary>
    /// A Sleepy manner lowers the lids but gives way to a stare, so a Shocked face still opens its
    /// eyes fully.
    /// </summary>
    public static readonly Look Grandpa = new(Deep, HairStyle.Horseshoe, Snow,
        new(Olive, Khaki, Wear.Jacket | Wear.BowTie)
        { Sleeves = Sleeves.Long, Footwear = Footwear.Shoes, Shoes = Leather })
    { Wrinkles = true, Whiskers = Whiskers.Beard, Nose = Nose.Broad, Manner = Manner.Sleepy };

    /// <summary>
    /// HatColor is set because the default navy would apply to a sun hat as to any other.
    /// </summary>
    public static readonly Look Tourist = new(Fair, HairStyle.SidePart, Ginger,
        new(Red, Khaki, Wear.Collar | Wear.Camera)
        { Print = Print.Flowers, Legwear = Legwear.Shorts, Shoes = Wood, Accent = Teal })
    {
        Physique = Physique.Heavy, Hat = Hat.SunHat, HatColor = Sand, Freckles = true, Eyes = GreenEyes,
        Manner = Manner.Cheery,
    };

    public static readonly Look Jogger = new(Brown, HairStyle.Ponytail, Raven,
        new(Pink, Plum)
        { Sleeves = Sleeves.None, Legwear = Legwear.Shorts, Print = Print.Bolt, Shoes = Teal, Accent = Lime })
    { IsWoman = true, Physique = Physique.Slim };

    /// <summary>
    /// Hat.Chef in the initializer is the member of the Hat enum. It has nothing to do with this
    /// field of the same name, so renaming one does not call for renaming the other.
    /// </summary>
    public static readonly Look Chef = new(Tan, HairStyle.Buzz, Raven,
        new(Cream, Slate, Wear.Buttons | Wear.Scarf) { Sleeves = Sleeves.Long, Footwear = Footwear.Shoes })
    {
        Physique = Physique.Heavy, Hat = Hat.Chef, HatColor = Cream, Whiskers = Whiskers.Handlebar, Nose = Nose.Bulb,
        Manner = Manner.Cheery,
    };

    public static readonly Look Builder = new(Brown, HairStyle.Buzz, Raven,
        new(Sky, Denim, Wear.SafetyVest | Wear.Belt) { Accent = Orange, Footwear = Footwear.Boots, Shoes = Wood })
    {
        Physique = Physique.Muscular, Hat = Hat.HardHat, HatColor = Gold, Whiskers = Whiskers.Stubble,
        Nose = Nose.Broad,
    };

    public static readonly Look Doctor = new(Deep, HairStyle.Bun, Raven,
        new(Cream, Teal, Wear.Jacket | Wear.CoatTails)
        { Trim = Teal, Sleeves = Sleeves.Long, Shoes = Sky, Accent = Gold })
    { IsWoman = true, Earrings = true, Nose = Nose.Broad };

    public static readonly Look Punk = new(Fair, HairStyle.Mohawk, Pink,
        new(Charcoal, Wine, Wear.Jacket | Wear.Belt) { Trim = Lime, Sleeves = Sleeves.Long, Footwear = Footwear.Boots })
    { Physique = Physique.Slim, Earrings = true, Nose = Nose.Long, Eyes = GreenEyes, Manner = Manner.Stern };

    public static readonly Look Farmer = new(Peach, HairStyle.Mop, Blond,
        new(Red, Denim, Wear.Dungarees | Wear.Collar) { Footwear = Footwear.Boots, Shoes = Olive, Accent = Leather })
    { Hat = Hat.Cowboy, HatColor = Sand, Freckles = true, Eyes = BlueEyes, Manner = Manner.Cheery };

    /// <summary>
    /// Stern weakens a worried brow as well as deepening an angry one: for Sad, Scowl goes from -1
    /// to -1 * 0.8 + 0.35 = -0.45.
    /// </summary>
    public static readonly Look Lawyer = new(Golden, HairStyle.Bob, Raven,
        new(Wine, Wine, Wear.Jacket | Wear.Necklace)
        { Sleeves = Sleeves.Long, Legwear = Legwear.Skirt, Footwear = Footwear.Shoes })
    { IsWoman = true, Physique = Physique.Slim, Manner = Manner.Stern };

    public static readonly Look Singer = new(Deep, HairStyle.Afro, Coffee,
        new(Gold, Plum, Wear.Belt | Wear.Necklace)
        { Sleeves = Sleeves.None, Print = Print.Star, Trim = Red, Footwear = Footwear.Boots, Shoes = Cream })
    { IsWoman = true, Earrings = true, Manner = Manner.Cheery };

    public static readonly Look Skater = new(Tan, HairStyle.Mop, Raven,
        new(Green, Slate) { Print = Print.Bolt, Trim = Gold, Legwear = Legwear.Shorts, Shoes = Plum })
    { Physique = Physique.Slim, Hat = Hat.BaseballCap, HatColor = Red, Manner = Manner.Sleepy };

    /// <summary>
    /// A Timid manner turns the brows towards worry and narrows the mouth. When Angry, Scowl falls
    /// from 1 to 0.45, and the Neutral Wide goes from -0.08 to about -0.2.
    /// </summary>
    public static readonly Look Professor = new(Brown, HairStyle.Curls, Grey,
        new(Wood, Coffee, Wear.Jacket | Wear.BowTie)
        { Sleeves = Sleeves.Long, Accent = Teal, Footwear = Footwear.Shoes })
    {
        Eyewear = Eyewear.Round, Whiskers = Whiskers.Goatee, Wrinkles = true, Physique = Physique.Slim,
        Manner = Manner.Timid,
    };

    /// <summary>
    /// Timid takes a worried brow further still: for Sad, Scowl goes from -1 to -1.15.
    /// </summary>
    public static readonly Look Painter = new(Fair, HairStyle.Bob, Ginger,
        new(Cream, Charcoal, Wear.Scarf)
        { Print = Print.Stripes, Trim = PoliceBlue, Sleeves = Sleeves.Long, Footwear = Footwear.Shoes, Shoes = Red })
    { IsWoman = true, Hat = Hat.Beret, HatColor = Wine, Freckles = true, Eyes = GreenEyes, Manner = Manner.Timid };

    public static readonly Look Wrestler = new(Tan, HairStyle.Bald, Raven,
        new(Red, Charcoal, Wear.Belt)
        { Sleeves = Sleeves.None, Print = Print.Star, Trim = Gold, Footwear = Footwear.Boots })
    { Physique = Physique.Muscular, Whiskers = Whiskers.Handlebar, Nose = Nose.Broad, Manner = Manner.Stern };

    public static readonly Look Florist = new(Golden, HairStyle.Braids, Chestnut,
        new(Gold, Denim, Wear.Apron) { Trim = Green, Shoes = Pink, Accent = Pink })
    { IsWoman = true, Hat = Hat.SunHat, HatColor = Cream, Manner = Manner.Cheery };

    public static readonly Look Programmer = new(Brown, HairStyle.SidePart, Raven,
        new(Plum, Khaki, Wear.Hood) { Sleeves = Sleeves.Long, Shoes = Slate })
    { Eyewear = Eyewear.Square, Nose = Nose.Long, Manner = Manner.Sleepy };

    /// <summary>
    /// Bald goes with the headscarf, so the look asks for no hair beneath it. The constructor still
    /// needs a hair colour.
    /// </summary>
    public static readonly Look Teacher = new(Tan, HairStyle.Bald, Coffee,
        new(Teal, Navy, Wear.Buttons) { Sleeves = Sleeves.Long, Footwear = Footwear.Shoes })
    { IsWoman = true, Hat = Hat.Headscarf, HatColor = Pink };

    public static readonly Look Sailor = new(Peach, HairStyle.Buzz, Snow,
        new(Navy, Slate) { Print = Print.Band, Sleeves = Sleeves.Long, Footwear = Footwear.Boots, Shoes = Gold })
    {
        Hat = Hat.Beanie, HatColor = Red, Whiskers = Whiskers.Beard, Wrinkles = true, Nose = Nose.Bulb, Eyes = BlueEyes,
        Manner = Manner.Sleepy,
    };

    /// <summary>
    /// Eyes are left at the default brown, behind the shades.
    /// </summary>
    public static readonly Look FilmStar = new(Peach, HairStyle.Long, Blond,
        new(Red, Red, Wear.Necklace | Wear.Belt)
        { Sleeves = Sleeves.None, Legwear = Legwear.Skirt, Footwear = Footwear.Shoes, Shoes = Red })
    { IsWoman = true, Eyewear = Eyewear.Shades, Physique = Physique.Slim };

    public static readonly Look Rocker = new(Golden, HairStyle.Quiff, Raven,
        new(Leather, Denim, Wear.Jacket | Wear.Belt) { Sleeves = Sleeves.Long, Footwear = Footwear.Boots })
    { Whiskers = Whiskers.Stubble, Manner = Manner.Sleepy };

    public static readonly Look Waitress = new(Tan, HairStyle.Pigtails, Coffee,
        new(Sky, Sky, Wear.Apron | Wear.Collar) { Legwear = Legwear.Skirt, Shoes = Red })
    { IsWoman = true, Manner = Manner.Cheery };

    public static readonly Look Courier = new(Deep, HairStyle.Buzz, Raven,
        new(Gold, Wine, Wear.Shirt | Wear.Backpack) { Legwear = Legwear.Shorts, Accent = Wine })
    { Hat = Hat.BaseballCap, HatColor = Wine, Physique = Physique.Slim, Nose = Nose.Broad, Manner = Manner.Cheery };

    public static readonly Look Gentleman = new(Fair, HairStyle.SidePart, Grey,
        new(Charcoal, Slate, Wear.Jacket | Wear.BowTie | Wear.CoatTails)
        { Sleeves = Sleeves.Long, Accent = Plum, Footwear = Footwear.Shoes, Gloves = Cream })
    {
        Hat = Hat.Bowler, HatColor = Charcoal, Whiskers = Whiskers.Handlebar, Physique = Physique.Slim,
        Nose = Nose.Long, Wrinkles = true, Manner = Manner.Sleepy,
    };

    /// <summary>
    /// The darker teal is worked out here from the palette's colour, so a change to Teal carries
    /// over to these dungarees.
    /// </summary>
    public static readonly Look Mechanic = new(Peach, HairStyle.Ponytail, Chestnut,
        new(Cream, Teal.Darker(0.25f), Wear.Dungarees) { Footwear = Footwear.Boots, Shoes = Leather })
    {
        IsWoman = true, Physique = Physique.Muscular, Hat = Hat.BaseballCap, HatColor = Orange, Freckles = true,
        Manner = Manner.Stern,
    };

    public static readonly Look Auntie = new(Brown, HairStyle.Curls, Wine,
        new(Orange, Orange, Wear.Necklace)
        { Print = Print.Flowers, Legwear = Legwear.Skirt, Footwear = Footwear.Shoes, Shoes = Wine })
    { IsWoman = true, Physique = Physique.Heavy, Earrings = true, Nose = Nose.Broad, Manner = Manner.Cheery };

    public static readonly Look Surfer = new(Tan, HairStyle.Spiky, Blond,
        new(Diamond, Orange) { Sleeves = Sleeves.None, Print = Print.Band, Legwear = Legwear.Shorts, Shoes = Gold })
    { Physique = Physique.Muscular, Eyes = BlueEyes, Manner = Manner.Sleepy };

    /// <summary>
    /// Timid leaves the mouth of the Blowing mood as it is, since -0.7 * 0.8 - 0.14 is -0.7 again,
    /// so the lips are not pinched any narrower.
    /// </summary>
    public static readonly Look Gamer = new(Fair, HairStyle.Pigtails, Diamond,
        new(Slate, Pink, Wear.Hood)
        { Sleeves = Sleeves.Long, Legwear = Legwear.Skirt, Footwear = Footwear.Boots, Accent = Pink })
    { IsWoman = true, Physique = Physique.Slim, Eyewear = Eyewear.Square, Manner = Manner.Timid };

    /// <summary>
    /// Cheery lifts the brows by 0.25 even in a bad mood: Angry goes from -0.8 to -0.55, which is
    /// lowered still. The shirt is a lighter tint worked out from Pink, and follows it if the
    /// palette changes.
    /// </summary>
    public static readonly Look Salesman = new(Deep, HairStyle.Afro, Raven,
        new(Pink.Lighter(0.4f), Navy, Wear.Tie | Wear.Belt)
        { Accent = Plum, Footwear = Footwear.Shoes, Shoes = Leather })
    { Whiskers = Whiskers.Moustache, Physique = Physique.Heavy, Nose = Nose.Broad, Manner = Manner.Cheery };

    public static readonly Look Reporter = new(Brown, HairStyle.Long, Coffee,
        new(Green, Cream, Wear.Jacket | Wear.Camera)
        { Sleeves = Sleeves.Long, Footwear = Footwear.Shoes, Shoes = Wood })
    { IsWoman = true, Eyes = GreenEyes };

    public static readonly Look Lumberjack = new(Fair, HairStyle.Quiff, Ginger,
        new(Wine, Denim, Wear.Shirt | Wear.Belt)
        { Print = Print.Stripes, Trim = Red, Sleeves = Sleeves.Long, Footwear = Footwear.Boots, Shoes = Leather })
    { Physique = Physique.Muscular, Whiskers = Whiskers.Beard, Manner = Manner.Timid };

    public static readonly Look Librarian = new(Golden, HairStyle.Bob, Grey,
        new(Teal, Slate, Wear.Collar)
        { Print = Print.Band, Sleeves = Sleeves.Long, Legwear = Legwear.Skirt, Footwear = Footwear.Shoes })
    { IsWoman = true, Wrinkles = true, Eyewear = Eyewear.Square, Manner = Manner.Stern };

    /// <summary>
    /// A new townsperson has to be added here as well as declared, or code that goes through this
    /// list will not meet them. The list must stay below the looks it names: one declared after it
    /// would still be null when the list is built. Reordering the entries changes the index of each
    /// person, so check for callers that keep an index.
    /// </summary>
    public static readonly IReadOnlyList<Look> Civilians =
    [
        Student, Banker, Grandma, Grandpa, Tourist, Jogger, Chef, Builder, Doctor, Punk, Farmer, Lawyer, Singer,
        Skater, Professor, Painter, Wrestler, Florist, Programmer, Teacher, Sailor, FilmStar, Rocker, Waitress,
        Courier, Gentleman, Mechanic, Auntie, Surfer, Gamer, Salesman, Reporter, Lumberjack, Librarian,
    ];
}
