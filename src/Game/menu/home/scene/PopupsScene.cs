/*
 * Builds three dialogs and a pointer on the bottom bar, and hangs their rules under one "Popups"
 * object. Each dialog has a frame that starts hidden inside its own screen, and a rules object
 * that is given the frame to work with. A frame needs its close action before those rules exist,
 * so each builder declares the variable first, uses it in a lambda and assigns it afterwards. The
 * lambdas must therefore not run until the builder is done.
 */
namespace SirenStreet;

/// <summary>The home page's small dialogs: the skin offer, the reminders question, the rating question.</summary>
public static class PopupsScene
{
    private const float SkinPicture = 560f;

    public static SceneObject Build(HomeLayoutManager pager, SceneObject[] panels, SceneObject bar)
    {
        VideoSkinPopUpUI skins = SkinOffer();
        BasicPopup reminders = Reminders();
        TarvoRateMe rating = Rating();
        // Takes the panels handed in as well as the other two dialogs' frames, so both must be
        // built first.
        rating.blockers = [.. panels, skins.mainPopup, reminders.panel];
        // Lists the skin offer and the reminders by type; the rating question is not among them
        // and goes by its own rules.
        var manager = new PopupManager
        {
            popups =
            [
                new PopupData { popupObject = skins.Object, popupType = PopupType.UnlockNewCharacter },
                new PopupData { popupObject = reminders.Object, popupType = PopupType.NotificationInfo },
            ],
        };
        // The pointer itself is a child of the bar, while the focuser that rules it goes under
        // "Popups". The bar must therefore exist before this is called.
        var focuser = new SkinFocuser { homeLayout = pager, panel = Focuser().Under(bar) };
        focuser.panel.GetBelow<Button>().Clicked += focuser.OnGoButtonClick;
        return new SceneObject("Popups", manager.Object, skins.Object, reminders.Object, rating.Object,
            focuser.Object);
    }

    private static VideoSkinPopUpUI SkinOffer()
    {
        Image picture = Ui.Icon(null, SkinPicture).Centred(0f, 120f);
        ChunkyButton watch = Ui.Button(Texts.GetIt, Icons.Video, Theme.Green).Centred(Anchor.Bottom, 0f, 30f);
        // Null only until the assignment below; the popup's close lambda reads the variable when
        // it is called, not when it is made.
        VideoSkinPopUpUI offer = null!;
        PopupFrame popup = Ui.Popup(Texts.NewLook, 1200f, () => offer.OnCloseButtonEvent(),
            Ui.Rays(900f).Centred(0f, 120f), picture, watch);
        offer = new VideoSkinPopUpUI
        {
            mainPopup = popup.Object,
            popupSpriteRenderer = picture,
            data =
            [
                new VideoSkinData
                {
                    // whichIndex and sprites belong together: the first comes from the wardrobe
                    // tab, and the second takes an index into the matching list. As a lambda, it
                    // makes a picture only when asked, for the item asked for.
                    type = VideoSkinType.Char, whichIndex = Wardrobe.ForVideos(Wardrobe.OfficerTab),
                    sprites = item => Pictures.Portrait(Officers.All[item], Mood.Smile, Pictures.Large),
                },
                new VideoSkinData
                {
                    type = VideoSkinType.Dog, whichIndex = Wardrobe.ForVideos(Wardrobe.DogTab),
                    sprites = item => Pictures.Of(DogBreed.All[item], Pictures.Large),
                },
                new VideoSkinData
                {
                    type = VideoSkinType.Car, whichIndex = Wardrobe.ForVideos(Wardrobe.CarTab),
                    sprites = item => Pictures.Of(PoliceCars.All[item], Pictures.Large),
                },
            ],
        };
        // Bound directly to the offer, so this must come after the offer is assigned.
        watch.Clicking(offer.OnWatchEvent).Holding(Ui.VideoBadge());
        return offer.Named("Skin offer").Holding(Ui.Screen("Skin offer", UiOrder.Popups, popup.Hidden()));
    }

    private static BasicPopup Reminders()
    {
        ChunkyButton yes = Ui.Button(Texts.TurnOn, Icons.Bell, Theme.Green).Centred(Anchor.Bottom, 0f, 150f);
        ChunkyButton later = Ui.TextButton(Texts.NotNow).Centred(Anchor.Bottom, 0f, 0f);
        // Assigned after the frame, which needs a close action that reaches it.
        BasicPopup popup = null!;
        PopupFrame frame = Ui.Popup(Texts.RemindersTitle, 980f, () => popup.OnCloseButtonEvent(),
            Ui.Icon(Icons.Bell, 220f).Centred(Anchor.Top, 0f, -140f),
            Ui.Body(Texts.RemindersBody, 50f).Sized(760f, 220f).Centred(0f, 60f), yes, later);
        popup = new BasicPopup { panel = frame.Object };
        // Asks the home page for the notifications first and then closes. The instance is looked
        // up at the press, so this dialog can be built without it.
        yes.Clicking(() =>
        {
            MainPageManager.instance.Button_OnShowNotifButtonPressed();
            popup.OnCloseButtonEvent();
        });
        // Closes just as the frame's own close button does, without touching the notifications.
        later.Clicking(popup.OnCloseButtonEvent);
        return popup.Named("Reminders").Holding(Ui.Screen("Reminders", UiOrder.Popups, frame.Hidden()));
    }

    private static TarvoRateMe Rating()
    {
        ChunkyButton rate = Ui.Button(Texts.LoveIt, Icons.Heart, Theme.Green).Centred(Anchor.Bottom, 0f, 150f);
        ChunkyButton later = Ui.TextButton(Texts.NotNow).Centred(Anchor.Bottom, 0f, 0f);
        TarvoRateMe rating = null!;
        // Closing the frame counts as "later": it calls the same method as the button of that
        // name.
        PopupFrame frame = Ui.Popup(Texts.RateTitle, 1000f, () => rating.OnLaterButtonClick(),
            Ui.Row("Stars", 10f, Enumerable.Range(0, 5).Select(_ => Ui.Icon(Icons.Star, 130f)))
                .Centred(Anchor.Top, 0f, -130f),
            Ui.Body(Texts.RateBody, 50f).Sized(760f, 220f).Centred(0f, 50f), rate, later);
        rating = new TarvoRateMe { dialog = frame.Object };
        // Without a lambda the method is bound at once, so both lines must stay below the
        // assignment of rating.
        rate.Clicking(rating.OnRateButtonClick);
        later.Clicking(rating.OnLaterButtonClick);
        return rating.Named("Rating").Holding(Ui.Screen("Rating", UiOrder.Popups, frame.Hidden()));
    }

    // A tag on the bar's top edge, over the inventory's button, that says a new look can be bought there.
    private static SceneObject Focuser()
    {
        ChunkyButton go = Ui.Button(Texts.NewLook, Theme.Green).Sized(260f, 92f);
        go.Label.Size = 36f;
        // The hand hangs under the button, and a tap on the button reaches OnGoButtonClick through
        // the Button that Build finds below the panel.
        HandHint hand = Ui.Hand(Gesture.Tap).Under(go);
        hand.Glove.Sized(110f);
        // Renames and returns the button's own object, so hiding or showing the panel does the
        // same to the button and the hand.
        return go.Object.Named("Skin pointer").Centred(Anchor.Top, 0f, -22f).Holding(hand).Hidden();
    }
}
