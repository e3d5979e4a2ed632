using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

/// <summary>
/// The near and the wide shadow map, side by side in one texture that stays bound to its own unit. The shadows of
/// merged scenery are kept for each camera and drawn again only when the maps or the scenery move; each picture
/// starts from them and adds what moves.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const int Side = ShadowArea.Resolution;

    // In texels: as far as the filter reaches, so that no slope shades itself.
    private const float SlopeBias = 1.7f;

    // Cameras come and go with the levels; a few seconds unused is long enough.
    private const int SceneryLifetime = 5 * Time.FramesPerSecond;

    private readonly GL gl;
    private readonly DepthTarget map;
    private readonly IdleCache<Camera, SceneryShadows> sceneries = new(SceneryLifetime);

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        map = new DepthTarget(gl, 2 * Side, Side);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.Linear, repeats: false);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Draw(SceneView view, ModelPainter models)
    {
        sceneries.Tick();
        SunShadows shadows = view.Shadows;
        SceneryShadows scenery = sceneries.Find(view.Camera) ?? sceneries.Add(view.Camera, NewScenery());

        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, 2f);
        if (!scenery.Holds(shadows))
        {
            scenery.Target.Bind();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawArea(0, shadows.Near, shadows.NearCasters, scenery: true);
            DrawArea(Side, shadows.Wide, shadows.WideCasters, scenery: true);
        }

        map.CopyFrom(scenery.Target);
        map.Bind();
        DrawArea(0, shadows.Near, shadows.NearCasters, scenery: false);
        DrawArea(Side, shadows.Wide, shadows.WideCasters, scenery: false);
        gl.Disable(EnableCap.PolygonOffsetFill);

        void DrawArea(int left, ShadowArea area, List<DrawItem> casters, bool scenery)
        {
            gl.Viewport(left, 0, Side, Side);
            models.BeginPass(view, shadows.WorldToClip(area) * ViewPainter.TopRowFirst);
            foreach (DrawItem caster in casters)
            {
                if (caster.IsScenery == scenery)
                    models.DrawCaster(caster);
            }
        }
    }

    // Made on the first unit, which models bind again before they draw, so as not to unbind the map.
    private SceneryShadows NewScenery()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        return new SceneryShadows(new DepthTarget(gl, 2 * Side, Side));
    }

    public void Dispose()
    {
        sceneries.Dispose();
        map.Dispose();
    }

    /// <summary>A depth texture and the framebuffer that draws into it.</summary>
    private sealed unsafe class DepthTarget : IDisposable
    {
        private readonly GL gl;
        private readonly uint texture;

        public DepthTarget(GL gl, int width, int height)
        {
            this.gl = gl;
            texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)width, (uint)height, 0,
                PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
            GpuTexture.SetSampling(gl, GLEnum.Nearest, GLEnum.Nearest, repeats: false);

            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        public uint Framebuffer { get; }

        public void CopyFrom(DepthTarget other)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, other.Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
            gl.BlitFramebuffer(0, 0, 2 * Side, Side, 0, 0, 2 * Side, Side, ClearBufferMask.DepthBufferBit,
                BlitFramebufferFilter.Nearest);
        }

        public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);

        public void Dispose()
        {
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteTexture(texture);
        }
    }

    /// <summary>The shadows of one camera's scenery, and what they were drawn from.</summary>
    private sealed class SceneryShadows(DepthTarget target) : IDisposable
    {
        private readonly List<(Geometry Geometry, Matrix4x4 Place)> casters = [];
        private Matrix4x4 nearToClip, wideToClip;
        private bool drawn;

        public DepthTarget Target => target;

        /// <summary>Whether the maps would come out the same; if not, remembers these, which are drawn next.</summary>
        public bool Holds(SunShadows shadows)
        {
            Matrix4x4 near = shadows.WorldToClip(shadows.Near), wide = shadows.WorldToClip(shadows.Wide);
            bool same = drawn && near == nearToClip && wide == wideToClip;
            int count = 0;
            foreach (List<DrawItem> list in (ReadOnlySpan<List<DrawItem>>)[shadows.NearCasters, shadows.WideCasters])
            {
                foreach (DrawItem caster in list)
                {
                    if (!caster.IsScenery)
                        continue;
                    (Geometry, Matrix4x4) seen = (caster.Geometry, caster.Place.Matrix);
                    if (count < casters.Count)
                    {
                        same &= casters[count] == seen;
                        casters[count] = seen;
                    }
                    else
                    {
                        same = false;
                        casters.Add(seen);
                    }

                    count++;
                }
            }

            same &= count == casters.Count;
            casters.RemoveRange(count, casters.Count - count);
            (nearToClip, wideToClip, drawn) = (near, wide, true);
            return same;
        }

        public void Dispose() => target.Dispose();
    }
}
