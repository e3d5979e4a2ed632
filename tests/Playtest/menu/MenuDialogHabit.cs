namespace SirenStreet.Playtest;

/// <summary>Says "not now" to the home page's small dialogs, and closes whatever panel was left open.</summary>
public sealed class MenuDialogHabit : Habit
{
    public override Depth Depth => Depth.Popup;

    public override bool Applies => MenuScreens.Dialog is not null && !Screens.Captain && !Screens.Tutorial;

    public override void Act(Player player)
    {
        PopupFrame dialog = MenuScreens.Dialog!;
        player.Look($"Dialog {dialog.Ribbon.Label.Text}");
        if (!player.TryTap(dialog, Texts.NotNow) && Sight.Shows(dialog.Close))
            player.TryTap(dialog.Close);
    }
}
