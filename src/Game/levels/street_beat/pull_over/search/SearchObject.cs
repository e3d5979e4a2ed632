namespace SirenStreet.HandSearch;

/// <summary>Something hidden on a driver, inside a volume tagged for the searching hands.</summary>
public sealed class SearchObject : Component
{
    public required Outline[] itemOutline;
    public string ItemName = "";
    public bool isDangerous;

    /// <summary>The text id of its name.</summary>
    public int ItemID;

    public string GetItemName => Localizator.Localize(ItemID);
    public bool GetIsDangerous => isDangerous;

    public void ActivateOutline() => SetOutlines(true);

    public void DeActivateOutline() => SetOutlines(false);

    public void ShowItem() => SetOutlines(false);

    private void SetOutlines(bool on)
    {
        foreach (Outline outline in itemOutline)
            outline.Enabled = on;
    }
}
