namespace SirenStreet.TarvoSDK;

/// <summary>Where the document of remote values comes from.</summary>
public interface IRemoteSource
{
    bool IsUsable { get; }

    bool IsReachable { get; }

    /// <summary>Reads the document anew. The answer comes once, in a later frame.</summary>
    void Read(Action<FetchResult> answer);
}
