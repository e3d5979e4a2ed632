namespace SirenStreet.Rescue;

/// <summary>One stop of a route as it is written down.</summary>
/// <param name="Facing">The yaw that the player faces there, in degrees.</param>
public sealed record RoutePoint(Vector3 Position, float Facing, bool HasCover = false, float Seconds = 3f)
{
    public PathPointData ToData(int index) => new()
    {
        pointID = index,
        hasCover = HasCover,
        movementDuration = Seconds,
        pointPosition = Position,
        lookRotation = new Vector3(0f, Facing, 0f),
    };
}
