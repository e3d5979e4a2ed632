/*
 * Builds the spotlight screen hidden and returns the MainPageTutorials that drives it, joining the
 * step list to a focuser that holds the screen's hole, label and hand.
 */
namespace SirenStreet;

public static class TutorialScene
{
    public static MainPageTutorials Build()
    {
        var hole = new CutOut { Color = Theme.Shade, Padding = 22f, CornerRadius = 56f };
        Label info = Ui.Label("", 56f, Palette.Gold).Sized(330f, 80f);
        // The hand takes these objects as children and the focuser gets the same array, so
        // switching one there changes what the hand shows.
        SceneObject[] gestures = [Hand(Gesture.Tap), Hand(Gesture.TapFast)];
        SceneObject hand = new SceneObject("Hand", gestures).Centred(0f, 0f);
        Canvas screen = Ui.Screen("Spotlight", UiOrder.Tutorial, hole.Centred(0f, 0f), info, hand).Hidden();

        var focuser = new TutorialFocuser
        {
            _parentObj = screen.Object,
            _unmask = hole,
            _infoTxt = info,
            hand = hand,
            gestures = gestures,
        };
        return new MainPageTutorials { focuser = focuser, tutorials = TutorialSteps.All }.With(focuser).Holding(screen);
    }

    private static SceneObject Hand(Gesture gesture) => Ui.Hand(gesture).Centred(0f, 0f).Object;
}
