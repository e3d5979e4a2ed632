/*
 * Builds the quest screen in code and wires it to a new QuestSystem. Build makes the system first,
 * since the buttons call its methods, then the rows, the bonus strip and the popup frame, and last
 * the QuestPanel that ties those same objects together. The system gets the panel, the home button
 * and the alert mark, and is returned holding the whole screen. Texts and amounts are left empty
 * here, because QuestPanel.Refresh and QuestRow.Show fill them in.
 */
namespace SirenStreet.TarvoSDK;

/// <summary>The quest panel over the home page, and the home page's button that opens it.</summary>
public static class QuestScene
{
    private const float RowWidth = 840f;
    private const float RowHeight = 196f;

    public static QuestSystem Build(out ChunkyButton homeButton)
    {
        var system = new QuestSystem();
        // The row's place in this array is its slot: QuestPanel.Refresh pairs it with the quest
        // and progress at the same index, and its claim button sends that index back.
        QuestRow[] daily = [.. Enumerable.Range(0, QuestSystem.DailySlots).Select(slot => Row(system, slot))];
        QuestRow weekly = Row(system, -1);
        Label dailyTime = Ui.Label("", 40f).Stretched(70f, 0f, 10f, 0f);
        Label weeklyTime = Ui.Label("", 40f).Stretched(70f, 0f, 10f, 0f);
        Meter bonus = Ui.Bar(Theme.Purple, 560f, 70f, Icons.Gift);
        ChunkyButton bonusClaim = Ui.Button(Texts.Claim, Icons.Diamond, Theme.Green, system.Button_ClaimDiamond)
            .Sized(400f, 150f);
        SceneObject prize = Ui.Group("Prize", Ui.Icon(Icons.Diamond, 90f).Centred(Anchor.Left, 40f, 0f),
            Ui.Label($"+{QuestSystem.BonusDiamonds}", 50f).Sized(120f, 70f).Centred(Anchor.Left, 130f, 0f))
            .Sized(200f, 100f).Centred(Anchor.Right, -90f, 0f);
        ChunkyButton reroll = Ui.Button(Texts.NewQuests, Icons.Replay, Theme.Blue, system.Button_OnRerollQuests)
            .Sized(420f, 140f).Centred(Anchor.Bottom, 0f, 0f);
        reroll.Label.Size = 44f;
        reroll.Holding(Ui.VideoBadge());

        // The daily column is 3 * 196 + 2 * 12 = 612 high. Its centre is set at -130 - 294 - 12 =
        // -436, half its height below -130, so a change to the row count, RowHeight or the gap
        // must be carried into both sums and into the fixed offsets further down.
        PopupFrame frame = Ui.Popup(Texts.Quests, 1640f, () => system.Button_OnQuestPanel(false),
            Heading(Texts.DailyQuests, dailyTime).Centred(Anchor.Top, 0f, -30f),
            Ui.Column("Daily", 12f, daily.Select(row => row.Object)).Sized(RowWidth, 3f * RowHeight + 24f)
                .Centred(Anchor.Top, 0f, -130f - 1.5f * RowHeight - 12f),
            Ui.Well(RowWidth, 150f, bonus.Object.Centred(Anchor.Left, 370f, 0f), prize,
                    bonusClaim.Object.Centred(0f, 0f))
                .Centred(Anchor.Top, 0f, -845f),
            Heading(Texts.WeeklyQuest, weeklyTime).Centred(Anchor.Top, 0f, -990f),
            weekly.Object.Centred(Anchor.Top, 0f, -1150f),
            reroll);

        var panel = new QuestPanel
        {
            quests = system,
            dailyRows = daily,
            weeklyRow = weekly,
            bonusBar = bonus,
            bonusPrize = prize,
            bonusClaim = bonusClaim,
            dailyTime = dailyTime,
            weeklyTime = weeklyTime,
            goldSprite = Icons.Coin,
            diamondSprite = Icons.Diamond,
        };
        // The system is made before its panel, so this link closes the circle; QuestSystem reaches
        // the panel through null checks and can run without it.
        system.panel = panel;

        homeButton = Ui.RoundButton(Icons.Quests, Theme.Purple, () =>
        {
            GameManager.instance.PlayButtonClick();
            system.Button_OnQuestPanel(true);
        }, 150f);
        homeButton.Label.Saying(Texts.Quests);
        // Starts hidden; RefreshAlert turns it on once a daily quest stands finished and
        // unclaimed.
        Image alert = Ui.AlertDot().Under(homeButton).Hidden();
        (system.questButton, system.alert) = (homeButton.Object, alert.Object);
        homeButton.SpotlitIn(TutorialTypes.Quests);

        // The panel starts hidden inside the system's object, and Button_OnQuestPanel shows or
        // hides the panel alone.
        return system.Named("Quests")
            .Holding(Ui.Screen("Quests", UiOrder.Popups - 20, panel.Stretched().Holding(frame).Hidden()).Object);
    }

    // A title on the left, and on the right the time until the next quests.
    private static SceneObject Heading(int title, Label time) => Ui.Group("Heading",
            Ui.Pill(title, Theme.Purple, 380f).Centred(Anchor.Left, 190f, 0f),
            new Image(Theme.TrackSprite).Sized(300f, 80f).Centred(Anchor.Right, -150f, 0f)
                .Holding(time, Ui.Icon(Icons.Clock, 70f).Centred(Anchor.Left, 40f, 0f)))
        .Sized(RowWidth, 90f);

    // Slot -1 is the weekly quest's row.
    private static QuestRow Row(QuestSystem system, int slot)
    {
        Image icon = Ui.Icon(null, 130f).Centred(Anchor.Left, 90f, 0f);
        Label description = Ui.Body("", 40f, Anchor.Left).Sized(410f, 96f).Centred(Anchor.TopLeft, 385f, -58f);
        Meter bar = Ui.Bar(Theme.Green, 410f, 56f).Centred(Anchor.BottomLeft, 385f, 46f);
        Image coin = Ui.Icon(Icons.Coin, 80f).Centred(Anchor.Left, 40f, 0f);
        Label amount = Ui.Label("", 48f).Sized(140f, 70f).Centred(Anchor.Left, 150f, 0f);
        // The reward, the claim button and the tick share the right end of the row; QuestRow.Show
        // turns on exactly one of them.
        SceneObject open = Ui.Group("Reward", coin, amount).Sized(220f, 100f).Centred(Anchor.Right, -120f, 0f);
        // The lambda keeps this call's own slot, so the buttons of the daily rows claim different
        // quests.
        ChunkyButton claim = Ui.Button("", Icons.Coin, Theme.Green, slot < 0
                ? () => system.Button_OnWeeklyClaimClicked(0)
                : () => system.Button_OnClaimClicked(slot))
            .Sized(250f, 140f).Centred(Anchor.Right, -135f, 0f);
        claim.Label.Size = 46f;
        claim.Label.Wraps = false;
        SceneObject claimed = Ui.Icon(Icons.Tick, 120f).Centred(Anchor.Right, -120f, 0f).Object;
        SceneObject vip = Ui.Pill(Texts.Vip, Theme.Yellow, 130f).Centred(Anchor.TopLeft, 90f, -22f).Object;
        // The coin and amount double as the row's reward icon and text, so Show can turn the coin
        // into a diamond for the weekly quest.
        var row = new QuestRow
        {
            questIcon = icon,
            description = description,
            progress = bar,
            rewardIcon = coin,
            rewardTxt = amount,
            openState = open,
            claimButton = claim,
            claimedMark = claimed,
            vipTag = slot < 0 ? null : vip,
        };
        Image back = Ui.Well(RowWidth, RowHeight);
        // The tick and the VIP tag start hidden; Show decides the first and QuestPanel.Refresh the
        // second. The weekly row has no vipTag to turn on, so its tag stays hidden.
        return row.Named(slot < 0 ? "Weekly quest" : $"Quest {slot + 1}").Sized(RowWidth, RowHeight)
            .Holding(back, icon, description, bar, open, claim, claimed.Hidden(), vip.Hidden());
    }
}
