/*
 * Builds small scenes before one camera, draws them into a Darkroom and compares the pixels at
 * chosen points of the plane z = 0. Every check ends in ColorsAt, which steps the app and draws
 * one picture per call. The number of checks is therefore also the number of pictures drawn, which
 * matters wherever shadows, backdrops or snapshots are kept from one picture to the next.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

/// <summary>Draws through OpenGL and looks at the pixels.</summary>
public sealed class RendererTests : EngineTest
{
    private const int Width = 108, Height = 192;

    private static readonly Color Red = new(1f, 0f, 0f), Green = new(0f, 1f, 0f), Blue = new(0f, 0f, 1f);
    private static readonly Mesh Ball = Mesh.Of(static b => b.Ball(Vector3.Zero, 1f, Color.White));
    /// <summary>
    /// The sheet is 4 by 4 around the origin, so unscaled it reaches from -2 to 2 on both axes.
    /// </summary>
    private static readonly Mesh Sheet = Mesh.Of(static b => b.Panel(Vector3.Zero, new Vector2(4f), Color.White));

    private readonly Darkroom darkroom = new();
    /// <summary>
    /// The camera looks along +z from 8 in front of the sheet, so a smaller z is nearer to it.
    /// </summary>
    private readonly Camera camera = new Camera { Background = Color.Black }.At(0f, 0f, -8f);

    public RendererTests() => Spawn(camera);

    public override void Dispose()
    {
        darkroom.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TexturesStandUprightAndFollowWhatIsWrittenToThem()
    {
        var texture = new Texture(2, 2, pixels => pixels[0] = Red.Packed) { PointFiltered = true };
        Spawn(new Model(Sheet) { Texture = texture, Unlit = true });
        AssertShows(Red, -1f, 1f);

        // Pixel 3 is the last of the four and shows at the lower right. The second check for red
        // proves that the update left the first pixel alone.
        texture.Pixels[3] = Green.Packed;
        texture.MarkChanged(1, 1);
        AssertShows(Green, 1f, -1f);
        AssertShows(Red, -1f, 1f);
    }

    [Fact]
    public void ShadowsAreBlueAndFallWhereTheSunPutsThemNearAndFar()
    {
        Spawn(new Model(Sheet).Scaled(3f));
        Spawn(new Model(Ball).At(0f, 3f, -3f));
        // The ball hangs 3 before the sheet, so the sun carries its shadow by 3 times (0.3, -1) to
        // (0.9, 0). A shadow distance of 9 is little more than the 8 between camera and sheet,
        // while 60 leaves plenty of room.
        foreach (float shadowDistance in new[] { 60f, 9f })
        {
            camera.Lighting = new() { SunDirection = new Vector3(0.3f, -1f, 1f), ShadowDistance = shadowDistance };
            (Color shade, Color sun) = (ColorAt(0.9f, 0f), ColorAt(-1.2f, 0f));
            Assert.True(shade.R < sun.R - 0.2f && shade.B > shade.R, $"{shade} against {sun}");
        }
    }

    [Fact]
    public void AKeptStillShadowGoesOnShowingWhileMovingOnesAreDrawnAfresh()
    {
        camera.Lighting = new() { SunDirection = new Vector3(0.5f, 0f, 1f), ShadowDistance = 30f };
        Spawn(new Model(Sheet).Scaled(3f));
        Model still = Spawn(new Model(Ball).At(-2f, 1.5f, -2f).Scaled(0.5f));

        // Each ball's shadow falls a metre to the right of it on the sheet. With nothing moving, the still layer
        // is drawn once and left in the map; it is kept aside once something else has to go over it.
        for (int picture = 0; picture < 3; picture++)
            AssertShaded(true, -1f, 1.5f);

        var bone = new SceneObject("Bone");
        // This ball follows its bone, so its shadow can move while the model's own object stays
        // where it is.
        Spawn(new Model(Ball).At(-2f, -1.5f, -2f).Scaled(0.5f).Holding(bone)).Skin(bone);
        for (int picture = 0; picture < 4; picture++)
        {
            AssertShaded(true, -1f, 1.5f);
            AssertShaded(true, -1f, -1.5f);
        }

        // The step is in world units although the ball that holds the bone is scaled by half: the
        // shadow goes from x = -1 to x = 2.
        bone.Position += new Vector3(3f, 0f, 0f);
        for (int picture = 0; picture < 3; picture++)
        {
            AssertShaded(false, -1f, -1.5f);
            AssertShaded(true, 2f, -1.5f);
            AssertShaded(true, -1f, 1.5f);
        }

        // Now the ball from the kept layer moves. Its old shadow must be gone in the very next
        // picture, so the layer may not outlive a move of what is in it.
        still.Object.Position += new Vector3(3f, 0f, 0f);
        AssertShaded(false, -1f, 1.5f);
        AssertShaded(true, 2f, 1.5f);
    }

    [Fact]
    public void WhatMovesWithoutBonesIsDrawnOverTheKeptLayerWhileAnotherCameraDrawsItsOwnShadows()
    {
        var lighting = new Lighting { SunDirection = new Vector3(0.5f, 0f, 1f), ShadowDistance = 30f };
        camera.Lighting = lighting;
        Spawn(new Model(Sheet).Scaled(3f));
        Spawn(new Model(Ball).At(-2f, 1.5f, -2f).Scaled(0.5f));
        Model moving = Spawn(new Model(Ball).At(-2f, -3.5f, -2f).Scaled(0.5f));

        // The screen's camera keeps its layer, and the other one, which comes later and is drawn first, does not.
        ColorAt(0f, 0f);
        Camera lens = Spawn(new Camera { Target = new RenderTexture(16, 16), Lighting = lighting }.At(6f, 0f, -8f));

        // The ball moves for twelve pictures, the last six of them with the screen's camera alone, and then stays
        // and joins the kept layer.
        var triangles = new List<int>();
        for (int picture = 0; picture < 16; picture++)
        {
            lens.Enabled = picture < 6;
            if (picture < 12)
                moving.Object.Position += new Vector3(0f, 0.3f, 0f);
            float shadow = moving.Object.Position.Y;
            // The points are sunlit sheet, the moving shadow, a spot 1.2 below it and the still
            // shadow. At 0.3 a picture, that spot is where the moving shadow lay four pictures
            // earlier, so a stale one would show there.
            Color[] seen = ColorsAt((-3.5f, 0f), (-1f, shadow), (-1f, shadow - 1.2f), (-1f, 1.5f));
            bool[] shaded = [.. seen.Select(color => color.R < seen[0].R - 0.2f)];
            Assert.Equal([false, true, false, true], shaded);
            triangles.Add(darkroom.Renderer.Triangles);
        }

        // Both cameras draw the moving ball's shadow each time.
        int stillCaster = Ball.At(Detail.Coarse).OpaqueIndexCount / 3;
        // From picture 0 to picture 5 the count must fall by at least one such ball but by less
        // than two: one shadow is no longer redrawn, and the moving ball's has not dropped out
        // with it.
        Assert.InRange(triangles[0] - triangles[5], stillCaster, 2 * stillCaster - 1);
    }

    [Fact]
    public void AnOutlineSurroundsAGroupAndNeverCrossesIt()
    {
        var outline = new Outline { Color = Green, Width = 60f };
        Spawn(outline.Holding(
            new Model(Ball) { Unlit = true, Tint = Red }.At(0f, 0f, -1.5f).Scaled(0.4f),
            new Model(Ball) { Unlit = true, Tint = Blue }));

        // Seen on the plane, the large ball ends at about 1.01 and the small one before it at
        // about 0.49. Both points lie some 0.15 outside an edge, yet only the group's outer edge
        // may be green.
        AssertShows(Green, 1.15f, 0f);
        AssertShows(Blue, 0.65f, 0f);
        outline.Enabled = false;
        AssertShows(Color.Black, 1.15f, 0f);
    }

    // A model is mostly marked for its outline as it is drawn, and its glass afterwards; one that goes over a held
    // backdrop is drawn, and marked, anew in every picture, and a solid one only while the backdrop is drawn.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOutlineLeavesTheGlassClearInEveryPictureOfAStillCamera(bool live)
    {
        camera.HoldsBackdrop = true;
        Spawn(new Model(Sheet) { Unlit = true, Tint = Blue }.At(0f, 0f, 2f).Scaled(2f));
        Mesh glazed = Mesh.Of(static b =>
        {
            b.Ball(new Vector3(0f, 1.5f, 0f), 1f, Color.White);
            b.Panel(new Vector3(0f, -1.5f, 0f), new Vector2(1.6f), new Color(1f, 1f, 1f, 0.5f));
        });
        var outline = new Outline { Color = Green, Width = 60f };
        Spawn(outline.Holding(new Model(glazed) { Unlit = true, Tint = Red, IsDrawnLive = live }));

        for (int picture = 0; picture < 4; picture++)
        {
            // In order: the ball, just outside its radius of 1, the glass, and just outside the
            // glass, whose half width is 0.8.
            Color[] seen = ColorsAt((0f, 1.5f), (1.1f, 1.5f), (0f, -1.5f), (0.9f, -1.5f));
            AssertNear(Red.Rgb, seen[0].Rgb, 0.03f);
            AssertNear(Green.Rgb, seen[1].Rgb, 0.03f);
            // Half-opaque red over the blue sheet leaves about half of the blue; any green would
            // be outline showing through the glass.
            Assert.True(seen[2].G < 0.1f && seen[2].B > 0.4f, $"glass {seen[2]} in {picture}");
            AssertNear(Green.Rgb, seen[3].Rgb, 0.03f);
        }
    }

    [Fact]
    public void ASnapshotIsTakenOnceWhenFirstDrawnOnAClearBackground()
    {
        int builds = 0;
        Spawn(new Model(Sheet) { Unlit = true, Tint = Blue }.At(0f, 0f, 0.1f));
        Spawn(new Billboard { Size = new Vector2(4f) }).Texture = Snapshot.Of(64, 64, () =>
        {
            builds++;
            return new Camera().Holding(new Model(Ball) { Unlit = true, Tint = Red }.At(0f, 1.5f, 5f));
        });
        // A step without a picture must not build the snapshot; only drawing may.
        Step();
        Assert.Equal(0, builds);

        AssertShows(Red, 0f, 1f);
        // Below the ball the snapshot is transparent, so the blue sheet 0.1 behind the billboard
        // shows. This second picture must not build it again either.
        AssertShows(Blue, 0f, -1f);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void ACameraWithATargetFeedsItAndIsNotTheMainOne()
    {
        var target = new RenderTexture(16, 16);
        // With an empty layer mask the lens sees no models, so its target holds nothing but the
        // background colour.
        Camera lens = Spawn(new Camera { Target = target, Background = Red, LayerMask = 0, Order = 5 });
        Spawn(new Model(Sheet) { Texture = target, Unlit = true });
        AssertShows(Red, 0f, 0f);

        lens.Background = Green;
        // One picture is drawn here, so the target has to be refreshed before the sheet that shows
        // it is drawn.
        AssertShows(Green, 0f, 0f);
        Assert.Same(camera, Camera.Main);
    }

    [Fact]
    public void FillLeavesColourBelowTheLineAndGreyAbove()
    {
        // A quarter of the sheet's height of 4 puts the line at y = -2 + 1 = -1, between the two
        // points read.
        Spawn(new Model(Sheet) { Unlit = true, Tint = Red }).SetValue("_FillAmount", 0.25f);

        AssertShows(Red, 0f, -1.2f);
        Color above = ColorAt(0f, -0.8f);
        Assert.Equal(above.R, above.G, 0.03f);
    }

    private void AssertShaded(bool shaded, float x, float y)
    {
        // Each ColorAt draws its own picture, so one call of this makes two. The spot at x = -3.5
        // serves as the sunlit reference, clear of the shadows in the tests that use it.
        Color seen = ColorAt(x, y), lit = ColorAt(-3.5f, 0f);
        Assert.True(shaded == seen.R < lit.R - 0.2f, $"{seen} at ({x}, {y}) against {lit} in the sun");
    }

    private void AssertShows(Color expected, float x, float y) => AssertNear(expected.Rgb, ColorAt(x, y).Rgb, 0.03f);

    private Color ColorAt(float x, float y) => ColorsAt((x, y))[0];

    // Draws one picture and reads it at points on the plane z = 0.
    private Color[] ColorsAt(params (float X, float Y)[] points)
    {
        App.Step(world => darkroom.Draw(world, Width, Height));
        uint[] pixels = darkroom.Renderer.ReadPixels();
        return [.. points.Select(at =>
        {
            // The screen's units are scaled to the picture's, with one factor for both axes, so
            // the two must have the same proportions. Screen heights count from the bottom and
            // pixel rows from the top: Y = 192 becomes row 0.
            Vector3 point = camera.WorldToScreen(new Vector3(at.X, at.Y, 0f)) * (Width / Screen.Width);
            return Color.Unpack(pixels[(int)(Height - point.Y) * Width + (int)point.X]);
        })];
    }
}
