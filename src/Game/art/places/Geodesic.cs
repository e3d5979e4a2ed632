/*
 * Builds the ball from five segments of four faces each, and Add splits a face into cuts²
 * triangles. Corners are pushed out to radius 1, where a point is also its own normal. The
 * dictionary lets neighbouring triangles reuse one mesh point.
 */
namespace SirenStreet.Art;

/// <summary>A ball of radius 1, made by cutting each edge of an icosahedron into equal parts.</summary>
internal static class Geodesic
{
    /// <summary>
    /// 0.8944² + 0.4472² is 1, so the ring corners lie on the unit ball.
    /// </summary>
    private const float RingRadius = 0.8944f, RingHeight = 0.4472f;

    public static void Add(MeshBuilder b, int cuts, Paint paint)
    {
        Dictionary<Vector3, int> shared = [];
        for (int i = 0; i < 5; i++)
        {
            Face(Vector3.Up, Upper(i), Upper(i + 1));
            Face(Upper(i), Lower(i), Upper(i + 1));
            Face(Lower(i), Lower(i + 1), Upper(i + 1));
            Face(Vector3.Down, Lower(i), Lower(i + 1));
        }

        void Face(Vector3 first, Vector3 second, Vector3 third)
        {
            for (int u = 0; u < cuts; u++)
            {
                for (int v = 0; u + v < cuts; v++)
                {
                    b.Triangle(Corner(u, v), Corner(u + 1, v), Corner(u, v + 1));
                    // The inverted triangle fits only short of the far edge: with cuts = 2 a face
                    // gets 3 upright and 1 inverted.
                    if (u + v + 1 < cuts)
                        b.Triangle(Corner(u + 1, v), Corner(u + 1, v + 1), Corner(u, v + 1));
                }
            }

            int Corner(int u, int v)
            {
                Vector3 point = (first * (cuts - u - v) + second * u + third * v).Unit;
                return shared.TryGetValue(point, out int index) ? index : shared[point] = b.Point(point, point, paint);
            }
        }
    }

    private static Vector3 Upper(int i) => Piece.Around(72f * (i % 5), RingRadius, RingHeight);

    private static Vector3 Lower(int i) => Piece.Around(72f * (i % 5) + 36f, RingRadius, -RingHeight);
}
