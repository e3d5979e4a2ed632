using System.Globalization;

namespace SirenStreet;

// Which level comes next, and what the career has to say between levels.
public sealed partial class LevelManager
{
    private const int OfficersTab = 0;
    private const int DuskriderSkin = 10;
    private const int RobotSkin = 11;

    private IReadOnlyList<int> levelOrder = BuiltInOrder;

    public bool IsAllIslandsOpened => IslandDataModel.IslandState.Value.All(isOpen => isOpen);

    public string level_name => levels[GetLevelOrderValue()].Name;

    public string action_level_name => levels[dailyActionController.GetLevelIndex()].Name;

    public IReadOnlyList<int> GetLevelOrder() => levelOrder;

    public void SetLevelOrder(int[] order) => levelOrder = order;

    /// <summary>The index of the main level that the career has come to.</summary>
    public int GetLevelOrderValue() => levelOrder[DataModel.CurrentLevel % levelOrder.Count] % levels.Count;

    public SceneObject? GetCurrentLevel() => currentLevel;

    /// <summary>Takes the order from a comma list. Entries that name no level are skipped.</summary>
    public void LoadLevelsFromFirebase(string levelString)
    {
        int[] order = [.. levelString.Split(',').Select(IndexOrNone).Where(index => index >= 0)];
        if (order.Length > 0)
            levelOrder = order;

        int IndexOrNone(string entry) =>
            int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index)
            && index < levels.Count ? index : -1;
    }

    /// <summary>Tells the analytics that the present main level, or the special level, starts or ends.</summary>
    public void ReportLevel(bool isStart, string result)
    {
        if (dailyActionController.isActionDayActive)
        {
            int index = dailyActionController.GetLevelIndex();
            AmplitudeManager.SendActionLevelEvent(isStart, index, action_level_name, result);
        }
        else
        {
            string rank = rankManager.CurrentRank.name;
            AmplitudeManager.SendLevelEvent(isStart, DataModel.CurrentLevel, level_name, rank, result, "normal");
        }
    }

    public void CallRankupPopup()
    {
        int rank = DataModel.RankIndex;
        if (rank + 1 < rankManager.rankData.Length && DataModel.XP >= DataModel.RankXPs[rank])
            MainPageOrganizator.instance.SendRankUpRequest();
    }

    /// <summary>Queues the offers that come round every seventh and every eighth level.</summary>
    public void CallPopups()
    {
        int passed = DataModel.CurrentLevel;
        if (passed > 10 && passed % 7 == 0)
        {
            OfferUnlessOwned(DuskriderSkin, PopupType.Duskrider);
            OfferUnlessOwned(RobotSkin, PopupType.Robot);
        }

        if (passed > 8 && passed % 8 is 3 or 4 or 5)
            MainPageOrganizator.instance.SendPopupRequest(PopupType.UnlockNewCharacter);
    }

    private static void OfferUnlessOwned(int skin, PopupType offer)
    {
        if (!DataModel.InventoryStates[OfficersTab, skin])
            MainPageOrganizator.instance.SendPopupRequest(offer);
    }
}
