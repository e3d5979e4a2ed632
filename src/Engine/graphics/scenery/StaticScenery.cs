namespace SirenStreet.Engine;

/// <summary>
/// Draws the plain models below its object as a few large meshes, merged when they are first drawn. The whole may
/// move, and a part may be switched off (at the price of merging its chunk again), but moving or tinting a part
/// has no effect any more: mark such things with <see cref="SceneryNodes.KeepApart"/>.
/// </summary>
public sealed class StaticScenery : Component
{
    private const float CellSize = 14f;

    private List<SceneryChunk>? chunks;

    internal List<SceneryChunk> Chunks => chunks ??= Merge();

    internal void Release(Model model)
    {
        model.MergedInto = null;
        foreach (SceneryChunk chunk in Chunks)
            chunk.Remove(model);
    }

    protected override void OnEnable()
    {
        World.Sceneries.Add(this);

        // Parts may have been switched off or taken away while all of the scenery was hidden.
        foreach (Model gone in Parts().Where(part => !part.Enabled || !part.Object.IsLive).ToList())
            Release(gone);
    }

    protected override void OnDisable()
    {
        World.Sceneries.Remove(this);
        if (!Object.IsLive)
            return;

        foreach (Model part in Parts())
        {
            part.MergedInto = null;
            if (part.IsRunning)
                World.Models.Add(part);
        }

        chunks = null;
    }

    private static bool IsPlain(Model model) => model is
    {
        IsRunning: true, MergedInto: null, Mesh: not null, Bones: [], Texture: null, Tint.A: 1f,
        SeeThrough: false, Unlit: false, Glow: 0f, Grey: 0f, Fill: 1f, Emission: { R: 0f, G: 0f, B: 0f },
    };

    private IEnumerable<Model> Parts() => chunks?.SelectMany(chunk => chunk.Sources) ?? [];

    private List<SceneryChunk> Merge()
    {
        var cells = new Dictionary<(Vector3 Cell, int Layer, bool Casts, Detail? Forced), SceneryChunk>();
        Visit(Object, Matrix4x4.Identity);
        return [.. cells.Values];

        void Visit(SceneObject member, Matrix4x4 placement)
        {
            foreach (Model model in member.Components.OfType<Model>().Where(IsPlain))
                Take(model, placement);

            foreach (SceneObject child in member.Children)
            {
                if (child.Components.Any(component => component is Unmerged or Outline or StaticScenery))
                    continue;

                Matrix4x4 local = Matrix4x4.CreateScale(child.LocalScale)
                    * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
                local.Translation = child.LocalPosition;
                Visit(child, local * placement);
            }
        }

        void Take(Model model, Matrix4x4 placement)
        {
            Geometry rough = model.Mesh!.At(model.ForcedDetail ?? Detail.Coarse);
            Bounds bounds = rough.Bounds.Transformed(placement);

            // One long road would keep its whole chunk in view.
            if (bounds.IsEmpty || rough.HasBlendShape || bounds.Size.Flat.Length() > 2f * CellSize)
                return;

            var key = (Vector3.Round(bounds.Centre.Flat / CellSize), model.Object.Layer, model.CastsShadow,
                model.ForcedDetail);
            if (!cells.TryGetValue(key, out SceneryChunk? chunk))
                cells[key] = chunk = new SceneryChunk(model);
            chunk.Add(new SceneryPart(model, model.Mesh, placement, model.Tint), bounds.Radius);
            model.MergedInto = this;
            World.Models.Remove(model);
        }
    }
}
