namespace SirenStreet;

/// <summary>
/// The building site of one hiding place. Its root has the pose and the measurements of the waiting car.
/// </summary>
internal sealed record Site(StagePlan Plan, Car Car, Camera Camera, MalManager Collector)
{
    private static readonly ParticleSettings Glints = new()
    {
        Rate = 1.3f,
        Loops = true,
        Box = new Vector3(0.8f, 0.8f, 0f),
        Speed = 0f,
        Life = 0.7f,
        Size = (0.3f, 0.5f),
        SizeOverLife = LifeCurve.Pop,
        Spin = 90f,
        Texture = ParticleShapes.Sparkle,
    };

    public SceneObject Root { get; } = new SceneObject($"{Plan.Car} {Plan.Place}").AtWaitingCar();

    /// <summary>Holds all that is seen in the close-up.</summary>
    public SceneObject Set => field ??= new SceneObject("Close-up").Under(Root);

    public CarBody Body => Car.Body;

    /// <summary>A hidden hint, low enough to leave the hiding place in view.</summary>
    public static HandHint Hint(Gesture gesture, int words, float x = 0f, float y = 470f)
    {
        const float WordsHeight = 170f;

        HandHint hint = Ui.Hint(gesture, words).Centred(Anchor.Bottom, x, y).Hidden();
        hint.Label.Centred(-x, WordsHeight - y);
        return hint;
    }

    /// <summary>A camera's pose in the world, from two points of a space.</summary>
    public static (Vector3 Position, Vector3 Angles) View(SceneObject space, Vector3 from, Vector3 at) =>
        (space.PointToWorld(from), Quaternion.Facing(space.PointToWorld(at) - space.PointToWorld(from)).EulerAngles);

    public SceneObject Space(Vector3 position, Vector3 angles, float scale) =>
        new SceneObject("Space").At(position).Turned(angles).Scaled(scale).Under(Set);

    public SceneObject Showing(HandHint hint)
    {
        Ui.Screen("Hint", UiOrder.Level, hint).Under(Set);
        return hint.Object;
    }

    /// <summary>Lays the stage's goods out, facing -z.</summary>
    /// <param name="pitch">How far the game is going to tip them over, which is made up for.</param>
    public MalEvent[] Stow(SceneObject space, IEnumerable<Vector3> places, float size, float pitch = 0f) =>
    [
        .. places.Select((place, number) =>
        {
            SceneObject look = new SceneObject("Look", Goods.Make(Plan.Goods, number)).Turned(-pitch, 0f, 0f);
            if (Plan.Goods != FoundItemType.Multeci)
                look.Holding(new Particles(Glints with { Rate = Glints.Rate + 0.17f * number }).At(0f, 0f, -0.33f));

            var item = new MalEvent { boxCollider = new BoxCollider(), picture = Goods.PictureOf(Plan.Goods) };
            return item.With(item.boxCollider).Holding(look).At(place).Scaled(size).Under(space);
        }),
    ];

    /// <summary>Changes the car's own mesh for the length of the stage.</summary>
    public void Alter(Func<Mesh, Mesh> change, SceneObject? top = null)
    {
        Mesh whole = Cars.MeshOf(Car.Look);
        Collector.Finished += Set.Add(new AlteredCar
        {
            car = Car.Model,
            whole = whole,
            altered = change(whole),
            top = top,
        }).LowerTop;
    }

    /// <summary>Lifts the car's top off, and fits a cabin that bears a close look.</summary>
    /// <param name="change">Cuts the hiding place into that cabin.</param>
    public void OpenCabin(Func<Mesh, Mesh> change)
    {
        float aboveSeats = Body.Belt + 0.55f;
        Model top = new Model(Cars.MeshOf(Car.Look).Only(corner => corner.Position.Y > aboveSeats)).Under(Set);
        Alter(car => car.Except(corner => corner.Position.Y > aboveSeats).Hollowed(CabinMesh.RoomOf(Body)), top.Object);
        foreach (Mesh piece in CabinMesh.Pieces(Car.Look))
            Dress(change(piece), Set);
    }

    /// <summary>Adds a model that glows a little, since the car's own shade would swallow its details.</summary>
    public static Model Dress(Mesh mesh, ISceneNode parent, bool castsShadow = false) =>
        new Model(mesh) { ForcedDetail = Detail.Fine, Glow = 0.2f, CastsShadow = castsShadow }.Under(parent);
}
