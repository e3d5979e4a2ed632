using SirenStreet.NuskInterfaces;
namespace SirenStreet.Beatwalk;

/// <summary>
/// Sets out the obstacles of the chase road at each play: one at each placer, in a lane that repeats one shuffled
/// order of the three, taken from that lane's pool.
/// </summary>
public sealed class RandomizedRunRoadManager : Component, ILevelItem
{
    private const int Lanes = 3;

    public static RandomizedRunRoadManager? Instance { get; private set; }

    public required SceneObject[] leftItems;
    public required SceneObject[] midItems;
    public required SceneObject[] rightItems;

    /// <summary>Each holds three lane slots: left, middle and right.</summary>
    public required SceneObject[] myItemPlacerParents;

    public SceneObject[] getItemsRef = [];
    public int[] generatedRandomArr = [];
    public Vector3[] turnItemsLoca = [];

    private readonly List<DodgeItemController> placed = [];

    /// <summary>The obstacles out on the road.</summary>
    public IReadOnlyList<DodgeItemController> Placed => placed;

    public void OnLevelInit()
    {
        Instance = this;
        OnLevelReset();
        int n = myItemPlacerParents.Length;
        generatedRandomArr = GenerateRandomArray(2, n);
        foreach (SceneObject[] pool in (SceneObject[][])[leftItems, midItems, rightItems])
            Chance.Shuffle(pool);
        AssignDodgeItems(n);
    }

    public void OnLevelReset()
    {
        foreach ((int l, SceneObject item) in getItemsRef.Index())
        {
            item.Hide();
            item.SetParent(Object, keepWorldPose: false);
            item.Position = turnItemsLoca[l];
        }

        placed.Clear();
        getItemsRef = [];
    }

    /// <summary>
    /// The lane of each of <paramref name="k"/> placers: one shuffled order of the lanes, over and over.
    /// </summary>
    public static int[] GenerateRandomArray(int n, int k)
    {
        int[] order = [.. Enumerable.Range(0, n + 1)];
        ShuffleArray(order);
        return [.. Enumerable.Range(0, k).Select(l => order[l % Lanes])];
    }

    public void AssignDodgeItems(int count)
    {
        int[] taken = new int[Lanes];
        (getItemsRef, turnItemsLoca) = (new SceneObject[count], new Vector3[count]);
        for (int l = 0; l < count; l++)
        {
            int lane = generatedRandomArr[l];
            SceneObject item = PoolOf(lane)[taken[lane]++];
            turnItemsLoca[l] = item.Position;
            PlaceItemOnParent(item, myItemPlacerParents[l].Children[lane]);
            getItemsRef[l] = item;
            item.Show();
            placed.Add(item.Get<DodgeItemController>());
        }
    }

    public static void PlaceItemOnParent(SceneObject item, SceneObject parent)
    {
        item.SetParent(parent, keepWorldPose: false);
        item.LocalPosition = Vector3.Zero;
        item.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Fisher and Yates, on the game's own dice.</summary>
    public static void ShuffleArray(int[] array) => Chance.Shuffle(array);

    private SceneObject[] PoolOf(int lane) => lane switch
    {
        0 => leftItems,
        1 => midItems,
        _ => rightItems,
    };
}
