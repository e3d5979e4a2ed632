/*
 * Lays road pieces as a ring: loadedIndex only counts up during a level, its remainder picks the
 * piece and its full value sets the distance. OnLevelInit picks a set by level number, shuffles it
 * and lays the first five pieces. After that, each passing of a road gate lays one more.
 */
using SirenStreet.NuskInterfaces;

namespace SirenStreet;

/// <summary>Lays the road pieces end to end, and moves the one left behind to the front as the car passes.</summary>
public sealed class RoadPlacementSystemManager : Component, ILevelItem
{
    private const int LaidAtStart = 5;

    public static RoadPlacementSystemManager? Instance { get; private set; }

    public required SceneObject[] roadHolders;
    public required float zForward;
    public int loadedIndex;
    public SceneObject[] roadTransforms = [];

    public void OnLevelInit()
    {
        Instance ??= this;
        loadedIndex = 0;
        SceneObject set = roadHolders[DataModel.CarPlateSearchLevelData % roadHolders.Length];
        foreach (SceneObject holder in roadHolders)
            holder.Active = holder == set;
        roadTransforms = [.. set.Children];
        Helper.ShuffleArray(roadTransforms);
        for (int i = 0; i < LaidAtStart; i++)
            OnPlacedRoads();
    }

    public void OnLevelReset() { }

    public void OnPlacedRoads()
    {
        // With six pieces, index 7 takes piece 1 again and puts it at 7 × zForward.
        roadTransforms[loadedIndex % roadTransforms.Length].LocalPosition = new Vector3(0f, 0f, zForward * loadedIndex);
        loadedIndex++;
    }
}
