namespace SirenStreet.Playtest;

/// <summary>Sits through training films, and closes interstitials as soon as it can.</summary>
public sealed class FilmHabit : Habit
{
    /// <summary>Set it to walk out of every film, and so forfeit the reward.</summary>
    public bool ClosesEarly { get; set; }

    public static Screening? Showing => App.IsModalOpen ? App.Front.Root.FindBelow<Screening>() : null;

    public override Depth Depth => Depth.Film;

    public override bool Applies => Showing is not null;

    public override void Act(Player player)
    {
        if (Showing is { CanBeClosed: true } screening && (ClosesEarly || !screening.isRewarded))
            player.TryTap(screening.closeButton);
    }
}
