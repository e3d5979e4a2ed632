namespace SirenStreet;

/// <summary>The once-a-day special level, which has a level order of its own.</summary>
public sealed class DailyActionController : Singleton<DailyActionController>
{
    private static readonly int[] BuiltInOrder = [3, 0, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    public SuccessPanelManager? successPanelManager;
    public bool isActionDayActive;

    private int[] levelOrder = BuiltInOrder;

    public int GetLevelIndex() => levelOrder[DataModel.CurrentActionDayLevel % levelOrder.Length];

    /// <summary>Takes the order from a comma list. A number that names no level leaves the built-in entry.</summary>
    public void Init(string response) => levelOrder =
    [
        .. response.Split(',')
            .Select(entry => int.TryParse(entry, out int index) ? index : 0)
            .Select((index, place) =>
                index is >= 0 and < LevelCatalogue.MainLevels ? index : BuiltInOrder[place % BuiltInOrder.Length]),
    ];

    /// <summary>The director calls this as the game starts.</summary>
    public new void OnStart() => ResetValues();

    /// <summary>Ends the special level.</summary>
    public void ResetValues()
    {
        isActionDayActive = false;
        successPanelManager?.DailyActionMultiplier = 1;
    }
}
