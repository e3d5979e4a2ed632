namespace SirenStreet;

/// <summary>One skin in the shop.</summary>
public sealed class InventoryItem : Component
{
    public required int tab;
    public required int item;
    public required SceneObject canBuyMark;

    public void CheckIsUnlocked() => canBuyMark.SetActive(AffordableSkins.Includes(tab, item));
}
