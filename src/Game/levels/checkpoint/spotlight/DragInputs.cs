namespace SirenStreet;

/// <summary>
/// How a drag moves something over the ground: within bounds of local x, and of local z (the "y" here).
/// </summary>
/// <param name="interpolationDivider">Screen pixels to one unit.</param>
/// <param name="interpolationSpeed">How quickly it follows, per second.</param>
public sealed record DragInputs(
    float xMin, float xMax, float yMin, float yMax, float interpolationDivider, float interpolationSpeed);
