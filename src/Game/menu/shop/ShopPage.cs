namespace SirenStreet;

/// <summary>The shop page: diamonds for gold, and the tickets that skip videos. Nothing here costs money.</summary>
public sealed class ShopPage : Component
{
    public required Counter gold;
    public required Counter diamonds;
    public required Counter tickets;
    public required Label ticketCount;

    /// <summary>The page's show event.</summary>
    public void OnShow() => Refresh();

    public void Refresh()
    {
        gold.CountTo(DataModel.GoldCount);
        diamonds.CountTo(DataModel.DiamondCount);
        tickets.Value = DataModel.OwnedSkipItCount;
        ticketCount.Text = $"{DataModel.OwnedSkipItCount.Value}";
    }
}
