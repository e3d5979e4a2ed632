namespace SirenStreet;

/// <summary>
/// A place in a waiting car, with the game that opens it and the view of that game. All in the world.
/// </summary>
internal sealed record HidingPlace(
    BorderStage Mechanic, ToolType Tool, Vector3 Position, Vector3 CameraPosition, Vector3 CameraAngles);
