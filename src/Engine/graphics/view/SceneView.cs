using System.Runtime.InteropServices;

namespace SirenStreet.Engine;

/// <summary>What one camera sees, culled and in drawing order. It is filled again for each picture.</summary>
public sealed class SceneView
{
    // The fine version of a mesh may stick out a little beyond the coarse one, which is the one measured.
    private const float BoundsMargin = 0.05f, WidestMargin = 0.2f;

    // Anything this flat and this low lies on the ground, and has no shadow to show.
    private const float ThinnestCaster = 0.03f, HighestGround = 0.5f;

    private const int StillAfterViews = 2;

    private readonly Frustum frustum = new();
    private readonly List<Matrix4x4> bones = [];
    private readonly List<DrawItem> casters = [];
    private World world = null!;
    private float floor;
    private bool readiedFine;
    private bool readiedFar;

    public Camera Camera { get; private set; } = null!;
    public float Aspect { get; private set; }
    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>Near to far, so that a graphics card can skip hidden pixels.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>
    /// The solid live models, near to far, when the camera holds its backdrop: they go over a held backdrop, or
    /// before the rest while none is held. Otherwise they are among <see cref="Solid"/>.
    /// </summary>
    public List<DrawItem> Live { get; } = [];

    /// <summary>Far to near, and then whatever draws on top.</summary>
    public List<BlendedItem> Blended { get; } = [];

    public List<DrawItem> Outlined { get; } = [];

    /// <summary>Those of the models in view.</summary>
    public List<Texture> Textures { get; } = [];

    public FlatBatch Flats { get; } = new();
    public SunShadows Shadows { get; } = new();

    /// <summary>For each bone of each skinned model, takes the mesh's vertices into the world.</summary>
    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(bones);

    public bool SeesAboveHorizon => Camera.Object.Forward.Y
        + Camera.Spread * (MathF.Abs(Camera.Object.Up.Y) + MathF.Abs(Camera.Object.Right.Y) * Aspect) > 0f;

    private bool HasShadows => Camera.Lighting.ShadowDistance > 0f;

    public void Gather(World seen, Camera camera, float aspect)
    {
        (world, Camera, Aspect, WorldToClip) = (seen, camera, aspect, camera.WorldToClip(aspect));
        frustum.Fit(WorldToClip);
        Clear();
        if (HasShadows)
            Shadows.Fit(camera, aspect);

        foreach (StaticScenery scenery in world.Sceneries)
        {
            foreach (SceneryChunk chunk in scenery.Chunks)
                Consider(chunk.Model, scenery.Object, chunk.PartRadius * MathF.Abs(scenery.Object.Scale.Y), chunk);
        }

        foreach (Model model in world.Models)
            Consider(model, model.Object);

        Solid.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
        Live.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
        GatherBlended();
        foreach (DrawItem caster in casters)
            Shadows.Offer(caster, frustum, floor);
    }

    private static bool CastsShadow(in DrawItem item) =>
        item is { Model: { CastsShadow: true, SeeThrough: false, Tint.A: > 0.5f }, Geometry.OpaqueIndexCount: > 0 }
        && (item.Bounds.Size.Y > ThinnestCaster || item.Bounds.Min.Y > HighestGround);

    private void Clear()
    {
        floor = float.MaxValue;
        readiedFine = false;
        readiedFar = false;
        bones.Clear();
        casters.Clear();
        Solid.Clear();
        Live.Clear();
        Blended.Clear();
        Outlined.Clear();
        Textures.Clear();
        Flats.Clear();
        Shadows.Clear();
    }

    private void Consider(Model model, SceneObject place, float? partRadius = null, SceneryChunk? chunk = null)
    {
        if (model.Mesh is not { } mesh || model.Tint.A <= 0f || !Camera.Sees(model.Object.Layer))
            return;

        Geometry rough = mesh.At(model.ForcedDetail ?? Detail.Coarse);
        if (rough.IndexCount == 0)
            rough = mesh.At(Detail.Fine);

        int firstBone = bones.Count;
        for (int bone = 0; bone < model.Bones.Length; bone++)
            bones.Add(model.BindPoses[bone] * model.Bones[bone].Matrix);
        Bounds bounds = model.Bones.Length > 0
            ? rough.PosedBounds(Bones[firstBone..])
            : rough.Bounds.Transformed(place.Matrix);
        if (bounds.IsEmpty || bounds.Size == Vector3.Zero)
            return;

        var item = new DrawItem(model, rough, place, bounds, firstBone)
        {
            IsScenery = partRadius is not null,
            IsLive = Camera.HoldsBackdrop && IsLive(model),
        };
        if (HasShadows && CastsShadow(item))
            casters.Add(item with { Geometry = CasterOf(model, rough), Moves = HasMoved(model, place) });

        var margin = new Vector3(MathF.Min(bounds.Radius * BoundsMargin, WidestMargin));
        if (!frustum.Touches(new Bounds(bounds.Min - margin, bounds.Max + margin)))
            return;

        float radius = partRadius ?? model.DetailRadius ?? bounds.Radius;
        Detail detail = DetailChoice.For(model, radius, bounds, Camera, isScenery: chunk is not null);
        if (detail == Detail.Coarse && !readiedFine
            && DetailChoice.IsApproaching(model, radius, bounds, Camera, isScenery: chunk is not null))
            readiedFine = chunk?.Ready(Detail.Fine) ?? mesh.Ready(Detail.Fine);

        // Scenery that has just gone far off stays coarse while its far mesh is readied, one part a picture.
        if (detail == Detail.Far && !mesh.Has(Detail.Far))
        {
            if (!readiedFar)
                readiedFar = chunk!.Ready(Detail.Far);
            if (!mesh.Has(Detail.Far))
                detail = Detail.Coarse;
        }

        Show(item with { Geometry = mesh.At(detail) });
    }

    // Even what is always drawn fine casts its shadow coarse, as everything else does: the receiver keeps clear
    // of the coarse surface, and the shadow's edges are soft anyway.
    private static Geometry CasterOf(Model model, Geometry rough)
    {
        if (model.ForcedDetail != Detail.Fine)
            return rough;
        Geometry coarse = model.Mesh!.At(Detail.Coarse);
        return coarse.OpaqueIndexCount > 0 ? coarse : rough;
    }

    // A model stands still once it has been in the same place for a few views, which a moving one never is.
    private static bool HasMoved(Model model, SceneObject place)
    {
        if (model.Bones.Length > 0)
            return true;

        Matrix4x4 matrix = place.Matrix;
        (Matrix4x4 last, int views) = model.LastCast;
        model.LastCast = (matrix, matrix == last ? Math.Min(views + 1, StillAfterViews) : 0);
        return model.LastCast.Views < StillAfterViews;
    }

    private static bool IsLive(Model model) =>
        model.IsDrawnLive || model.Bones.Length > 0 || model.Object.FindAbove<Animator>() is not null;

    private void Show(DrawItem item)
    {
        floor = MathF.Min(floor, item.Bounds.Min.Y);
        float distance = Vector3.Distance(Camera.Object.Position, item.Bounds.Centre);
        item = item with
        {
            Outline = OutlineOf(item.Place),
            Spot = SpotOn(item.Bounds),
            ShadowFilter = HasShadows ? Shadows.FilterFor(item, Camera) : ShadowFilter.None,

            // Going by the far side puts the ground after everything that stands on it.
            Distance = distance + item.Bounds.Radius,
        };
        if (!item.IsFaded && item.Geometry.OpaqueIndexCount > 0)
            (item.IsLive ? Live : Solid).Add(item);
        if (item.IsFaded || item.Geometry.IndexCount > item.Geometry.OpaqueIndexCount)
            Blended.Add(new BlendedItem(item, null, distance, Blended.Count));
        if (item.Outline is not null)
            Outlined.Add(item);
        if (item.Model.Texture is { } texture)
            Textures.Add(texture);
    }

    private Outline? OutlineOf(SceneObject place)
    {
        foreach (Outline outline in world.Outlines)
        {
            if (place.IsWithin(outline.Object))
                return outline;
        }

        return null;
    }

    private SpotLight? SpotOn(Bounds bounds)
    {
        foreach (SpotLight spot in world.SpotLights)
        {
            if (spot.Reaches(bounds))
                return spot;
        }

        return null;
    }

    private void GatherBlended()
    {
        foreach (IFlatDrawable flat in world.FlatDrawables)
        {
            if (!Camera.Sees(flat.Object.Layer))
                continue;

            float distance = Vector3.Distance(Camera.Object.Position, flat.Object.Position);
            Blended.Add(new BlendedItem(default, flat, distance, Blended.Count));
        }

        Blended.Sort(static (first, second) =>
            (first.OnTop, second.Distance, first.Arrival).CompareTo((second.OnTop, first.Distance, second.Arrival)));
        foreach (ref BlendedItem blended in CollectionsMarshal.AsSpan(Blended))
        {
            int first = Flats.Vertices.Length;
            try
            {
                blended.Flat?.Draw(Flats, Camera);
            }
            catch (Exception error)
            {
                Log.Error($"{blended.Flat!.Object.Path} could not be drawn", error);
            }

            blended = blended with { FirstVertex = first, EndVertex = Flats.Vertices.Length };
        }
    }
}
