namespace SirenStreet;

/// <summary>The world plane in which a tool is dragged. Dragging to the right goes up the first axis.</summary>
public enum HitCoordinate
{
    ZY,
    XY,
}
