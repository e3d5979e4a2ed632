namespace SirenStreet;

/// <summary>The skin shop, which has no page yet.</summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    public void SetSkinPrices() { }

    /// <summary>Shows an item of a tab: 0 officers, 1 dogs, 2 cars, 3 guns. A fake choice is not stored.</summary>
    public void OnSelectEvent(int tabIndex, int itemIndex, bool isFakeSelect = false) { }
}
