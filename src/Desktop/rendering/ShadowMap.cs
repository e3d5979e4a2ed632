using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

/// <summary>
/// The near and the wide shadow map, side by side in one texture that stays bound to its own unit. What casts a
/// shadow without bones is drawn first; while it and the area stand still, that layer is kept in a second texture
/// and copied back instead of drawn again, and only what moves is drawn over it.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const int Side = ShadowArea.Resolution;

    // In texels: as far as the filter reaches, so that no slope shades itself.
    private const float SlopeBias = 1.7f;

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

        LayerState state = layers.Compare(worldToClip, casters);
        if (state == LayerState.Unchanged)
            return;

        if (state == LayerState.Held)
            Copy(still, texture, layers.Left);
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
                Copy(texture, still, layers.Left);
        }

        foreach (DrawItem caster in casters)
        {
            if (!AreaLayers.IsStill(caster))
                models.DrawCaster(caster);
        }
    }

    private void Copy(uint from, uint to, int left) =>
        gl.CopyImageSubData(from, CopyImageSubDataTarget.Texture2D, 0, left, 0, 0,
            to, CopyImageSubDataTarget.Texture2D, 0, left, 0, 0, Side, Side, 1);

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
        private List<(Geometry Geometry, Matrix4x4 Place)> casters = [], lastCasters = [];
        private Matrix4x4 lastClip;
        private bool held, onlyStillDrawn;

        public int Left => left;

        public static bool IsStill(in DrawItem caster) => caster.Model.Bones.Length == 0;

        public LayerState Compare(in Matrix4x4 worldToClip, List<DrawItem> drawn)
        {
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
