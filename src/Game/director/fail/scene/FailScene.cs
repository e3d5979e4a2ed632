/*
 * Builds the fail page and connects it to its FailPanelManager. Build makes the buttons, headline
 * and photo first, because the panel needs them, and then lays them out under the hidden panel.
 * The panel keeps the same headline and photo objects that FrontPage places, so changing them
 * through SetNewspaper changes the page.
 */
using SkiaSharp;

namespace SirenStreet;

/// <summary>A front page that spins in over the town.</summary>
public static class FailScene
{
    /// <summary>
    /// Fits three columns of small print with their gaps: 3 × 260 + 2 × 30 = 840. On a sheet 930
    /// wide that leaves 45 at each side.
    /// </summary>
    private const float ColumnsWidth = 840f;

    private static readonly Color Newsprint = Color.Hex(0xF4EEDD);

    /// <summary>
    /// Grows from a twentieth of full size while turning from 540 degrees to 2.5, about one and a
    /// half turns, and comes to rest slightly crooked.
    /// </summary>
    private static readonly Clip SpinIn = Clip.Once(0.6f)
        .Key(0f, Pose.Rest.Scale(Pose.Self, 0.05f).Turn(Pose.Self, 0f, 0f, 540f))
        .Key(0.6f, Pose.Rest.Scale(Pose.Self, 1f).Turn(Pose.Self, 0f, 0f, 2.5f), Ease.OutCubic);

    public static FailPanelManager Build(MainPageManager mainPage)
    {
        // The buttons come before the panel, which takes their objects. Their clicks are wired
        // further down, since the handlers are the panel's own methods.
        ChunkyButton replay = Ui.Button(Texts.Replay, Icons.Replay, Theme.Purple).Holding(Ui.VideoBadge());
        ChunkyButton onwards = Ui.Button(Texts.Continue, Theme.Green);

        // Not every level names its failure, and the page must never be blank.
        NewsStory usual = NewsStories.All[FailPanelManager.FailNewsTitle.Innocent];
        var panel = new FailPanelManager
        {
            stories = NewsStories.All,
            mainPage = mainPage,
            newTitle = Ui.Body(Texts.NewsBadDay, 88f).Outlined(Palette.Ink, 1.5f),
            photo = new Image(usual.Photo),
            continueButton = onwards.Object,
            replayButton = replay.Object,
        };

        // Starts hidden, and the panel is switched on when a level is lost. The sky lies first in
        // the list, behind the rays and the page.
        return panel.Hidden().Holding(Backdrops.BlindCamera(), Ui.Screen(
            "Fail",
            UiOrder.Panels,
            Backdrops.Sky(Palette.Ink, Palette.Red.Darker(0.35f)),
            Ui.Rays(1900f, Color.White.WithAlpha(0.14f)).Centred(0f, 150f),
            FrontPage(panel.newTitle, panel.photo).Centred(0f, 150f).With(new Animator().State("arrive", SpinIn)),
            Ui.BottomRow(
                "Buttons",
                replay.Clicking(panel.OnReplayButtonClick).PoppingIn(0.5f),
                onwards.Clicking(panel.OnContinueButtonClick).PoppingIn(0.6f))));
    }

    /// <summary>
    /// Rows are placed by their distance from the top and must not run into each other: the
    /// headline spans 200 to 490, the photo 504 to 1064, and the print 1096 to 1336 of 1380. The
    /// first sheet is turned 3 degrees, so its corners show behind the second.
    /// </summary>
    private static SceneObject FrontPage(Label headline, Image photo) =>
        new SceneObject("Front page").Sized(930f, 1380f).Holding(
            Sheet(Newsprint.Darker(0.2f)).Turned(0f, 0f, -3f),
            Sheet(Newsprint),
            Row(new Image(Sprite.Rounded(12f), Palette.Red), top: 34f, height: 118f).Holding(
                Ui.Icon(Icons.Siren, 100f).Centred(Anchor.Left, 70f, 2f),
                Ui.Label(Texts.NewspaperName, 80f).Stretched(130f, 6f, 40f, 0f)),
            Row(new Image(Palette.Ink), top: 164f, height: 10f),
            Row(new Image(Palette.Ink), top: 180f, height: 4f),
            Row(headline, top: 200f, height: 290f),
            Row(new Image(Palette.Ink), top: 504f, height: 560f).Holding(photo.Stretched(8f)),
            Row(new Image(Sprite.Of(ColumnsWidth, 240f, DrawSmallPrint)), top: 1096f, height: 240f),
            Ui.Pill(Texts.NewsExtra, Theme.Red, 280f).Centred(Anchor.TopRight, -150f, -530f).Turned(0f, 0f, -9f));

    /// <summary>
    /// The dark outer sheet shows as a border 6 wide around the inner one, whose corners are
    /// rounder by less to follow it.
    /// </summary>
    private static Image Sheet(Color color) => new Image(Sprite.Rounded(14f), Palette.Ink).Stretched()
        .Holding(new Image(Sprite.Rounded(9f), color).Stretched(6f));

    /// <summary>
    /// Takes top as a distance downward and negates it, because positions grow upward. It returns
    /// the node's own type, so calls can be chained.
    /// </summary>
    private static T Row<T>(T node, float top, float height) where T : class, ISceneNode =>
        node.Sized(ColumnsWidth, height).Anchored(Anchor.Top, 0f, -top);

    /// <summary>
    /// Draws bars in place of text. The fixed seed gives the same page each time, and adding or
    /// reordering a dice call changes the bars after it.
    /// </summary>
    private static void DrawSmallPrint(SKCanvas canvas)
    {
        const float Width = 260f;
        var dice = new Dice(7);
        // Columns start at 0, 290 and 580; the next would be at 870, past the edge.
        for (float left = 0f; left < ColumnsWidth; left += Width + 30f)
        {
            canvas.FillBox(SKRect.Create(left, 0f, Width * dice.Range(0.6f, 0.95f), 24f), 6f, Palette.Slate);
            for (float y = 44f; y < 230f; y += 28f)
            {
                // About one line in four is cut short, like the end of a paragraph.
                float length = dice.Odds(0.25f) ? dice.Range(0.4f, 0.8f) : 1f;
                canvas.FillBox(SKRect.Create(left, y, Width * length, 12f), 6f, Palette.Slate.WithAlpha(0.35f));
            }
        }
    }
}
