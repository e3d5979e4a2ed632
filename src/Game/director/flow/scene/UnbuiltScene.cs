namespace SirenStreet;

public static class UnbuiltScene
{
    public static UnbuiltLevel Build()
    {
        Camera camera = Backdrops.BlindCamera();
        ChunkyButton button = Ui.Button(Texts.Continue, Theme.Green);
        var level = new UnbuiltLevel { cam = camera, continueButton = button.Object };
        return level.Holding(camera, Ui.Screen(
            "Notice",
            UiOrder.Level,
            Backdrops.Street(),
            Ui.Card(880f, 640f,
                Ui.Ribbon(Texts.RoadClosed, Theme.Red, 760f).Centred(Anchor.Top),
                Ui.Icon(Icons.Siren, 240f).Centred(0f, 90f).Rocking(),
                Ui.Body(Texts.LevelNotBuilt, 54f).Sized(600f, 200f).Centred(0f, -150f)).Centred(0f, 200f),
            Ui.BottomRow("Buttons", button.Clicking(level.MoveOn))));
    }
}
