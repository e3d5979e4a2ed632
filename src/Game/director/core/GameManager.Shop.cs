namespace SirenStreet;

// The marks that tell the player that there is a skin to be had.
public sealed partial class GameManager
{
    public SceneObject? availableSkinMark;
    public SceneObject[] availableSkinTabMark = [];

    private InventoryItem[] availableInventoryItems = [];

    public void CheckUnlocksAndAvailables()
    {
        CheckSkinsAvailable();
        CheckInventoryItemsAvailable();
    }

    /// <summary>Refreshes the marks, and tells whether the player could buy any skin now.</summary>
    public bool CheckSkinsAvailable()
    {
        foreach ((int tab, SceneObject mark) in availableSkinTabMark.Index())
            mark.SetActive(AffordableSkins.AnyIn(tab));

        bool any = AffordableSkins.Any;
        availableSkinMark?.SetActive(any);
        return any;
    }

    public void CheckInventoryItemsAvailable()
    {
        foreach (InventoryItem item in availableInventoryItems)
            item.CheckIsUnlocked();
    }
}
