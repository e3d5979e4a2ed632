namespace SirenStreet;

/// <summary>The root component of a level. A level is built once, and switched on each time it is played.</summary>
public interface ILevel
{
    SceneObject levelObj { get; }

    /// <summary>Starts the level afresh from its saved counter, just after its object was switched on.</summary>
    void OnLevelInit();

    /// <summary>For the level's own use; the director never calls it.</summary>
    void OnLevelRefresh();

    /// <summary>The level is being left. Its object is still on.</summary>
    void OnLevelClose();

    Camera GetLevelCamera();
}
