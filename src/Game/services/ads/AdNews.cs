namespace SirenStreet.TarvoSDK;

/// <summary>What an ad network has to tell about one ad.</summary>
public enum AdNews
{
    Loaded,
    FailedToLoad,
    Displayed,
    FailedToDisplay,
    Clicked,
    Paid,
    RewardEarned,
    Closed,
}
