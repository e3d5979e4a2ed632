/*
 * Prepares the reminders in the player's language and sends them to the reminder service with a
 * delay in hours. OnStart starts that service, signs up for language changes and builds the texts
 * at the end of the frame. OnFocusLost then books them in their shuffled order, one turn apart.
 */
namespace SirenStreet.TarvoSDK;

/// <summary>Books eight reminders to come back, the first time in a run that the game loses focus.</summary>
public sealed class LocalNotiManager : Component, ILocalizator
{
    private static readonly (int Title, string TitleEmoji, int Message, string MessageEmoji)[] Reminders =
    [
        (Texts.ReminderClownsTitle, "🤡🤡", Texts.ReminderClowns, "🚨🚔🚨"),
        (Texts.ReminderChickensTitle, "🐔🐔", Texts.ReminderChickens, "🆘🚔🆘"),
        (Texts.ReminderIceCreamTitle, "🍦🍦🍦", Texts.ReminderIceCream, "🐧🔫🐧"),
        (Texts.ReminderDoughnutsTitle, "🆘🆘", Texts.ReminderDoughnuts, "🍩🍩"),
        (Texts.ReminderSquirrelsTitle, "🐿️🐿️", Texts.ReminderSquirrels, "🆘🚔🆘"),
        (Texts.ReminderBankTitle, "💰💰💰", Texts.ReminderBank, "👮👊"),
        (Texts.ReminderCrownTitle, "👑👑", Texts.ReminderCrown, "🚨🚔🚨"),
        (Texts.ReminderAllUnitsTitle, "🚨🚨", Texts.ReminderAllUnits, "🚔"),
    ];

    /// <summary>
    /// Null until the first ReLocalize; losing focus before that books nothing and leaves the
    /// booking for the next time.
    /// </summary>
    private NotificationData[]? _messages;
    private bool notiSended;

    /// <summary>The desktop's reminders go to the journal, for which nobody's leave is needed.</summary>
    public static bool HasPermission => Service.IsStarted;

    private static IEventService Service => EventServices.Current.Reminders;

    public static void AskPermission() => Service.Start();

    public void ReLocalize()
    {
        _messages =
        [
            .. Reminders.Select(reminder => new NotificationData(
                Localizator.Localize(reminder.Title) + reminder.TitleEmoji,
                Localizator.Localize(reminder.Message) + reminder.MessageEmoji)),
        ];
        // The order decides the delays, so shuffling varies which reminder comes first.
        Helper.ShuffleArray(_messages);
    }

    protected override void OnStart()
    {
        AskPermission();
        LocalizatorDataManager.Instance?.relocalizeHolders.Add(this);
        Run(BuildAfterTheFirstFrame());
    }

    protected override void OnFocusLost()
    {
        if (_messages is null || notiSended)
            return;

        int hoursToTarget = DataModel.NotiTargetHour - Clock.Now.Hour;
        // If the target hour is 19 and it is 14 now, the first reminder comes in 5 hours. At 19 or
        // later the difference is zero or negative, so counting starts a turn later: at 21, with
        // turns of 24 hours, the first comes in -2 + 24 = 22 hours.
        int firstTurn = hoursToTarget > 0 ? 0 : 1;
        foreach ((int index, NotificationData reminder) in _messages.Index())
        {
            Service.Send("scheduled", new EventProperties
            {
                ["title"] = reminder.title,
                ["message"] = reminder.message,
                ["delay_hours"] = hoursToTarget + DataModel.NotiCheckEveryHour * (firstTurn + index),
                ["small_icon"] = "icon_0",
                ["large_icon"] = "icon_1",
                ["data"] = "",
            });
        }

        // From here on a change of language still rebuilds the texts, but they are not sent again.
        notiSended = true;
    }

    private IEnumerator<Wait> BuildAfterTheFirstFrame()
    {
        yield return Wait.EndOfFrame;
        ReLocalize();
    }
}
