namespace SirenStreet;

public sealed partial class XrayKabinController
{
    /// <summary>One thing that a passenger may carry, with its model and its picture.</summary>
    /// <param name="defaultScale">The scale at which the model is shown when it is found.</param>
    public sealed record Item(
        string name, int localID, FindItem itemType, bool isHarmful, SceneObject obj3D, Sprite sprite,
        float defaultScale);

    /// <summary>
    /// What one passenger carries, slot by slot: where each thing sits on his body, and where its picture goes on
    /// the tablet.
    /// </summary>
    public sealed record ItemGroup(
        string name, FindItem[] itemTypes, Vector3[] position3D, Vector2[] position2D, float[] rotation2D,
        float[] scale2D);

    /// <summary>One level: the passengers who step into the cabin, in order.</summary>
    public sealed record Stage(string name, ItemGroup[] passengers);
}
