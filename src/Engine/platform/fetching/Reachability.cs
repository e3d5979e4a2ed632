using System.Net.NetworkInformation;

namespace SirenStreet.Engine;

public static class Reachability
{
    /// <summary>False only for an address on another machine while this one has no network.</summary>
    public static bool CanReach(Uri source) => source.IsFile || source.IsLoopback || App.Host.HasNetwork();

    internal static bool MachineHasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that will not say must not lock the player out.
            return true;
        }
    }
}
