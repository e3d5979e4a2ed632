using IResetable = SirenStreet.LomarHelper.IResetable;

namespace SirenStreet.BombDefuseLevel;

/// <summary>The bomb mission: untangle the wires, then type the code, before the countdown ends.</summary>
public sealed class RopeLevelManager : Singleton<RopeLevelManager>, ILevel
{
    public required RopeData[] levels;

    /// <summary>One for each level.</summary>
    public required SceneObject[] sceneries;
    public required RopeLevelEditor editor;
    public required RopeGameManager gameManager;
    public required Camera gameCamera;

    /// <summary>Past the end of the list, missions go round the levels from this one on.</summary>
    public int afterLoopLevelStart = 5;

    private IResetable[]? resetables;

    public SceneObject levelObj => Object;

    public static int LevelOf(int mission, int levelCount, int loopStart) =>
        mission < levelCount ? mission : loopStart + mission % levelCount % (levelCount - loopStart);

    public static void Report(bool isStart, string result) =>
        AmplitudeManager.SendOperationLevelEvent(isStart, BombUIDataModel.BombCurrentMissionIndex, "Bomb", "-", result);

    public void OnLevelInit()
    {
        int level = LevelOf(BombUIDataModel.BombCurrentMissionIndex, levels.Length, afterLoopLevelStart);
        Report(isStart: true, "");
        editor.Build(levels[level]);
        gameManager.SetupGame(levels[level].defuseTime);
        foreach (IResetable part in resetables ??= Object.AllBelow<IResetable>())
            part.Reseting();
        sceneries.ShowOnly(level);
    }

    public void OnLevelRefresh() { }

    public void OnLevelClose() { }

    public Camera GetLevelCamera() => gameCamera;

    public void CloseRopes() => editor.HideAll();
}
