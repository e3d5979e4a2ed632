/*
 * Keeps one vertex buffer on the GPU, which Upload fills with a whole batch and Draw reads in
 * stretches, with one draw call for each run that overlaps the stretch. Draw takes the runs from
 * the batch it is given but the vertices from the last upload, so both must be the same batch,
 * unchanged in between.
 */
using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

/// <summary>Draws a <see cref="FlatBatch"/>, whole or a stretch at a time. Blending must be on.</summary>
internal sealed class FlatPainter : IDisposable
{
    private readonly GL gl;
    private readonly GpuStore store;
    private readonly ShaderFamily shaders;
    private readonly uint vertexArray;
    private readonly uint buffer;

    public FlatPainter(GL gl, GpuStore store)
    {
        (this.gl, this.store) = (gl, store);
        shaders = new ShaderFamily(gl, "flat");
        vertexArray = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        new VertexLayout<FlatVertex>(gl, firstLocation: 0).Floats(3).Floats(2).Color().Floats(1);
    }

    public void Upload(FlatBatch batch)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws some of the vertices of the batch that was uploaded last.</summary>
    public void Draw(FlatBatch batch, int firstVertex, int endVertex, in Matrix4x4 toClip)
    {
        // Flat shapes show whichever way their corners wind. Culling stays off afterwards, so a
        // later pass that needs it has to turn it on.
        gl.Disable(EnableCap.CullFace);
        foreach (FlatBatch.Run run in batch.Runs)
        {
            // The overlap of the run and the stretch: for a stretch from 12 to 42 and a run of 30
            // vertices from 30, vertices 30 to 41 are drawn, which is four triangles.
            int first = Math.Max(firstVertex, run.First);
            int end = Math.Min(endVertex, run.First + run.Count);
            if (end <= first)
                continue;

            ShaderProgram shader = shaders.Use(run.Texture is null ? Features.None : Features.Textured);
            shader.Set(Uniform.WorldToClip, toClip);
            shader.Set(Uniform.Coverage, run.Additive ? 0f : 1f);
            if (run.Texture is not null)
                store.Bind(run.Texture);
            store.DrawVertices(vertexArray, first, end);
        }
    }

    public void Dispose()
    {
        shaders.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(buffer);
    }
}
