/*
 * Redraws a sagging line between two objects on each late update, once Between has put a Leash on
 * the line's own object.
 */
namespace SirenStreet.Art;

/// <summary>A line that hangs between two objects.</summary>
public sealed class Leash : Component
{
    /// <summary>
    /// Sizes the array and the loop alike, and must be at least 2 because the spacing divides by
    /// one less.
    /// </summary>
    private const int PointCount = 10;
    private const float Sag = 0.16f;

    public required Line Line { get; init; }
    public required SceneObject From { get; init; }
    public required SceneObject To { get; init; }

    public static Leash Between(SceneObject from, SceneObject to)
    {
        var line = new Line { Points = new Vector3[PointCount], Width = 0.035f, Color = Palette.Red };
        return line.Object.Add(new Leash { Line = line, From = from, To = to });
    }

    protected override void OnLateUpdate()
    {
        for (int i = 0; i < PointCount; i++)
        {
            // Runs from 0 to 1, so the sine leaves both ends on their objects and drops the middle
            // by nearly the full sag: point 4 is at 0.444 and hangs about 0.158 lower.
            float along = i / (PointCount - 1f);
            Line.Points[i] =
                Vector3.Lerp(From.Position, To.Position, along) + Vector3.Down * Sag * Maths.Sin(180f * along);
        }
    }
}
