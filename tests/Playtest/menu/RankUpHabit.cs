namespace SirenStreet.Playtest;

/// <summary>Watches the new insignia land, then takes the gold for a video or carries on.</summary>
public sealed class RankUpHabit : Habit
{
    /// <summary>Watch the video for the gold, instead of going straight on.</summary>
    public bool TakesReward { get; set; }

    public override Depth Depth => Depth.Panel;

    public override bool Applies => MenuScreens.RankUp && !Screens.Captain;

    public override void Act(Player player)
    {
        RankUpManager ceremony = RankUpManager.instance;
        if (!Sight.Shows(ceremony.rewardButton))
            return;

        player.Look($"Rank up to {DataModel.RankIndex + 1}");
        ChunkyButton? button = TakesReward
            ? ceremony.rewardButton.GetBelow<ChunkyButton>()
            : Sight.ButtonSaying(Texts.Continue, ceremony.rewardButton);
        if (button is not null)
            player.TryTap(button);
    }
}
