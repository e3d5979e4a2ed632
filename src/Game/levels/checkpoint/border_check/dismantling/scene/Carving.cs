/*
 * Derives new meshes from finished ones by handing each triangle to a rule that returns the
 * polygons to put in its place. Rework does this for the other methods, and only when the new mesh
 * is built, once for the detail asked for. Hollowed and Creased cut with Clip, which keeps the
 * part of a polygon on one side of a plane. Only and Except keep or drop whole triangles, so their
 * edges follow the old mesh.
 */
namespace SirenStreet;

/// <summary>Cuts and bends finished meshes.</summary>
public static class Carving
{
    /// <summary>
    /// The outward directions of a cube from -1 to 1. Hollowed measures in a space where the box is
    /// that cube.
    /// </summary>
    private static readonly Vector3[] Faces =
        [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];

    /// <summary>
    /// A box in a space that is placed by <paramref name="space"/>, as <see cref="Hollowed"/> takes it.
    /// </summary>
    public static Matrix4x4 Box(Vector3 min, Vector3 max, SceneObject? space = null)
    {
        // The left factor acts first: scale, then move. From 0 to 4 the half size is 2 and the
        // middle 2, so -1 lands on 0 and 1 on 4.
        Matrix4x4 box = Matrix4x4.CreateScale((max - min) / 2f) * Matrix4x4.CreateTranslation((min + max) / 2f);
        return space is null
            ? box
            : box * Matrix4x4.CreateScale(space.LocalScale) * Matrix4x4.CreateFromQuaternion(space.LocalRotation)
                * Matrix4x4.CreateTranslation(space.LocalPosition);
    }

    /// <summary>The triangles that have such a corner.</summary>
    public static Mesh Only(this Mesh mesh, Func<Vertex, bool> test) =>
        Rework(mesh, triangle => triangle.Any(test) ? [triangle] : []);

    /// <summary>The triangles that have no such corner.</summary>
    public static Mesh Except(this Mesh mesh, Func<Vertex, bool> test) =>
        Rework(mesh, triangle => triangle.Any(test) ? [] : [triangle]);

    /// <summary>All that lies outside a <see cref="Box"/>, cut cleanly along its faces.</summary>
    public static Mesh Hollowed(this Mesh mesh, Matrix4x4 box)
    {
        // Needs a box with some size in all three directions, as a flat one has no inverse.
        Matrix4x4.Invert(box, out Matrix4x4 toBox);
        return Rework(mesh, triangle =>
        {
            // A triangle wholly beyond one face cannot touch the box. It is kept whole, where the
            // loop below might split it for nothing.
            if (Faces.Any(face => triangle.All(corner => Beyond(corner, face) >= 0f)))
                return [triangle];

            List<Vertex[]> outside = [];
            foreach (Vector3 face in Faces)
            {
                // Each face gives up the part beyond it and passes on the rest, so the pieces
                // never overlap. What is left after six faces lies inside the box and is dropped.
                outside.Add(Clip(triangle, corner => Beyond(corner, face)));
                triangle = Clip(triangle, corner => -Beyond(corner, face));
            }

            return outside;
        });

        // Zero on the face and positive outside: for the right face, a corner at x 1.5 in box
        // space gives 0.5.
        float Beyond(Vertex corner, Vector3 face) => Vector3.Dot(Vector3.Transform(corner.Position, toBox), face) - 1f;
    }

    /// <summary>The mesh with a blend shape in which all below its x axis is folded about that axis.</summary>
    public static Mesh Creased(this Mesh mesh, float degrees)
    {
        Quaternion fold = Quaternion.Euler(degrees, 0f, 0f);
        // Cutting along the axis first puts corners on the crease, so no triangle is bent across
        // it.
        Mesh halved = Rework(mesh, triangle =>
            [Clip(triangle, corner => corner.Position.Y), Clip(triangle, corner => -corner.Position.Y)]);
        return new Mesh(mesh.Name, detail =>
        {
            MeshData flat = halved.Build(detail);
            // The shape holds one corner for each of the flat mesh, in the same order.
            return flat with { BlendShape = [.. flat.Vertices.Select(Fold)] };
        });

        // The small tolerance keeps corners on the crease in place when rounding puts them just
        // below zero.
        Vertex Fold(Vertex corner) => corner.Position.Y > -0.001f
            ? corner
            : corner with { Position = fold * corner.Position, Normal = fold * corner.Normal };
    }

    /// <summary>The part of a convex polygon whose height is not negative.</summary>
    private static Vertex[] Clip(Vertex[] polygon, Func<Vertex, float> height)
    {
        List<Vertex> kept = [];
        for (int i = 0; i < polygon.Length; i++)
        {
            (Vertex corner, Vertex next) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            (float start, float end) = (height(corner), height(next));
            if (start >= 0f)
                kept.Add(corner);
            // Both ends are on the same side, so the edge has no crossing to add.
            if (start >= 0f == end >= 0f)
                continue;

            // Where the height reaches zero: from 3 to -1 it is 3 / 4 = 0.75 of the way. Colour
            // and bone are not blended but come from the edge's first corner.
            float share = start / (start - end);
            kept.Add(corner with
            {
                Position = Vector3.Lerp(corner.Position, next.Position, share),
                Normal = Vector3.Lerp(corner.Normal, next.Normal, share).Unit,
            });
        }

        return [.. kept];
    }

    private static Mesh Rework(Mesh mesh, Func<Vertex[], IEnumerable<Vertex[]>> polygonsOf) => new(mesh.Name, detail =>
    {
        (Vertex[] vertices, int[] indices, int opaqueCount, Bounds bounds) = mesh.Build(detail);
        List<Vertex> kept = [];
        Dictionary<(Vector3, Vector3, uint, byte), int> numbers = [];
        int[] opaque = [.. Triangles(indices[..opaqueCount])];
        int[] seeThrough = [.. Triangles(indices[opaqueCount..])];
        // Opaque triangles have to come first, since their count marks where the see-through ones
        // begin. Cutting only removes, so the old bounds still enclose the result.
        return new MeshData([.. kept], [.. opaque, .. seeThrough], opaque.Length, bounds);

        // Splits each polygon into a fan from its first corner: five corners give three triangles.
        // Polygons with fewer than three give none, which is how emptied ones disappear.
        IEnumerable<int> Triangles(int[] corners) =>
            from triangle in corners.Chunk(3)
            from polygon in polygonsOf([.. triangle.Select(index => vertices[index])])
            from last in Enumerable.Range(0, polygon.Length).Skip(2)
            from corner in new[] { polygon[0], polygon[last - 1], polygon[last] }
            select NumberOf(corner);

        int NumberOf(Vertex corner)
        {
            (Vector3, Vector3, uint, byte) key = (corner.Position, corner.Normal, corner.Color, corner.Bone);
            // Corners that agree in place, normal, colour and bone share one number; a difference
            // in any of them keeps an edge or a border sharp.
            if (numbers.TryAdd(key, kept.Count))
                kept.Add(corner);
            return numbers[key];
        }
    });
}
