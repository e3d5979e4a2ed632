namespace SirenStreet;

/// <summary>What a mission row asks of the ladder it belongs to.</summary>
public interface IMissionMenu
{
    /// <summary>Where the analytics are told that a mission's price went.</summary>
    string ResourceContext { get; }

    /// <summary>What the analytics are told that a video was for.</summary>
    string AdReward { get; }

    /// <summary>Starts the mission behind the wipe and closes the ladder.</summary>
    void AfterClickPlay();
}
