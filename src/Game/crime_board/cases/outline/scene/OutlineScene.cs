namespace SirenStreet;

/// <summary>
/// Puts the chalk outline case together: both rooms, each placed so that its victim lies at the origin and dressed
/// as a scene of crime, the chalk and its line, the camera rig, the hold hint and the bar that fills as it goes round.
/// </summary>
public static class OutlineScene
{
    private const float LineWidth = 0.16f;

    // Above the floor and the rugs on it, so that the line never flickers in and out of them.
    private static readonly Vector3 LineHeight = new(0f, 0.013f, 0f);

    private static readonly PositionRotationHolder[] Views =
    [
        new(new(0f, 3.2f, -4.3f), new(34f, 0f, 0f)),
        new(new(0f, 2.8f, -2.45f), new(41f, 0f, 0f)),
        new(new(0f, 3.3f, -3.1f), new(38f, 0f, 0f)),
    ];

    // How far each room is turned about its victim, so that the camera finds the best of it behind him.
    private static readonly float[] Turns = [0f, 12f];

    public static Cb_CorpseLevelManager Build()
    {
        var camera = new Camera { Lighting = Daylight.Indoors, FieldOfView = 60f };
        SceneObject rig = new SceneObject("Camera rig", camera);
        CrimeRoom[] crimeRooms = [CrimeRoom.For(0), CrimeRoom.For(1)];
        var line = new ChalkLine { Width = LineWidth, Color = Color.White, Grain = ChalkGrain.Stroke };
        Model chalk = Chalk();
        var lines = new Cb_CorpseLineController { lineRenderer = line, chalkTransform = chalk.Object };
        SceneObject drawing = lines.Holding(line, chalk).Object;
        Person[] victims = [.. crimeRooms.Select((room, variant) =>
            Victims.Make(variant).Turned(room.Body.rotation + Vector3.Up * Turns[variant]))];
        Vector3[] middles = [.. victims.Select(MiddleOf)];
        SceneObject[] rooms = [.. crimeRooms.Select((room, variant) => new SceneObject($"Scene {variant + 1}",
            new SceneObject("Turned room", room.Assemble().At(-room.Body.position)).Turned(Turns[variant])
                .At(-middles[variant]),
            OutlineDressing.For(variant)))];
        CorpseData[] corpses = [.. victims.Select((victim, variant) => new CorpseData(
            victim.At(-middles[variant]).Object,
            BodyOutline.Around(victim, drawing, Cb_CorpseInputManager.LastPoint)))];
        Particles dust = Effects.Puff(Palette.Cream).Waiting();
        Particles finish = Effects.SparkleBurst().Waiting();
        SceneObject hint = Ui.Hint(Gesture.Hold, Texts.HoldToDraw).Centred(Anchor.Bottom, 0f, 420f).Object;

        var level = new Cb_CorpseLevelManager
        {
            crimeScene = rooms,
            stageCam = rig,
            tutorial = hint,
            finishParticle = finish,
            chulkItem = chalk.Object,
            _corpseInputManager = null!,
            lineController = lines,
            camPositions = Views,
            chulkPositons = [LineHeight, LineHeight],
            corpses = corpses,
            levelCam = camera,
        };
        var input = new Cb_CorpseInputManager { chalkParticle = dust, _lineController = lines, _levelManager = level };
        level._corpseInputManager = input;
        Meter bar = Ui.Bar(Palette.Cream, 500f, 56f, Icons.Pencil).Centred(Anchor.Top, 20f, -235f);
        return level.Holding(
            rig, new SceneObject("Rooms", rooms), new SceneObject("Victims", corpses.Select(c => c.corpseGO)),
            drawing, dust, finish.At(0f, 0.3f, 0f), input, new OutlineProgress { input = input, meter = bar },
            Ui.Screen("Outline", UiOrder.Level,
                Ui.Pill(Texts.ChalkOutline, Palette.Navy, 560f).Centred(Anchor.Top, 0f, -130f), bar, hint));
    }

    // Each room is moved so that the middle of its victim lies at the origin, and the cameras serve both.
    private static Vector3 MiddleOf(Person victim)
    {
        Vector3 middle = (victim[Bone.Hips].Position + victim[Bone.Chest].Position) / 2f;
        return new Vector3(middle.X, 0f, middle.Z);
    }

    // A fat stick of pavement chalk in a paper sleeve, leaning as if held, worn at the tip on the origin.
    private static Model Chalk() => Piece.Of(static b =>
    {
        using (b.At(Vector3.Zero, new Vector3(15f, 0f, -45f)))
        {
            b.Cylinder(new(0f, 0.012f, 0f), new(0f, 0.2f, 0f), 0.026f, 0.032f, Palette.Cream, 0.012f);
            b.Cylinder(new(0f, 0.09f, 0f), new(0f, 0.19f, 0f), 0.034f, Palette.PoliceBlue, 0.006f);
            b.Blob(new(0f, 0.012f, 0f), new Vector3(0.024f, 0.014f, 0.024f), Palette.Cream, 1);
        }
    });
}
