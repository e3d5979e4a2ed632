namespace SirenStreet.Engine;

/// <summary>
/// Follows a recipe. Shapes pick their own number of sides from their size and the <see cref="Detail"/>, so one
/// recipe gives both the fine and the coarse mesh. Placement and settings last until their <c>using</c> ends.
/// </summary>
public sealed partial class MeshBuilder(Detail detail)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> opaque = [];
    private readonly List<int> seeThrough = [];
    private readonly Stack<State> saved = new();
    private State state = new(Matrix4x4.Identity, Matrix4x4.Identity);

    public Detail Detail => detail;

    /// <summary>Buttons, stitches and other small things belong inside <c>if (b.IsFine)</c>.</summary>
    public bool IsFine => detail == Detail.Fine;

    /// <summary>Whether this is the mesh for scenery far off, where whatever is small can go.</summary>
    public bool IsFar => detail == Detail.Far;

    /// <summary>Whether <see cref="Smoothness"/> asks for more than the fine mesh usually has.</summary>
    public bool IsExtraFine => IsFine && state.Smoothness > 1f;

    public int TriangleCount => (opaque.Count + seeThrough.Count) / 3;

    /// <summary>Moves, turns and scales what follows, within the present placement.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, Vector3? scale = null) =>
        At(position, Quaternion.Euler(angles), scale);

    public Scope At(float x, float y, float z, float yaw = 0f) => At(new Vector3(x, y, z), new Vector3(0f, yaw, 0f));

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        Matrix4x4 placement = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position)
            * state.Placement;
        Matrix4x4.Invert(placement, out Matrix4x4 inverse);
        return Push(state with { Placement = placement, ForNormals = Matrix4x4.Transpose(inverse) });
    }

    public Scope Scaled(float x, float y, float z) => At(Vector3.Zero, Vector3.Zero, new Vector3(x, y, z));

    public Scope Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>Runs the loop's body as written (side 1) and then mirrored in x (side -1).</summary>
    public IEnumerable<int> BothSides()
    {
        yield return 1;
        using (Scaled(-1f, 1f, 1f))
            yield return -1;
    }

    /// <summary>What follows moves with one of the model's bones.</summary>
    public Scope OnBone(int bone) => Weighted(_ => new BoneWeight(bone));

    /// <summary>Shares what follows between bones, by each vertex's position in the finished mesh.</summary>
    public Scope Weighted(Func<Vector3, BoneWeight> weigh) => Push(state with { Weigh = weigh });

    /// <summary>
    /// Recolours what follows by each vertex's position in the finished mesh: gradients, blushes, grime.
    /// </summary>
    public Scope Shaded(Func<Vector3, Color, Color> shade) => Push(state with { Shade = shade });

    /// <summary>Multiplies the number of sides: above 1 for close-ups, below for things seen from afar.</summary>
    public Scope Smoothness(float factor) => Push(state with { Smoothness = state.Smoothness * factor });

    /// <summary>How many sides a circle of this radius deserves here.</summary>
    public int SidesFor(float radius)
    {
        float scale = MathF.Cbrt(MathF.Abs(state.Placement.GetDeterminant()));
        float sides = Math.Clamp(32f * MathF.Sqrt(radius * scale), 6f, 20f) * state.Smoothness;
        return detail switch
        {
            Detail.Fine => Math.Max(4, 2 * Maths.Round(sides / 2f)),
            Detail.Coarse => Math.Max(4, Maths.Round(sides / 2f)),
            _ => Math.Max(4, Maths.Round(sides / 3f)),
        };
    }

    /// <summary>Adds one vertex, for shapes of your own, and returns its index.</summary>
    public int Point(Vector3 position, Vector3 normal, Paint paint, Vector2 uv = default)
    {
        Vector3 placed = Vector3.Transform(position, state.Placement);
        BoneWeight weight = state.Weigh?.Invoke(placed) ?? default;
        vertices.Add(new Vertex
        {
            Position = placed,
            Normal = Vector3.TransformNormal(normal, state.ForNormals).Unit,
            Uv = uv,
            Color = (state.Shade?.Invoke(placed, paint.Color) ?? paint.Color).Packed,
            Gloss = (byte)(Maths.Clamp01(paint.Gloss) * 255f),
            Glow = (byte)(Maths.Clamp01(paint.Glow) * 255f),
            Bone = (byte)weight.Bone,
            SecondBone = (byte)weight.SecondBone,
            SecondWeight = weight.SecondShare,
        });
        return vertices.Count - 1;
    }

    /// <summary>Joins three points, in any order: the triangle faces the way their normals do.</summary>
    public void Triangle(int first, int second, int third)
    {
        (Vertex a, Vertex b, Vertex c) = (vertices[first], vertices[second], vertices[third]);
        Vector3 facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (facing.LengthSquared() < 1e-17f)
            return;

        if (Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) < 0f)
            (second, third) = (third, second);

        bool isSolid = (a.Color & b.Color & c.Color) >> 24 == 255;
        (isSolid ? opaque : seeThrough).AddRange(first, second, third);
    }

    /// <summary>A sheet through given points and normals, for shapes of your own.</summary>
    public void Grid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt, Paint paint)
    {
        int first = vertices.Count;
        for (int i = 0; i < rows * columns; i++)
        {
            (Vector3 position, Vector3 normal) = pointAt(i / columns, i % columns);
            Point(position, normal, paint);
        }

        Stitch(first, columns);
    }

    public MeshData Finish()
    {
        Bounds bounds = Bounds.Empty;
        foreach (Vertex vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return new MeshData([.. vertices], [.. opaque, .. seeThrough], opaque.Count, bounds);
    }

    /// <summary>Joins the points from <paramref name="first"/> on, which were added row by row.</summary>
    public void Stitch(int first, int rowLength)
    {
        for (int row = first; row + rowLength < vertices.Count; row += rowLength)
        {
            for (int i = row; i < row + rowLength - 1; i++)
            {
                Triangle(i, i + 1, i + rowLength);
                Triangle(i + 1, i + rowLength + 1, i + rowLength);
            }
        }
    }

    private Scope Push(State next)
    {
        saved.Push(state);
        state = next;
        return new Scope(this);
    }

    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.state = builder.saved.Pop();
    }

    private sealed record State(
        Matrix4x4 Placement,
        Matrix4x4 ForNormals,
        float Smoothness = 1f,
        Func<Vector3, BoneWeight>? Weigh = null,
        Func<Vector3, Color, Color>? Shade = null);
}
