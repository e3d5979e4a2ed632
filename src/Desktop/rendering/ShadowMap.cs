using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

/// <summary>
/// The near and the wide shadow map, side by side in one texture that stays bound to its own unit. What casts a
/// shadow and stands still is drawn first; while it and the area stay the same, that layer is kept in a second
/// texture and copied back where something moving was drawn over it in the last picture, and what moves is drawn
/// over it again. One camera at a time keeps its layer, which outlasts a few pictures of the others.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const int Side = ShadowArea.Resolution;

    // In texels: as far as the filter reaches, so that no slope shades itself.
    private const float SlopeBias = 1.7f;

    // In texels, around what moves: for the polygon offset and the rounding of its outline.
    private const int MovingMargin = 2;

    private readonly GL gl;
    private readonly uint texture;
    private readonly uint framebuffer;
    private readonly uint still;
    private readonly AreaLayers near = new(0), wide = new(Side);

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        still = NewDepthTexture(compared: false);
        texture = NewDepthTexture(compared: true);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(SceneView view, ModelPainter models)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, 2f);
        DrawArea(near, view, view.Shadows.Near, view.Shadows.NearCasters, models);
        DrawArea(wide, view, view.Shadows.Wide, view.Shadows.WideCasters, models);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        gl.DeleteTexture(still);
    }

    // The one made last stays bound to the shadows' unit.
    private uint NewDepthTexture(bool compared)
    {
        uint made = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        gl.BindTexture(TextureTarget.Texture2D, made);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, 2 * Side, Side, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.Linear, repeats: false);
        if (compared)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        return made;
    }

    private void DrawArea(AreaLayers layers, SceneView view, ShadowArea area, List<DrawItem> casters,
        ModelPainter models)
    {
        gl.Viewport(layers.Left, 0, Side, Side);
        Matrix4x4 worldToClip = view.Shadows.WorldToClip(area) * ViewPainter.TopRowFirst;
        models.BeginPass(view, worldToClip);

        LayerState state = layers.Compare(view.Camera, worldToClip, casters);
        if (state == LayerState.Unchanged)
            return;

        if (state == LayerState.Held)
            PutRight(layers);
        else
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(layers.Left, 0, Side, Side);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            gl.Disable(EnableCap.ScissorTest);
            foreach (DrawItem caster in casters)
            {
                if (AreaLayers.IsStill(caster))
                    models.DrawCaster(caster);
            }

            if (state == LayerState.ToHold)
                Copy(texture, still, layers.Left, 0, Side, Side);
            layers.Touched.Clear();
        }

        foreach (DrawItem caster in casters)
        {
            if (AreaLayers.IsStill(caster))
                continue;

            models.DrawCaster(caster);
            layers.Touched.Add(TexelsUnder(caster.Bounds, worldToClip));
        }
    }

    // Copies the kept layer back where the map differs from it.
    private void PutRight(AreaLayers layers)
    {
        if (layers.IsWhollyTouched)
            Copy(still, texture, layers.Left, 0, Side, Side);
        else
        {
            foreach ((int x, int y, int width, int height) in layers.Touched)
                Copy(still, texture, layers.Left + x, y, width, height);
        }

        layers.Touched.Clear();
        layers.IsWhollyTouched = false;
    }

    private static (int X, int Y, int Width, int Height) TexelsUnder(Bounds bounds, in Matrix4x4 worldToClip)
    {
        (Vector2 low, Vector2 high) = (new(float.MaxValue), new(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            Vector2 texel = (Vector3.Transform(point, worldToClip).XY + Vector2.One) * (Side / 2f);
            (low, high) = (Vector2.Min(low, texel), Vector2.Max(high, texel));
        }

        int left = Math.Clamp((int)MathF.Floor(low.X) - MovingMargin, 0, Side);
        int bottom = Math.Clamp((int)MathF.Floor(low.Y) - MovingMargin, 0, Side);
        int right = Math.Clamp((int)MathF.Ceiling(high.X) + MovingMargin, 0, Side);
        int top = Math.Clamp((int)MathF.Ceiling(high.Y) + MovingMargin, 0, Side);
        return (left, bottom, right - left, top - bottom);
    }

    private void Copy(uint from, uint to, int x, int y, int width, int height)
    {
        if (width > 0 && height > 0)
        {
            gl.CopyImageSubData(from, CopyImageSubDataTarget.Texture2D, 0, x, y, 0,
                to, CopyImageSubDataTarget.Texture2D, 0, x, y, 0, (uint)width, (uint)height, 1);
        }
    }

    private enum LayerState
    {
        /// <summary>The map holds the still layer as it should be and nothing else, so nothing is drawn.</summary>
        Unchanged,

        /// <summary>The still layer is kept and only needs copying back.</summary>
        Held,

        /// <summary>Draw the still layer, and keep it: it was the same in the last picture.</summary>
        ToHold,

        /// <summary>Draw the still layer, which has changed.</summary>
        Changed,
    }

    /// <summary>What one area's still layer was drawn from, in the last picture and when it was kept.</summary>
    private sealed class AreaLayers(int left)
    {
        // Shadows drawn for other cameras in between, such as the benchmark's bare frame, leave the layer kept for as
        // many views in a row as this; then the camera drawing takes it over, as the next level's does.
        private const int OthersBeforeTakeover = 8;

        private List<(Geometry Geometry, Matrix4x4 Place)> casters = [], lastCasters = [];
        private Matrix4x4 lastClip;
        private bool held, onlyStillDrawn;
        private Camera? owner;
        private int othersSince;

        public int Left => left;

        /// <summary>Where the map may differ from the kept layer, in texels: where something that moves was drawn.
        /// </summary>
        public List<(int X, int Y, int Width, int Height)> Touched { get; } = [];

        /// <summary>Whether another camera's shadows have been drawn over all of it since.</summary>
        public bool IsWhollyTouched { get; set; }

        public static bool IsStill(in DrawItem caster) => !caster.Moves;

        public LayerState Compare(Camera camera, in Matrix4x4 worldToClip, List<DrawItem> drawn)
        {
            if (camera != owner)
            {
                // The map is drawn for another camera now, and then holds only what that one casts.
                (onlyStillDrawn, IsWhollyTouched) = (false, true);
                if (owner is not null && ++othersSince <= OthersBeforeTakeover)
                    return LayerState.Changed;

                (owner, held, lastClip) = (camera, false, default);
                casters.Clear();
            }

            othersSince = 0;
            (casters, lastCasters) = (lastCasters, casters);
            casters.Clear();
            bool anyMoving = false;
            foreach (DrawItem caster in drawn)
            {
                if (IsStill(caster))
                    casters.Add((caster.Geometry, caster.Place.Matrix));
                else
                    anyMoving = true;
            }

            bool same = worldToClip == lastClip
                && CollectionsMarshal.AsSpan(casters).SequenceEqual(CollectionsMarshal.AsSpan(lastCasters));
            lastClip = worldToClip;
            LayerState state = !same ? LayerState.Changed
                : onlyStillDrawn && !anyMoving ? LayerState.Unchanged
                : held ? LayerState.Held
                : LayerState.ToHold;
            held = state is LayerState.Held or LayerState.ToHold || (held && state == LayerState.Unchanged);
            onlyStillDrawn = !anyMoving;
            return state;
        }
    }
}
