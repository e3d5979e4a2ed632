/*
 * Lists the hair styles; Look requires one in its constructor, so Bald has to be chosen openly.
 */
namespace SirenStreet.Art;

public enum HairStyle
{
    Bald,
    Horseshoe,
    Buzz,
    SidePart,
    Quiff,
    Spiky,
    Mop,
    Curls,
    Afro,
    Mohawk,
    Bob,
    Long,
    Ponytail,
    Bun,
    Pigtails,
    Braids,
}
