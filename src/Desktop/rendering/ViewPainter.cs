using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

/// <summary>Draws what one camera sees: shadows, solid models, sky, outlines and what is see-through.</summary>
internal sealed class ViewPainter(GL gl, GpuStore store, FlatPainter flats) : IDisposable
{
    /// <summary>Every target is drawn upside down, which stores it top row first like any other texture.</summary>
    public static readonly Matrix4x4 TopRowFirst = Matrix4x4.CreateScale(1f, -1f, 1f);

    private readonly ModelPainter models = new(gl, store);
    private readonly ShadowMap shadowMap = new(gl);
    private readonly ShaderFamily sky = new(gl, "sky");
    private readonly uint noVertices = gl.GenVertexArray();
    private FlushPlan flushes;

    // The outlined models whose solid triangles were marked in the stencil as they were drawn in this view.
    private readonly HashSet<Model> marked = [];
    private bool marking;

    /// <summary>When set, the solid models of each view drawn are counted into it.</summary>
    public DepthCensus? Census { get; set; }

    /// <summary>Leaves blending on and the depth test off, as overlays want them.</summary>
    /// <param name="backdrop">Set for a camera that holds its backdrop, which is then copied if it can be.</param>
    public void Draw(SceneView view, MultisampledTarget target, bool overPrevious, HeldBackdrop? backdrop = null)
    {
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        if (view.Shadows.Any)
            shadowMap.Draw(view, models);

        target.Bind();
        marked.Clear();
        Matrix4x4 worldToClip = view.WorldToClip * TopRowFirst;
        models.BeginPass(view, worldToClip);
        if (backdrop?.TryCopyInto(target) == true)
        {
            flushes = new FlushPlan(Triangles(view.Live));
            DrawLive(view, target);
        }
        else if (backdrop?.IsSteady == true)
        {
            // The backdrop is taken without the live models, which then go over it.
            flushes = new FlushPlan(Triangles(view.Solid) + Triangles(view.Live));
            DrawBackdrop(view, target, overPrevious, liveFirst: false);
            backdrop.Hold(gl, target);
            DrawLive(view, target);
        }
        else
        {
            flushes = new FlushPlan(Triangles(view.Solid) + Triangles(view.Live));
            DrawBackdrop(view, target, overPrevious, liveFirst: true);
        }

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (view.Outlined.Count > 0)
            DrawOutlines(view);
        DrawBlended(view, worldToClip);
        gl.Disable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        models.Dispose();
        shadowMap.Dispose();
        sky.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    // The solid models and the sky around them; the live models, which tend to be near, go first if they are drawn
    // here at all. Leaves depth writes off.
    private void DrawBackdrop(SceneView view, MultisampledTarget target, bool overPrevious, bool liveFirst)
    {
        ClearBufferMask cleared = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        Color? background = PlainBackground(view);
        if (!overPrevious && background is { } plain)
        {
            gl.ClearColor(plain.R * plain.A, plain.G * plain.A, plain.B * plain.A, plain.A);
            cleared |= ClearBufferMask.ColorBufferBit;
        }

        gl.Clear(cleared);

        // A backdrop that is to be held is drawn without marks, which could outlast the outlines in its copies.
        marking = liveFirst;
        if (liveFirst)
            DrawSolid(view, view.Live, target);
        DrawSolid(view, view.Solid, target);
        marking = false;
        gl.DepthMask(false);
        if (!overPrevious && background is null)
            DrawSky(view);
    }

    private void DrawLive(SceneView view, MultisampledTarget target)
    {
        gl.DepthMask(true);
        marking = true;
        DrawSolid(view, view.Live, target);
        marking = false;
        gl.DepthMask(false);
    }

    private void DrawSolid(SceneView view, List<DrawItem> items, MultisampledTarget target)
    {
        foreach (DrawItem item in items)
        {
            if (flushes.IsDueBefore(item.Geometry.OpaqueIndexCount / 3))
                gl.Flush();
            bool marks = marking && item.Outline is not null;
            if (marks)
                BeginMark();
            if (Census is null)
                models.DrawLit(item, 0, item.Geometry.OpaqueIndexCount, blended: false);
            else
                DrawCounted(Census, view, item, target);
            if (marks)
            {
                gl.Disable(EnableCap.StencilTest);
                marked.Add(item.Model);
            }
        }
    }

    private void BeginMark()
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        gl.StencilFunc(StencilFunction.Always, 1, 1);
    }

    private static int Triangles(List<DrawItem> items)
    {
        int triangles = 0;
        foreach (DrawItem item in items)
            triangles += item.Geometry.OpaqueIndexCount / 3;
        return triangles;
    }

    private void DrawCounted(DepthCensus census, SceneView view, DrawItem item, MultisampledTarget target) =>
        census.Count(gl, view, item, (double)target.Width * target.Height * MultisampledTarget.Samples,
            () => models.DrawLit(item, 0, item.Geometry.OpaqueIndexCount, blended: false));

    // Below the horizon the sky is all one colour, and clearing is cheaper than drawing it.
    private static Color? PlainBackground(SceneView view) =>
        view.Camera.Background ?? (view.SeesAboveHorizon ? null : view.Camera.Lighting.Horizon);

    private void DrawSky(SceneView view)
    {
        Camera camera = view.Camera;
        ShaderProgram shader = sky.Use();
        shader.Set(Uniform.ViewForward, camera.Object.Forward);
        shader.Set(Uniform.ViewRight, camera.Object.Right * camera.Spread * view.Aspect);
        shader.Set(Uniform.ViewUp, camera.Object.Up * camera.Spread);
        shader.Set(Uniform.Zenith, camera.Lighting.Zenith.Rgb);
        shader.Set(Uniform.Horizon, camera.Lighting.Horizon.Rgb);
        gl.FrontFace(FrontFaceDirection.Ccw);
        store.DrawVertices(noVertices, 0, 3);
    }

    // The models are marked in the stencil and their swollen copies drawn around the mark, so no line crosses them.
    // Most were marked as they were drawn; what is left, such as glass, is marked here without colour. Only the faces
    // of the copies that face the camera are drawn: they cover the ring around the mark, and the others only cost.
    private void DrawOutlines(SceneView view)
    {
        BeginMark();
        gl.ColorMask(false, false, false, false);
        foreach (DrawItem item in view.Outlined)
        {
            Geometry geometry = item.Geometry;
            int first = marked.Contains(item.Model) ? geometry.OpaqueIndexCount : 0;
            if (first < geometry.IndexCount)
                models.DrawSilhouette(item, Color.Clear, 0f, first, geometry.IndexCount);
        }

        gl.ColorMask(true, true, true, true);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        foreach (DrawItem item in view.Outlined)
            models.DrawSilhouette(item, item.Outline!.Color, item.Outline.Width);
        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawBlended(SceneView view, in Matrix4x4 worldToClip)
    {
        flats.Upload(view.Flats);
        List<BlendedItem> items = view.Blended;
        for (int i = 0; i < items.Count; i++)
        {
            BlendedItem first = items[i];
            if (first.Flat is null)
            {
                DrawSeeThrough(first.Item);
                continue;
            }

            while (i + 1 < items.Count && items[i + 1].Flat is not null && items[i + 1].OnTop == first.OnTop)
                i++;
            if (first.OnTop)
                gl.Disable(EnableCap.DepthTest);
            flats.Draw(view.Flats, first.FirstVertex, items[i].EndVertex, worldToClip);
        }
    }

    private void DrawSeeThrough(in DrawItem item)
    {
        Geometry geometry = item.Geometry;
        gl.Enable(EnableCap.CullFace);

        // A fading figure lays down its depth first, or its eyeballs and the inside of its hat would show.
        if (item.Model is { Tint.A: < 1f, SeeThrough: false, Bones.Length: > 0 })
        {
            gl.DepthMask(true);
            gl.ColorMask(false, false, false, false);
            models.DrawLit(item, 0, geometry.OpaqueIndexCount, blended: true);
            gl.ColorMask(true, true, true, true);
            gl.DepthMask(false);
        }

        models.DrawLit(item, item.IsFaded ? 0 : geometry.OpaqueIndexCount, geometry.IndexCount, blended: true);
    }
}
