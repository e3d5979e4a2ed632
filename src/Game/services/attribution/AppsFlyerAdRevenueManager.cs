/*
 * Sends an "impression" event with the network and the amount, labelled as US dollars, to the
 * revenue service, which AppsFlyerManager.Init starts through InitSDK.
 */
namespace SirenStreet.TarvoSDK;

/// <summary>Tells attribution what each impression earned.</summary>
public static class AppsFlyerAdRevenueManager
{
    public static void InitSDK() => EventServices.Current.Revenue.Start();

    public static void LogRevenue(string adNetworkName, float adRevenueAmount) =>
        EventServices.Current.Revenue.Send("impression", new EventProperties
        {
            ["network"] = adNetworkName,
            ["mediation"] = HouseAds.Name,
            ["revenue"] = adRevenueAmount,
            ["currency"] = "USD",
            ["af_quantity"] = "1",
        });
}
