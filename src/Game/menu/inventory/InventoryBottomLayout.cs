namespace SirenStreet;

/// <summary>The price badge of a skin for one way of having it: a coin, a diamond, a film or a level.</summary>
public sealed class InventoryBottomLayout
{
    public required InventoryEnums.InventoryType inventoryType;
    public required SceneObject obj;
    public required Label amountTxt;
    public required Sprite backSprite;
    public string prefix = "";
    public string suffix = "";

    public string Write(int amount) => $"{prefix}{amount}{suffix}";
}
