using static SirenStreet.Art.Palette;
using static SirenStreet.Art.Tones;

namespace SirenStreet;

/// <summary>The two men found dead on the board's crimes, as they were found.</summary>
public static class VictimLooks
{
    /// <summary>The pizza chef, in whites and a tall hat.</summary>
    public static readonly Look Bruno = new(Golden, HairStyle.Horseshoe, Chestnut,
        new(Color.White, Color.White, Wear.Buttons | Wear.Scarf | Wear.Apron)
        { Sleeves = Sleeves.Long, Accent = Red, Footwear = Footwear.Shoes })
    {
        Physique = Physique.Heavy, Hat = Hat.Chef, HatColor = Color.White, Whiskers = Whiskers.Handlebar,
        Nose = Nose.Bulb,
    };

    /// <summary>The magician, in a tailcoat and cape.</summary>
    public static readonly Look Orlando = new(Brown, HairStyle.SidePart, Raven,
        new(Charcoal, Charcoal, Wear.Jacket | Wear.CoatTails | Wear.BowTie | Wear.ShoulderPads)
        { Sleeves = Sleeves.Long, Trim = Cream, Accent = Wine, Footwear = Footwear.Shoes })
    {
        Physique = Physique.Slim, Whiskers = Whiskers.Goatee, Nose = Nose.Long,
    };

    /// <summary>Flat on his back, one arm flung out.</summary>
    public static readonly Stance Sprawled = Stances.OnBack with
    {
        RightArm = Arms.Surrender.Moved(0.45f, -0.35f, 0.05f),
    };

    /// <summary>Face down, arms out in front as if taking one last bow.</summary>
    public static readonly Stance FaceDown = Stances.OnFront with
    {
        LeftArm = Arms.Surrender.Moved(0.05f, 0.1f, 0.05f),
    };
}
