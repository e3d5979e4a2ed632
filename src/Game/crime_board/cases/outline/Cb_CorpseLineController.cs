namespace SirenStreet;

/// <summary>Draws the chalk line on the floor, one point of the outline after another.</summary>
public sealed class Cb_CorpseLineController : Component
{
    public required ChalkLine lineRenderer;

    /// <summary>The chalk, whose tip follows the end of the line.</summary>
    public required SceneObject chalkTransform;

    /// <summary>The outline in the order that it is drawn, in this object's space.</summary>
    public Vector3[] linePositions = [];

    /// <summary>Back to a line of two points, both at the outline's start.</summary>
    public void ResetLine() => lineRenderer.Points = [linePositions[0], linePositions[0]];

    /// <summary>The line gets a point more, starting where the last one ended.</summary>
    public void Grow(int count)
    {
        Vector3[] points = lineRenderer.Points;
        Array.Resize(ref points, count);
        points[count - 1] = points[count - 2];
        lineRenderer.Points = points;
    }

    public void DrawTo(int point, Vector3 position)
    {
        lineRenderer.Points[point] = position;
        chalkTransform.LocalPosition = position;
    }
}
