/*
 * Carries out the checks in a fixed order: photo, plate, trunk, verdict. Act reads the panel's own
 * flags to see which check is still open, so each call does one step and a tap that missed is
 * tried again on a later call. Slide moves the camera between the plate at 0 and the trunk at 1.
 * The verdict comes first among the tests after the tutorial, so it is given as soon as its
 * buttons open.
 */
using SirenStreet.CarCops;

namespace SirenStreet.Playtest;

/// <summary>
/// Checks the driver's photo against his face, the licence's plate against the car's, and the trunk, sliding the
/// camera round the car to see each, then arrests or lets him go by what the checks showed.
/// </summary>
public sealed class CarCheckHabit : Habit
{
    public override Depth Depth => Depth.Level;

    public override bool Applies => Sight.Shows(Level);

    private static CarCopsGameManager? Level => CarCopsGameManager.Exists ? CarCopsGameManager.instance : null;

    private static CarCopsUIManager Panel => Level!.carCopsCameraManager.copsUIManager;

    /// <summary>
    /// The real and the fake licence are separate objects; whichever shows is used, and null means
    /// that Act has to wait.
    /// </summary>
    private static LicenceCard? Card =>
        Sight.Shows(Panel.IdCard) ? Panel.IdCard : Sight.Shows(Panel.fakeIdCard) ? Panel.fakeIdCard : null;

    public override void Act(Player player)
    {
        CarCopsUIManager panel = Panel;
        if (Sight.Shows(panel.tutorials[CarCopsUIManager.TapToStart]))
        {
            player.Shot("The checkpoint");
            player.Tap(new Vector2(540f, 1300f));
        }
        else if (panel.arrestSelectionsObject.IsOpen)
        {
            Judge(player);
        }
        else if (Card is not { } card || !Level!.carCopsCameraManager.isMovementActive)
        {
            player.Wait(0.1f);
        }
        else if (!panel.isCheckedPhoto)
        {
            player.Look("The licence");
            player.TryTap(card.photo);
        }
        else if (!panel.isCheckedPlate)
        {
            if (card.plateButton.Interactable)
                player.Look("The plate", 0.3f);
            // The camera slides back to the plate both when its button cannot be pressed and when
            // the tap does not land, and the next call tries again.
            if (!card.plateButton.Interactable || !player.TryTap(card.plate))
                Slide(player, 0f);
        }
        else
        {
            Trunk(player);
        }
    }

    private static void Trunk(Player player)
    {
        CarCopsCarController car = Level!.currentLevel.levelCar;
        // Takes the first item that can be tapped now: its collider is on, it is unchecked and
        // live, and its point on screen is in view. Null may therefore also mean that items are
        // left but hidden from here.
        CarCopsBaggageItem? item = car.baggageItems.FirstOrDefault(thing => thing.myCollider.Enabled
            && !thing.isItemChecked && thing.Object.IsLive && IsInView(PointOf(thing)));
        if (item is not null)
        {
            player.Look("The trunk", 0.3f);
            player.Tap(PointOf(item));
        }
        else if (Panel.moveSlider.Value != 1f)
        {
            // Slides only if the camera is not yet at the trunk. Once there, with nothing to tap,
            // the habit waits for the level to go on.
            Slide(player, 1f);
        }
        else
        {
            player.Wait(0.2f);
        }
    }

    private static Vector2 PointOf(CarCopsBaggageItem item) => Sight.PointOf(item.myCollider.Bounds.Centre);

    /// <summary>
    /// Keeps 20 pixels or more from the edges, within x 20 to 1060 and y 20 to 1900, and rejects
    /// points that something covers.
    /// </summary>
    private static bool IsInView(Vector2 point) =>
        point.X is > 20f and < 1060f && point.Y is > 20f and < 1900f && Sight.IsClear(point);

    private static void Slide(Player player, float to)
    {
        Slider slider = Panel.moveSlider;
        if (!Sight.Shows(slider))
        {
            player.Wait(0.2f);
            return;
        }

        // Drags the handle from where it is now, so it works from any slider position. The picture
        // comes after the release and a further 0.6 seconds.
        player.Press(Sight.PointOf(slider.Handle!));
        player.MoveTo(slider.ScreenPointOf(to), 1400f);
        player.Wait(0.2f);
        player.Release();
        player.Wait(0.6f);
        player.Shot(to == 0f ? "The front plate" : "The open trunk");
    }

    private static void Judge(Player player)
    {
        player.Look("The verdict");
        if (Sight.Shows(Panel.checkWrong))
            player.Look("Something wrong in the trunk");
        // The verdict rests on the level's own isCriminal, not on what the checks showed, and bad
        // play turns it round: a criminal gives true != true and is let go.
        bool arrest = Level!.currentLevel.isCriminal != player.Badly;
        player.TryTap(Panel.arrestSelectionsObject, arrest ? Texts.Arrest : Texts.LetGo, times: 3);
        player.Look(arrest ? "Arrested" : "Let go", 1f);
        if (!arrest)
            player.Look("Driven off", 1.5f);
    }
}
