/*
 * Names the armour a profile can ask for; none leaves the bot bare.
 */
namespace SirenStreet.Rescue;

public enum ArmorType
{
    none = 0,
    helmet = 1,
    chestArmor = 2,
}
