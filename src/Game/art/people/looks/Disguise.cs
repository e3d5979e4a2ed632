namespace SirenStreet.Art;

/// <summary>What covers the face. The last two are whole helmets, with lights for eyes.</summary>
public enum Disguise
{
    None,
    EyeMask,
    Balaclava,
    Bandana,
    RiderHelmet,
    RobotHelmet,
}
