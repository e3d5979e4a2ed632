namespace SirenStreet.Engine;

/// <summary>
/// Questions about the running colliders, answered for where they are at this moment and without allocating.
/// <c>layers</c> has one bit for each layer that counts. A cast ignores colliders inside which it starts.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Downwards, in metres per second squared.</summary>
    public const float Gravity = 9.81f;

    private const float Horizon = 100_000f;

    private static Space Space => World.Current.Space;

    public static RayHit? CastRay(Ray ray, float distance = Horizon, int layers = AllLayers, bool triggers = true) =>
        CastSphere(ray, 0f, distance, layers, triggers);

    /// <summary>The first thing that a ball meets on its way along the ray.</summary>
    public static RayHit? CastSphere(
        Ray ray, float radius, float distance = Horizon, int layers = AllLayers, bool triggers = true)
    {
        ray = ray with { Direction = ray.Direction.Unit };
        distance = MathF.Min(distance, Horizon);
        Bounds start = Ball(ray.Origin, radius).Bounds;

        RayHit? nearest = null;
        foreach (Collider collider in Space.Colliders.Near(start.Including(start.Moved(ray.Direction * distance))))
        {
            if (Counts(collider, layers, triggers))
                nearest = collider.Cast(collider.Solid, ray, radius, nearest?.Distance ?? distance) ?? nearest;
        }

        return nearest;
    }

    /// <summary>The first thing on the line between two points. It fits <see cref="Particles.HitTest"/>.</summary>
    public static SceneObject? ObjectBetween(Vector3 from, Vector3 to) =>
        CastRay(new Ray(from, to - from), Vector3.Distance(from, to))?.Object;

    /// <summary>The nearest collider under a screen point, of those on layers that the camera sees.</summary>
    public static RayHit? Pick(Camera camera, Vector2 screenPoint, int layers = AllLayers, bool triggers = true) =>
        CastRay(camera.ScreenToRay(screenPoint), camera.Far, layers & camera.LayerMask, triggers);

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that touch a ball.</summary>
    public static void OverlapSphere(
        Vector3 centre, float radius, List<Collider> found, int layers = AllLayers, bool triggers = true) =>
        Overlap(Ball(centre, radius), found, layers, triggers);

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that touch a box.</summary>
    public static void OverlapBox(
        Vector3 centre, Vector3 size, Quaternion rotation, List<Collider> found,
        int layers = AllLayers, bool triggers = true) =>
        Overlap(new Solid(centre, rotation, size / 2f, 0f), found, layers, triggers);

    /// <summary>Whether colliders on two layers block and report each other. At first, all layers do.</summary>
    public static void SetLayersTouch(int first, int second, bool touch) => Space.SetLayersTouch(first, second, touch);

    private static Solid Ball(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    private static bool Counts(Collider collider, int layers, bool triggers) =>
        collider.IsOn(layers) && (triggers || !collider.IsTrigger);

    private static void Overlap(in Solid solid, List<Collider> found, int layers, bool triggers)
    {
        found.Clear();
        foreach (Collider collider in Space.Colliders.Near(solid.Bounds))
        {
            if (Counts(collider, layers, triggers) && solid.Overlaps(collider.Solid))
                found.Add(collider);
        }
    }
}
