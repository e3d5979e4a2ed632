/*
 * Builds the two screens of a gadget reward and the ItemUnlocker that moves between them. Taking
 * the gadget hides the reward and shows the unlock screen, whose animation ends with an event that
 * answers true to whoever made the offer; closing the reward answers false.
 */
namespace SirenStreet;

/// <summary>The popup of a gadget won, and the moment it is unlocked.</summary>
public static class GadgetScene
{
    private const string Unlocking = "Unlock";
    /// <summary>
    /// Ties the clip's final event to its handler, so both must use this same name.
    /// </summary>
    private const string Done = "complete";

    public static ItemUnlocker Build()
    {
        // The button lambdas capture this variable, not its value, so they find the real unlocker
        // when clicked, after it is assigned below.
        ItemUnlocker unlocker = null!;
        (Image icon, Image shownIcon) = (Ui.Icon(null, 380f), Ui.Icon(null, 460f));
        (Label name, Label count) = (Ui.Title("", 64f), Ui.Label("", 60f, Palette.Gold));
        PopupFrame reward = Ui.Popup(Texts.NewGadget, 1100f, () => unlocker.OnCloseButtonClick(),
            Ui.Rays(760f).Centred(0f, 160f),
            icon.Centred(0f, 160f),
            name.Sized(760f, 90f).Centred(0f, -110f),
            count.Sized(300f, 80f).Centred(0f, -200f),
            Ui.Button(Texts.GetIt, Icons.Tick, Theme.Green, () => unlocker.UnlockItem())
                .Centred(Anchor.Bottom, 0f, 30f));

        SceneObject shown = Ui.Group("Shown",
            Ui.Backdrop(),
            Ui.Rays(1000f).Centred(0f, 80f),
            shownIcon.Centred(0f, 80f),
            Ui.Title(Texts.Unlocked, 90f).Sized(900f, 130f).Centred(0f, -300f));
        Canvas unlockScreen = Ui.Screen("Unlocked", UiOrder.Popups + 20, shown).Hidden();
        Animator animator = unlockScreen.Object.Add(new Animator());

        unlocker = new ItemUnlocker
        {
            items = GameItems.All,
            rewardPopup = Ui.Screen("Gadget", UiOrder.Popups + 10, reward).Hidden().Object,
            unlockPopup = unlockScreen.Object,
            rewardNameText = name,
            rewardCountText = count,
            rewardIcon = icon,
            unlockIcon = shownIcon,
        };
        // A method group binds to its object at once, unlike the lambdas above, so this has to
        // follow the unlocker's creation.
        animator.State(Unlocking, Reveal()).On(Done, unlocker.OnUnlockItemAnimComplete);
        return unlocker.Named("Gadgets").Holding(unlocker.rewardPopup, unlockScreen);
    }

    /// <summary>
    /// Fades in over 0.3 seconds, holds for 1.3 and fires the event at 1.6. The poses address the
    /// group by its name, "Shown".
    /// </summary>
    private static Clip Reveal() => Clip.Once(1.6f)
        .Key(0f, Pose.Rest.Faded("Shown", 0f))
        .Key(0.3f, Pose.Rest.Faded("Shown", 1f))
        .Key(1.6f, Pose.Rest.Faded("Shown", 1f))
        .Event(1.6f, Done);
}
