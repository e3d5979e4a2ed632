namespace SirenStreet;

/// <summary>The mark that a blade leaves behind it on a path.</summary>
public sealed class CutLine : Component
{
    public required BezierPath path;

    /// <summary>Drawn over one another, each from the start of the path to the blade.</summary>
    public required Line[] strokes;

    public void CutTo(float distance)
    {
        this.SetActive(distance > 0f);
        foreach (Line stroke in strokes)
        {
            for (int i = 0; i < stroke.Points.Length; i++)
                stroke.Points[i] = path.PointAt(distance * i / (stroke.Points.Length - 1f), PathEnd.Stop);
        }
    }
}
