using Silk.NET.OpenGL;
using Texture = SirenStreet.Engine.Texture;

namespace SirenStreet.Desktop;

internal sealed unsafe class GpuTexture : IDisposable
{
    private static bool? hasStorage;

    private readonly GL gl;
    private readonly Texture source;
    private readonly uint handle;

    // Making the smaller versions again at every change would cost too much for atlases and live pictures.
    private readonly bool mipmapped;
    private uint framebuffer;

    public GpuTexture(GL gl, Texture source)
    {
        (this.gl, this.source) = (gl, source);
        mipmapped = source is Snapshot or { IsAsPainted: true, PointFiltered: false };
        handle = gl.GenTexture();
        Bind();
        if (mipmapped && HasStorage(gl))
        {
            uint levels = (uint)Math.ILogB(Math.Max(source.Width, source.Height)) + 1;
            gl.TexStorage2D(TextureTarget.Texture2D, levels, SizedInternalFormat.Rgba8, (uint)source.Width,
                (uint)source.Height);
        }
        else
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        GLEnum filter = source.PointFiltered ? GLEnum.Nearest : GLEnum.Linear;
        SetSampling(gl, mipmapped ? GLEnum.LinearMipmapNearest : filter, filter, source.Repeats);

        // The nearest smaller version would be up to half as sharp as the screen wants; the next larger one is as
        // sharp or sharper, as lettering drawn for the screen is.
        if (mipmapped)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);

        if (source is RenderTexture or Snapshot)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.ClearColor(0f, 0f, 0f, 0f);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        else
        {
            Upload(0, source.Height);
        }
    }

    public int Width => source.Width;
    public int Height => source.Height;

    /// <summary>For drawing into the texture and reading from it.</summary>
    public uint Framebuffer
    {
        get
        {
            if (framebuffer == 0)
            {
                framebuffer = gl.GenFramebuffer();
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
                gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, handle, 0);
            }

            return framebuffer;
        }
    }

    // Storage reserved once for every level keeps the software renderer from making the texture anew when the smaller
    // versions are first made, which left the old one in the heap: 20 MB for the pictures that a launch takes.
    private static bool HasStorage(GL gl) => hasStorage ??=
        gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) >= 42
        || gl.IsExtensionPresent("GL_ARB_texture_storage");

    /// <summary>Sets the filters and the edges of the bound texture.</summary>
    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum growing, bool repeats)
    {
        int edge = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)growing);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, edge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, edge);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void UploadChanges()
    {
        if (source.ChangedRows.Count > 0)
            Upload(source.ChangedRows.First, source.ChangedRows.Count);
    }

    public void RefreshMipmaps()
    {
        if (!mipmapped)
            return;

        Bind();
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
    }

    private void Upload(int firstRow, int rowCount)
    {
        ReadOnlySpan<uint> rows = source.Pixels.AsSpan(firstRow * Width, rowCount * Width);
        Bind();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, firstRow, (uint)Width, (uint)rowCount,
            PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        source.MarkUploaded();
        RefreshMipmaps();
    }
}
