namespace SirenStreet;

/// <summary>Lines fences up along z, and numbers them.</summary>
public sealed class SortObjects : Component
{
    public List<SceneObject> fences = [];
    public float offset;
    public Vector3 startPos;

    public void SortObjectsMethod()
    {
        foreach ((int index, SceneObject fence) in fences.Index())
            fence.At(startPos + Vector3.UnitZ * offset * index).Named($"GameFences{index}");
    }
}
