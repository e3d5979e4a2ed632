namespace SirenStreet;

/// <summary>Counts levels towards the race against the bots, which is not offered yet.</summary>
public sealed class RaceEventManager : Singleton<RaceEventManager>
{
    public void IncreaseCurrentCount() =>
        (RaceEventDataModel.IsJoinedRace ? RaceEventDataModel.PlayedLevelCount : RaceEventDataModel.CheckCurrentCount)
            .Value++;

    public void HideStarterPanel() { }
}
