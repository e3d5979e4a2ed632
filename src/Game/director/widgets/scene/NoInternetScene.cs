/*
 * Builds the no-connection popup on a cover screen and returns the InternetChecker that switches
 * that cover on and off.
 */
namespace SirenStreet;

public static class NoInternetScene
{
    public static InternetChecker Build()
    {
        PopupFrame popup = Ui.Popup(Texts.NoConnection, 920f, onClose: null,
            Ui.Well(840f, 500f,
                Ui.Icon(Pictures.Portrait(Cast.Captain, Mood.Nervous, Pictures.Large), 470f).Centred(-170f, -12f),
                Ui.Icon(Icons.NoConnection, 290f).Centred(220f, 20f).Rocking()).Anchored(Anchor.Top),
            Ui.Body(Texts.CheckConnection, 50f).Along(Anchor.Bottom, 210f));
        // Starts hidden, as the checker first sets it only once its counter has filled.
        Canvas cover = Ui.Screen("No connection", UiOrder.Cover, popup).Hidden();
        return new InternetChecker { NoInternetPanel = cover.Object }.Holding(cover);
    }
}
