using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>The roads that cars take towards the border.</summary>
public sealed class BorderPathController : Component
{
    public required BezierPath[] splines;

    public BezierPath GetSplineComputer(int pathID) => splines[pathID];
}
