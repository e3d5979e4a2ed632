namespace SirenStreet.Engine;

/// <summary>
/// Plans a view's two shadow maps: a sharp one for what is near and a wide one for the rest. Whatever lies in the
/// near one is shaded from it alone, so most casters are drawn only once.
/// </summary>
public sealed class SunShadows
{
    private const float NearShare = 0.2f;

    // Room towards the sun for tall casters, in metres. Still taller ones are pressed flat against the end.
    private const float Headroom = 40f;
    private const float SmallestCasterInTexels = 3f;

    // Roughly, the least share of the screen that a model's triangles each cover if it gets soft shadows.
    private const float SoftTriangleShare = 6e-4f;

    private Matrix4x4 worldToSun;
    private Vector3 direction;

    public ShadowArea Near { get; private set; }
    public ShadowArea Wide { get; private set; }
    public List<DrawItem> NearCasters { get; } = [];
    public List<DrawItem> WideCasters { get; } = [];

    public bool Any => NearCasters.Count + WideCasters.Count > 0;

    /// <summary>Takes the world to -1..1 across an area. Both areas measure depth alike.</summary>
    public Matrix4x4 WorldToClip(ShadowArea area) =>
        worldToSun * Matrix4x4.CreateTranslation(-area.Centre.X, -area.Centre.Y, -Wide.Centre.Z)
        * Matrix4x4.CreateScale(1f / area.Radius, 1f / area.Radius, 1f / (2f * Wide.Radius + Headroom));

    internal void Clear()
    {
        NearCasters.Clear();
        WideCasters.Clear();
    }

    internal void Fit(Camera camera, float aspect)
    {
        float distance = MathF.Min(camera.Lighting.ShadowDistance, camera.Far);
        direction = camera.Lighting.SunDirection.Unit;
        worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(direction).Inverted);
        (ShadowArea Near, ShadowArea Wide)? last = camera.LastShadows is { } held && held.Sun == direction
            ? (held.Near, held.Wide)
            : null;
        Near = ShadowArea.Around(camera, aspect, distance * NearShare, worldToSun, last?.Near);
        Wide = ShadowArea.Around(camera, aspect, distance, worldToSun, last?.Wide);
        camera.LastShadows = (direction, Near, Wide);
    }

    internal ShadowFilter FilterFor(in DrawItem item, Camera camera)
    {
        if (item.Model.Unlit || !Wide.Touches(item.Bounds.Transformed(worldToSun)))
            return ShadowFilter.None;

        // Small triangles are the dearest to shade, since pixels are worked in blocks that they barely touch.
        float share = item.Bounds.Radius / camera.HalfHeightAt(item.Bounds.DistanceTo(camera.Object.Position));
        int triangles = item.Geometry.IndexCount / 3;
        return share * share > SoftTriangleShare * triangles ? ShadowFilter.Soft : ShadowFilter.Plain;
    }

    /// <param name="floor">The height of the lowest thing in view, below which no shadow matters.</param>
    internal void Offer(in DrawItem caster, Frustum frustum, float floor)
    {
        float drop = caster.Bounds.Max.Y - floor;
        if (drop <= 0f || !frustum.Touches(caster.Bounds, direction * (drop / MathF.Max(0.05f, -direction.Y))))
            return;

        Bounds box = caster.Bounds.Transformed(worldToSun);
        if (Near.Touches(box))
            NearCasters.Add(caster);
        if (Wide.Touches(box) && !Near.Holds(box) && box.Size.XY.Length() > SmallestCasterInTexels * Wide.TexelSize)
            WideCasters.Add(caster);
    }
}
