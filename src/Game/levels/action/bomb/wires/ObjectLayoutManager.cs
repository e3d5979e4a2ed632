namespace SirenStreet.BombDefuseLevel;

/// <summary>Centres a row of children along x.</summary>
public sealed class ObjectLayoutManager : Component
{
    public float spacing = 1f;

    /// <summary>Shows the first so many children, and centres them.</summary>
    public void ArrangeObjects(int count)
    {
        foreach ((int i, SceneObject child) in Object.Children.Index())
            child.At(child.LocalPosition with { X = (i - (count - 1) / 2f) * spacing }).SetActive(i < count);
    }
}
