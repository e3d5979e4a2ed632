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
        var reminders = new LocalNotiManager();
        Later.Do(Wait.Frame, () => LocalizatorDataManager.Instance?.relocalizeHolders.Add(reminders));
        return services.Holding(attribution, reminders).Named("Services").Object;
    }
}
