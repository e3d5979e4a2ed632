namespace SirenStreet.Art;

/// <summary>
/// Square pictures of models on a clear ground, outlined like the icons. Each is taken when it is first drawn, and
/// equal requests share one.
/// </summary>
public static class Pictures
{
    /// <summary>Pixels to a side. Ask for <see cref="Large"/> where a picture fills half the screen's width.</summary>
    public const int Small = 256;

    public const int Large = 640;

    // Subjects are scaled to a radius of 1 and seen from this far.
    private const float Distance = 5f;
    private const float Headroom = 1.1f;
    private const float OutlineWidth = 32f;
    private const float HatRoom = 0.06f;
    private const float SlightTurn = 14f;

    // Metres above the ground that the picture of a person shows. A portrait grows to take in a large hat.
    private static readonly (float Bottom, float Top) FigureFrame = (-0.1f, 2.18f);
    private static readonly (float Bottom, float Top) PortraitFrame = (1.13f, 1.93f);
    private static readonly (float Bottom, float Top) MugshotFrame = (1.02f, 2.06f);

    // From above and to one side.
    private static readonly Vector2 ThreeQuarters = new(22f, 35f);

    private static readonly Lighting Bright = Lighting.SunnyDay with
    {
        SunDirection = Vector3.Normalize(new Vector3(0.42f, -0.5f, 0.76f)),
        SkyAmbient = new Vector3(0.52f, 0.57f, 0.72f),
    };

    /// <summary>Any mesh whose front faces +z, framed to fill the picture.</summary>
    /// <param name="view">Degrees: how far the camera looks down, and how far the front is turned to the left.</param>
    public static Sprite Of(Mesh mesh, Vector2? view = null, int size = Small) =>
        Take(size, static shot => Framed(new Model(shot.mesh), shot.Item2), (mesh, view ?? ThreeQuarters));

    /// <summary>Whatever a builder makes, framed by its meshes at rest. Pass a static method.</summary>
    public static Sprite Of(Func<ISceneNode> build, Vector2? view = null, int size = Small) =>
        Take(size, static shot => Framed(shot.build(), shot.Item2), (build, view ?? ThreeQuarters));

    public static Sprite Of(CarLook car, int size = Small) =>
        Take(size, static look => Framed(Cars.Make(look), new Vector2(18f, 32f)), car);

    public static Sprite Of(DogBreed dog, int size = Small) =>
        Take(size, static breed => Framed(Dog.Make(breed), new Vector2(10f, 38f)), dog);

    public static Sprite Of(GunLook gun, int size = Small) =>
        Take(size, static look => Framed(Gun.Make(look).Turned(-28f, 0f, 0f), new Vector2(8f, -75f)), gun);

    /// <summary>Head and shoulders, cut off by the lower edge.</summary>
    public static Sprite Portrait(Look look, Mood mood = Mood.Neutral, int size = Small) =>
        Take(size, static sitter => Bust(People.Make(sitter.look with { CloseUp = true }, sitter.mood)), (look, mood));

    /// <summary>
    /// Head and shoulders, face on, in the same frame for everybody: the eyes of two people fall on the same row.
    /// </summary>
    public static Sprite Mugshot(Look look, Mood mood = Mood.Neutral, int size = Small) => Take(size,
        static sitter => Posed(People.Make(sitter.look with { CloseUp = true }, sitter.mood), MugshotFrame, 0f),
        (look, mood));

    /// <summary>From head to foot, with room for raised arms.</summary>
    public static Sprite Figure(Look look, Stance? stance = null, Mood mood = Mood.Smile, int size = Large) =>
        Take(size, static sitter => Posed(People.Make(sitter.look, sitter.mood).Posed(sitter.Item2), FigureFrame),
            (look, stance ?? Stances.Proud, mood));

    /// <summary>From head to foot, at a moment of a clip.</summary>
    public static Sprite Figure(Look look, Clip clip, float seconds, Mood mood = Mood.Smile, int size = Large) => Take(
        size,
        static sitter => Posed(People.Make(sitter.look, sitter.mood).Posed(sitter.clip, sitter.seconds), FigureFrame),
        (look, clip, seconds, mood));

    /// <summary>From head to foot, as a builder poses and equips the figure. Pass a static method.</summary>
    /// <param name="turn">Degrees to the left.</param>
    public static Sprite Figure<T>(Func<T, Person> build, T options, float turn = SlightTurn, int size = Large) => Take(
        size, static shot => Posed(shot.build(shot.options), FigureFrame, shot.turn), (build, options, turn));

    private static Sprite Take<T>(int size, Func<T, ISceneNode> recipe, T options) =>
        new(Snapshot.Of(size, size, recipe, options));

    private static SceneObject Bust(Person person)
    {
        float top = HatRoom + PointsOf(person.Model).Where(point => point.Y > PortraitFrame.Bottom)
            .Max(point => MathF.Max(point.Y, PortraitFrame.Bottom + 2f * MathF.Abs(point.X)));
        return Posed(person, (PortraitFrame.Bottom, MathF.Max(PortraitFrame.Top, top)));
    }

    private static SceneObject Posed(Person person, (float Bottom, float Top) frame, float turn = SlightTurn)
    {
        var target = new Vector3(0f, (frame.Bottom + frame.Top) / 2f, 0f);
        float spread = (frame.Top - frame.Bottom) / 2f / Distance;
        return Set(person.Turned(180f + turn), target + new Vector3(0f, 0.3f, -Distance), target, spread);
    }

    private static SceneObject Framed(ISceneNode subject, Vector2 view)
    {
        SceneObject turntable = new SceneObject("Turntable", subject).Turned(180f + view.Y);
        var stand = new SceneObject("Stand", turntable);
        Vector3[] points = [.. stand.AllBelow<Model>().SelectMany(PointsOf)];
        Bounds bounds = points.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        stand.Scaled(1f / bounds.Radius).At(-bounds.Centre / bounds.Radius);

        // Where each point falls on a plane one unit before the camera.
        Quaternion tilt = Quaternion.Euler(view.X, 0f, 0f);
        Vector3 eye = tilt * (-Vector3.UnitZ * Distance);
        Bounds seen = points.Select(point => tilt.Inverted * ((point - bounds.Centre) / bounds.Radius - eye))
            .Aggregate(Bounds.Empty, (box, point) => box.Including(point / point.Z));
        return Set(stand, eye, eye + tilt * seen.Centre, MathF.Max(seen.Size.X, seen.Size.Y) / 2f * Headroom);
    }

    private static IEnumerable<Vector3> PointsOf(Model model) =>
        model.Mesh?.At(Detail.Fine).Data.Vertices.Select(vertex => model.Object.PointToWorld(vertex.Position)) ?? [];

    /// <param name="spread">The tangent of half the field of view.</param>
    private static SceneObject Set(ISceneNode subject, Vector3 eye, Vector3 target, float spread)
    {
        var camera = new Camera { FieldOfView = 2f * MathF.Atan(spread) * Maths.RadiansToDegrees, Lighting = Bright };
        camera.At(eye).Object.LookAt(target);
        return new SceneObject("Set", subject.With(new Outline { Color = Palette.Ink, Width = OutlineWidth }), camera);
    }
}
