namespace SirenStreet;

/// <summary>A hidden thing on the passenger's body, which the searching hands can feel.</summary>
public sealed class XrayKabinCollider : Component
{
    public const string RayTag = "XrayKabinRay";

    /// <summary>A faint ring where the scan saw it, shown while the hands search.</summary>
    public required SceneObject mark;

    public XrayKabinController.Item? Item { get; private set; }

    /// <summary>Where it sits, in the cabin's own space.</summary>
    public Vector3 ItemPos { get; private set; }

    public void Place(XrayKabinController.Item item, Vector3 position)
    {
        (Item, ItemPos) = (item, position);
        Object.LocalPosition = position;
    }
}
