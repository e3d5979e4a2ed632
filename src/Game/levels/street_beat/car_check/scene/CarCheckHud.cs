/*
 * Builds the car check's interface once, in the constructor, and hands its pieces out through
 * read-only properties. Licence and Field make two cards with the same layout, which share one
 * movable holder with the hands that point at them. Cards, marks and talk bubble start hidden, and
 * the panel that receives them decides what is seen. No button or slider has a handler until Wire
 * is called, which needs the panel and the camera director, both made after this object.
 */
using SirenStreet.Levels.PullOver;
using static SirenStreet.CarCops.CarCopsUIManager;

namespace SirenStreet.CarCops;

/// <summary>The check's interface: the licence, the slider, the trunk mark, the hints and the verdict.</summary>
internal sealed class CarCheckHud
{
    private const float CardWidth = 940f, CardHeight = 400f;

    // The middles of the photo and of the plate fields, from the licence's middle.
    private static readonly Vector2 PhotoAt = new(165f - CardWidth / 2f, -30f);
    /// <summary>
    /// On a 940 by 400 card the photo's middle comes to (-305, -30) and the plate's to (90, -120).
    /// The pointing hands use these offsets as they are, while Licence adds half the card back to
    /// measure from an edge, so one change here moves field and hand together.
    /// </summary>
    private static readonly Vector2 PlateAt = new(560f - CardWidth / 2f, 80f - CardHeight / 2f);

    private readonly ChunkyButton letGo = Ui.Button(Texts.LetGo, Icons.ThumbUp, Theme.Green);
    private readonly ChunkyButton arrest = Ui.Button(Texts.Arrest, Icons.Cuffs, Theme.Red);

    public CarCheckHud()
    {
        Slider = Ui.Slider(Theme.Blue, 820f, Icons.Eye);
        // Halfway along is the driver's window, between the plate on the left and the trunk on the
        // right. The camera's handler is not attached yet, so setting the value here does not move
        // it.
        Slider.Value = 0.5f;
        SliderRow = Ui.Group("Slider", Slider.Centred(Anchor.Bottom, 0f, 470f),
            Ui.Icon(Icons.IdCard, 110f).Centred(Anchor.Bottom, -470f, 470f),
            Ui.Icon(Icons.Suitcase, 110f).Centred(Anchor.Bottom, 470f, 470f));
        Card = Licence(Palette.PoliceBlue, Palette.Cream, 0f);
        FakeCard = Licence(Palette.Purple, Color.Hex(0xFFF1C9), -2.5f);

        // The hands that ask for the photo and the plate point at those fields of whichever licence is shown; the
        // two are laid out alike.
        SceneObject photoHand = Ui.Hand().Centred(PhotoAt.X + 40f, PhotoAt.Y - 40f).Object;
        SceneObject plateHand = Ui.Hand().Centred(PlateAt.X + 70f, PlateAt.Y - 5f).Object;
        Placer = Ui.Group("Licence", Card, FakeCard, photoHand, plateHand);
        // The spot keeps the resting place while Placer, inside it, is the part given to the
        // camera director to move.
        Spot = new SceneObject("Licence spot").Sized(CardWidth, CardHeight).Centred(Anchor.Bottom, 0f, 750f)
            .Holding(Placer);
        Verdict = Ui.BottomRow("Verdict", letGo, arrest)
            .Add(new ButtonGroup { buttons = [letGo.Button, arrest.Button] });
        Talk = TalkBubbleScene.OnScreen(820f, 0.5f).Centred(Anchor.Top, 0f, -470f).Hidden();
        // The order must match the index constants of CarCopsUIManager, which pick hints by place.
        // The two hands are already under Placer, so that they travel with the licence; only the
        // other three go under the root's own hint group.
        Hints =
        [
            Ui.Hint(Gesture.Tap, Texts.TapToStart).Object,
            photoHand,
            plateHand,
            Ui.Hint(Gesture.Drag(-Vector2.UnitX), Texts.SlideToThePlate).Centred(Anchor.Bottom, 0f, 1150f).Object,
            Ui.Hint(Gesture.Drag(Vector2.UnitX), Texts.SlideToTheTrunk).Centred(Anchor.Bottom, 0f, 1150f).Object,
        ];
        Root = Ui.Screen("Car check", UiOrder.Level, Talk, Spot, Ui.Group("Trunk mark", Correct, Wrong), Verdict,
            SliderRow,
            new SceneObject("Hints", Hints[TapToStart], Hints[SwipeToPlate], Hints[SwipeToTrunk])).Object;
    }

    public SceneObject Root { get; }
    public Slider Slider { get; }
    public SceneObject SliderRow { get; }
    public LicenceCard Card { get; }
    public LicenceCard FakeCard { get; }
    public SceneObject Placer { get; }

    /// <summary>Where the licence rests; it moves off it, and back, as the camera goes to the trunk.</summary>
    public SceneObject Spot { get; }
    public ButtonGroup Verdict { get; }
    public PullOverTalkBubble Talk { get; }
    public SceneObject[] Hints { get; }

    /// <summary>
    /// Initialisers run before the constructor's body, so both marks exist when Root takes them in.
    /// </summary>
    public SceneObject Correct { get; } = Mark(Icons.Tick, Theme.Green);
    public SceneObject Wrong { get; } = Mark(Icons.Cross, Theme.Red);


    /// <summary>
    /// Call it once: the handlers are added with +=, so a second call would make each click count
    /// twice.
    /// </summary>
    public void Wire(CarCopsUIManager panel, CarCopsCameraManager camera)
    {
        // Both licences report to the same handlers, so the panel need not know which one was
        // tapped.
        foreach (LicenceCard card in (LicenceCard[])[Card, FakeCard])
        {
            card.photoButton.Clicked += panel.ButtonCheckProfilePhoto;
            card.plateButton.Clicked += panel.ButtonCheckIdPlate;
        }

        letGo.Button.Clicked += panel.ButtonLetGo;
        arrest.Button.Clicked += panel.ButtonArrest;
        Slider.Changed += camera.OnSliderValueChanged;
    }

    /// <summary>
    /// Both marks are centred on the same place, so showing one means hiding the other.
    /// </summary>
    private static SceneObject Mark(Sprite icon, Color colour) => Ui.Pill(Texts.TrunkCheck, colour, 420f)
        .Holding(Ui.Icon(icon, 150f).Centred(Anchor.Left, -20f, 6f)).Centred(0f, 330f).PoppingIn().Hidden().Object;

    // A forged licence is the same card with the wrong colours, set a little askew.
    private static LicenceCard Licence(Color band, Color paper, float tilt)
    {
        Image face = Ui.Icon(null, 250f);
        Label name = Ui.Body("", 50f, Anchor.Left).Sized(560f, 70f);
        Label plate = Ui.Label("", 64f, Palette.Ink).Sized(400f, 90f);
        plate.OutlineWidth = 0f;
        plate.ShadowOffset = Vector2.Zero;
        // Measured from the card's left edge, the photo well spans 30 to 300 and the plate well
        // 325 to 795, which leaves 25 between them.
        CheckField photo = Field(Ui.Well(270f, 290f, face), out Button photoButton);
        CheckField plateField = Field(Ui.Well(470f, 120f, plate), out Button plateButton);
        Image card = Ui.Card(CardWidth, CardHeight,
            Ui.Plate(band, CardWidth - 30f, 80f, Ui.Label(Texts.DrivingLicence, 48f)).Centred(Anchor.Top, 0f, -55f),
            photo.Centred(Anchor.Left, PhotoAt.X + CardWidth / 2f, PhotoAt.Y),
            Ui.Body(Texts.NameRow, 36f, Anchor.Left).Sized(400f, 46f).Centred(Anchor.TopLeft, 540f, -122f),
            name.Centred(Anchor.TopLeft, 620f, -166f),
            Ui.Body(Texts.LicencePlate, 36f, Anchor.Left).Sized(400f, 46f).Centred(Anchor.TopLeft, 540f, -214f),
            plateField.Centred(Anchor.BottomLeft, PlateAt.X + CardWidth / 2f, PlateAt.Y + CardHeight / 2f));
        card.Color = paper;
        // The tilt is set on the holder, so all that is printed on the card turns with it; the
        // pointing hands lie outside and keep their own angle.
        return new LicenceCard
        {
            face = face,
            nameText = name,
            plateText = plate,
            photo = photo,
            plate = plateField,
            photoButton = photoButton,
            plateButton = plateButton,
        }.Stretched().Turned(0f, 0f, tilt).Holding(card).Hidden();
    }

    private static CheckField Field(Image well, out Button button)
    {
        button = new Button();
        SceneObject correct = Ui.Icon(Icons.Tick, 90f).Centred(Anchor.TopRight, -10f, -10f).Hidden().Object;
        SceneObject wrong = Ui.Icon(Icons.Cross, 90f).Centred(Anchor.TopRight, -10f, -10f).Hidden().Object;
        // Tick and cross share one corner and start hidden. The button sits on the well itself, so
        // the whole field takes the tap.
        return well.With(button).Holding(correct, wrong).Object.Add(new CheckField
        {
            back = well,
            correctMark = correct,
            wrongMark = wrong,
            restColor = Theme.Hollow,
        });
    }
}
