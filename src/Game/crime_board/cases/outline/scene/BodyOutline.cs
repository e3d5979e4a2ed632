namespace SirenStreet;

/// <summary>
/// Works out a chalk line round a figure lying on the floor, from where its joints are: each limb is a rounded
/// stroke seen from above, and the line follows the edge of them all, at even steps, closing where it began.
/// </summary>
public static class BodyOutline
{
    private const int Rays = 240;
    private const float Reach = 2.4f;
    private const float RayStep = 0.01f;
    private const float Margin = 0.06f;
    private const float Lift = 0.012f;

    // Each limb from joint to joint, with its half-width as seen from above.
    private static readonly (Bone From, Bone To, float Radius)[] Limbs =
    [
        (Bone.Hips, Bone.Chest, 0.24f),
        (Bone.Chest, Bone.Head, 0.2f),
        (Bone.Head, Bone.Face, 0.27f),
        (Bone.LeftArm, Bone.LeftElbow, 0.1f), (Bone.RightArm, Bone.RightElbow, 0.1f),
        (Bone.LeftElbow, Bone.LeftHand, 0.09f), (Bone.RightElbow, Bone.RightHand, 0.09f),
        (Bone.LeftHand, Bone.LeftFingerTips, 0.09f), (Bone.RightHand, Bone.RightFingerTips, 0.09f),
        (Bone.LeftThigh, Bone.LeftKnee, 0.13f), (Bone.RightThigh, Bone.RightKnee, 0.13f),
        (Bone.LeftKnee, Bone.LeftFoot, 0.11f), (Bone.RightKnee, Bone.RightFoot, 0.11f),
    ];

    /// <summary>The points of the line, in the space of <paramref name="space"/>, on its floor.</summary>
    public static Vector3[] Around(Person person, SceneObject space, int points)
    {
        (Vector2 From, Vector2 To, float Radius)[] strokes =
        [
            .. Limbs.Select(limb => (Flat(person[limb.From], space), Flat(person[limb.To], space), limb.Radius)),
            (Flat(person[Bone.Head], space), Flat(person.HeadTop, space), 0.2f),
            .. FeetOf(person, space),
        ];
        Vector2 middle = (Flat(person[Bone.Hips], space) + Flat(person[Bone.Chest], space)) / 2f;
        Vector2[] edge = [.. Enumerable.Range(0, Rays).Select(ray => EdgeAlong(strokes, middle, 360f * ray / Rays))];
        return [.. Evenly(edge, points).Select(point => new Vector3(point.X, Lift, point.Y))];
    }

    private static IEnumerable<(Vector2, Vector2, float)> FeetOf(Person person, SceneObject space) =>
        ((Bone[])[Bone.LeftFoot, Bone.RightFoot]).Select(foot => (Flat(person[foot], space),
            Flat(person[foot].PointToWorld(new Vector3(0f, 0f, 0.22f)), space), 0.09f));

    private static Vector2 Flat(SceneObject bone, SceneObject space) => Flat(bone.Position, space);

    private static Vector2 Flat(Vector3 world, SceneObject space)
    {
        Vector3 local = space.PointToLocal(world);
        return new Vector2(local.X, local.Z);
    }

    // The farthest point along the ray that is still within a stroke, so that the line goes round every limb.
    private static Vector2 EdgeAlong((Vector2 From, Vector2 To, float Radius)[] strokes, Vector2 middle, float degrees)
    {
        var way = new Vector2(MathF.Cos(degrees * Maths.DegreesToRadians), MathF.Sin(degrees * Maths.DegreesToRadians));
        for (float reach = Reach; reach > 0f; reach -= RayStep)
        {
            Vector2 point = middle + way * reach;
            if (strokes.Any(stroke => DistanceTo(stroke.From, stroke.To, point) < stroke.Radius + Margin))
                return point;
        }

        return middle;
    }

    private static float DistanceTo(Vector2 from, Vector2 to, Vector2 point)
    {
        Vector2 along = to - from;
        float t = along.LengthSquared() < 1e-6f
            ? 0f
            : Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Vector2.Distance(point, from + along * t);
    }

    // Steps of equal length round the closed edge; the last point is the first again, so the line closes.
    private static IEnumerable<Vector2> Evenly(Vector2[] edge, int points)
    {
        float[] lengths = [.. edge.Select((point, i) => Vector2.Distance(point, edge[(i + 1) % edge.Length]))];
        float total = lengths.Sum();
        int at = 0;
        float walked = 0f;
        for (int i = 0; i < points - 1; i++)
        {
            float wanted = total * i / (points - 1);
            while (walked + lengths[at] < wanted)
                walked += lengths[at++];
            yield return Vector2.Lerp(edge[at], edge[(at + 1) % edge.Length], (wanted - walked) / lengths[at]);
        }

        yield return edge[0];
    }
}
