namespace SirenStreet.Playtest;

/// <summary>Joins the race that is offered before a level, or waits for No Thanks and declines it.</summary>
public sealed class RaceOfferHabit : Habit
{
    public bool Declines { get; set; }

    public override Depth Depth => Depth.Popup;

    public override bool Applies => MenuScreens.RaceOffer && !Screens.Covered;

    public override void Act(Player player)
    {
        RaceEventManager race = RaceEventManager.instance;
        player.Look("Race offered", 0.5f);
        if (!Declines)
        {
            player.TryTap(race.starterPanel, Texts.RaceStart);
            return;
        }

        if (Sight.Shows(race.noThanksBtnObj))
            player.TryTap(race.noThanksBtnObj.Get<ChunkyButton>());
    }
}
