/*
 * Builds the board and joins its parts to one another. The constructor makes the plugs, the editor
 * and the keypad, hangs front and back on one flipper, and puts that under the Board animator,
 * whose "Rotate" state turns the keypad to the camera. One Calculator is shared by the plugs, the
 * collision check and the input handler. BombScene passes the finished Board, Editor and Keypad on
 * to the managers.
 */
namespace SirenStreet.BombDefuseLevel;

/// <summary>The board: wires on its front, and on its back the keypad, which comes up when it flips.</summary>
internal sealed class BoardScene
{
    private const string Flipper = "Flipper", ShakeEnds = "Shake ends";
    private const float UnitsPerPixel = 0.01f;

    /// <summary>
    /// Goes ten degrees past the half turn and settles back. Meanwhile the board comes towards the
    /// camera, which is at -z, and is nearest when it stands edge on at 90 degrees.
    /// </summary>
    private static readonly Clip Flip = Clip.Once(0.8f)
        .Key(0f, Pose.Rest.Turn(Flipper, 0f, 0f, 0f))
        .Key(0.3f, Pose.Rest.Turn(Flipper, 90f, 0f, 0f).Shift(Flipper, 0f, 0f, -1.8f))
        .Key(0.58f, Pose.Rest.Turn(Flipper, 190f, 0f, 0f).Shift(Flipper, 0f, 0f, -0.9f))
        .Key(0.8f, Pose.Rest.Turn(Flipper, 180f, 0f, 0f).Shift(Flipper, 0f, 0f, -0.7f));

    private static readonly Clip Shake = Clip
        .Once(0.45f,
            [.. ((float[])[0f, 22f, -22f, 16f, -16f, 8f, 0f]).Select(x => Pose.Rest.Shift(Pose.Self, x, 0f, 0f))])
        .Event(0.45f, ShakeEnds);

    private static readonly int[] KeyOrder = [1, 2, 3, 4, 5, 6, 7, 8, 9, BombButton.Delete, 0, BombButton.Enter];

    public BoardScene(Camera camera)
    {
        // An array, since the plugs are gone through more than once, and a lazy sequence would
        // make new ones each time.
        Model[] plugs = [.. Enumerable.Range(0, BombLevels.MostWires).Select(_ => Plug())];
        Editor = new RopeLevelEditor
        {
            topRow = new ObjectLayoutManager().Holding(Enumerable.Range(0, BombLevels.MostWires).Select(Slot)),
            bottomRow =
                new ObjectLayoutManager().Holding(Enumerable.Range(0, BombLevels.MostWires + 1).Select(_ => Socket())),
            wires = [.. plugs.Select(Wire)],
            plugs = plugs,
            ropeColors = BombLevels.Colours,
        };
        Keypad = BuildKeypad(camera);

        // The front is laid out where it is during play, and then hung on the flipper and the board as it stands.
        Editor.Holding([Editor.topRow, Editor.bottomRow, .. Editor.wires, .. plugs, Calculator,
            new RopeCollisionCheck { wires = Editor.wires, calculator = Calculator },
            new RopeInputHandler { cam = camera, calculator = Calculator }]);
        // The keypad hangs upside down and facing away, so that the half turn brings it upright to
        // the front.
        SceneObject flipper = new SceneObject(Flipper, Piece.Of(BombProps.Board), Keypad.Turned(180f, 0f, 0f))
            .At(BombProps.BoardCentre);
        Editor.Object.SetParent(flipper);
        flipper.Add(new BoardFaces { cam = camera, front = Editor.Object, back = Keypad.Object });
        Board = new Animator().At(RopeGameManager.BoardPosition).Turned(RopeGameManager.BoardAngles);
        new SceneObject("Upright", flipper).SetParent(Board.Object);
        Board.State("CoverDefault", Clip.Empty).State("Rotate", Flip);
    }

    public Animator Board { get; }
    public RopeLevelEditor Editor { get; }
    public BombDefuseManager Keypad { get; }
    public RopeCollisionCalculator Calculator { get; } = new();

    public static WorldCanvas Lettering(ISceneNode content) =>
        new WorldCanvas(300f, 120f, UnitsPerPixel).Holding(content);

    /// <summary>
    /// The underside of the board's rail is at -3.55 + 2.3 - 0.225 = -1.475, so the slot, whose top
    /// is at -1.45, goes a little way into it.
    /// </summary>
    private static SlotData Slot(int id) => new SlotData { slotID = id }.Holding(Piece.Of(BombProps.Slot))
        .At(0f, -1.55f, RopeMovementController.zPos);

    // One collider is found by a plug from above. The taller one, behind the plugs, is there to be tapped.
    private static Model Socket() => Piece.Of(BombProps.Socket).Tagged(RopeInputHandler.SocketTag)
        .At(0f, RopeMovementController.yStartPos, RopeMovementController.zPos)
        .With(new BoxCollider(1f, 1f, 0.9f) { Centre = Vector3.Down * 0.55f })
        .With(new BoxCollider(1f, 1.6f, 0.1f) { Centre = new Vector3(0f, 0.6f, 0.4f) });

    private Model Plug() => Piece.Of(BombProps.Plug).Tagged(RopeInputHandler.PlugTag)
        .With(new BoxCollider(0.94f, 0.85f, 0.6f) { Centre = Vector3.Up * 0.39f })
        .With(new RopeMovementController { calculator = Calculator });

    private static Cable Wire(Model plug, int number)
    {
        // The nodes hang just as the mesh does, one at each of its rings, because Skin ties the
        // model to them as they stand.
        SceneObject[] nodes =
            [.. Enumerable.Range(0, Cable.NodeCount)
                .Select(i => new SceneObject("Node").At(Vector3.Down * BombProps.NodeSpacing * i))];
        // Near enough to be fine on camera all the while; the shadow takes the coarse one.
        var model = new Model(Mesh.Of(BombProps.Wire));
        return new Cable
        {
            model = model.Holding(nodes).Skin(nodes),
            plugEnd = new SceneObject("Wire end").At(0f, 0.7f, 0f).Under(plug),
            phase = 140f * number,
        }.Holding(model);
    }

    private static BombDefuseManager BuildKeypad(Camera camera)
    {
        // The animator goes on the typed label itself, so a shake moves the digits and not the
        // readout around them.
        var typed = new Label("", 84f);
        var keypad = new BombDefuseManager
        {
            cam = camera,
            passwords = BombLevels.Codes,
            frontText = typed,
            passwordText = Ui.Body("", 80f).Turned(0f, 0f, -5f),
            display = typed.Object.Add(new Animator()).State("Still", Clip.Empty).State("Shake", Shake, then: "Still"),
        };
        keypad.display.On(ShakeEnds, keypad.ResetAfterWrong);
        // Keys go three to a row. Delete, at place 9, gets column 9 % 3 = 0 and row 9 / 3 = 3, so
        // x = -1.8 and y = 0.7 - 2.7 = -2.
        return keypad.Holding(
        [
            Piece.Of(BombProps.Readouts).At(0f, 1.8f, -0.4f),
            Lettering(typed).At(-1.25f, 1.8f, -0.56f),
            Lettering(keypad.passwordText).At(1.65f, 1.78f, -0.5f),
            .. KeyOrder.Select((id, place) => Key(id).At((place % 3 - 1) * 1.8f, 0.7f - place / 3 * 0.9f, -0.45f)),
        ]);
    }

    private static BombButton Key(int id)
    {
        (Color colour, ISceneNode sign) = id switch
        {
            BombButton.Delete => (Palette.Red, Ui.Icon(Icons.Backspace, 74f)),
            BombButton.Enter => (Palette.Green, Ui.Icon(Icons.Confirm, 74f)),
            _ => (Palette.Cream, (ISceneNode)Ui.Body($"{id}", 66f)),
        };
        // Undoes the key's scale of 100 for what is inside it: a collider 1.8 wide is given as
        // 0.018 and comes out at 1.8 again. That is also the distance between keys, so the
        // colliders leave no gaps between the smaller caps.
        const float Shrink = 1f / BombDefuseManager.KeyScale;
        return new BombButton { id = id }.Tagged(BombDefuseManager.KeyTag).Scaled(BombDefuseManager.KeyScale)
            .With(new BoxCollider(1.8f * Shrink, 0.9f * Shrink, 0.4f * Shrink))
            .Holding(new SceneObject("Cap", Piece.Of(colour, BombProps.Key), Lettering(sign).At(0f, 0f, -0.22f))
                .Scaled(Shrink));
    }
}
