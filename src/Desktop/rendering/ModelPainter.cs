/*
 * Draws one model at a time with one of three shader families, each offering variants by feature.
 * BeginPass must come first, as it stores the view and the clip matrix that the later draws read.
 * Each draw goes through Pose, which picks the variant, gives it the values of the pass if it has
 * not had them yet, and sets the model's pose; the draw then adds its own values and sends the
 * indices through the store.
 */
using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

/// <summary>Draws single models: lit, as shadow casters, or swollen into an outline.</summary>
internal sealed class ModelPainter(GL gl, GpuStore store) : IDisposable
{
    // The edge between colour and grey is this many times thinner than the mesh is high.
    private const float FillSharpness = 150f;

    private readonly ShaderFamily lit = new(gl, "lit", posed: true);
    private readonly ShaderFamily casters = new(gl, "caster", posed: true);
    private readonly ShaderFamily outlines = new(gl, "outline", posed: true);
    private SceneView view = null!;
    private Matrix4x4 worldToClip;
    private int pass;

    public void BeginPass(SceneView seen, in Matrix4x4 toClip)
    {
        (view, worldToClip) = (seen, toClip);
        // A new number makes each shader program's remembered pass out of date, so Pose sets the
        // view's values again on its next use.
        pass++;
    }

    public void DrawCaster(in DrawItem item)
    {
        // The indices past OpaqueIndexCount are left out, so the see-through parts of a mesh cast
        // no shadow here.
        Pose(casters, item, Features.None);
        store.DrawMesh(item.Geometry, 0, item.Geometry.OpaqueIndexCount);
    }

    /// <param name="width">In <see cref="Screen"/> pixels.</param>
    public void DrawSilhouette(in DrawItem item, Color color, float width) =>
        DrawSilhouette(item, color, width, 0, item.Geometry.IndexCount);

    public void DrawSilhouette(in DrawItem item, Color color, float width, int firstIndex, int endIndex)
    {
        ShaderProgram shader = Pose(outlines, item, Features.None);
        // The colour is multiplied by its own alpha: red at half alpha becomes (0.5, 0, 0, 0.5).
        shader.Set(Uniform.Tint, new Vector4(color.Rgb, 1f) * color.A);
        // Clip space is two units high, so a width of a hundredth of Screen.Height reaches 0.02
        // upwards. Dividing by the aspect keeps the outline equally wide sideways.
        shader.Set(Uniform.Reach, new Vector2(1f / view.Aspect, 1f) * (2f * width / Screen.Height));
        store.DrawMesh(item.Geometry, firstIndex, endIndex);
    }

    public void DrawLit(in DrawItem item, int firstIndex, int endIndex, bool blended)
    {
        Model model = item.Model;
        bool drained = model.Grey > 0f || model.Fill < 1f;
        // Without shadows in the view the item's own filter is overruled, since SetLighting then
        // leaves the shadow values unset and a shadowed variant would read stale ones.
        ShadowFilter filter = view.Shadows.Any ? item.ShadowFilter : ShadowFilter.None;
        ShaderProgram shader = Pose(lit, item,
            If(filter != ShadowFilter.None, Features.Shadowed)
            | If(filter == ShadowFilter.Soft, Features.SoftShadows)
            | If(model.Texture is not null, Features.Textured)
            | If(drained, Features.Drained)
            | If(item.Spot is not null, Features.Spotlit)
            | If(blended, Features.Blended));

        shader.Set(Uniform.Tint, new Vector4(model.Tint.Rgb, model.Tint.A));
        shader.Set(Uniform.Emission, model.Emission.Rgb * model.EmissionStrength);
        // An unlit model gets (1, 0), whatever its Glow.
        shader.Set(Uniform.Shine, model.Unlit ? Vector2.UnitX : new Vector2(model.Glow, 1f));
        if (model.Texture is not null)
        {
            store.Bind(model.Texture);
            shader.Set(Uniform.TextureOffset, model.TextureOffset);
        }

        if (drained)
            SetDrain(shader, model, item.Geometry.Bounds);
        if (item.Spot is not null)
            SetSpot(shader, item.Spot);
        store.DrawMesh(item.Geometry, firstIndex, endIndex);
    }

    public void Dispose()
    {
        lit.Dispose();
        casters.Dispose();
        outlines.Dispose();
    }

    private static Features If(bool wanted, Features feature) => wanted ? feature : Features.None;

    private static void SetDrain(ShaderProgram shader, Model model, Bounds bounds)
    {
        // The floor keeps a mesh with no height from dividing by zero.
        float slope = FillSharpness / MathF.Max(bounds.Size.Y, 1e-3f);
        shader.Set(Uniform.Grey, model.Grey);
        // A slope and an offset over the mesh's own height. For a mesh from 0 to 2 filled to 0.25,
        // the slope is 75 and the offset -37.5, which gives 0 at height 0.5 and 1 a 75th higher.
        // An empty model gets a constant 1 and a full one a constant 0, so neither shows an edge.
        shader.Set(Uniform.FillLine, model.Fill switch
        {
            <= 0f => Vector2.UnitY,
            >= 1f => Vector2.Zero,
            _ => new Vector2(slope, -slope * (bounds.Min.Y + bounds.Size.Y * model.Fill)),
        });
    }

    private static void SetSpot(ShaderProgram shader, SpotLight spot)
    {
        shader.Set(Uniform.WorldToCone, spot.WorldToCone);
        shader.Set(Uniform.SpotDirection, spot.Object.Forward);
        shader.Set(Uniform.SpotLight, spot.Color.Rgb * spot.Color.Rgb * spot.Intensity);
        // The floor on softness limits the sharpness to 100.
        shader.Set(Uniform.SpotSharpness, 1f / MathF.Max(spot.Softness, 0.01f));
    }

    private ShaderProgram Pose(ShaderFamily family, in DrawItem item, Features features)
    {
        int boneCount = item.Model.Bones.Length;
        ShaderProgram shader = family.Use(
            features | If(boneCount > 0, Features.Skinned) | If(item.Geometry.HasBlendShape, Features.BlendShape));
        // A program keeps its values between draws, so those that hold for the whole pass are set
        // once for each program, not for each model.
        if (shader.Pass != pass)
        {
            shader.Pass = pass;
            shader.Set(Uniform.WorldToClip, worldToClip);
            if (family == lit)
                SetLighting(shader);
        }

        // A skinned model takes its matrices from the view's shared list, starting at FirstBone;
        // one without bones is placed by a single matrix.
        shader.SetPose(boneCount > 0 ? view.Bones.Slice(item.FirstBone, boneCount) : [item.Place.Matrix]);
        if (item.Geometry.HasBlendShape)
            shader.Set(Uniform.BlendWeight, item.Model.BlendWeight / 100f);
        // A mirrored model has a negative determinant, which turns its triangles' winding round.
        // The setting is made for each model, so a mirrored one does not pass it on to the next.
        gl.FrontFace(item.Place.Matrix.GetDeterminant() < 0f ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        return shader;
    }

    private void SetLighting(ShaderProgram shader)
    {
        Lighting lighting = view.Camera.Lighting;
        SceneObject eye = view.Camera.Object;
        shader.Set(Uniform.Eye, eye.Position);
        shader.Set(Uniform.ToSun, -lighting.SunDirection.Unit);
        shader.Set(Uniform.Sun, lighting.Sun);
        shader.Set(Uniform.SkyAmbient, lighting.SkyAmbient);
        shader.Set(Uniform.GroundAmbient, lighting.GroundAmbient);
        shader.Set(Uniform.Horizon, lighting.Horizon.Rgb);

        (float start, float end) = lighting.Fog ? lighting.FogRange : lighting.HazeRange;
        // The dot product of this plane with a point is its depth ahead of the eye, less the
        // start. Divided by the range, it runs from 0 to 1: with haze from 20 to 100, a point 60
        // ahead gives 0.5.
        var hazeBegins = new Vector4(eye.Forward, -Vector3.Dot(eye.Forward, eye.Position) - start);
        shader.Set(Uniform.Haze, hazeBegins / MathF.Max(end - start, 1e-3f));
        if (!view.Shadows.Any)
            return;

        (ShadowArea near, ShadowArea wide) = (view.Shadows.Near, view.Shadows.Wide);
        shader.Set(Uniform.WorldToShadow, view.Shadows.WorldToClip(near) * ViewPainter.TopRowFirst);
        Vector3 offset = near.Centre - wide.Centre;
        // The shift and the scale from the near area to the wide one, both measured in wide radii:
        // radii of 10 and 40 give a scale of 0.25.
        shader.Set(Uniform.NearToWide, new Vector3(offset.X, -offset.Y, near.Radius) / wide.Radius);
    }
}
