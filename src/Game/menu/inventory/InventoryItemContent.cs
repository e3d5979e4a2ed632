namespace SirenStreet;

/// <summary>One skin of a tab: its widget, how it is had, its picture and its model in the showroom.</summary>
public sealed class InventoryItemContent
{
    public required InventoryItem item;
    public required InventoryEnums.InventoryType inventoryType;
    public required Sprite iconSprite;
    public required SceneObject obj3D;

    /// <summary>The skin's name, a text id.</summary>
    public required int name;
}
