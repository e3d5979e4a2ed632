namespace SirenStreet;

public sealed partial class BorderCheckController
{
    public sealed record CheckTool(string name, ToolType toolType, SceneObject tool);

    /// <param name="stopPosZ">Where this car stops at the barrier.</param>
    public sealed record BorderCar(string name, AracTipi aracTipi, float stopPosZ, SceneObject obj);

    /// <param name="glowOrbPosition">The hiding place.</param>
    /// <param name="dogStopPoint">How far along the walk the searcher stops for it.</param>
    /// <param name="camAngle">With <paramref name="camPosition"/>, the view of the dismantling.</param>
    public sealed record FoundItem(
        FoundItemType itemType,
        ToolType toolType,
        Sprite sprite,
        bool isHarmful,
        Vector3 glowOrbPosition,
        float dogStopPoint,
        Vector3 camAngle,
        Vector3 camPosition,
        float fieldOfView);

    /// <param name="searchTools">The tools that find the goods.</param>
    /// <param name="gelenAraclar">The cars that come, in order.</param>
    public sealed record CheckStage(
        string name,
        AracTipi aracTipi,
        HidePoint hidePoint,
        BorderStage stage,
        FoundItem item,
        Wheels wheels,
        DogRotater.SearchTool[] searchTools,
        AracTipi[] gelenAraclar);
}
