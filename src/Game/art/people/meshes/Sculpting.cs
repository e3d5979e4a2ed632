namespace SirenStreet.Art;

/// <summary>Shapes and weights that figures need beyond the builder's own.</summary>
internal static class Sculpting
{
    extension(MeshBuilder b)
    {
        public IEnumerable<Side> Sides() => b.BothSides().Select(sign => (Side)sign);

        public MeshBuilder.Scope On(Bone bone) => b.OnBone((int)bone);

        /// <summary>
        /// Passes what follows from bone to bone between heights, which are listed from the top down.
        /// </summary>
        public MeshBuilder.Scope Chain(params (float Y, Bone Bone)[] links) => b.Weighted(point =>
        {
            int upper = 0;
            while (upper < links.Length - 2 && point.Y < links[upper + 1].Y)
                upper++;
            float share = Maths.Fraction(links[upper].Y, links[upper + 1].Y, point.Y);
            return new BoneWeight((int)links[upper].Bone, (int)links[upper + 1].Bone, share);
        });

        public void Grid(int rows, int columns, Paint paint, Func<int, int, (Vector3 Point, Vector3 Normal)> at)
        {
            int last = 0;
            for (int i = 0; i < rows * columns; i++)
            {
                (Vector3 point, Vector3 normal) = at(i / columns, i % columns);
                last = b.Point(point, normal, paint);
            }

            b.Stitch(last + 1 - rows * columns, columns);
        }

        /// <summary>A grid that, in a close-up, gains points in between, bowed out as the normals suggest.</summary>
        public void Curved(int rows, int columns, Paint paint, Func<int, int, (Vector3 Point, Vector3 Normal)> at)
        {
            if (!b.IsExtraFine)
            {
                b.Grid(rows, columns, paint, at);
                return;
            }

            (Vector3, Vector3)[] known =
                [.. Enumerable.Range(0, rows * columns).Select(i => at(i / columns, i % columns))];
            b.Grid(2 * rows - 1, 2 * columns - 1, paint, (row, column) =>
                Between(In(row / 2, column), In((row + 1) / 2, column)));

            (Vector3, Vector3) In(int row, int column) =>
                Between(known[row * columns + column / 2], known[row * columns + (column + 1) / 2]);
        }

        /// <summary>A flat shape, all of whose outline can be seen from its middle, laid on a curved surface.</summary>
        public void Decal(IReadOnlyList<Vector2> outline, Paint paint, Func<Vector2, (Vector3, Vector3)> project)
        {
            Vector2 middle = outline.Aggregate(Vector2.Add) / outline.Count;
            b.Grid(2, outline.Count + 1, paint, (row, i) => project(row == 0 ? middle : outline[i % outline.Count]));
        }

        /// <summary>A small ellipsoid of few faces: a nose, a button, a curl.</summary>
        public void Bead(Vector3 centre, Vector3 radii, Paint paint, int sides = 6, Vector3 angles = default)
        {
            int around = b.IsFine ? sides : Math.Max(4, sides / 2);
            int steps = b.IsFine ? sides / 2 + 1 : Math.Max(2, sides / 3);
            using (b.At(centre, angles, radii))
            {
                b.Curved(steps + 1, around + 1, paint, (row, column) =>
                {
                    Vector3 ray =
                        Quaternion.Euler(90f - 180f * row / steps, 360f * column / around, 0f) * Vector3.Forward;
                    return (ray, ray);
                });
            }
        }

        /// <summary>
        /// A lock of hair or a tail of cloth along a bend, plump in the middle and pointed at the tip.
        /// </summary>
        public void Lock(Vector3 root, Vector3 bend, Vector3 tip, float radius, Paint paint, int sides = 6)
        {
            float[] girths = b.IsFine ? [0.55f, 0.95f, 1f, 0.68f, 0f] : [0.6f, 0.9f, 0f];
            int around = b.IsFine ? sides : Math.Max(3, sides / 2);
            Vector3 across = Vector3.Cross(bend - root, tip - bend).Unit;
            b.Curved(girths.Length, around + 1, paint, (row, column) =>
            {
                float t = row / (girths.Length - 1f);
                (Vector3 early, Vector3 late) = (Vector3.Lerp(root, bend, t), Vector3.Lerp(bend, tip, t));
                Vector3 outwards = Quaternion.About(late - early, 360f * column / around) * across;
                Vector3 point = Vector3.Lerp(early, late, t) + outwards * radius * girths[row];
                return (point, outwards + (late - early).Unit * (1.4f * t * t - 0.3f));
            });
        }
    }

    public static Vector2[] Oval(Vector2 centre, Vector2 radii, int sides) =>
        [.. Outlines.Circle(1f, sides).Select(point => centre + point * radii)];

    public static Vector2[] Moved(this IEnumerable<Vector2> outline, float x, float y) =>
        [.. outline.Select(point => point + new Vector2(x, y))];

    private static (Vector3, Vector3) Between((Vector3 Point, Vector3 Normal) from, (Vector3 Point, Vector3 Normal) to)
    {
        (Vector3 first, Vector3 second, Vector3 edge) = (from.Normal.Unit, to.Normal.Unit, to.Point - from.Point);
        Vector3 bow = (second * Vector3.Dot(edge, second) - first * Vector3.Dot(edge, first)) / 8f;
        return (from.Point + edge / 2f + bow, first + second);
    }
}
