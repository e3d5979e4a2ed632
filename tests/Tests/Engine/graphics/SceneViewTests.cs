/*
 * Checks what SceneView.Gather picks for a picture: which models are drawn and in what order, at
 * which detail, and which cast shadows into which squares. Tests spawn balls in front of a camera
 * that is passed in directly, call Gather and read the view's lists. The one view is reused within
 * a test, and that matters: the limits for detail and the shadow squares depend on what earlier
 * gathers settled on. Geometry is compared with Mesh.At, which has to return the same object for
 * the same detail.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class SceneViewTests : EngineTest
{
    private static readonly Mesh Ball = Mesh.Of(static b => b.Ball(Vector3.Zero, 0.6f, Color.White));
    /// <summary>
    /// Static because the recipe that counts in it is static; it outlives a test, so it is cleared
    /// before use.
    /// </summary>
    private static readonly int[] FineBuilds = new int[3];

    private readonly Camera camera = new();
    private readonly SceneView view = new();

    [Fact]
    public void OnlyWhatTheCameraSeesIsDrawnSolidsNearFirstAndGlassFarFirst()
    {
        camera.LayerMask = ~(1 << 3);
        // The ball on the edge has its centre near the border of the view and must be kept for the
        // part that shows.
        Model far = BallAt(0f, 0f, 20f), near = BallAt(0f, 0f, 5f), onTheEdge = BallAt(3.6f, 0f, 10f);
        Model nearGlass = BallAt(0f, 0f, 4f), farGlass = BallAt(0f, 0f, 8f);
        nearGlass.Tint = farGlass.Tint = Color.White.WithAlpha(0.5f);
        // None of these four may appear: one is behind the camera, one off to the side, one too
        // far away and one on the layer left out of the mask.
        BallAt(0f, 0f, -5f);
        BallAt(6f, 0f, 10f);
        BallAt(0f, 0f, 500f);
        BallAt(0f, 0f, 6f).OnLayer(3);

        Gather();

        Assert.Equal([near, onTheEdge, far], view.Solid.Select(item => item.Model));
        // Glass has to be drawn far first, as each pane blends with what is already behind it.
        Assert.Equal([farGlass, nearGlass], view.Blended.Select(blended => blended.Item.Model));
    }

    [Fact]
    public void ASkinnedModelIsCulledWhereItsBonesAre()
    {
        var bone = new SceneObject("Bone");
        BallAt(0f, 0f, -20f).Holding(bone).Skin(bone);
        Assert.Empty(Gather().Solid);

        // The model's own object stays behind the camera at -20; only the bone moves into view, so
        // the bounds must follow the bones.
        bone.Position = new Vector3(0f, 0f, 5f);
        Assert.Single(Gather().Solid);
    }

    [Fact]
    public void DetailFollowsSizeOnScreenWithoutFlickeringAtTheLimit()
    {
        Model model = BallAt(0f, 0f, 3f);
        bool IsFine() => Gather().Solid[0].Geometry == Ball.At(Detail.Fine);

        // Walks the ball away until it turns coarse, which leaves it just beyond the limit for the
        // checks that follow.
        while (IsFine())
            model.Object.Position += Vector3.Forward * 0.1f;
        Assert.InRange(model.Object.Position.Z, 10f, 25f);

        // Half a unit back towards the camera must not turn it fine again: the way back has a
        // limit of its own, or a model hovering there would flicker.
        model.Object.Position += Vector3.Back * 0.5f;
        Assert.False(IsFine());

        // A narrower view enlarges the ball about 3.3 times (tan 30° / tan 10°), well past either
        // limit.
        camera.FieldOfView = 20f;
        Assert.True(IsFine());

        model.ForcedDetail = Detail.Coarse;
        Assert.False(IsFine());

        // A size of its own for its details outweighs the size of its bounds, either way.
        model.ForcedDetail = null;
        model.DetailRadius = 0.05f;
        Assert.False(IsFine());
        camera.FieldOfView = 60f;
        model.DetailRadius = 6f;
        Assert.True(IsFine());
    }

    [Fact]
    public void SomethingOutOfSightCastsOnlyIfItsShadowCanFallIntoView()
    {
        camera.Lighting = Lighting.SunnyDay with { SunDirection = new Vector3(1f, -1f, 0f) };
        BallAt(0f, -1f, 6f).CastsShadow = false;
        // The sun moves a shadow one to the right for each one down, so this ball's shadow reaches
        // the height 0 at x = -1.5, in view. The ball on the right casts its own to 7.5, away from
        // the view, and the one in sight has its shadow switched off.
        Model upwind = BallAt(-4.5f, 3f, 6f);
        BallAt(4.5f, 3f, 6f);

        SunShadows shadows = Gather().Shadows;

        // A caster may be in both the near and the wide list, hence Distinct.
        Assert.Equal([upwind], shadows.NearCasters.Concat(shadows.WideCasters).Select(item => item.Model).Distinct());
    }

    [Fact]
    public void WhatIsAlwaysDrawnFineCastsItsShadowCoarse()
    {
        camera.Lighting = Lighting.SunnyDay;
        BallAt(0f, 0f, 6f).ForcedDetail = Detail.Fine;

        SceneView gathered = Gather();

        Assert.Equal(Ball.At(Detail.Fine), gathered.Solid[0].Geometry);
        DrawItem[] casters = [.. gathered.Shadows.NearCasters.Concat(gathered.Shadows.WideCasters)];
        Assert.NotEmpty(casters);
        Assert.All(casters, caster => Assert.Equal(Ball.At(Detail.Coarse), caster.Geometry));
    }

    [Fact]
    public void ShadowTexelsStayPutWhileTheCameraMovesAndTurns()
    {
        Vector2 PlaceInTexel()
        {
            SunShadows shadows = Gather().Shadows;
            // Clip space runs from -1 to 1 across the shadow map, so half the resolution turns it
            // into texels. Taking off the rounded value leaves only the place within a texel,
            // which must not change when the square moves, or shadow edges would shimmer.
            Vector2 texels = Vector3.Transform(new Vector3(1f, 0f, 4f), shadows.WorldToClip(shadows.Near)).XY
                * (ShadowArea.Resolution / 2f);
            return texels - Vector2.Round(texels);
        }

        Vector2 before = PlaceInTexel();
        camera.At(0.337f, 1.21f, -0.58f).Turned(12f, 31f, 0f);

        Assert.True(Vector2.Distance(before, PlaceInTexel()) < 0.01f);
    }

    [Fact]
    public void ShadowSquaresStayUntilTheCameraLeavesThemOrTheSunTurns()
    {
        (ShadowArea Near, ShadowArea Wide) Squares()
        {
            SunShadows shadows = Gather().Shadows;
            return (shadows.Near, shadows.Wide);
        }

        (ShadowArea near, ShadowArea wide) = Squares();
        camera.At(0.2f, 0.1f, 0.3f).Turned(2f, 3f, 0f);
        // The squares have some room around the view, so a small move and turn reuses them
        // exactly.
        Assert.Equal((near, wide), Squares());

        // Three units leave the near square but not the wide one; 60 units leave both.
        camera.At(0f, 0f, 3f);
        Assert.NotEqual(near, Squares().Near);
        Assert.Equal(wide, Squares().Wide);

        camera.At(0f, 0f, 60f);
        Assert.NotEqual(wide, Squares().Wide);

        camera.At(0.2f, 0f, 60.3f);
        // Taken again after the move, so that the sun's tiny turn is the only difference in the
        // comparison below.
        wide = Squares().Wide;
        camera.Lighting = camera.Lighting with { SunDirection = camera.Lighting.SunDirection + 0.002f * Vector3.Right };
        Assert.NotEqual(wide, Squares().Wide);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(12f)]
    public void PointsAreDrawnWhereTheCameraSaysTheyAre(float? orthographicHeight)
    {
        camera.At(1f, 2f, -3f).Turned(10f, 20f, 5f).OrthographicHeight = orthographicHeight;
        var point = new Vector3(3f, 1f, 6f);

        Vector3 onScreen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.WorldToClip(Screen.Aspect));

        // Dividing by W gives -1 to 1 across the screen, and the centre times one plus that gives
        // pixels: -1 lands on 0 and 1 on twice the centre.
        Vector2 drawn = Screen.Centre * (Vector2.One + clip.AsVector2() / clip.W);
        // The depth is copied over from the expected point, so only the place on the screen is
        // compared.
        AssertNear(onScreen, drawn.WithZ(onScreen.Z), 0.05f);
        AssertNear(point, camera.ScreenToWorld(onScreen.XY, onScreen.Z));
    }

    [Fact]
    public void ABrokenRecipeIsReportedOnceAndDrawsNothing()
    {
        Spawn(new Model(Ball.BlendingInto(Mesh.Of(static b => b.Panel(Vector3.Zero, Vector2.One, Color.White)))));

        // The ball and the panel it blends into differ in their number of vertices, so the mesh
        // cannot be built; the model is left out and Gather carries on.
        Assert.Empty(Gather().Solid);
        ExpectError("number of vertices");
        Gather();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GatheringAStreetAndComparingItsBackdropAllocatesNothing(bool holdsBackdrop)
    {
        Spawn(TestStreet.Build()).Holding(new SpotLight(), new Billboard(), new Line()).With(new Outline());
        camera.At(0f, 2f, -6f);
        camera.HoldsBackdrop = holdsBackdrop;
        var backdrop = new Backdrop();

        // Each of its two records finds its size first, and what is about to turn fine is readied, a mesh a picture.
        for (int i = 0; i < 60; i++)
            backdrop.Record(Gather());

        long before = GC.GetAllocatedBytesForCurrentThread();
        backdrop.Record(Gather());

        // The difference is worked out before Assert.Equal is entered, so only the record and the
        // gather are counted, and only on this thread.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void WhatIsAboutToTurnFineIsBuiltFineAheadOneMeshAPicture()
    {
        Model probe = BallAt(0f, 0f, 3f);
        while (Gather().Solid[0].Geometry == Ball.At(Detail.Fine))
            probe.Object.Position += Vector3.Forward * 0.1f;
        // The first distance at which a ball is drawn coarse, found by trial so that the test does
        // not depend on the exact limit.
        float limit = probe.Object.Position.Z;
        // Switched off so that the probe does not turn up among the solids checked below.
        probe.Object.Active = false;

        Array.Clear(FineBuilds);
        // Each index gives a mesh of its own, so the fine builds can be told apart.
        Model[] balls = [.. Enumerable.Range(0, 3).Select(i => Spawn(new Model(Mesh.Of(CountedBall, i))))];
        foreach (Model ball in balls)
            ball.Object.Position = new Vector3(0f, 0f, 2.5f * limit);
        Gather();
        Assert.Equal([0, 0, 0], FineBuilds);

        // Just beyond the limit the balls are still drawn coarse, but their fine meshes are built
        // in advance, one a picture: the sums are 1, 2, 3 and then 3 again.
        foreach (Model ball in balls)
            ball.Object.Position = new Vector3(0f, 0f, 1.15f * limit);
        for (int picture = 1; picture <= 4; picture++)
        {
            Assert.All(Gather().Solid, item => Assert.Equal(item.Model.Mesh!.At(Detail.Coarse), item.Geometry));
            Assert.Equal(Math.Min(picture, 3), FineBuilds.Sum());
        }

        Assert.Equal([1, 1, 1], FineBuilds);
    }

    private static void CountedBall(MeshBuilder b, int which)
    {
        if (b.IsFine)
            FineBuilds[which]++;
        b.Ball(Vector3.Zero, 0.6f, Color.White);
    }

    private static Model BallAt(float x, float y, float z) => Spawn(new Model(Ball).At(x, y, z));

    private SceneView Gather()
    {
        view.Gather(App.Game, camera, Screen.Aspect);
        return view;
    }
}
