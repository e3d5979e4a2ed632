namespace SirenStreet.Rescue;

/// <summary>A piece of armour, which soaks this many points of damage before it breaks.</summary>
public sealed record ArmorData(ArmorType armorType, int armorAmount);
