namespace SirenStreet;

/// <summary>
/// Puts the chalk outline case together: both rooms, each placed so that its victim lies at the origin, the chalk
/// and its line, the camera rig and the hold hint.
/// </summary>
public static class OutlineScene
{
    private const float LineWidth = 0.065f;

    private static readonly PositionRotationHolder[] Views =
    [
        new(new(0f, 3.7f, -4.4f), new(38f, 0f, 0f)),
        new(new(0f, 3.8f, -1.1f), new(72f, 0f, 0f)),
        new(new(0f, 4.2f, -3.1f), new(52f, 0f, 0f)),
    ];

    public static Cb_CorpseLevelManager Build()
    {
        var camera = new Camera { Lighting = Daylight.Indoors, FieldOfView = 60f };
        SceneObject rig = new SceneObject("Camera rig", camera);
        CrimeRoom[] crimeRooms = [CrimeRoom.For(0), CrimeRoom.For(1)];
        var line = new Line { Width = LineWidth, Color = Palette.Cream, LiesFlat = true, IsLocal = true };
        Model chalk = Chalk();
        var lines = new Cb_CorpseLineController { lineRenderer = line, chalkTransform = chalk.Object };
        SceneObject drawing = lines.Holding(line, chalk).Object;
        Person[] victims = [.. crimeRooms.Select((room, variant) => Victims.Make(variant).Turned(room.Body.rotation))];
        Vector3[] middles = [.. victims.Select(MiddleOf)];
        SceneObject[] rooms =
            [.. crimeRooms.Select((room, variant) => room.Assemble().At(-room.Body.position - middles[variant]))];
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
            chulkPositons = [Vector3.Zero, Vector3.Zero],
            corpses = corpses,
            levelCam = camera,
        };
        var input = new Cb_CorpseInputManager { chalkParticle = dust, _lineController = lines, _levelManager = level };
        level._corpseInputManager = input;
        return level.Holding(
            rig, new SceneObject("Rooms", rooms), new SceneObject("Victims", corpses.Select(c => c.corpseGO)),
            drawing, dust, finish.At(0f, 0.3f, 0f), input,
            Ui.Screen("Outline", UiOrder.Level,
                Ui.Pill(Texts.ChalkOutline, Palette.Navy, 560f).Centred(Anchor.Top, 0f, -130f), hint));
    }

    // Each room is moved so that the middle of its victim lies at the origin, and the cameras serve both.
    private static Vector3 MiddleOf(Person victim)
    {
        Vector3 middle = (victim[Bone.Hips].Position + victim[Bone.Chest].Position) / 2f;
        return new Vector3(middle.X, 0f, middle.Z);
    }

    private static Model Chalk() => Piece.Of(static b =>
    {
        using (b.At(Vector3.Zero, new Vector3(0f, 0f, 20f)))
            b.Capsule(Vector3.Zero, Vector3.Up * 0.14f, 0.018f, Palette.Cream);
    }).Shadowless();
}
