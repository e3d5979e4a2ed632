namespace SirenStreet;

/// <summary>
/// An opening in a car, in a space of its own: x and y lie in the car's skin and z runs into it. Either shape is
/// just as far round as the grinder cuts.
/// </summary>
internal readonly record struct Hatch(float Width, float Height, float Corner, float Depth = 0.34f)
{
    public static readonly Hatch Square = new(0.8f, 0.7f, 0.0874f);
    public static readonly Hatch Round = new(0.9072f, 0.9072f, 0.4536f);

    private const int CornerSteps = 7;

    public bool IsRound => Corner * 2f >= Width;

    /// <summary>The edge, anticlockwise from the lower right, each point with the way out from it.</summary>
    public (Vector2 Point, Vector2 Outwards)[] Edge(float margin = 0f)
    {
        List<(Vector2, Vector2)> edge = [];
        Vector2 core = new Vector2(Width, Height) / 2f - new Vector2(Corner);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var corner = new Vector2(quarter < 2 ? 1f : -1f, quarter is 1 or 2 ? 1f : -1f);
            for (int step = 0; step < (IsRound ? CornerSteps : CornerSteps + 1); step++)
            {
                float angle = 90f * (quarter - 1f + (float)step / CornerSteps);
                var outwards = new Vector2(Maths.Cos(angle), Maths.Sin(angle));
                edge.Add((corner * core + outwards * (Corner + margin), outwards));
            }
        }

        return [.. edge];
    }

    public Vector2[] Outline(float margin = 0f) => [.. Edge(margin).Select(at => at.Point)];

    public BezierPath Path(float z, float margin = 0f) =>
        new() { Points = [.. Outline(margin).Select(point => point.WithZ(z))], IsClosed = true, Up = Vector3.Back };

    /// <summary>What has to be taken out of the car for the hatch in that space.</summary>
    public Matrix4x4 Hole(SceneObject space)
    {
        Vector2 half = new Vector2(Width, Height) / 2f + new Vector2(0.02f);
        return Carving.Box((-half).WithZ(-0.15f), half.WithZ(Depth + 0.02f), space);
    }

    /// <summary>Two rows of three.</summary>
    public static IEnumerable<Vector3> Shelves() =>
        from y in new[] { 0.155f, -0.195f }
        from x in new[] { -0.245f, 0f, 0.245f }
        select new Vector3(x, y, 0.15f);
}
