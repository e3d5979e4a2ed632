/*
 * Builds what house ads look like on the screen: a film, a full-screen poster or a banner. Film
 * and Interstitial both go through Screen, which makes the Screening and lays its clock and close
 * button over the content it is given. The caller then hangs on the Screening what the content
 * needs, a FilmSet or a Camera. Banner does not use Screen, so it has neither clock nor close
 * button.
 */
namespace SirenStreet;

/// <summary>The screens on which our films and posters are shown.</summary>
public static class HouseAdsScene
{
    private const float BandHeight = 420f;
    private const float StripWidth = 72f;
    private const float HolePitch = 108f;
    private const float ControlsInset = 110f;

    /// <summary>One of <see cref="TrainingFilm.All"/>, seen through a strip of celluloid.</summary>
    public static Screening Film(int index)
    {
        // The index counts from 0 and must lie within TrainingFilm.All, or this throws. The label
        // below shows index + 1, so film 0 is announced as number 1.
        TrainingFilm film = TrainingFilm.All[index];
        var set = new FilmSet();
        film.Stage(set);

        Image moral = Ui.Card(940f, 210f, Ui.Body(film.Moral, 66f).Stretched(44f, 34f, 44f, 18f))
            .Centred(Anchor.Bottom, 0f, 285f).Turned(0f, 0f, 1.5f).PoppingIn().Hidden();
        // The moral is built hidden and stays so until the set's cue at 3.2 seconds.
        set.Cue(TrainingFilm.MoralTime, moral.Show);

        return Screen(isRewarded: true,
            Strip(Anchor.Left),
            Strip(Anchor.Right),
            Band(Anchor.Top),
            Band(Anchor.Bottom),
            Ui.Label(Words.Format(Texts.TrainingFilmNumber, index + 1), color: Palette.Gold)
                .Sized(660f, 120f).Centred(Anchor.Top, 0f, -ControlsInset),
            Ui.Ribbon(film.Title, Theme.Blue, 1000f).Centred(Anchor.Top, 0f, -310f).PoppingIn(),
            Ui.Label(Texts.WatchForReward, Theme.BodySize).Sized(980f, 110f).Centred(Anchor.Bottom, 0f, 95f),
            moral).Holding(set);
    }

    public static Screening Interstitial(Poster poster) => Screen(isRewarded: false,
        Posters.Tall(poster),
        Ui.Label(Texts.PublicNotice).Sized(660f, 120f).Centred(Anchor.Top, 0f, -ControlsInset)).Holding(new Camera());

    /// <summary>It lies over the game but lets presses through.</summary>
    public static SceneObject Banner(Poster poster, Vector2 size) =>
        Ui.Screen("Banner", UiOrder.Toast - 1, Posters.Wide(poster, size).Anchored(Anchor.Bottom)).Object;

    private static Screening Screen(bool isRewarded, params IEnumerable<ISceneNode> content)
    {
        // The close button's action needs the screening that is still being built, so the variable
        // is declared first and captured. It is filled long before anybody can press the button.
        Screening? screening = null;
        screening = new Screening
        {
            isRewarded = isRewarded,
            closeButton = Ui.CloseButton(() => screening!.Close())
                .Centred(Anchor.TopRight, -ControlsInset, -ControlsInset),
            countdown = Ui.Title("", 72f).Stretched(),
            timeLeft = new Image(Sprite.Disc, Palette.Gold) { FillMode = FillMode.Clockwise }.Stretched(),
        };

        // The smaller navy disc covers the middle of the gold one and leaves a ring (140 - 108) /
        // 2 = 16 units wide.
        Image clock = new Image(Sprite.Disc, Palette.Navy).Sized(140f)
            .Centred(Anchor.TopLeft, ControlsInset, -ControlsInset)
            .Holding(screening.timeLeft, new Image(Sprite.Disc, Palette.Navy).Sized(108f), screening.countdown);
        return screening.Holding(Ui.Screen("Screen", UiOrder.Cover, [.. content, clock, screening.closeButton]));
    }

    private static Image Band(Vector2 edge) => new Image(Palette.Ink).Named("Band").Along(edge, BandHeight);

    /// <summary>The holes run up by one pitch and start again, which looks endless.</summary>
    private static Image Strip(Vector2 edge)
    {
        // The steps run from -6 to 5, so the holes stand from -648 to 540, and from -540 to 648 at
        // the end of a move.
        SceneObject holes = Ui.Group("Holes", Enumerable.Range(-6, 12).Select(i =>
            new Image(Sprite.Rounded(10f), Palette.Cream).Sized(38f, 52f).Centred(0f, i * HolePitch)));
        // The distance must equal the pitch, and the pace must be even, or each restart would
        // show.
        holes.TweenAnchored(Axis.Y, HolePitch, 0.9f).Eased(Ease.Linear).Forever();
        return new Image(Palette.Ink).Named("Strip").Along(edge, StripWidth).Holding(holes);
    }
}
