/*
 * Build makes the hints, the glow and one photo strip for each of variants 0 and 1, then hands the
 * same objects to two owners: the controller gets them as fields, the canvas as children. Strip
 * returns a group to show together with arrays that share one index, the clue's slot.
 * ObjectFindScene passes the controller to the level and the input, and puts the screen under the
 * level.
 */
namespace SirenStreet;

/// <summary>The object find's screen: the strip of three photos for each variant, and its two hints.</summary>
public sealed record FindHud(Cb_ObjectFindUIController Controller, Canvas Screen)
{
    private const float SlotWidth = 230f;
    /// <summary>
    /// Measured from centre to centre, so photos 230 wide stand 40 apart.
    /// </summary>
    private const float SlotGap = 270f;
    private const float StripDrop = -290f;

    public static FindHud Build()
    {
        SceneObject tapHint = Ui.Hint(Gesture.Tap, Texts.TapTheClues).Centred(Anchor.Bottom, 0f, 380f).Object;
        SceneObject photoHint = Ui.Hint(Gesture.Sideways, Texts.FrameEachClue).Centred(Anchor.Bottom, 0f, 380f).Object;
        SceneObject glow = Ui.Glow(300f).Named("Found").Centred(Anchor.Top, 0f, StripDrop).PoppingIn().Object;
        (SceneObject Strip, PhotoSlots Slots)[] strips = [.. Enumerable.Range(0, 2).Select(Strip)];
        // Both stage arrays are indexed by variant, and stageItems[1] must describe the photos
        // inside stageParents[1]; filling both from one array keeps them in step.
        var controller = new Cb_ObjectFindUIController
        {
            foundItemParticle = glow,
            tutorials = [tapHint, photoHint],
            stageItems = [.. strips.Select(strip => strip.Slots)],
            stageParents = [.. strips.Select(strip => strip.Strip)],
        };
        Canvas screen = Ui.Screen("Object find", UiOrder.Level,
            [
                Ui.Pill(Texts.FindTheClues, Palette.Navy, 560f).Centred(Anchor.Top, 0f, -80f),
                glow.Hidden(), .. strips.Select(strip => strip.Strip), tapHint.Hidden(), photoHint.Hidden(),
            ]);
        return new FindHud(controller, screen.Holding(controller));
    }

    private static (SceneObject, PhotoSlots) Strip(int variant)
    {
        Sprite[] pictures = CluePictures.For(CaseKind.Objects, variant);
        var frames = new SceneObject[CrimeRoom.ClueCount];
        var ticks = new SceneObject[CrimeRoom.ClueCount];
        var reveals = new Image[CrimeRoom.ClueCount];
        var slides = new Animator[CrimeRoom.ClueCount];
        for (int slot = 0; slot < CrimeRoom.ClueCount; slot++)
        {
            reveals[slot] = new Image(pictures[slot]) { KeepsAspect = true, FillMode = FillMode.Upwards }
                .Stretched(20f, 44f, 20f, 20f);
            ticks[slot] = Ui.Icon(Icons.Tick, 100f).Centred(Anchor.BottomRight, -16f, 20f).Object;
            Image shine = new Image(Color.White.WithAlpha(0.5f)).Named("Shine").Sized(40f, 260f).Centred(-300f, 0f)
                .Turned(0f, 0f, 20f);
            slides[slot] = new Animator();
            // The pose finds its target by the name given to the image above, so the two must
            // match. At -300 the band rests wholly outside a photo that reaches 115 either side of
            // its middle.
            slides[slot].State("Still", Clip.Still(Pose.Rest.Set("Shine", UiDials.AnchoredX, -300f)));
            slides[slot].State(Cb_ObjectFindUIController.SlideState, Clip.Once(0.6f)
                .Key(0f, Pose.Rest.Set("Shine", UiDials.AnchoredX, -160f))
                .Key(0.6f, Pose.Rest.Set("Shine", UiDials.AnchoredX, 160f), Ease.InOutSine));
            // Slot 1 is the middle: slot 0 sits at -270 turned 4 degrees, slot 2 at 270 turned -4.
            // Any count but three would leave the strip off centre.
            frames[slot] = new Image(BoardArt.Snap).Named($"Photo {slot + 1}").Sized(SlotWidth, SlotWidth * 1.17f)
                .Centred(Anchor.Top, (slot - 1) * SlotGap, StripDrop).Turned(0f, 0f, (slot - 1) * -4f)
                .Holding(new SceneObject("Clip", reveals[slot], shine).Stretched().With(new ClipArea()),
                    ticks[slot].Hidden()).With(slides[slot]).Object;
        }

        return (Ui.Group($"Strip {variant + 1}", frames).Stretched(), new PhotoSlots(frames, ticks, reveals, slides));
    }
}
