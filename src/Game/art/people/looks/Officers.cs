/*
 * Defines the looks the player can choose from and gathers them into All, whose order carries
 * meaning: the men fill indices 0 to 6 and the women 7 to 11. Each look is a shared immutable
 * record that sets only what differs from the defaults in Look. The fields stand above the list
 * because static fields are set in the order they are written.
 */
using static SirenStreet.Art.Palette;
using static SirenStreet.Art.Tones;

namespace SirenStreet.Art;

/// <summary>The player's skins. From index 7 on they are women.</summary>
public static class Officers
{
    /// <summary>
    /// Leaves HatColor out, so the cap takes the default navy from Look and matches the trousers
    /// and tie accent. A change to that default would recolour this cap too.
    /// </summary>
    public static readonly Look Rookie = new(Peach, HairStyle.SidePart, Chestnut,
        new(PoliceBlue, Navy, Wear.Uniform | Wear.Tie) { Accent = Navy, Footwear = Footwear.Shoes })
    { Hat = Hat.PeakedCap, Eyes = BlueEyes };

    public static readonly Look TrafficCop = new(Deep, HairStyle.Buzz, Raven,
        new(Sky, Navy, Wear.Collar | Wear.SafetyVest | Wear.DutyBelt | Wear.Badge | Wear.Radio)
        {
            Accent = Lime, Sleeves = Sleeves.Long, Gloves = Cream, Footwear = Footwear.Shoes,
        })
    { Hat = Hat.PeakedCap, HatColor = Cream, Nose = Nose.Broad, Manner = Manner.Cheery };

    public static readonly Look Sheriff = new(Golden, HairStyle.SidePart, Snow,
        new(Khaki, Leather, Wear.Pockets | Wear.Badge | Wear.DutyBelt | Wear.Scarf)
        {
            Sleeves = Sleeves.Long, Footwear = Footwear.Boots, Shoes = Coffee,
        })
    {
        Hat = Hat.Cowboy, HatColor = Chestnut, Whiskers = Whiskers.Handlebar, Physique = Physique.Heavy,
        Nose = Nose.Bulb, Manner = Manner.Sleepy,
    };

    public static readonly Look Highway = new(Tan, HairStyle.Buzz, Coffee,
        new(Charcoal, Khaki, Wear.Jacket | Wear.Badge | Wear.DutyBelt)
        {
            Trim = Sky, Sleeves = Sleeves.Long, Gloves = Leather, Footwear = Footwear.Boots,
        })
    { Hat = Hat.Helmet, HatColor = Cream, Eyewear = Eyewear.Shades, Whiskers = Whiskers.Moustache };

    /// <summary>
    /// The coat's shade is worked out from Sand, so it follows any change to the palette.
    /// </summary>
    public static readonly Look Detective = new(Brown, HairStyle.SidePart, Raven,
        new(Sand.Darker(0.08f), Slate, Wear.Suit | Wear.CoatTails | Wear.Belt)
        {
            Sleeves = Sleeves.Long, Footwear = Footwear.Shoes, Shoes = Leather,
        })
    { Hat = Hat.Fedora, HatColor = Slate, Whiskers = Whiskers.Stubble, Nose = Nose.Long, Manner = Manner.Sleepy };

    public static readonly Look BeachPatrol = new(Golden, HairStyle.Quiff, Blond,
        new(Teal, Cream, Wear.Shirt | Wear.Badge | Wear.DutyBelt)
        {
            Print = Print.Flowers, Legwear = Legwear.Shorts, Shoes = Orange,
        })
    { Physique = Physique.Muscular, Eyewear = Eyewear.Shades };

    /// <summary>
    /// The last of the men, at index 6. Another man has to go in before Sergeant in All, which
    /// would move the women up and break the rule that they start at 7.
    /// </summary>
    public static readonly Look Tactical = new(Fair, HairStyle.Buzz, Ginger,
        new(Slate, Slate, Wear.Armour | Wear.ShoulderPads | Wear.DutyBelt | Wear.Badge | Wear.Radio)
        {
            Accent = Ink, Trim = Gold, Sleeves = Sleeves.Long, Gloves = Charcoal, Footwear = Footwear.Boots,
        })
    {
        Hat = Hat.Helmet, HatColor = Ink, Physique = Physique.Muscular, Whiskers = Whiskers.Beard, Eyes = GreenEyes,
        Manner = Manner.Stern,
    };

    /// <summary>
    /// The first look with IsWoman set, at index 7. The order of All has to agree with this flag,
    /// as nothing here checks one against the other.
    /// </summary>
    public static readonly Look Sergeant = new(Brown, HairStyle.Pigtails, Raven,
        new(PoliceBlue, Navy, Wear.Uniform | Wear.Radio) { Accent = Gold, Footwear = Footwear.Shoes })
    { IsWoman = true, Hat = Hat.PeakedCap, Earrings = true };

    public static readonly Look Ranger = new(Fair, HairStyle.Braids, Ginger,
        new(Sand, Olive, Wear.Uniform | Wear.Tie)
        {
            Accent = Olive, Legwear = Legwear.Shorts, Footwear = Footwear.Boots, Shoes = Leather,
        })
    { IsWoman = true, Hat = Hat.Campaign, HatColor = Khaki, Freckles = true, Eyes = GreenEyes, Manner = Manner.Cheery };

    public static readonly Look Commissioner = new(Golden, HairStyle.Bob, Raven,
        new(Cream, Navy, Wear.Suit | Wear.Badge | Wear.Medals | Wear.Epaulettes | Wear.Belt)
        {
            Trim = Sky, Accent = Navy, Sleeves = Sleeves.Long, Gloves = Cream, Footwear = Footwear.Boots,
        })
    { IsWoman = true, Hat = Hat.Beret, HatColor = Red, Manner = Manner.Stern };

    /// <summary>
    /// RiderHelmet is a Disguise and not a Hat, which makes IsHelmeted true. HatColor therefore
    /// colours the helmet, and Eyes is set to Gold for its lights.
    /// </summary>
    public static readonly Look Duskrider = new(Ink, HairStyle.Bald, Raven,
        new(Ink, Ink, Wear.Armour | Wear.ShoulderPads | Wear.DutyBelt | Wear.Badge)
        {
            Accent = Plum, Trim = Gold, Sleeves = Sleeves.Long, Gloves = Gold, Footwear = Footwear.Boots, Shoes = Plum,
        })
    { IsWoman = true, Disguise = Disguise.RiderHelmet, HatColor = Plum, Eyes = Gold, Manner = Manner.Stern };

    /// <summary>
    /// RobotHelmet makes IsHelmeted true as well, with HatColor for the helmet and Eyes for its
    /// lights. Bald fits a head that is wholly covered, though the constructor still asks for a
    /// hair colour.
    /// </summary>
    public static readonly Look Robot = new(Slate, HairStyle.Bald, Raven,
        new(Snow, Snow, Wear.Armour | Wear.ShoulderPads | Wear.DutyBelt | Wear.Badge | Wear.Backpack)
        {
            Accent = PoliceBlue, Trim = Diamond, Gloves = Snow, Legwear = Legwear.Shorts, Footwear = Footwear.Boots,
            Shoes = PoliceBlue,
        })
    { IsWoman = true, Physique = Physique.Muscular, Disguise = Disguise.RobotHelmet, HatColor = Snow, Eyes = Diamond };

    /// <summary>
    /// New women are best added at the end, which keeps every existing index and the split at 7. An
    /// entry has to be declared above this list, or it would be null when the list is built.
    /// </summary>
    public static readonly IReadOnlyList<Look> All =
    [
        Rookie, TrafficCop, Sheriff, Highway, Detective, BeachPatrol, Tactical, Sergeant, Ranger, Commissioner,
        Duskrider, Robot,
    ];
}
