/*
 * Builds the special level's popup and its home page button, and wires both to one
 * DailyActionController. The controller is created first because the buttons take its methods as
 * click handlers; once the parts exist, they are assigned to its fields so that it can work them.
 * The popup screen goes back held by the controller, while the home button comes out separately
 * for the caller to place.
 */
namespace SirenStreet;

/// <summary>The special level's popup, and the home page's button that opens it.</summary>
public static class SpecialScene
{
    public static DailyActionController Build(out ChunkyButton homeButton)
    {
        var special = new DailyActionController();
        // Shares its anchor and offset with the video button below, so the two overlap whenever
        // both are shown. The controller receives them as separate objects and can switch each on
        // its own.
        ChunkyButton free = Ui.Button(Texts.PlayMission, Icons.Play, Theme.Green, special.OnPlayButtonClicked)
            .Centred(Anchor.Bottom, 0f, 150f);
        free.Holding(Ui.Pill(Texts.Free, Theme.Red, 170f).Centred(Anchor.TopRight, -40f, 0f).OutsideLayout());
        ChunkyButton video = Ui.Button(Texts.PlayMission, Icons.Play, Theme.Yellow, special.OnPlayButtonClicked_Ad)
            .Centred(Anchor.Bottom, 0f, 150f);
        video.Holding(Ui.VideoBadge());
        ChunkyButton noThanks = Ui.TextButton(Texts.SpecialNoThanks, special.OnPopupClose)
            .Centred(Anchor.Bottom, 0f, 0f);
        // Starts blank; the controller gets this label as timerText, and its track separately as
        // countdown.
        Label timer = Ui.Label("", 46f).Stretched(30f, 10f, 30f, 10f);
        SceneObject countdown = new Image(Theme.TrackSprite).Named("Countdown").Sized(640f, 150f)
            .Centred(Anchor.Top, 0f, -640f).Holding(timer).Object;
        PopupFrame frame = Ui.Popup(Texts.SpecialTitle, 1320f, special.OnPopupClose,
            Ui.Rays(620f).Centred(Anchor.Top, 0f, -210f),
            Ui.Icon(Icons.Star, 300f).Centred(Anchor.Top, 0f, -210f),
            Ui.Pill(Texts.SpecialTriple, Theme.Purple, 560f).Centred(Anchor.Top, 0f, -420f),
            Ui.Row("Rewards", 20f, Ui.Icon(Icons.Coin, 90f), Ui.Icon(Icons.Xp, 90f), Ui.Icon(Icons.Diamond, 90f),
                Ui.Label("X3", 60f).Sized(120f, 90f)).Sized(520f, 100f).Centred(Anchor.Top, 0f, -530f),
            countdown, free, video, noThanks);

        homeButton = Ui.RoundButton(Icons.Star, Theme.Yellow, special.OnDailyActionButtonClicked, 150f);
        Image alert = Ui.AlertDot().Under(homeButton).Hidden();
        special.dailyButton = homeButton.Object;
        special.popup = frame.Object;
        special.playbutton_normal = free.Object;
        special.playbutton_ad = video.Object;
        special.countdown = countdown;
        special.timerText = timer;
        special.exclamation = alert.Object;
        // Only the frame starts hidden, not the screen around it, and the frame is what the
        // controller holds as its popup.
        return special.Named("Special level").Holding(Ui.Screen("Special level", UiOrder.Popups - 15, frame.Hidden()));
    }
}
