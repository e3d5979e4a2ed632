using SirenStreet.MoreUtils;

namespace SirenStreet;

/// <summary>How a tool of the weapon case follows the finger.</summary>
/// <param name="dragObject">What moves. The controller is it, or lies beneath it.</param>
/// <param name="xMin">The bounds are offsets from where the tool first starts, in its parent's space.</param>
/// <param name="interpolationDivider">Pixels of drag for a metre.</param>
/// <param name="interpolationSpeed">How fast it closes on the finger, per second.</param>
public sealed record WeaponDragData(
    SceneObject dragObject, float xMin, float xMax, float yMin, float yMax, float interpolationDivider,
    float interpolationSpeed, DragMovement.MovementType moveType)
{
    /// <summary>The drag, with its bounds around wherever the object is now.</summary>
    public DragMovement Build()
    {
        Vector3 local = dragObject.LocalPosition;
        return new DragMovement(dragObject, local.X + xMin, local.X + xMax, local.Y + yMin, local.Y + yMax,
            interpolationDivider, interpolationSpeed, moveType);
    }
}
