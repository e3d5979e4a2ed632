namespace SirenStreet.Playtest;

/// <summary>
/// On the crime board: plays the open case when asked to, paying as the popup offers, or topping up by video when
/// the diamonds are short; presses on to the next crime; and otherwise closes whatever it opened.
/// </summary>
public sealed class CrimeBoardHabit : Habit
{
    /// <summary>Whether to press Play on the board. Left off, the board is only tidied up on the way home.</summary>
    public bool Plays { get; set; }

    public override Depth Depth => Depth.Popup;

    public override bool Applies => IsOnBoard && !Screens.Covered && !Screens.Captain
        && (Board.IsBusy || Sight.Shows(Board.popup) || Sight.Shows(Board.crimeBoardFinished)
            || (Plays && Sight.CanPress(PlayButton)));

    public static CrimeBoardManager Board => CrimeBoardManager.instance;

    public static bool IsOnBoard => MenuScreens.Pager && MenuScreens.Page == HomeLayoutManager.CrimeBoardPage;

    public static SceneObject PlayButton => Board.playButtons[DataModel.CurrentCrimeLevel % Board.crimeList.Length];

    /// <summary>The popup's unlock button shows in green only when the diamonds reach the price.</summary>
    public static bool CanAfford => Board.unlockButton.Sprite == Board.unlockSprites[0];

    private static ChunkyButton VideoButton =>
        Sight.All<ChunkyButton>(Board.popup).First(button => button.Object.FindBelow<VideoBadge>() is not null);

    public override void Act(Player player)
    {
        if (Board.IsBusy)
            return;

        if (Sight.Shows(Board.crimeBoardFinished))
        {
            player.Look("Case closed", 1.2f);
            player.TryTap(Sight.ButtonSaying(Texts.NextCrime, Board.crimeBoardFinished)!);
        }
        else if (Sight.Shows(Board.popup))
            Choose(player);
        else if (Sight.CanPress(PlayButton))
        {
            player.Look($"Board at case {DataModel.CurrentCaseLevel + 1} of crime {DataModel.CurrentCrimeLevel + 1}");
            player.TryTap(PlayButton);
        }
    }

    private void Choose(Player player)
    {
        player.Look(CanAfford ? "The case popup" : "The case popup, short of diamonds");
        SceneObject freePlay = Board.popUpButtons[1];
        if (!Plays)
            player.TryTap(Board.popup.Get<PopupFrame>().Close);
        else if (Sight.Shows(freePlay))
            player.TryTap(freePlay);
        else if (CanAfford)
            player.TryTap(Board.popUpButtons[0]);
        else
            player.TryTap(VideoButton);
    }
}
