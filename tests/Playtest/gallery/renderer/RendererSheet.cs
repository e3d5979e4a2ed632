/*
 * Puts the renderer's features through a series of pictures, in groups for weather, looks,
 * textures, cameras and effects. Fill runs the groups in order, and each stages its own scene
 * before it sets the camera and shoots. Dummy and TestStreet supply most of the models, and
 * captions name the features in the order they appear.
 */
namespace SirenStreet.Playtest;

/// <summary>Everything that the renderer can do, a few features to a picture.</summary>
public sealed class RendererSheet : GallerySheet
{
    /// <summary>
    /// One camera draws this layer alone, and the studio's camera leaves it out.
    /// </summary>
    private const int HiddenLayer = 9;

    private static readonly Texture Chequers = new(8, 8, pixels =>
    {
        // Adding the row, i / 8, shifts every other row by one cell; without it the colours would
        // form stripes. Pixel 8 gives 9 and is white, below pixel 0. The one red cell shows which
        // corner is which.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = (i == 0 ? Palette.Red : (i + i / 8) % 2 == 0 ? Palette.Navy : Color.White).Packed;
    })
    { PointFiltered = true, Repeats = true };

    public override string Name => "renderer";

    public override (int Width, int Height) TileSize => (378, 672);

    public override int Columns => 5;

    public override void Fill(Studio studio)
    {
        ShowWeather(studio);
        ShowLooks(studio);
        ShowTextures(studio);
        ShowCameras(studio);
        ShowEffects(studio);
    }

    /// <summary>
    /// One street serves all five pictures, with just the camera and light changed between them.
    /// The spot light is added last, so it is missing from the earlier pictures.
    /// </summary>
    private static void ShowWeather(Studio studio)
    {
        SceneObject street = studio.Stage(TestStreet.Build(), floor: false);
        studio.Aim(new Vector3(0.8f, 3f, -6f), new Vector3(0f, 1.4f, 4f), 55f);
        studio.Shoot("merged street, skinning, glass");

        studio.Camera.Lighting = Lighting.SunnyDay with { Fog = true };
        studio.Aim(new Vector3(2f, 14f, -14f), new Vector3(0f, 0f, 14f), 60f);
        studio.Shoot("fog");

        studio.Camera.Lighting = Lighting.SunnyDay;
        studio.Aim(new Vector3(0.4f, 1.6f, -1.7f), new Vector3(0f, 1.45f, 0f), 45f);
        studio.Shoot("close-up");

        studio.Aim(new Vector3(-1f, 2.2f, 11f), new Vector3(-0.6f, 1f, 0f), 55f);
        studio.Shoot("against the sun");

        studio.Camera.Lighting = Lighting.Night;
        new SpotLight { Angle = 22f, Range = 14f }.At(3f, 8f, 3f).Under(street).Object.LookAt(Vector3.Zero);
        studio.Aim(new Vector3(0.8f, 4f, -7f), new Vector3(0f, 1.8f, 3f), 55f);
        studio.Shoot("night, spot light");
    }

    private static void ShowLooks(Studio studio)
    {
        // The six stand in two rows of three: i % 3 sets x to -1.2, 0 or 1.2, and the whole-number
        // i / 3 sets z to 0 or 2.6. Figure 4 is thus at x = 0, z = 2.6.
        Model[] figures = [.. Enumerable.Range(0, 6).Select(i =>
            Dummy.Build(Palette.Orange).At(i % 3 * 1.2f - 1.2f, 0f, i / 3 * 2.6f).model)];
        figures[0].With(new Outline());
        figures[1].Tint = Color.White.WithAlpha(0.45f);
        figures[2].Grey = 1f;
        figures[3].Emission = Palette.Red;
        figures[4].Unlit = true;
        figures[5].Fill = 0.55f;
        // The negative x scale mirrors the car, which also reverses the winding of its triangles,
        // so this shows whether mirrored models are drawn the right side out.
        Model car = TestStreet.Car(Palette.Teal).At(0f, 0f, 6.5f).Turned(70f).Scaled(new Vector3(-1f, 1f, 1f));
        studio.Stage(new SceneObject("Looks", [.. figures, car.With(new Outline { Color = Palette.Red })]));
        studio.Aim(new Vector3(0f, 5.5f, -6f), new Vector3(0f, 0.8f, 2f), 50f);
        studio.Shoot("outline, fade, grey; emission, unlit, fill; mirror");
    }

    private static void ShowTextures(Studio studio)
    {
        Mesh panel = Mesh.Of(static b => b.Panel(Vector3.Zero, Vector2.One, Color.White));
        // Both shapes come from the same grid, so their vertices pair up for blending. The three
        // balls below use weights of 0, 50 and 100, from round to flattened.
        Mesh ball = Mesh.Of(Ball, 1f).BlendingInto(Mesh.Of(Ball, 0.3f));
        // The second panel is offset by half a texture, four cells of eight. An even shift leaves
        // the chequers looking the same, so it is the red cell that gives the move away.
        studio.Stage(new SceneObject("Textures",
        [
            new Model(panel) { Texture = Chequers }.At(-0.6f, 3.2f, 0f),
            new Model(panel) { Texture = Chequers, TextureOffset = new Vector2(0.5f) }.At(0.6f, 3.2f, 0f),
            new Model(panel) { Texture = ParticleShapes.Star, SeeThrough = true, Tint = Palette.Red }.At(-0.6f, 2f, 0f),
            new Billboard { Texture = Snapshot.Of(256, 256, Portrait, Palette.Pink) }.At(0.6f, 2f, 0f),
            .. Enumerable.Range(0, 3)
                .Select(i => new Model(ball) { BlendWeight = i * 50f }.At(i * 0.8f - 0.8f, 0.4f, 0f)),
        ]));
        studio.Aim(new Vector3(0f, 2.4f, -8f), new Vector3(0f, 1.8f, 0f));
        studio.Shoot("texture, offset; see-through, snapshot; blend shape");
    }

    private static void ShowCameras(Studio studio)
    {
        // A camera 20 above the scene looks straight down and draws into this texture, which the
        // billboard shows. The billboard is on layer 1 and that camera's mask of 1 holds layer 0
        // alone, so the map doesn't draw itself.
        var map = new RenderTexture(256, 256);
        studio.Stage(new SceneObject("Cameras",
            TestStreet.House(Palette.Gold).At(0f, 0f, 5f),
            TestStreet.Car(Palette.Red).Turned(60f),
            new Camera { Target = map, OrthographicHeight = 12f, LayerMask = 1 }.At(0f, 20f, 3f).Turned(90f, 0f, 0f),
            new Billboard { Texture = map, Size = new Vector2(3f), DrawsOnTop = true }.At(0f, 6f, 4f).OnLayer(1),
            Dummy.Build(Palette.Green).At(0f, -1.9f, 7f).OnLayer(HiddenLayer),
            new Camera { Order = 1, DrawsOver = true, LayerMask = 1 << HiddenLayer, FieldOfView = 32f }));
        // Clearing this one bit hides the dummy from the main camera. The second camera has just
        // that bit set and draws over the first, so the dummy appears once, in front.
        studio.Camera.LayerMask = ~(1 << HiddenLayer);
        studio.Aim(new Vector3(0f, 4f, -10f), new Vector3(0f, 2.5f, 0f), 55f);
        studio.Shoot("map in a texture, a camera over another");
    }

    private static void ShowEffects(Studio studio)
    {
        var smoke = new ParticleSettings
        {
            Rate = 14f,
            Loops = true,
            Cone = (0f, 14f),
            Speed = 2f,
            Life = 1.4f,
            Size = (0.5f, 0.8f),
            SizeOverLife = LifeCurve.Pop,
            Angle = (-30f, 30f),
            Texture = ParticleShapes.Puff,
        };
        // The copy keeps what isn't named here, so sparks share the smoke's looping, life, size
        // curve and angle; a change to those in smoke changes both.
        ParticleSettings sparks = smoke with
        {
            Rate = 90f,
            Cone = (0f, 25f),
            Speed = (3f, 6f),
            Gravity = 9f,
            Size = 0.12f,
            Stretch = 0.08f,
            Colors = [Palette.Gold],
            EndColor = Palette.Red,
            Texture = ParticleShapes.Glow,
            Additive = true,
        };
        var trail = new Trail { Width = 0.25f, Color = Palette.Diamond, Seconds = 0.9f, Spacing = 0.03f };
        var line = new Line { Color = Palette.Red, EndColor = Palette.Gold, EndWidth = 0.2f };
        line.Stretch(new Vector3(-1.3f, 0.1f, -1f), new Vector3(1.3f, 0.3f, -1f));
        studio.Stage(new SceneObject("Effects",
            new Particles(smoke).At(-0.8f, 0f, 0f), new Particles(sparks).At(0.6f, 0f, 0f), line, trail));
        studio.Camera.Lighting = Lighting.Night;
        studio.Aim(new Vector3(0f, 2.4f, -9f), new Vector3(0f, 2f, 0f));
        // A trail needs its object to move, so it is led round a circle of radius 0.8 in 90 steps
        // of 4 degrees, with one App.Step for each. The smoke and sparks build up meanwhile.
        for (int angle = 0; angle < 360; angle += 4)
        {
            trail.At(0.8f * Maths.Cos(angle), 3.4f + 0.8f * Maths.Sin(angle), 0f);
            App.Step();
        }

        studio.Shoot("smoke, sparks, line, trail");

        // These particles are drawn as an overlay, so speeds, sizes and gravity are in screen
        // pixels, which is why they are so much larger than the smoke's.
        ParticleSettings confetti = new()
        {
            Burst = 120,
            Cone = (0f, 28f),
            Speed = (900f, 4200f),
            Gravity = 900f,
            Drag = 2.2f,
            Life = 2f,
            Size = (30f, 50f),
            Spin = (-300f, 300f),
            Tumble = (200f, 600f),
            Colors = [Palette.Red, Palette.Gold, Palette.Green, Palette.Diamond, Palette.Purple],
            Texture = null,
        };
        ParticleSettings stars = confetti with { Burst = 14, Size = 120f, Texture = ParticleShapes.Star };
        // The stars are held by the confetti and so burst from the same point, with the next
        // overlay order.
        studio.Stage(new Particles(confetti) { OverlayOrder = 0 }.At(540f, 200f, 0f))
            .Holding(new Particles(stars) { OverlayOrder = 1 });
        studio.Camera.Hide();
        // At 0.6 seconds of a life of 2, the burst is caught in flight.
        Studio.Run(0.6f);
        studio.Shoot("confetti in screen pixels, no camera");
    }

    /// <summary>
    /// Here v tilts the up vector from the top (0) through the equator (0.5) to the bottom (1), and
    /// u carries it round. The product with squash scales height alone: 0.3 gives 0.36 * 0.3 =
    /// 0.108 instead of 0.36.
    /// </summary>
    private static void Ball(MeshBuilder b, float squash) => b.Surface(
        (u, v) => Quaternion.Euler(180f * v, -360f * u, 0f) * Vector3.Up * new Vector3(1f, squash, 1f) * 0.36f,
        16, 10, Palette.Purple.Glossy());

    /// <summary>
    /// Snapshot.Of calls this with the shirt's colour. The scene brings its own camera, 2.2 in
    /// front of the dummy at head height, so the snapshot doesn't depend on the studio's.
    /// </summary>
    private static SceneObject Portrait(Color shirt) =>
        new("Portrait", Dummy.Build(shirt).Turned(-15f), new Camera { FieldOfView = 25f }.At(0f, 1.45f, -2.2f));
}
