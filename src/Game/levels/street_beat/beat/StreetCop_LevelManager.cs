using SirenStreet.MoreUtils;
using SirenStreet.NuskInterfaces;
namespace SirenStreet.Beatwalk;

/// <summary>
/// One layout of the beat. Its parts start in their listed order: first those that are nobody (the camera director,
/// the officer and the panels), then the passers-by from the last on the walk back to the first.
/// </summary>
public sealed class StreetCop_LevelManager : Component, ILevelItem
{
    /// <summary>The road of a layout of parked cars, which takes its street by turns.</summary>
    public const int CarRoad = -1;

    public static StreetCop_LevelManager? Instance { get; private set; }

    public required ILevelItem[] levelItems;
    public List<NpcControllerBase> levelNpcs = [];
    public int getCharCount;
    public SceneObject? myLevel;
    public required int roadID;
    public TalkingCharData[] talkingCharDatas = [];
    public CarTicket.CarInfoData[] carInfoDatas = [];

    /// <summary>Where the tow truck comes in from and leaves to.</summary>
    public PositionRotationValues? exitPoint, enterPoint;

    /// <summary>Where a car that has paid its way out drives off to.</summary>
    public SceneObject? carExitPoint;

    // The camera director, the officer and the panels; and in a street of cars, the tow truck.
    private int PartsBeforePeople => roadID == CarRoad ? 4 : 3;

    public void OnLevelInit()
    {
        Instance = this;
        myLevel?.Show();
        getCharCount = levelItems.Length - PartsBeforePeople;
        levelNpcs.Clear();
        foreach (ILevelItem item in levelItems)
        {
            item.OnLevelInit();
            if (item is NpcControllerBase npc)
                levelNpcs.Add(npc);
        }

        levelNpcs.Reverse();
        NpcControllerBase last = (NpcControllerBase)levelItems[PartsBeforePeople];
        last.isLastNPC = true;
        CharController.Instance.AssignLastNpcPos(last.myLastPosition);

        // The layout's texts go to whoever stands at each entry: people's lines, or cars' card lines.
        foreach ((int n, TalkingCharData texts) in talkingCharDatas.Index())
            ((NpcController)levelItems[PartsBeforePeople + n]).SetItemIDs(texts);
        foreach ((int n, CarTicket.CarInfoData texts) in carInfoDatas.Index())
            ((CarTicket.CarDefinition)levelItems[PartsBeforePeople + n]).SetCarInfos(texts);
    }

    public void OnLevelReset()
    {
        Instance = null;
        myLevel?.Hide();
        foreach (ILevelItem item in levelItems)
            item.OnLevelReset();
    }

    /// <summary>The aim bar is full: the officer and the camera stop where they are.</summary>
    public void OnFillBarFilled()
    {
        CharController.Instance.SetActive(false);
        CamController.Instance.SetActive(false);
    }

    public Vector3 GetNpcPosition(int id) => id < levelNpcs.Count ? levelNpcs[id].Object.Position : new(0f, -5f, 0f);

    public int GetPathID() => roadID;
}
