/*
 * Assembles the fingerprint level in one call to Build, which makes the camera, the card and
 * identikit boards and the wipe, and then a manager that is handed their parts. The boards come
 * first because the manager's fields take objects they own, and Wire runs last because it needs
 * the finished manager. The desk and identikit views are worked out here and given to the camera
 * as a SectionViews component. The returned controller holds the camera, the manager, the room and
 * both boards as its children.
 */
using static SirenStreet.FingerPrintManager;
using static SirenStreet.PrintsLayout;

namespace SirenStreet;

/// <summary>Puts the fingerprint case together: the lab, the cards on its bench, the identikit, the wipe.</summary>
public static class PrintsScene
{
    public static FingerPrintController Build()
    {
        var camera = new Camera { Lighting = Daylight.Indoors, FieldOfView = PrintsLayout.FieldOfView, Near = 0.05f };
        var cards = new PrintCards();
        var face = new FaceBoard();
        // The band is 1.6 screens wide and 40 units taller than the screen, so it has an overhang
        // on each axis. It blocks the pointer, so presses do not reach what it covers.
        Image band = new Image(Theme.Shade.WithAlpha(1f)) { BlocksPointer = true }.Named("Band")
            .Sized(Screen.Width * 1.6f, Screen.Height + 40f)
            .Holding(Ui.Icon(Icons.Fingerprint, 420f), Ui.Icon(Icons.Badge, 200f).Centred(0f, -360f));
        SceneObject wipe = Ui.Group("Wipe", band).Hidden();

        // A suspect's place in Suspects.All is cast to AvatarType, so the two must keep the same
        // order; reordering one alone would give a portrait the wrong type.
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
            section1GameArea = cards.Deck,
            section2Banner = face.Banner,
            section2GameArea = face.Area,
            chooseMainSmallIconImg = cards.Found,
            chooseFingerIconImgs = cards.Prints,
            chooseAvatarIconImgs = cards.Faces,
            chooseAvatarNames = cards.Names,
            background = face.HeightChart,
            cardsBackground = FaceBoard.Off,
            faceBackground = FaceBoard.On,
            jailHeightObj = face.HeightChart.Object,
            fingerTransition = wipe,
        };
        // The manager holds the wipe and the transition holds the manager, so this component can
        // only be added once both exist.
        wipe.Add(new FingerTransition { manager = manager, band = band.Object });
        cards.Wire(manager);
        face.Wire(manager);
        // The identikit view needs no turn because its camera stands straight in front of the
        // wall, looking along +z. FaceCamera depends on the screen's height and is read once,
        // here.
        camera.Object.Add(new SectionViews
        {
            faceArea = face.Area,
            deskView = new PositionRotationHolder(DeskCamera, Looking(DeskCamera, DeskLookedAt)),
            faceView = new PositionRotationHolder(FaceCamera, Vector3.Zero),
        });

        return new FingerPrintController { manager = manager, levelCamera = camera }.Holding(
            camera,
            manager,
            LabRoom.Build(),
            LabRoom.LampLight(),
            cards.Deck.With(cards.Miss),
            cards.Viewer,
            cards.Match,
            cards.Miss.mark,
            face.Area,
            Ui.Screen("Fingerprints", UiOrder.Level, cards.Banner, face.Banner, wipe));
    }

    public static Sprite Portrait(Look look) => Pictures.Mugshot(look, Mood.Neutral, Pictures.Large);

    // The Euler angles of a camera at one point that looks at another.
    private static Vector3 Looking(Vector3 from, Vector3 to)
    {
        // A throwaway object with no parent does the aiming, so its local angles are also its
        // world angles. From the desk camera the target is 1.22 lower and 0.8 further on, a
        // downward pitch of about 57 degrees.
        var aim = new SceneObject("Aim").At(from);
        aim.LookAt(to);
        return aim.LocalEuler;
    }
}
