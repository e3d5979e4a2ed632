namespace SirenStreet.Art;

/// <summary>All that tells one figure from another. Equal looks share a mesh; vary one with <c>with</c>.</summary>
public sealed record Look(Color Skin, HairStyle Hair, Color HairColor, Outfit Outfit)
{
    public bool IsWoman { get; init; }
    public Physique Physique { get; init; }
    public Color Eyes { get; init; } = Tones.BrownEyes;
    public Nose Nose { get; init; }
    public Whiskers Whiskers { get; init; }
    public bool Wrinkles { get; init; }
    public bool Freckles { get; init; }
    public bool Earrings { get; init; }
    public Eyewear Eyewear { get; init; }
    public Disguise Disguise { get; init; }
    public Hat Hat { get; init; }

    /// <summary>Also the colour of a mask or a helmet.</summary>
    public Color HatColor { get; init; } = Palette.Navy;

    public Manner Manner { get; init; }

    /// <summary>Rounder, for about three times the triangles: for portraits and a face that fills the screen.</summary>
    public bool CloseUp { get; init; }

    public bool IsHelmeted => Disguise is Disguise.RiderHelmet or Disguise.RobotHelmet;
}
