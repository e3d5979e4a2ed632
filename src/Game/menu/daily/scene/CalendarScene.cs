/*
 * Lays out the reward calendar and wires it to its controller. Build makes six ordinary days and a
 * wider seventh, puts them on a card with the title and close button, and gives the controller
 * every part it will later fill, show or animate. Day and LastDay differ in looks but both go
 * through Slot, which adds the collected shade, the hand and the press. Texts and pictures that
 * depend on the saved progress start blank, and the controller's Rebuild fills them.
 */
namespace SirenStreet;

/// <summary>The calendar of seven days over the home page, and the home page's button that opens it.</summary>
public static class CalendarScene
{
    /// <summary>
    /// A grid cell is 20 units larger than a day each way, so three columns take 3 x 280 = 840
    /// units, the same width as the last day's slot.
    /// </summary>
    private const float CellWidth = 260f;
    private const float CellHeight = 330f;

    public static DailyAttendanceController Build(MainPageManager mainPage, out ChunkyButton homeButton)
    {
        // The buttons need the controller and the controller needs their slots, so the lambdas
        // capture this variable and read it only when pressed. It must be assigned before any
        // press can arrive.
        DailyAttendanceController calendar = null!;
        // Covers days 0 to 5. The seventh is appended when the slots are set, so a slot's place in
        // the array equals the day number its press sends.
        DailyAttendanceUIObject[] days =
            [.. Enumerable.Range(0, DailyAttendanceController.DaysInWeek - 1).Select(day => Day(day, () => calendar))];
        // Made here because the controller changes it by week through lastDayImage, not by reward
        // type as it does the other days' pictures.
        Image lastPicture = Ui.Icon(null, 230f).Centred(Anchor.Right, -170f, -10f);
        DailyAttendanceUIObject lastDay = LastDay(lastPicture, () => calendar);
        Label title = Ui.Title("", 72f).Stretched(90f, 50f, 90f, 6f);
        Image ribbon = new Image(Theme.RibbonSprite(Theme.Yellow)).Sized(760f, 170f).Centred(Anchor.Top, 0f, -10f)
            .Holding(title);
        ChunkyButton close = Ui.CloseButton(() => calendar.OnCloseDailyAttendance())
            .Centred(Anchor.TopRight, -28f, -30f);
        SceneObject card = new Image(Theme.FrameSprite(Theme.Blue)).Named("Card").Sized(960f, 1480f).Holding(
            Ui.Grid("Days", 3, new Vector2(CellWidth + 20f, CellHeight + 20f), days.Select(day => day.Object))
                .Sized(3f * (CellWidth + 20f), 2f * (CellHeight + 20f)).Centred(Anchor.Top, 0f, -560f),
            lastDay.Object.Centred(Anchor.Bottom, 0f, 230f),
            ribbon, close).Object;
        Image dim = Ui.Backdrop();

        homeButton = Ui.RoundButton(Icons.Calendar, Theme.Green, () => calendar.OnOpenDailyAttendanceForced(), 150f);
        // Starts hidden; as buttonUnlem, the controller shows it while there is a reward to
        // collect.
        Image alert = Ui.AlertDot().Under(homeButton).Hidden();
        UFOItem gold = MainPageScene.FlyIn(mainPage.gold, 0f, -150f);
        UFOItem diamonds = MainPageScene.FlyIn(mainPage.diamonds, 0f, -150f);
        Canvas screen = Ui.Screen("Calendar", UiOrder.Popups - 5, dim, card, gold, diamonds);
        calendar = new DailyAttendanceController
        {
            screen = screen.Object,
            slots = [.. days, lastDay],
            titleTxt = title,
            content = card,
            dimImage = dim,
            lastDayImage = lastPicture,
            lastDayImages = RewardPictures.LastDay(),
            itemSprites = RewardPictures.ByType(),
            goldUFO = gold,
            diamondUFO = diamonds,
            buttonUnlem = alert.Object,
        };
        // The saved count has already gone up when a reward takes off; the end of its flight
        // refreshes the home page's figure and hides the flying item.
        gold.onEndAction += () => calendar.UfoCompleted(true);
        diamonds.onEndAction += () => calendar.UfoCompleted(false);
        // Only the screen is hidden, not the controller, which shows the screen again when it
        // opens.
        return calendar.Named("Calendar").Holding(screen.Hidden());
    }

    private static DailyAttendanceUIObject Day(int day, Func<DailyAttendanceController> calendar)
    {
        Image back = new Image(Theme.CardSprite, Palette.Cream).Stretched();
        Image glow = Ui.Rays(340f).Centred(0f, 10f);
        Label name = Ui.Label("", 40f).Sized(CellWidth - 30f, 60f).Centred(Anchor.Top, 0f, -40f);
        Image picture = Ui.Icon(null, 150f).Centred(0f, -5f);
        Label amount = Ui.Label("", 46f).Sized(CellWidth - 30f, 64f).Centred(Anchor.Bottom, 0f, 48f);
        return Slot(day, calendar, back, glow, name, picture, amount).Sized(CellWidth, CellHeight);
    }

    /// <summary>
    /// The slot gets no glow, picture or amount, so Rebuild skips those parts and a gold reward
    /// takes off from the slot itself.
    /// </summary>
    private static DailyAttendanceUIObject LastDay(Image picture, Func<DailyAttendanceController> calendar)
    {
        Image back = new Image(Theme.CardSprite, Palette.Gold.Lighter(0.45f)).Stretched();
        Label name = Ui.Label("", 60f).Sized(360f, 80f).Centred(Anchor.Left, 220f, 40f);
        Label prize = Ui.Label(Texts.GrandPrize, 44f).Sized(360f, 60f).Centred(Anchor.Left, 220f, -40f);
        DailyAttendanceUIObject slot = Slot(DailyAttendanceController.DaysInWeek - 1, calendar, back, null, name,
            null, null);
        slot.Holding(Ui.Rays(360f).Centred(Anchor.Right, -170f, -10f), picture, prize);
        return slot.Sized(840f, 300f);
    }

    /// <summary>
    /// Glow, picture and amount may be null, and the controller and slot check for that before
    /// using them.
    /// </summary>
    private static DailyAttendanceUIObject Slot(int day, Func<DailyAttendanceController> calendar, Image back,
        Image? glow, Label name, Image? picture, Label? amount)
    {
        SceneObject collected = Ui.Group("Collected",
                new Image(Theme.CardSprite, Palette.Ink.WithAlpha(0.55f)).Stretched(),
                Ui.Icon(Icons.Tick, 150f).Centred(0f, 0f))
            .Stretched();
        HandHint hand = Ui.Hand(Gesture.Tap).Centred(Anchor.Bottom, 60f, 40f);
        var slot = new DailyAttendanceUIObject
        {
            glowAnimation = glow?.Object,
            collectedStatePanel = collected,
            tutorial = hand.Object,
            amountText = amount,
            dayText = name,
            contentBgImage = back,
            itemImage = picture,
        };
        // A press is passed on for whichever day it hits; OnItemClicked decides whether that day
        // can be collected.
        var press = new Button(() => calendar().OnItemClicked(day));
        // Drops the null parts and keeps the order of the rest, with the glow ahead of the card;
        // the shade and hand follow, hidden until Rebuild sets them.
        SceneObject[] parts = [.. new ISceneNode?[] { glow, back, name, picture, amount }
            .OfType<ISceneNode>().Select(part => part.Object)];
        return slot.Named($"Day {day + 1}").With(press).Holding([.. parts, collected.Hidden(), hand.Hidden()]);
    }
}
