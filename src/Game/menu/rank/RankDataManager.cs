/*
 * Pays out the gifts of one rank at a time, in the form RankManager.onCheckEvent raises them.
 * OnOpenEvent books gold, diamonds and skins in DataModel at once, while FlyIn only shows the sums
 * on the main page's bars. RankGiftVerilenler, indexed by rank, keeps a rank from paying twice.
 */
namespace SirenStreet;

/// <summary>Grants each rank's gifts once, flies them into the purse and asks for the rank-up.</summary>
public sealed class RankDataManager : Component
{
    public required MainPageManager mainPage;

    public void OnOpenEvent(RankManager.Gift[] gifts, int index)
    {
        // The check reports each reached rank every time it runs, so ranks already paid have to
        // drop out here.
        if (DataModel.RankGiftVerilenler[index])
            return;

        int gold = 0;
        int diamonds = 0;
        foreach (RankManager.Gift gift in gifts)
        {
            switch (gift.giftType)
            {
                case RankRoadEnums.GiftType.Gold:
                    gold += gift.amount;
                    DataModel.GoldCount.Value += gift.amount;
                    AmplitudeManager.SendResourceChangeEvent("coin", gift.amount, DataModel.GoldCount, "user_rank_ui");
                    break;
                case RankRoadEnums.GiftType.Diamond:
                    diamonds += gift.amount;
                    DataModel.DiamondCount.Value += gift.amount;
                    AmplitudeManager.SendResourceChangeEvent(
                        "diamond", gift.amount, DataModel.DiamondCount, "user_rank_ui");
                    break;
                // A skin's amount is an index, not a quantity, so it joins neither sum.
                // Subtracting SkinChar gives the tab: SkinDog, for example, gives 1.
                default:
                    // The inventory's tabs run officers, dogs, cars, as the skin gifts do.
                    DataModel.InventoryStates[gift.giftType - RankRoadEnums.GiftType.SkinChar, gift.amount] = true;
                    break;
            }
        }

        FlyIn(gold, diamonds);
        LevelManager.instance.CallRankupPopup();
        DataModel.RankGiftVerilenler[index] = true;
        GameManager.instance.CheckUnlocksAndAvailables();
    }

    private void FlyIn(int gold, int diamonds)
    {
        // Both amounts are written even when zero, so that no sum from an earlier rank is left on
        // a bar. A rank with skins alone then returns before the scene buttons are disabled.
        mainPage.goldBarUFO.RewardAmount = gold;
        mainPage.diamondBarUFO.RewardAmount = diamonds;
        mainPage.SingleBar = true;
        if (gold <= 0 && diamonds <= 0)
            return;

        mainPage.EnableSceneButtons(false);
        if (gold > 0 && diamonds > 0)
        {
            // With both kinds, only the gold flight starts here; the diamond amount is already
            // stored on its bar.
            mainPage.SingleBar = false;
            mainPage.goldBarUFO.Show();
        }
        else
        {
            (gold > 0 ? mainPage.goldBarUFO : mainPage.diamondBarUFO).Show();
        }
    }
}
