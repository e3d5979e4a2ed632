namespace SirenStreet;

/// <summary>Which skins the player does not own and could pay for now.</summary>
public static class AffordableSkins
{
    // By tab: officers, dogs, cars, guns. Skins in neither list are not for sale.
    private static readonly int[][] ForGold = [[1, 2, 3, 7], [1, 2, 3, 4], [1, 2, 3, 4], [1, 2, 4, 7, 10]];
    private static readonly int[][] ForDiamonds = [[5, 9], [5, 6], [5, 6], [5, 8, 11]];

    public static bool Any => Enumerable.Range(0, ForGold.Length).Any(AnyIn);

    public static bool AnyIn(int tab) => ForGold[tab].Concat(ForDiamonds[tab]).Any(item => Includes(tab, item));

    public static bool Includes(int tab, int item)
    {
        int price = DataModel.InventoryAmounts[tab, item];
        bool canPay = (ForGold[tab].Contains(item) && DataModel.GoldCount >= price)
            || (ForDiamonds[tab].Contains(item) && DataModel.DiamondCount >= price);
        return canPay && !DataModel.InventoryStates[tab, item];
    }
}
