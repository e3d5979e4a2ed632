namespace SirenStreet.Engine;

/// <summary>An unlit line through points: a beam, a wire, a rope.</summary>
public sealed class Line : Ribbon
{
    /// <summary>In the world, unless <see cref="IsLocal"/>. Write to them in place to move the line.</summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    public bool IsLocal { get; set; }

    protected override int PointCount => Points.Length;

    /// <summary>Lays the points evenly along a straight line.</summary>
    public void Stretch(Vector3 from, Vector3 to)
    {
        for (int i = 0; i < Points.Length; i++)
            Points[i] = Vector3.Lerp(from, to, ProgressAt(i));
    }

    protected override Vector3 PointAt(int index) => IsLocal ? Object.PointToWorld(Points[index]) : Points[index];

    protected override float ProgressAt(int index) => Maths.Fraction(0f, Points.Length - 1, index);
}
