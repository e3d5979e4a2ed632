namespace SirenStreet;

/// <summary>The skin shop, which has no page yet.</summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    public void SetSkinPrices() { }
}
