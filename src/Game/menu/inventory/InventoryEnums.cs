namespace SirenStreet;

public static class InventoryEnums
{
    /// <summary>How a skin is had: for gold, for diamonds, for a number of videos, or at a level.</summary>
    public enum InventoryType
    {
        Gold,
        Diamond,
        Video,
        Level,
    }
}
