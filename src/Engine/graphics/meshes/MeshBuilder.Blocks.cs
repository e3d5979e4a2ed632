namespace SirenStreet.Engine;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    // From a distance, an edge rounded less than this looks sharp anyway.
    private const float SmallestCoarseRounding = 0.08f;

    /// <summary>A box with rounded edges: 44 triangles, more for a generous rounding, and 12 for none.</summary>
    /// <param name="rounding">The edges' radius; by default a fifth of the shortest side, at most 0.06.</param>
    /// <param name="taper">The top's width and depth as shares of the bottom's.</param>
    /// <param name="lean">How far the top is shifted along z.</param>
    public void Box(Vector3 centre, Vector3 size, Paint paint, float? rounding = null, Vector3 angles = default,
        Vector2? taper = null, float lean = 0f)
    {
        float shortest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        float radius = MathF.Min(rounding ?? MathF.Min(shortest / 5f, 0.06f), shortest / 2f);
        var shape = new BoxShape(size, taper ?? Vector2.One, lean, paint);
        using (At(centre, angles))
        {
            if (radius <= 0f || IsFar || (!IsFine && radius < SmallestCoarseRounding))
                SharpBox(shape);
            else
                RoundedBox(shape, radius);
        }
    }

    /// <summary>An outline in the xy plane, given depth along z and softened edges. It may be concave.</summary>
    public void Extrude(IReadOnlyList<Vector2> outline, float depth, Paint paint, float? rounding = null)
    {
        float edge = IsFine ? MathF.Min(rounding ?? MathF.Min(depth / 5f, 0.03f), depth / 2f) : 0f;
        Vector2[] outer = Outlines.Anticlockwise(outline);
        Vector2[] inner = Outlines.Inset(outer, edge);
        List<Rim> rim = Outlines.WithNormals(outer, closed: true);
        float half = depth / 2f;

        int first = vertices.Count;
        AddLip(-half, Vector3.Back);
        AddWall(-half + edge);
        AddWall(half - edge);
        AddLip(half, Vector3.Forward);
        Stitch(first, rim.Count);
        Cap(inner, -half, Vector3.Back, paint);
        Cap(inner, half, Vector3.Forward, paint);

        void AddWall(float z) => rim.ForEach(at => Point(at.Point.WithZ(z), at.Normal.WithZ(0f), paint));

        void AddLip(float z, Vector3 normal) =>
            rim.ForEach(at => Point(inner[Array.IndexOf(outer, at.Point)].WithZ(z), normal, paint));
    }

    /// <summary>A flat, one-sided outline in the xy plane that faces -z: a window, a stripe, a sticker.</summary>
    public void Patch(IReadOnlyList<Vector2> outline, Paint paint) =>
        Cap(Outlines.Anticlockwise(outline), 0f, Vector3.Back, paint);

    /// <summary>A one-sided rectangle that faces -z before it is turned, and shows the whole of a texture.</summary>
    public void Panel(Vector3 centre, Vector2 size, Paint paint, Vector3 angles = default, float rounding = 0f)
    {
        using (At(centre, angles))
            Patch(Outlines.Rectangle(size, IsFine ? rounding : 0f), paint);
    }

    /// <summary>A rectangle that faces up, its size along x and z: ground, a tile, a road marking.</summary>
    public void Floor(Vector3 centre, Vector2 size, Paint paint, float yaw = 0f, float rounding = 0f) =>
        Panel(centre, size, paint, new Vector3(90f, yaw, 0f), rounding);

    /// <summary>Four corners, clockwise as seen from the front, starting at the texture's top left.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint)
    {
        Vector3 normal = Vector3.Cross(c - a, d - b).Unit;
        int first = Point(a, normal, paint, Vector2.Zero);
        Point(b, normal, paint, Vector2.UnitX);
        Point(d, normal, paint, Vector2.UnitY);
        Point(c, normal, paint, Vector2.One);
        Stitch(first, 2);
    }

    private void Cap(Vector2[] outline, float z, Vector3 normal, Paint paint)
    {
        Vector2 min = outline.Aggregate(Vector2.Min);
        Vector2 size = Vector2.Max(outline.Aggregate(Vector2.Max) - min, new Vector2(1e-6f));
        int first = vertices.Count;
        foreach (Vector2 point in outline)
        {
            Vector2 share = (point - min) / size;
            Point(point.WithZ(z), normal, paint, share with { Y = 1f - share.Y });
        }

        foreach ((int a, int b, int c) in Outlines.Triangulate(outline))
            Triangle(first + a, first + b, first + c);
    }

    private void SharpBox(BoxShape shape)
    {
        foreach (Vector3 normal in (Vector3[])
            [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back])
        {
            var across = new Vector3(normal.Y, normal.Z, normal.X);
            var along = new Vector3(normal.Z, normal.X, normal.Y);
            int first = vertices.Count;
            foreach (Vector3 corner in (Vector3[])[-across - along, across - along, along - across, across + along])
                BoxPoint(shape, (normal + corner) * shape.Size / 2f, normal);
            Stitch(first, 2);
        }
    }

    // A ball cut into its eight corners, which are pulled apart.
    private void RoundedBox(BoxShape shape, float radius)
    {
        int steps = Math.Max(1, (SidesFor(radius) - 1) / 4);
        int rowLength = 4 * (steps + 1) + 1;
        Vector3 core = shape.Size / 2f - new Vector3(radius);
        int first = vertices.Count;
        for (int row = 0; row < 2 * (steps + 1); row++)
        {
            bool upper = row > steps;
            float latitude = -90f + 90f * (upper ? row - 1 : row) / steps;
            for (int column = 0; column < rowLength; column++)
            {
                int quarter = column / (steps + 1) % 4;
                float longitude = 90f * (quarter + (float)(column % (steps + 1)) / steps);
                var corner = new Vector3(quarter < 2 ? 1f : -1f, upper ? 1f : -1f, quarter is 0 or 3 ? 1f : -1f);
                Vector3 normal = Quaternion.Euler(-latitude, longitude, 0f) * Vector3.Forward;
                BoxPoint(shape, corner * core + normal * radius, normal);
            }
        }

        Stitch(first, rowLength);
        int stride = steps + 1;
        foreach (int pole in (int[])[first, vertices.Count - rowLength])
        {
            Triangle(pole, pole + stride, pole + 2 * stride);
            Triangle(pole, pole + 2 * stride, pole + 3 * stride);
        }
    }

    private void BoxPoint(BoxShape shape, Vector3 point, Vector3 normal)
    {
        float height = point.Y / shape.Size.Y + 0.5f;
        Vector2 scale = Vector2.Max(Vector2.Lerp(Vector2.One, shape.Taper, height), new Vector2(1e-3f));
        Vector2 slope = (shape.Taper - Vector2.One) / shape.Size.Y;
        var tilted = new Vector3(normal.X / scale.X, normal.Y, normal.Z / scale.Y);
        tilted.Y -= tilted.X * point.X * slope.X + tilted.Z * (point.Z * slope.Y + shape.Lean / shape.Size.Y);
        Point(new Vector3(point.X * scale.X, point.Y, point.Z * scale.Y + shape.Lean * height), tilted, shape.Paint);
    }

    private readonly record struct BoxShape(Vector3 Size, Vector2 Taper, float Lean, Paint Paint);
}
