namespace SirenStreet.TarvoSDK;

/// <summary>What a supplier of in-scene posters has to tell.</summary>
public enum PlacementNews
{
    AdLoaded,
    AdShown,
    AdFailed,
    SessionActivate,
    SessionFailed,
    SessionTerminated,
}
