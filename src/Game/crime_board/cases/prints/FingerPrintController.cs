/*
 * Opens the fingerprint case by having the manager deal its card section when the level starts;
 * refreshing and closing do nothing here.
 */
namespace SirenStreet;

/// <summary>The root of the fingerprint case.</summary>
public sealed class FingerPrintController : Component, ILevel
{
    public required FingerPrintManager manager;
    public required Camera levelCamera;

    public SceneObject levelObj => Object;

    public void OnLevelInit() => manager.Init(0);

    public void OnLevelRefresh() { }

    public void OnLevelClose() { }

    public Camera GetLevelCamera() => levelCamera;
}
