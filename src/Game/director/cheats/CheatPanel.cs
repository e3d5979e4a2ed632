/*
 * Holds what the cheat panel can change and the commands it can give. Each CheatEntry pairs a
 * getter with a setter, and CheatScene turns the entries into rows. The setters write to DataModel
 * or a manager, and where something on screen shows the value, such as counters or insignia, they
 * update that too. The commands loop a level, end one as won or lost, or wipe the save.
 */
using SirenStreet.TarvoSDK;

namespace SirenStreet;

/// <summary>The developers' commands. Their words are not translated, since no player sees them.</summary>
public sealed class CheatPanel : Component
{
    /// <summary>
    /// The tab numbers that OnSelectEvent takes, in the same order as the tabs of AffordableSkins.
    /// </summary>
    private const int OfficersTab = 0;
    private const int DogsTab = 1;
    private const int CarsTab = 2;

    public required SceneObject panel;
    public required Toggle inGameDebugToogle;

    /// <summary>The menu's amounts, of any currency.</summary>
    public required Counter[] counters;

    public required Rank3DHelper[] helper;

    /// <summary>
    /// The order in force before the first loop, kept so that none can bring it back. Null until
    /// LoopLevel first runs.
    /// </summary>
    private int[]? hardLevelOrder;

    /// <summary>One less is the index of the main level.</summary>
    public enum Levels
    {
        none,
        street_beat,
        pull_over,
        border_check,
        airport_alcohol,
        car_ticket,
        xray_body,
        xray_baggage,
        read_plate,
        car_shoot,
        car_cops,
        airport_passport,
        catch_immigrant,
        fence_push,
    }

    public CheatEntry[] Purse =>
    [
        Currency("Gold", Icons.Coin, DataModel.GoldCount),
        Currency("Diamonds", Icons.Diamond, DataModel.DiamondCount),
        new("Tickets", Icons.SkipTicket, () => DataModel.OwnedSkipItCount, count =>
        {
            // Set through the property, which also updates the ticket labels and the video badges.
            GameManager.instance.SkipItTicketCount = count;
            ShowOnCounters(Icons.SkipTicket, count);
        }),
        new("Island amount", Icons.Badge, () => IslandManager.instance.staticIslandDiaAmount,
            amount => IslandManager.instance.staticIslandDiaAmount = amount),
    ];

    /// <summary>
    /// The limits are worked out when this is read: with 12 cases the crime index goes from 0 to
    /// 11.
    /// </summary>
    public CheatEntry[] Career =>
    [
        new("Level index", Icons.Flag, () => DataModel.CurrentLevel, level => DataModel.CurrentLevel.Value = level),
        new("Rank", Icons.Rank, () => DataModel.RankIndex, SetRank),
        new("Crime index", Icons.CrimeBoard, () => DataModel.CurrentCrimeLevel, SetCrime,
            DataModel.CrimeBoardPayedCase.Value.Length - 1),
        Skin("Character", Icons.Cap, DataModel.SelectedCharacter, OfficersTab, Officers.All.Count),
        Skin("Dog", Icons.Dog, DataModel.SelectedDog, DogsTab, DogBreed.All.Length),
        Skin("Car", Icons.PoliceCar, DataModel.SelectedCar, CarsTab, PoliceCars.All.Length),
    ];

    public static CheatEntry FirstSection => new("Section 1 levels", Icons.Video,
        () => (int)DataModel.Section1LevelCount.Value, count => DataModel.Section1LevelCount.Value = count);

    public static void ClearSavedData()
    {
        // Again at the very end, since quitting saves a few things.
        App.Host.Preferences.DeleteAll();
        App.Quit(lastly: App.Host.Preferences.DeleteAll);
    }

    public void LoopLevel(Levels selectedLevel)
    {
        hardLevelOrder ??= [.. LevelManager.instance.GetLevelOrder()];
        // The enum is one ahead of the level index, so border_check, 3, gives an order of level 2
        // alone.
        LevelManager.instance.SetLevelOrder(selectedLevel == Levels.none ? hardLevelOrder : [(int)selectedLevel - 1]);
    }

    public void GoToSuccess()
    {
        GameManager.instance.ShowSuccessPanel(successPercentage: 1f, showDelay: 1f);
        PutAway();
    }

    public void GoToFail()
    {
        GameManager.instance.ShowFailPanel(showDelay: 0f, isMainLevel: true, onDialogResult: null);
        PutAway();
    }

    /// <summary>
    /// The assignment is an argument, so the choice is already stored when OnSelectEvent runs.
    /// </summary>
    private static CheatEntry Skin(string name, Sprite icon, TarvoInt stored, int tab, int count) => new(
        name, icon, () => stored, index =>
            InventoryManager.instance.OnSelectEvent(tab, stored.Value = index), count - 1);

    private static void SetCrime(int index)
    {
        // Cases up to and including the index count as paid: index 2 of 5 gives three true, then
        // two false.
        DataModel.CrimeBoardPayedCase.Value = [.. DataModel.CrimeBoardPayedCase.Value.Select((_, i) => i <= index)];
        DataModel.CurrentCaseLevel.Value = index;
        DataModel.CurrentCaseUILevel.Value = index;
        DataModel.CurrentCrimeLevel.Value = index;
    }

    private CheatEntry Currency(string name, Sprite icon, TarvoInt stored) => new(name, icon, () => stored, amount =>
    {
        stored.Value = amount;
        ShowOnCounters(icon, amount);
    });

    private void ShowOnCounters(Sprite icon, int amount)
    {
        // The icon is what tells a counter's currency, so an entry must use the very sprite its
        // counters show.
        foreach (Counter counter in counters.Where(counter => counter.Icon.Sprite == icon))
            counter.Value = amount;
    }

    private void SetRank(int index)
    {
        // The entry has only the general limit, so a number too high is not refused but becomes
        // the top rank: with 10 ranks, 50 stores 9.
        DataModel.RankIndex.Value = Math.Min(index, GameManager.instance.rankManager.rankData.Length - 1);
        foreach (Rank3DHelper insignia in helper)
            insignia.ApplyValue();
    }

    private void PutAway()
    {
        panel.Hide();
        // This closes the log console too, since CheatScene ties the toggle to its window.
        inGameDebugToogle.IsOn = false;
    }
}
