using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>The pieces that a car sheds as it is shot up: doors, boot lid and wheels.</summary>
public sealed class CarDestruction : Component
{
    private const float Lift = 10f;
    private const float Twist = 5f;
    private const float Fling = 4f;

    public required LoosePart[] destructableParts;

    /// <summary>Where a loose piece goes, so that it stays behind when its car moves on.</summary>
    public required SceneObject parentOfNull;

    public int currentPart;

    private readonly Dictionary<LoosePart, (SceneObject Parent, Vector3 Position, Quaternion Rotation)> parts = [];

    public void ResetParts()
    {
        Record();
        currentPart = 0;
        foreach ((LoosePart part, (SceneObject parent, Vector3 position, Quaternion rotation)) in parts)
        {
            part.Rest();
            part.Object.Under(parent);
            (part.Object.LocalPosition, part.Object.LocalRotation) = (position, rotation);
        }
    }

    public void OpenPart()
    {
        if (currentPart >= destructableParts.Length)
            return;

        Record();
        LoosePart part = destructableParts[currentPart++];
        Vector3 outward = (part.Object.Position - Object.Position).Flat;
        outward = outward == Vector3.Zero ? Object.Right : Vector3.Normalize(outward);
        part.Object.SetParent(parentOfNull, keepWorldPose: true);
        part.Throw(Vector3.Up * Lift + outward * Fling, Object.Forward * Twist);
    }

    protected override void OnWake() => Record();

    // The pieces' places on the car are taken once, before any has flown.
    private void Record()
    {
        if (parts.Count > 0)
            return;

        foreach (LoosePart part in destructableParts)
            parts[part] = (part.Object.Parent!, part.Object.LocalPosition, part.Object.LocalRotation);
    }
}
