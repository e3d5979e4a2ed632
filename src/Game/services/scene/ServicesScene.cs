namespace SirenStreet;

public static class ServicesScene
{
    /// <summary>The outside services of the main scene. The director starts them.</summary>
    public static SceneObject Build()
    {
        var attribution = new AppsFlyerManager();
        var services = new TarvoSDKManager
        {
            appsFlyerManager = attribution,
            amplitude_PRODUCTIONID = TarvoConfig.GetInstance().AnalyticsKey,
        };
        return services.Holding(attribution, new LocalNotiManager()).Named("Services").Object;
    }
}
