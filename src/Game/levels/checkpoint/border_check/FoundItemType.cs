namespace SirenStreet;

public enum FoundItemType
{
    /// <summary>A suspicious substance.</summary>
    Madde,
    BottleWater,
    Money,
    Toy,
    Diamond,

    /// <summary>Ammunition.</summary>
    Mermi,

    /// <summary>A stowaway.</summary>
    Multeci,
    Sugar,
    Stone,
}
