/*
 * Builds the whole scene of the bomb mission and returns its RopeLevelManager, which runs it from
 * then on with RopeGameManager. Camera, bomb and board hang on a bench that is scaled down, so
 * their positions are in board units, while victims, effects and places are in metres. Victim
 * makes a person with a spot for the bomb on the chest, and AddHints ties the two hints to the
 * game's state.
 */
namespace SirenStreet.BombDefuseLevel;

/// <summary>
/// Puts the bomb mission together. The board and the camera measure in units of their own, a hand across.
/// </summary>
public static class BombScene
{
    /// <summary>
    /// Eleven units make a metre, so the camera's start, 24 units back, is about 2.2 metres from
    /// the bench.
    /// </summary>
    private const float MetresPerUnit = 1f / 11f;

    /// <summary>
    /// In metres from the victim's feet, with +z the way that the victim faces.
    /// </summary>
    private static readonly Vector3 BombOnChest = new(0f, 1.13f, 0.27f);

    // It shines in under the brims of hats.
    private static readonly Lighting LowSun =
        Daylight.Day with { SunDirection = new Vector3(0.35f, -0.42f, 0.8f), ShadowDistance = 10f };

    private static readonly Clip Trembling = Motion.Cycle(0.3f, angle => Stance.Standing with
    {
        Head = new(10f, 1.5f * Maths.Sin(angle), 0f),
        BothArms = Arms.Surrender.Moved(0.004f * Maths.Sin(angle), 0f, -0.05f),
        BothLegs = new(0.15f, 0f, 0f, splay: -12f + 8f * Maths.Sin(angle)),
    });

    /// <summary>
    /// The sine and its negative, each cut off at zero, lift the legs in turn. The doubled angle
    /// makes the arms beat and the body bob twice a cycle, once for each step.
    /// </summary>
    private static readonly Clip Flapping = Motion.Cycle(0.4f, angle => Stance.Standing with
    {
        Shift = new(0f, -0.02f + 0.012f * Maths.Cos(2f * angle), 0f),
        Head = new(0f, 22f * Maths.Sin(angle), 0f),
        BothArms = Arms.Surrender.Moved(0.05f, 0.1f * Maths.Sin(2f * angle), 0f),
        LeftLeg = new(0.14f, 0.1f * MathF.Max(0f, Maths.Sin(angle)), 0f),
        RightLeg = new(0.14f, 0.1f * MathF.Max(0f, -Maths.Sin(angle)), 0f),
    });

    public static RopeLevelManager Build()
    {
        // The street stands still behind the victim and the board, so only they are drawn anew as the wires move.
        var camera = new Camera { Near = 0.05f, Lighting = LowSun, HoldsBackdrop = true };
        var board = new BoardScene(camera);
        var countdown = new BombUIManager { timerText = new Label("", 92f) };
        // Victims are turned round to face -z, so the chest's 0.27 becomes -0.27 here.
        SceneObject bench = new SceneObject("Bench", camera.Turned(4f, 0f, 0f), board.Board)
            .At(BombOnChest with { Z = -BombOnChest.Z }).Scaled(MetresPerUnit);
        var game = new RopeGameManager
        {
            cam = camera,
            camStartPos = new Vector3(0f, -0.5f, -24f),
            camEndPos = new Vector3(0f, -0.7f, -13.2f),
            gameAreaFollowValue = RopeGameManager.BoardPosition * MetresPerUnit,
            defuseManager = board.Keypad,
            uiManager = countdown,
            bomb = Piece.Of(BombProps.Dynamite).Under(bench)
                .Holding(BoardScene.Lettering(countdown.timerText).At(0f, 0f, -0.99f)).Object,
            gameArea = board.Board,
            bombOrjParent = bench,
            confetti =
                [Effects.Confetti().At(0f, 0.4f, 0.4f).Object, Effects.SparkleBurst().At(0f, 1.4f, -0.4f).Object],
            bomEffect = Effects.Explosion().Scaled(0.45f).At(0f, 1.1f, -0.3f).Object,
            tutorial = Ui.Screen("Bomb hints", UiOrder.Level).Object,
            chars = [.. BombLevels.Victims.Select(Victim)],
        };
        AddHints(game);
        foreach (SceneObject live in (SceneObject[])[bench, game.bomEffect, .. game.confetti])
            live.DrawnLive();

        var level = new RopeLevelManager
        {
            levels = BombLevels.All,
            sceneries = [.. Enumerable.Range(0, BombLevels.All.Length).Select(BombSites.For)],
            editor = board.Editor,
            gameManager = game,
            gameCamera = camera,
        };
        // The floor's top is at -1 + 1 = 0, where the victim stands, and the wall's near face is
        // at 5.4 - 1 = 4.4.
        level.Holding(new BoxCollider(60f, 2f, 60f).At(0f, -1f, 0f), new BoxCollider(60f, 20f, 2f).At(0f, 0f, 5.4f));
        // OnLevelInit resets the parts that it finds below this object, so whatever must start
        // afresh has to be held here.
        return level.Holding([game, countdown, bench, game.bomEffect, game.tutorial, .. game.confetti, .. game.chars,
            .. level.sceneries]);
    }

    private static void AddHints(RopeGameManager game)
    {
        HandHint wires = Hint(Gesture.Sideways, Texts.UntangleTheWires, 400f);
        HandHint code = Hint(Gesture.Tap, Texts.TypeTheCode, 330f);
        game.tutorial.Holding(wires, code);
        game.StateChanged += state =>
        {
            wires.SetActive(state == RopeGameState.Play);
            code.SetActive(state == RopeGameState.Defuse);
        };

        static HandHint Hint(Gesture gesture, int words, float height)
        {
            HandHint hint = Ui.Hint(gesture, words).Centred(Anchor.Bottom, 0f, height).With(new HideOnPress());
            // The label is placed from the hint, so 80 - height puts it 80 above the bottom edge
            // for both: 400 - 320 and 330 - 250.
            hint.Label.Centred(0f, 80f - height);
            return hint;
        }
    }

    private static BombVictim Victim(Look look)
    {
        Person figure = People.Make(look with { CloseUp = true })
            .Acting("Scare", Flapping, Mood.Shocked)
            .Acting("Idle", Trembling, Mood.Nervous);
        figure.Animator.State("Win", Clips.Cheer);
        figure.Face.Animator.State("Win", Expressions.ClipOf(Mood.Joy))
            .State("Fail", Expressions.ClipOf(Mood.Straining));

        // Placed from the figure's feet first, then hung on the chest bone, which carries it
        // along. It has the bench's scale, so what is built in board units keeps its size there.
        SceneObject target = new SceneObject("Bomb target").At(BombOnChest).Turned(-12f, 0f, 0f).Scaled(MetresPerUnit);
        target.SetParent(figure[Bone.Chest]);
        var victim = new BombVictim
        {
            isMale = !look.IsWoman,
            animator = figure.Animator,
            head = figure.Face.Animator,
            ragdoll = figure.AddRagdoll(),
            chestBombTarget = target,
        };
        return victim.Holding(figure).Turned(180f);
    }
}
