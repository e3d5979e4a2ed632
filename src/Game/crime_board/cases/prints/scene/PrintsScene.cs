using static SirenStreet.FingerPrintManager;

namespace SirenStreet;

/// <summary>Puts the fingerprint case together: the cards, the face board and the wipe between them.</summary>
public static class PrintsScene
{
    private static readonly Color FaceTint = Color.Hex(0xC9DCFF);

    public static FingerPrintController Build()
    {
        Camera camera = Backdrops.BlindCamera();
        Image background = Backdrops.Sky(Palette.Navy, Palette.PoliceBlue);
        var cards = new PrintCards();
        var face = new FaceBoard();
        Image band = new Image(Theme.Shade.WithAlpha(1f)) { BlocksPointer = true }.Named("Band")
            .Sized(Screen.Width * 1.6f, Screen.Height + 40f)
            .Holding(Ui.Icon(Icons.Fingerprint, 420f), Ui.Icon(Icons.Badge, 200f).Centred(0f, -360f));
        SceneObject wipe = Ui.Group("Wipe", band).Hidden();

        var manager = new FingerPrintManager
        {
            avatars = [.. Suspects.All.Select((look, i) => new Icon((AvatarType)i, Portrait(look)))],
            fingers = [.. Enum.GetValues<FingerPrintType>().Select(type => new Finger(type, PrintArt.Of(type)))],
            stages = PrintStages.All,
            paginations = face.Rows,
            mainSmallImg = face.Reference,
            mainBigImg = face.Whole,
            mainName = face.Name,
            flashEffect = face.Flash,
            flashEffect2 = cards.Match,
            tutorial = face.Hint,
            section1Banner = cards.Banner,
            section1GameArea = cards.Area,
            section2Banner = face.Banner,
            section2GameArea = face.Area,
            chooseMainSmallIconImg = cards.Found,
            chooseFingerIconImgs = cards.Prints,
            chooseAvatarIconImgs = cards.Faces,
            chooseAvatarNames = cards.Names,
            background = background,
            cardsBackground = Color.White,
            faceBackground = FaceTint,
            jailHeightObj = face.HeightChart,
            fingerTransition = wipe,
        };
        wipe.Add(new FingerTransition { manager = manager, band = band.Object });
        cards.Wire(manager);
        face.Wire(manager);

        return new FingerPrintController { manager = manager, levelCamera = camera }.Holding(
            camera,
            manager,
            Ui.Screen("Fingerprints", UiOrder.Level,
                background, cards.Banner, cards.Area, face.Banner, face.Area, cards.Match, wipe));
    }

    public static Sprite Portrait(Look look) => Pictures.Mugshot(look, Mood.Neutral, Pictures.Large);
}
