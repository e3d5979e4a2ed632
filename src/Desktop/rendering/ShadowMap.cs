using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

/// <summary>The near and the wide shadow map, side by side in one texture that stays bound to its own unit.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const int Side = ShadowArea.Resolution;

    // In texels: as far as the filter reaches, so that no slope shades itself.
    private const float SlopeBias = 1.7f;

    private readonly GL gl;
    private readonly uint texture;
    private readonly uint framebuffer;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, 2 * Side, Side, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.Linear, repeats: false);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(SceneView view, ModelPainter models)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, 2f);
        DrawArea(0, view.Shadows.Near, view.Shadows.NearCasters);
        DrawArea(Side, view.Shadows.Wide, view.Shadows.WideCasters);
        gl.Disable(EnableCap.PolygonOffsetFill);

        void DrawArea(int left, ShadowArea area, List<DrawItem> casters)
        {
            gl.Viewport(left, 0, Side, Side);
            models.BeginPass(view, view.Shadows.WorldToClip(area) * ViewPainter.TopRowFirst);
            foreach (DrawItem caster in casters)
                models.DrawCaster(caster);
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }
}
