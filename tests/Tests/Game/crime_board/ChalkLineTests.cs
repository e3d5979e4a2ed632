/*
 * Draws a line along a unit square into a batch, lets it grow, and compares the vertices of the
 * part that was there before. ResetLine must come first, then DrawTo for the first side, then Grow
 * before the next corner is drawn.
 */
namespace SirenStreet.Tests;

public sealed class ChalkLineTests
{
    private const float Height = 0.02f;

    private static readonly Vector3[] Square =
        [new(0f, Height, 0f), new(1f, Height, 0f), new(1f, Height, 1f), new(0f, Height, 1f)];

    // The grain is laid by the distance along the floor, so a line that grows must not slide what is drawn already.
    [Fact]
    public void TheGrainStaysWhereItWasLaidAsTheLineGrowsFlatOnTheFloor()
    {
        var line = new ChalkLine { Grain = ChalkGrain.Stroke, Width = 0.1f, GrainLength = 0.5f };
        var chalk = new Cb_CorpseLineController
        {
            lineRenderer = line, chalkTransform = new SceneObject("Chalk"), linePositions = Square,
        };
        new SceneObject("Drawing").Holding(line, chalk);
        chalk.ResetLine();
        chalk.DrawTo(1, Square[1]);
        FlatVertex[] first = Drawn(line);
        chalk.Grow(3);
        chalk.DrawTo(2, Vector3.Lerp(Square[1], Square[2], 0.5f));
        FlatVertex[] grown = Drawn(line);

        Assert.Equal(6, first.Length);
        // Each stretch is two triangles of three corners, so a second stretch takes 6 to 12.
        Assert.Equal(12, grown.Length);
        Assert.Equal(first.Select(corner => corner.Uv), grown.Take(6).Select(corner => corner.Uv));
        // One whole side and half the next make 1.5, and at a grain length of 0.5 that is 3
        // repeats.
        Assert.Equal(3f, grown.Max(corner => corner.Uv.X), 1e-4f);
        Assert.All(grown, corner => Assert.Equal(Height, corner.Position.Y, 1e-5f));
        Assert.Equal(0.1f, Vector3.Distance(first[0].Position, first[5].Position), 1e-4f);
    }

    private static FlatVertex[] Drawn(ChalkLine line)
    {
        var batch = new FlatBatch();
        line.Draw(batch, new Camera());
        return batch.Vertices.ToArray();
    }
}
