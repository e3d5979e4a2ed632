/*
 * Builds the objects of one case card and returns them as a CaseParts, through which the board's
 * manager reaches each piece. The photo, the folder, the stamp and the clue snaps share one pivot
 * that hangs from the pin, while the string, the ring and the pin head stand beside that pivot.
 * The card's root is stretched over the crime panel, so pins and string ends are given in the
 * panel's coordinates. Build hides nothing: both faces of the card fill the same place, and
 * choosing between them is left to whoever holds the CaseParts.
 */
namespace SirenStreet;

/// <summary>One case card, hanging from its pin: a folder while open, a photo with its clues once solved.</summary>
public static class CaseCardScene
{
    public static readonly Vector2 CardSize = new(280f, 300f);

    private const float PinSize = 64f;
    private const float StringThickness = 12f;
    private const float SnapSize = 108f;
    private const float StampAngle = -12f;

    /// <param name="pin">Where the pin goes in, in the crime panel's coordinates.</param>
    /// <param name="stringTo">Where the string from this card runs to.</param>
    public static CaseParts Build(CasePlan plan, int number, Vector2 pin, Vector2 stringTo, Sprite[] clues)
    {
        CaseLook look = CaseLook.Of(plan.Kind);
        SceneObject casePanel = Photo(look);
        SceneObject blank = Folder(look, number);
        SceneObject stamp = Stamp();
        // Gives -1 for a pin in the left column and 1 for one in the right, so the clues go to the
        // side away from the board's middle. A pin at X = 0 would give 0 and put them, untilted,
        // down the middle of the card.
        float outwards = MathF.Sign(pin.X);
        SceneObject[] snaps = [.. clues.Select((clue, i) => Snap(clue, i, outwards))];
        // The card hangs by its top edge, 14 above the pin, so the pin goes in just inside it. A
        // pin at Y 575 gives a card from 589 down to 289. Turning the pivot swings the card
        // without moving the string or the pin.
        SceneObject pivot = Ui.Group("Pivot", [casePanel, blank, stamp, .. snaps])
            .Sized(CardSize.X, CardSize.Y).Pinned(Anchor.Centre, Anchor.Top, pin.X, pin.Y + 14f);
        Image rope = String(pin, stringTo);
        Image ring = new Image(Theme.RingSprite, Palette.Cream).Named("Puff").Sized(PinSize * 1.4f)
            .Centred(pin.X, pin.Y);
        var puff = new PinPuff { ring = ring };
        SceneObject pinHead = new Image(BoardArt.Pin).Named("Pin").Sized(PinSize).Centred(pin.X, pin.Y).Object;
        // The field called icon takes the "solved" stamp, not the picture of the kind of case,
        // which is part of both faces.
        var card = new CaseParts
        {
            casePanel = casePanel,
            blank = blank,
            pivot = pivot,
            icon = stamp,
            rope = rope,
            pin = pinHead,
            pinParticle = ring.Object.With(puff),
            objects = snaps,
        };
        return card.Named($"Case {number}").Stretched().Holding(rope, pivot, ring, pinHead);
    }

    private static SceneObject Photo(CaseLook look) => new Image(BoardArt.Photo).Named("Solved").Stretched().Holding(
        Ui.Icon(look.Icon, 140f).Centred(0f, 44f),
        Caption(look.Title).Centred(Anchor.Bottom, 0f, 54f)).Object;

    /// <summary>
    /// The case number counts from zero, so the first folder reads "#1", though its object is named
    /// "Case 0".
    /// </summary>
    private static SceneObject Folder(CaseLook look, int number) => new Image(BoardArt.Folder).Named("Blank")
        .Stretched().Holding(
            Ui.Body($"#{number + 1}", 38f).Sized(110f, 50f).Centred(Anchor.TopLeft, 66f, -22f),
            Ui.Icon(look.Icon, 120f).Centred(0f, 24f),
            Ui.Icon(Icons.Question, 70f).Centred(86f, 74f),
            Caption(look.Title).Centred(Anchor.Bottom, 0f, 56f)).Object;

    // Room for two lines, since a title that is one word in English may be three in another language.
    private static Label Caption(int title)
    {
        Label caption = Ui.Body(title, 38f).Sized(256f, 92f);
        caption.MinSize = Theme.CaptionMinSize;
        return caption;
    }

    private static SceneObject Stamp() => Ui.Pill(Texts.Solved, Palette.Green, 210f).Named("Stamp")
        .Centred(24f, 0f).Turned(0f, 0f, StampAngle).Holding(Ui.Icon(Icons.Tick, 70f).Centred(Anchor.Left, 0f, 0f))
        .Object;

    // Clues are tucked in down the card's outer edge, one below the other.
    private static SceneObject Snap(Sprite clue, int index, float outwards)
    {
        // The centre is 140 + 48.6 = 188.6 out, and a snap is 108 wide, so its inner edge at 134.6
        // lies about 5 inside the card's edge. The tilts run 8, 1 and -6 degrees for the first
        // three clues, mirrored on the left. Each is 91.8 lower than the last but about 126 tall,
        // so neighbours overlap.
        float x = outwards * (CardSize.X / 2f + SnapSize * 0.45f);
        float angle = outwards * (8f - index * 7f);
        return new Image(BoardArt.Snap).Named($"Clue {index}").Sized(SnapSize, SnapSize * 1.17f)
            .Centred(Anchor.Top, x, -70f - index * SnapSize * 0.85f).Turned(0f, 0f, angle)
            .Holding(new Image(clue) { KeepsAspect = true }.Stretched(10f, 28f, 10f, 10f)).Object;
    }

    private static Image String(Vector2 from, Vector2 to)
    {
        // The image is as long as the gap and turns about its left end, which is fixed at the pin.
        // From (-235, 575) to (235, 340) the way is (470, -235), which gives a length of about 525
        // and an angle of about -26.6 degrees. Filling rightwards therefore draws the string from
        // this pin towards the next.
        Vector2 way = to - from;
        float angle = MathF.Atan2(way.Y, way.X) * Maths.RadiansToDegrees;
        return new Image(BoardArt.String) { FillMode = FillMode.Rightwards }.Named("String")
            .Sized(way.Length(), StringThickness).Pinned(Anchor.Centre, Anchor.Left, from.X, from.Y)
            .Turned(0f, 0f, angle);
    }
}
