/*
 * Creates both mission ladders, each with a hidden panel of rows and a button on the home page.
 * Build makes the two managers and supplies what differs between them, while Fill does the shared
 * work: rows, popup, lock badge and button, all stored in the manager's fields. The buttons go to
 * the home page and the managers under a new root, so the two halves are linked only by those
 * fields and the click handlers.
 */
namespace SirenStreet;

/// <summary>The two mission ladders, and their buttons down the left of the home page.</summary>
public static class MissionsScene
{
    /// <summary>
    /// Four rows of 270 take 1080 of the panel's 1520, and the gaps and title need the rest. A
    /// fifth would take 1350.
    /// </summary>
    private const int Rows = 4;
    private const float ButtonSize = 170f;
    private const float ButtonsLeft = 110f;
    private const float BombButtonHeight = 450f;
    private const float ShooterButtonHeight = 200f;
    private const float PanelHeight = 1520f;

    /// <returns>The ladders, and their panels, which a tutorial waits to see closed.</returns>
    public static (SceneObject Root, SceneObject[] Panels) Build(SceneObject homePage)
    {
        var bomb = new BombUIManager();
        var shooter = new ShooterUIManager();
        ChunkyButton bombButton = Fill(bomb, Texts.BombSquad, Texts.Bomb, Icons.Bomb, Theme.Red,
            () => new BombMissionUIItem(), bomb.OnBombBtnClick, out Plaque bombName);
        ChunkyButton shooterButton = Fill(shooter, Texts.RescueTeam, Texts.SwatCaption, Icons.Target, Theme.Blue,
            () => new ShooterMissionUIItem(), shooter.OnShooterBtnClick, out Plaque shooterName);

        // Only the bomb's icon drains while it is locked; the team's badge keeps its colour on the grey button.
        bomb.iconImgs = [bombButton.Icon];
        homePage.Holding(
            bombButton.Centred(Anchor.Left, ButtonsLeft, BombButtonHeight).SpotlitIn(TutorialTypes.Bomb, bombName),
            shooterButton.Centred(Anchor.Left, ButtonsLeft, ShooterButtonHeight)
                .SpotlitIn(TutorialTypes.Swat, shooterName));
        // The panels are returned apart from the root because they are what hides on closing; the
        // ladder objects that hold them are not hidden here.
        return (new SceneObject("Missions", bomb.Named("Bomb squad").Object, shooter.Named("Rescue team").Object),
            [bomb.shooterPanelObj, shooter.shooterPanelObj]);
    }

    /// <summary>
    /// The name plaque comes back through an out parameter because Build also needs it for the
    /// tutorial's spotlight, while the manager keeps only its object.
    /// </summary>
    private static ChunkyButton Fill<T>(MissionMenu<T> ladder, int title, int caption, Sprite icon, Color color,
        Func<MissionRow> newRow, Action open, out Plaque name) where T : MissionMenu<T>
    {
        // The factory runs once for each row, since every MissionRow keeps references to its own
        // widgets and cannot be shared.
        MissionRow[] rows = [.. Enumerable.Range(0, Rows).Select(_ => MissionRowScene.Fill(newRow(), ladder))];
        PopupFrame popup = Ui.Popup(title, PanelHeight, () => ladder.OnCloseBtnClick(),
            Ui.Column("Rows", 24f, rows.Select(row => row.Object)).Centred(0f, -10f));

        LockBadge locked = Ui.LockBadge();
        name = Ui.Pill(caption, Palette.Navy, 200f).Centred(Anchor.Bottom, 0f, -20f);
        ChunkyButton button = Ui.RoundButton(icon, color, open, ButtonSize).Named($"{caption}").Holding(name, locked);

        ladder.missionUIItems = rows;
        ladder.missionBackSprites = MissionRowScene.Backs;
        // Only the screen starts hidden, and it is stored before it is attached below, as the
        // ladder's object takes it from this field.
        ladder.shooterPanelObj = Ui.Screen("Ladder", UiOrder.Popups, popup).Hidden().Object;
        (ladder.passiveSeritColor, ladder.activeSeritColor) = (Theme.Grey, Theme.Green);
        ladder.mainBtn = button;
        ladder.lvlTxt = locked.Label;
        (ladder.passiveSprite, ladder.activeSprite) = (Theme.RoundSprite(color), Theme.RoundSprite(Theme.Grey));
        ladder.lockObj = locked.Object;
        // The caption goes in the unlocked list and the lock badge in its own field, although both
        // sit on the same button.
        ladder.unlockObjs = [name.Object];
        ladder.Object.Holding(ladder.shooterPanelObj);
        return button;
    }
}
