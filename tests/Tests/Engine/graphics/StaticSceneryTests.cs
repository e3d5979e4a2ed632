/*
 * Checks how MergeStatic turns the models under an object into shared meshes, and how these are
 * culled, switched and swapped for simpler ones. Merge spawns the two lamps as one piece of
 * scenery 8 units ahead, and Drawn gathers a picture and returns its solids. Drawn makes a new
 * SceneView each time, so whatever carries over from picture to picture is held by the scenery and
 * its meshes, not by the view.
 */
namespace SirenStreet.Tests;

public sealed class StaticSceneryTests : EngineTest
{
    /// <summary>
    /// An opaque box and a half-transparent ball, so that merging has to sort the two kinds.
    /// </summary>
    private static readonly Mesh Lamp = Mesh.Of(static b =>
    {
        b.Box(Vector3.Zero, Vector3.One, Color.White);
        b.Ball(Vector3.Up, 0.3f, Color.White.WithAlpha(0.5f));
    });

    private readonly Camera camera = new();
    private readonly Model[] lamps = [new Model(Lamp).At(-1f, 0f, 0f), new Model(Lamp).At(1f, 0f, 0f)];

    [Fact]
    public void NeighboursBecomeOneMeshWithGlassLastTintsBakedAndMirrorsRightSideOut()
    {
        // A negative scale on one axis mirrors the lamp, which would turn its triangles inside out
        // if their corners were not reordered.
        lamps[1].Scaled(new Vector3(-1f, 2f, 1f)).Tint = new Color(1f, 0f, 0f);
        Merge(lamps);

        MeshData merged = Assert.Single(Drawn()).Geometry.Data;

        Assert.Equal(2 * Lamp.At(Detail.Fine).IndexCount, merged.Indices.Length);
        foreach ((int triangle, int[] corners) in merged.Indices.Chunk(3).Index())
        {
            (Vertex a, Vertex b, Vertex c) =
                (merged.Vertices[corners[0]], merged.Vertices[corners[1]], merged.Vertices[corners[2]]);
            // The corners must run so that the triangle faces the same way as its normal.
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) >= 0f);
            // All opaque triangles come first: a triangle starting below OpaqueIndexCount has full
            // alpha, a later one does not.
            Assert.Equal(3 * triangle < merged.OpaqueIndexCount, Color.Unpack(a.Color).A == 1f);
            // The red lamp stands at x = 1 and the white one at -1, so the sign of x tells which
            // tint must be baked in.
            Assert.Equal(a.Position.X > 0f ? 0f : 1f, Color.Unpack(a.Color).G);
        }
    }

    [Fact]
    public void ChunksAreCulledApartAndMoveWithTheScenery()
    {
        lamps[1].At(60f, 0f, 0f);
        SceneObject scenery = Merge(lamps);
        // The lamps are 60 apart and fall into different chunks; only the one at -1 is in view.
        Assert.Equal(-1f, Assert.Single(Drawn()).Bounds.Centre.X, 0.01f);

        scenery.At(-58f, 0f, 8f);
        // Moving the scenery by -58 brings the far lamp to 60 - 58 = 2 and takes the other to -59,
        // out of view.
        Assert.Equal(2f, Assert.Single(Drawn()).Bounds.Centre.X, 0.01f);
    }

    [Fact]
    public void SwitchingTheWholeOrAPartNeverLosesOrDoublesAnything()
    {
        SceneObject scenery = Merge([.. lamps, new Model(Lamp).KeepApart()]);
        // Counts lamps by their indices, whether merged or not, which works as long as everything
        // is drawn fine.
        int LampsDrawn() => Drawn().Sum(item => item.Geometry.IndexCount) / Lamp.At(Detail.Fine).IndexCount;
        // Two draws for three lamps: the merged pair and the one kept apart.
        Assert.Equal((2, 3), (Drawn().Count, LampsDrawn()));

        scenery.Hide();
        Assert.Equal(0, LampsDrawn());
        scenery.Show();
        Assert.Equal((2, 3), (Drawn().Count, LampsDrawn()));

        lamps[0].Hide();
        Assert.Equal(2, LampsDrawn());
        lamps[0].Show();
        Assert.Equal(3, LampsDrawn());

        // The lamp is hidden while the whole is off, so showing the whole must not bring it back.
        scenery.Hide();
        lamps[1].Hide();
        scenery.Show();
        Assert.Equal(2, LampsDrawn());
    }

    [Fact]
    public void FarOffSceneryTakesItsFarMeshAChunkAPictureAndTurnsFineWhenNear()
    {
        Mesh post = Mesh.Of(static b =>
        {
            b.Box(Vector3.Zero, Vector3.One, Color.White);
            // Left out of the far mesh, which gives it fewer indices, so chunks can be told apart
            // by their count alone.
            if (!b.IsFar)
                b.Ball(Vector3.Up, 0.3f, Color.White);
        });
        Spawn(new SceneObject("Scenery", [.. new[] { -40f, 0f, 40f }.Select(x => new Model(post).At(x, 0f, 150f))])
            .MergeStatic());
        Model apart = new Model(post).At(20f, 0f, 150f);
        Spawn(new SceneObject("Apart", apart));

        int far = post.At(Detail.Far).IndexCount;
        Assert.True(far < post.At(Detail.Coarse).IndexCount);
        int FarChunks() => Drawn().Count(item => item.Geometry.IndexCount == far);
        // Each call gathers one picture and one more chunk changes to its far mesh in it, until
        // all three have: 1, 2, 3, 3.
        int[] farChunks = [.. Enumerable.Range(0, 4).Select(_ => FarChunks())];
        Assert.Equal([1, 2, 3, 3], farChunks);
        // A model that was not merged stays coarse at the same distance.
        Assert.Equal(post.At(Detail.Coarse), Drawn().Single(item => item.Model == apart).Geometry);

        // From here the middle post is 10 units away, and those 40 to each side are out of view,
        // so a single piece of scenery is left.
        camera.At(0f, 0.5f, 140f);
        Assert.Equal(post.At(Detail.Fine).IndexCount, Drawn().Single(item => item.IsScenery).Geometry.IndexCount);
    }

    private static SceneObject Merge(Model[] parts) =>
        Spawn(new SceneObject("Scenery", parts).At(0f, 0f, 8f).MergeStatic());

    private List<DrawItem> Drawn()
    {
        var view = new SceneView();
        view.Gather(App.Game, camera, Screen.Aspect);
        return view.Solid;
    }
}
