namespace SirenStreet;

/// <summary>One of the shop's trades: a fixed amount of gold for some diamonds.</summary>
public sealed class ExchangeEntry : Component
{
    public required int goldPrice;
    public required int diamondsGiven;
    public required ShopPage shop;

    public void OnClick()
    {
        GameManager.instance.PlayButtonClick();
        if (DataModel.GoldCount < goldPrice)
        {
            InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.NotEnoughGold));
            return;
        }

        DataModel.GoldCount.Value -= goldPrice;
        DataModel.DiamondCount.Value += diamondsGiven;
        InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.ExchangeDone));
        GameManager.instance.CheckUnlocksAndAvailables();

        // The purses show the trade at once, here and on the home page.
        shop.Refresh();
        MainPageManager.instance.RefreshMoney();
    }
}
