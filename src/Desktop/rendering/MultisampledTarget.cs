/*
 * Owns a framebuffer with a multisampled colour buffer and a depth and stencil buffer of one fixed
 * size. Callers bind it and draw, then either blend the samples down into a texture with
 * ResolveInto or keep them apart with CopyInto. Both copies leave the framebuffer bindings
 * changed, so Bind must come before any further drawing here.
 */
using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

/// <summary>Where cameras draw, before the samples are blended down into a texture.</summary>
internal sealed class MultisampledTarget : IDisposable
{
    /// <summary>
    /// CopyInto relies on both targets having the same number of samples.
    /// </summary>
    public const uint Samples = 4;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint color;
    private readonly uint depth;

    public MultisampledTarget(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        framebuffer = gl.GenFramebuffer();
        // Attach works on whichever framebuffer is bound, so this comes first; the size is set
        // earlier still because Bind and Attach read it.
        Bind();
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void ResolveInto(GpuTexture picture)
    {
        // The picture's framebuffer is fetched before the reading side is bound, because its first
        // use creates it and binds it for both reading and drawing. In the other order the picture
        // would be copied onto itself. Both must have the same size, as samples cannot be blended
        // and scaled in one blit.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, picture.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies every sample, of colour and depth, into a target of the same size.</summary>
    public void CopyInto(MultisampledTarget other)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // Depth and stencil can be copied only with the nearest filter and between equal formats,
        // which the constructor gives each target.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
