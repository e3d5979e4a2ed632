namespace SirenStreet;

/// <summary>Counts levels towards the race against the bots, which is not offered yet.</summary>
public sealed class RaceEventManager : Singleton<RaceEventManager>
{
    public void IncreaseCurrentCount() =>
        (RaceEventDataModel.IsJoinedRace ? RaceEventDataModel.PlayedLevelCount : RaceEventDataModel.CheckCurrentCount)
            .Value++;

    /// <summary>Offers a race before a level starts, and tells whether it did. None is offered yet.</summary>
    public bool ShowStarterPanel() => false;

    public void HideStarterPanel() { }
}
