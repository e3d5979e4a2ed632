/*
 * Builds everything that opens over the crime board and hands it back as one object whose members
 * CrimeBoardScene wires to the board's manager. Build makes the case popup and the closing panel
 * itself, and takes the gift box and the wipe from GiftBoxOverlay and BoardWipe, which each return
 * a hidden group with its animator. Nothing here reacts to a press or starts an animation. The two
 * clips speak to the rest of the game through named events, so the state and event names must
 * match those that CrimeBoardScene and CrimeBoardTransition use.
 */
namespace SirenStreet;

/// <summary>What opens over the board: the case popup, the gift box, the crime's closing panel and the wipe.</summary>
public sealed class BoardPopups
{
    public const string GiveState = "Give";
    /// <summary>
    /// CrimeBoardScene ties this event to OpenCrimeBoardFinishedPanel, so it is what brings up the
    /// closing panel after the gift box.
    /// </summary>
    public const string Given = "given";

    /// <summary>
    /// How far the sheet's centre travels from the middle. The sheet is 2000 tall, so at 2100 its
    /// nearer edge is still 1100 away from the centre line; a taller sheet needs a longer reach.
    /// </summary>
    private const float WipeReach = 2100f;

    public required PopupFrame Frame { get; init; }
    public required Label Story { get; init; }
    public required ChunkyButton Unlock { get; init; }
    public required ChunkyButton Play { get; init; }
    public required ChunkyButton Video { get; init; }
    public required Animator GiftBox { get; init; }
    public required SceneObject Finished { get; init; }
    public required ChunkyButton Next { get; init; }
    public required Counter[] Gifts { get; init; }
    public required SceneObject Wipe { get; init; }
    public required Animator WipeAnimator { get; init; }
    public required Canvas Screen { get; init; }

    public static BoardPopups Build()
    {
        Label story = Ui.Body("", 46f).Sized(780f, 300f).Centred(Anchor.Top, 0f, -60f);
        // Unlock and Play sit on the same spot, so only one of them should be showing at a time.
        // The empty texts here and on the other parts are filled in through the labels that the
        // manager receives.
        ChunkyButton unlock = Ui.Button("", Icons.Diamond, Theme.Green).Centred(0f, -70f);
        ChunkyButton play = Ui.Button(Texts.Play, Icons.Play, Theme.Yellow).Centred(0f, -70f);
        ChunkyButton video = Ui.Button("", Icons.Diamond, Theme.Purple).Centred(Anchor.Bottom, 0f, 90f)
            .Holding(Ui.VideoBadge());
        PopupFrame frame = Ui.Popup("", 1000f, null, story, unlock, play, video).Hidden();
        frame.Close.Show();
        (Animator giftBox, SceneObject giftScreen) = GiftBoxOverlay();
        ChunkyButton next = Ui.Button(Texts.NextCrime, Icons.ArrowRight, Theme.Green).Centred(Anchor.Bottom, 0f, 40f);
        Counter[] gifts = [.. Enumerable.Range(0, Crime.MostGifts).Select(_ => Ui.Counter(Icons.Coin, 0, 330f))];
        // The grid of gifts is 740 by 220, which is two columns of 370 and two rows of 110, so it
        // has room for four tiles. If Crime.MostGifts grows past that, the grid must grow too.
        PopupFrame finished = Ui.Popup(Texts.CaseClosed, 1100f, null,
            Ui.Rays(760f).Centred(0f, 200f),
            Ui.Icon(Icons.Chest, 280f).Centred(0f, 220f),
            Ui.Label(Texts.CrimeGifts, 50f).Sized(700f, 80f).Centred(0f, 30f),
            Ui.Grid("Gifts", 2, new Vector2(370f, 110f), gifts).Sized(740f, 220f).Centred(0f, -150f), next);
        (SceneObject wipe, Animator wipeAnimator) = BoardWipe();
        Canvas screen = Ui.Screen("Crime board popups", UiOrder.Popups, frame, giftScreen, finished.Hidden());
        // The wipe has a screen of its own, with its own UiOrder, but hangs below the popup
        // screen, so a caller that places Screen places both.
        return new BoardPopups
        {
            Frame = frame,
            Story = story,
            Unlock = unlock,
            Play = play,
            Video = video,
            GiftBox = giftBox,
            Finished = finished.Object,
            Next = next,
            Gifts = gifts,
            Wipe = wipe,
            WipeAnimator = wipeAnimator,
            Screen = screen.Holding(Ui.Screen("Crime board wipe", UiOrder.Wipe, wipe)),
        };
    }

    // A gift box drops onto the board, shakes and bursts open; then the closing panel comes up.
    private static (Animator Box, SceneObject Screen) GiftBoxOverlay()
    {
        SceneObject overlay = Ui.Group("Gift box",
            Ui.Backdrop(),
            Ui.Rays(900f).Named("Rays").Centred(0f, 100f),
            Ui.Icon(Icons.Gift, 360f).Named("Box").Centred(0f, 100f)).Stretched().Hidden();
        var animator = new Animator();
        // The poses find their parts by the names "Box" and "Rays" given above, so a renamed part
        // must be renamed here too. The event comes at 1.5, after the burst's last key at 1.3 and
        // before the clip ends at 1.6.
        animator.State(GiveState, Clip.Once(1.6f)
            .Key(0f, Pose.Rest.Scale("Box", 0f).Scale("Rays", 0f))
            .Key(0.35f, Pose.Rest.Scale("Box", 1.15f).Scale("Rays", 0.6f), Ease.OutBack)
            .Key(0.5f, Pose.Rest.Scale("Box", 1f).Turn("Box", 0f, 0f, 8f).Scale("Rays", 0.8f))
            .Key(0.7f, Pose.Rest.Scale("Box", 1f).Turn("Box", 0f, 0f, -8f).Scale("Rays", 0.9f))
            .Key(0.9f, Pose.Rest.Scale("Box", 1.05f).Turn("Box", 0f, 0f, 6f).Scale("Rays", 1f))
            .Key(1.3f, Pose.Rest.Scale("Box", 1.6f).Scale("Rays", 1.4f), Ease.InBack)
            .Event(1.5f, Given));
        overlay.Add(animator);
        return (animator, overlay);
    }

    // Cork comes down over the case, and lifts off the board again. The board comes up behind it at "0".
    private static (SceneObject Wipe, Animator Animator) BoardWipe()
    {
        Image sheet = new Image(BoardArt.CorkBoard).Named("Sheet").Sized(1200f, 2000f).Centred(0f, WipeReach)
            .Holding(Ui.Icon(Icons.Magnifier, 420f).Centred(0f, 0f));
        // The clear image covers the whole screen and takes the pointer, so presses are stopped
        // for as long as the wipe is up, even where the sheet does not reach.
        SceneObject wipe = Ui.Group("Board wipe",
            new Image(Color.Clear) { BlocksPointer = true }.Stretched(), sheet).Stretched().Hidden();
        var animator = new Animator { IgnoresTimeScale = true };
        // The sheet is at rest over the middle from 0.35 to 0.7, and both "1" at 0.4 and "0" at
        // 0.55 fall inside that time, so changes made on them stay covered. "2" comes at 1.08,
        // once the sheet has gone at 1.05. Keep the events inside these bounds when changing the
        // timing.
        animator.State(CrimeBoardTransition.WipeState, Clip.Once(1.1f)
            .Key(0f, SheetAt(WipeReach))
            .Key(0.35f, SheetAt(0f), Ease.OutCubic)
            .Key(0.7f, SheetAt(0f), Ease.Linear)
            .Key(1.05f, SheetAt(-WipeReach), Ease.InCubic)
            .Event(0.4f, "1")
            .Event(0.55f, "0")
            .Event(1.08f, "2"));
        wipe.Add(animator);
        return (wipe, animator);
    }

    private static Pose SheetAt(float y) => Pose.Rest.Set("Sheet", UiDials.AnchoredY, y);
}
