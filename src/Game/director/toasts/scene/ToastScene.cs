/*
 * Builds the two rings of toasts, general and quest, each at its own height and in its own colour.
 * Each toast plays the shared Float clip, whose last event hides it.
 */
namespace SirenStreet;

public static class ToastScene
{
    /// <summary>
    /// In a rush, the fourth text returns to the first slot after about 3 * 0.35 = 1.05 seconds,
    /// while its clip of 2.2 still runs, and Present starts it afresh.
    /// </summary>
    private const int SlotsInRing = 3;
    private const float Seconds = 2.2f;

    private static readonly Clip Float = Clip.Once(Seconds)
        .Key(0f, Card(-150f, 0f))
        .Key(0.25f, Card(0f, 1f), Ease.OutBack)
        .Key(0.5f, Card(0f, 1f), Ease.Linear)
        .Key(Seconds - 0.3f, Card(30f, 1f), Ease.Linear)
        .Key(Seconds, Card(140f, 0f), Ease.InQuad)
        .Event(Seconds, "end");

    public static InGameNotiManager Build()
    {
        ToastRing general = Ring(Icons.Siren, Palette.Navy, y: 80f);
        ToastRing quests = Ring(Icons.Tick, Palette.Teal.Darker(0.15f), y: 380f);
        return new InGameNotiManager { notifications = general, questNotifications = quests }
            .Holding(Ui.Screen("Toasts", UiOrder.Toast, general, quests));
    }

    private static Pose Card(float y, float alpha) => Pose.Rest.Set("Card", UiDials.AnchoredY, y).Faded("Card", alpha);

    private static ToastRing Ring(Sprite icon, Color color, float y)
    {
        InGameNotification[] slots = [.. Enumerable.Range(0, SlotsInRing).Select(_ => Toast(icon, color))];
        return new ToastRing { slots = slots }.Centred(0f, y).Holding(slots);
    }

    private static InGameNotification Toast(Sprite icon, Color color)
    {
        Label message = Ui.Label("", Theme.BodySize).Stretched(160f, 30f, 36f, 12f);
        Image card = Ui.Card(940f, 176f, Ui.Icon(icon).Centred(Anchor.Left, 92f, 10f), message);
        card.Color = color;

        // Ignoring the time scale keeps toasts moving while the game is slowed or paused.
        var toast = new InGameNotification { message = message, animator = new Animator { IgnoresTimeScale = true } };
        // The name must match the event in Float, or the toast would not be hidden at its end.
        toast.animator.State(InGameNotification.PlayState, Float).On("end", toast.OnCompleteEvent);
        return toast.With(toast.animator).Centred(0f, 0f).Holding(card).Hidden();
    }
}
