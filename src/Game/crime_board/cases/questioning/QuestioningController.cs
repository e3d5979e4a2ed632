/*
 * Passes the level's life cycle to the questioning case: opening restarts the interview, while
 * closing only makes the animation manager let go of its figure.
 */
namespace SirenStreet;

/// <summary>The root of the questioning case.</summary>
public sealed class QuestioningController : Component, ILevel
{
    public required QuestioningManager manager;
    public required Camera levelCam;

    public SceneObject levelObj => Object;

    public void OnLevelInit() => manager.Init();

    public void OnLevelRefresh() { }

    public void OnLevelClose() => manager.animManager.Close();

    public Camera GetLevelCamera() => levelCam;
}
