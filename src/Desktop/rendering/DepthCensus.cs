using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

/// <summary>
/// For the benchmark: how many samples each solid model covers, and how many of them it is the nearest at. A model
/// drawn where nearer ones already stand is still filled by a software renderer, so what stays hidden costs time.
/// </summary>
public sealed class DepthCensus
{
    public List<Row> Rows { get; } = [];

    /// <param name="Covered">Samples under the model, in whole screens, whether or not nearer things hide it.</param>
    /// <param name="Shown">Samples that passed the depth test when it was drawn, in whole screens.</param>
    public readonly record struct Row(string Camera, DrawItem Item, double Covered, double Shown);

    internal void Count(GL gl, SceneView view, in DrawItem item, double screenSamples, Action draw)
    {
        uint shown = Query(gl, draw);

        // Again, over everything and leaving nothing behind, to see all that it covers.
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthMask(false);
        gl.ColorMask(false, false, false, false);
        uint covered = Query(gl, draw);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        Rows.Add(new Row(view.Camera.Object.Name, item, covered / screenSamples, shown / screenSamples));
    }

    private static uint Query(GL gl, Action draw)
    {
        uint query = gl.GenQuery();
        gl.BeginQuery(QueryTarget.SamplesPassed, query);
        draw();
        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.GetQueryObject(query, QueryObjectParameterName.Result, out uint samples);
        gl.DeleteQuery(query);
        return samples;
    }
}
