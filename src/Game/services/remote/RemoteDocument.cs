/*
 * Resolves the setting to an address once, at construction, and then reads from that address or,
 * for an empty setting, from the shipped resource. FirebaseManager asks IsUsable before it calls
 * Read. On both routes the answer goes through Later, so it does not come from within Read itself.
 */
namespace SirenStreet.TarvoSDK;

/// <summary>The document that a setting names: the shipped one, a file, or one on the web.</summary>
public sealed class RemoteDocument(string setting, FetchLimits limits) : IRemoteSource
{
    public static readonly FetchLimits UsualLimits = new(TimeSpan.FromSeconds(10), Bytes: 256 * 1024);

    private const string ShippedResource = "Remote Values";

    private readonly Uri? address = AddressOf(setting);

    /// <summary>
    /// An empty setting and a refused one both leave the address null; only the length tells them
    /// apart.
    /// </summary>
    public bool IsUsable => setting.Length == 0 || address is not null;

    public bool IsReachable => address is null || Reachability.CanReach(address);

    public void Read(Action<FetchResult> answer)
    {
        if (address is null)
        {
            Later.Do(Wait.Frame, () => answer(new FetchResult(Localizator.ReadResource(ShippedResource))));
            return;
        }

        var fetch = new Fetch(address, limits);
        Later.Do(Wait.Until(() => fetch.Result is not null), () => answer(fetch.Result!));
    }

    /// <summary>A relative path starts from the data folder.</summary>
    private static Uri? AddressOf(string setting)
    {
        if (setting.Length == 0)
            return null;

        string whole = setting.Contains("://") ? setting : DataFiles.PathOf(setting);
        return Uri.TryCreate(whole, UriKind.Absolute, out Uri? address) && Fetch.IsAllowed(address) ? address : null;
    }
}
