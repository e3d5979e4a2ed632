/*
 * Copies the local position, rotation and scale of mainTransform onto the objects in
 * subTransforms, each part only if its flag is set. With setChildrens it then walks down the
 * source's hierarchy and pairs descendants by name, not by order.
 */
namespace SirenStreet;

/// <summary>Copies one object's local pose onto others, and its descendants' onto their namesakes.</summary>
public sealed class TransformSetter : Component
{
    public required SceneObject mainTransform;
    public SceneObject[] subTransforms = [];
    public bool setChildrens;
    public bool setPosition;
    public bool setRotation;
    public bool setScale;

    public void SetSelectedOptions()
    {
        Copy(mainTransform, subTransforms);
        if (setChildrens)
            SetChildren(mainTransform, subTransforms);
    }

    /// <summary>
    /// A target that already bears the name is its own match. One without a match drops out in
    /// OfType, so the result can be shorter than targets.
    /// </summary>
    private static SceneObject[] FindChildren(SceneObject[] targets, string name) =>
        [.. targets.Select(target => target.Name == name ? target : target.Find(name)).OfType<SceneObject>()];

    private void SetChildren(SceneObject source, SceneObject[] targets)
    {
        foreach (SceneObject child in source.Children)
        {
            SceneObject[] matches = FindChildren(targets, child.Name);
            // The matches are the targets one level down, so a grandchild is looked for from the
            // matched child.
            SetChildren(child, matches);
            Copy(child, matches);
        }
    }

    private void Copy(SceneObject source, SceneObject[] targets)
    {
        foreach (SceneObject target in targets)
        {
            if (setPosition)
                target.LocalPosition = source.LocalPosition;
            if (setRotation)
                target.LocalRotation = source.LocalRotation;
            if (setScale)
                target.LocalScale = source.LocalScale;
        }
    }
}
