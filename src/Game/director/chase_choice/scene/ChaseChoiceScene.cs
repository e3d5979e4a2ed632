/*
 * Builds the choice of chase as a hidden screen and wires it to an EndGameSelection. A card's
 * index in the array becomes the chase its click reports, so the order must stay plain, tank,
 * helicopter, as in the constants there. The plain card's icon and label are handed over so that
 * SetEndGame can change them to suit the suspect.
 */
namespace SirenStreet;

/// <summary>Three cards over the bottom of the waiting level.</summary>
public static class ChaseChoiceScene
{
    public static EndGameSelection Build()
    {
        ChunkyButton plain = Card(Texts.ChaseByCar, Icons.PoliceCar, colors => colors.chaseCar);
        ChunkyButton tank = Card(Texts.ChaseByTank, Icons.Tank, colors => colors.chaseMoto);
        ChunkyButton heli = Card(Texts.ChaseByHelicopter, Icons.Helicopter, colors => colors.chaseHeli);
        ChunkyButton[] buttons = [plain, tank, heli];

        Canvas panel = Ui.Screen(
            "Chase choice",
            UiOrder.Panels,
            Backdrops.Sky(Theme.Shade.WithAlpha(0f), Theme.Shade),
            Ui.Ribbon(Texts.SuspectFlees, Theme.Red, 940f).Centred(Anchor.Bottom, 0f, 680f).PoppingIn(),
            Ui.Label(Texts.ChooseChase).Sized(940f, 80f).Centred(Anchor.Bottom, 0f, 556f),
            Ui.BottomRow("Chases", buttons));

        var choice = new EndGameSelection
        {
            panel = panel.Hidden().Object,
            buttons = [.. buttons.Select(button => button.Object)],
            tank = tank.Rewarded(DailyReward.RewardType.Tank, GameManager.VID_TANK, "tank"),
            heli = heli.Rewarded(DailyReward.RewardType.Heli, GameManager.VID_HELI, "helicopter"),
            plainImage = plain.Icon,
            plainText = plain.Label,
            driveSprite = Icons.PoliceCar,
            runSprite = Icons.Runner,
        };
        // Each round has its own chase variable, so each click keeps its own number. The delays
        // come to 0, 0.08 and 0.16.
        foreach ((int chase, ChunkyButton button) in buttons.Index())
            button.Clicking(() => choice.GetEndGameButtonEVENT(chase)).PoppingIn(0.08f * chase);
        return choice.Holding(panel);
    }

    /// <summary>
    /// The colour is a selector, not a name, so it can be looked up in whichever ButtonColors is
    /// given.
    /// </summary>
    private static ChunkyButton Card(int caption, Sprite picture, Func<ButtonColors, string> colorOf) =>
        Ui.ToolButton(caption, picture, Theme.Green).Coloured(colorOf).Sized(312f, 370f);
}
