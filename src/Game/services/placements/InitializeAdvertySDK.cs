namespace SirenStreet.TarvoSDK;

/// <summary>Starts the in-scene posters in a scene that the level switcher does not load.</summary>
public sealed class InitializeAdvertySDK : Component
{
    /// <summary>The main camera, unless another is given.</summary>
    public Camera? GameCamera;

    protected override void OnStart()
    {
        GameCamera ??= Camera.Main;
        AdvertyManager.ChangeAdCamera(GameCamera);
        AdvertyManager.Service.Start();
    }
}
