namespace SirenStreet.Art;

/// <summary>Shapes for scenery, which comes in such numbers that no triangle is spent where nobody looks.</summary>
public static class ThriftyShapes
{
    private static readonly Vector3[] Sides =
        [Vector3.Back, Vector3.Forward, Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down];

    extension(MeshBuilder b)
    {
        /// <summary>A sharp box with only some of its faces.</summary>
        public void Block(Vector3 centre, Vector3 size, Paint paint, Faces faces = Faces.Standing)
        {
            for (int side = 0; side < Sides.Length; side++)
            {
                if (!faces.HasFlag((Faces)(1 << side)))
                    continue;

                Vector3 normal = Sides[side];
                var across = new Vector3(normal.Y, normal.Z, normal.X);
                var along = new Vector3(normal.Z, normal.X, normal.Y);
                b.Grid(2, 2, (row, column) =>
                    (centre + (normal + across * (2 * row - 1) + along * (2 * column - 1)) * size / 2f, normal), paint);
            }
        }

        /// <summary>A smooth pole with open ends.</summary>
        public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, int sides = 6)
        {
            sides = b.Detail switch
            {
                Detail.Fine => sides,
                Detail.Coarse => Math.Max(3, sides * 2 / 3),
                _ => Math.Max(3, sides / 2),
            };
            Quaternion turn = Quaternion.FromTo(Vector3.Up, to - from);
            float slope = (radius - (endRadius ?? radius)) / Vector3.Distance(from, to);
            b.Grid(2, sides + 1, (row, side) =>
            {
                Vector3 outwards = turn * Piece.Around(360f * side / sides, 1f);
                Vector3 point = row == 0 ? from + outwards * radius : to + outwards * (endRadius ?? radius);
                return (point, outwards + (to - from).Unit * slope);
            }, paint);
        }

        /// <summary>A lathed shape with about this many sides, from pairs of radius and height.</summary>
        public void Turn(Vector3 foot, int sides, Paint paint, params (float Radius, float Y)[] profile)
        {
            using (b.At(foot))
            using (b.Smoothness(
                (sides + 0.4f) / b.SidesFor(profile.Max(point => point.Radius)) * (b.IsFine ? 1f : 0.6f)
                * (b.IsFar ? 0.65f : 1f)))
                b.Lathe([.. profile.Select(point => new Vector2(point.Radius, point.Y))], paint);
        }

        /// <summary>
        /// An evenly meshed ball of 20 × <paramref name="roundness"/>² triangles; one step less from afar, and two
        /// from far off.
        /// </summary>
        public void Blob(Vector3 centre, Vector3 radii, Paint paint, int roundness = 2)
        {
            // The coarse ball casts the shadow, and must not poke through the fine one.
            float shrink = !b.IsFine && roundness > 2 ? 0.96f : 1f;
            using (b.At(centre, Vector3.Zero, radii * shrink))
            {
                int steps = b.Detail switch { Detail.Fine => 0, Detail.Coarse => 1, _ => 2 };
                Geodesic.Add(b, Math.Max(1, roundness - steps), paint);
            }
        }

        public void Blob(Vector3 centre, float radius, Paint paint, int roundness = 2) =>
            b.Blob(centre, new Vector3(radius), paint, roundness);

        /// <summary>A flat circle that faces -z before it is turned.</summary>
        public void Disc(Vector3 centre, float radius, Paint paint, Vector3 angles = default, int sides = 14)
        {
            using (b.At(centre, angles))
                b.Patch(Outlines.Circle(radius, b.Detail switch
                {
                    Detail.Fine => sides,
                    Detail.Coarse => Math.Min(sides, 8),
                    _ => Math.Min(sides, 6),
                }), paint);
        }

        /// <summary>A flat outline at a depth, facing -z.</summary>
        public void Shape(float z, Paint paint, params (float X, float Y)[] corners)
        {
            using (b.At(0f, 0f, z))
                b.Patch([.. corners.Select(corner => new Vector2(corner.X, corner.Y))], paint);
        }

        /// <summary>A painted line through points at a depth, facing -z.</summary>
        public void Stroke(float z, float width, Paint paint, params (float X, float Y)[] points)
        {
            foreach (((float X, float Y) from, (float X, float Y) to) in points.Zip(points.Skip(1)))
            {
                var way = new Vector2(to.X - from.X, to.Y - from.Y);
                float angle = MathF.Atan2(way.Y, way.X) * Maths.RadiansToDegrees;
                var middle = new Vector3((from.X + to.X) / 2f, (from.Y + to.Y) / 2f, z);
                b.Panel(middle, new(way.Length() + width / 2f, width), paint, new(0f, 0f, angle));
            }
        }

        /// <summary>A quad that is seen from both sides: cloth, a leaf.</summary>
        public void Sheet(Vector3 first, Vector3 second, Vector3 third, Vector3 fourth, Paint paint)
        {
            b.Quad(first, second, third, fourth, paint);
            b.Quad(fourth, third, second, first, paint);
        }

        /// <summary>Runs the loop's body as written and then turned round, for things with two fronts.</summary>
        public IEnumerable<int> FrontAndBack()
        {
            yield return 0;
            using (b.At(0f, 0f, 0f, 180f))
                yield return 1;
        }

        /// <summary>Shades what follows from deep at one height to light and warm at another.</summary>
        public MeshBuilder.Scope Sunned(float low, float high) => b.Shaded((point, colour) => Color.Blend(
            Color.Blend(colour, colour * colour * new Color(0.95f, 0.9f, 1f), 0.65f),
            Color.Blend(colour, Color.Hex(colour.G > colour.R ? 0xF4FA8Cu : 0xFFF4DCu), 0.28f),
            Maths.Fraction(low, high, point.Y)));
    }
}
