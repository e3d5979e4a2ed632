/*
 * Reports the start and end of levels, and moves the player's level properties on after a win. The
 * methods for crime, action and operation levels fill in the game mode and rank and pass through
 * SendLevelEvent, which sends a full event to analytics and a shorter one to the mirror.
 */
namespace SirenStreet.TarvoSDK;

public static partial class AmplitudeManager
{
    /// <summary>
    /// Gives "-" while there is no RankManager or the rank has no name.
    /// </summary>
    private static string RankName => RankManager.instance?.CurrentRank.name ?? "-";

    /// <summary>An end also stops the frame-rate recorder, whether or not analytics has started.</summary>
    public static void SendLevelEvent(
        bool isStart, int levelNumber, string levelType, string userRank, string result, string gameMode)
    {
        string name = isStart ? "LevelStart" : "LevelEnd";
        var level = new EventProperties
        {
            ["level_number"] = levelNumber,
            ["level_type"] = levelType,
            ["user_rank"] = userRank,
            ["game_mode"] = gameMode,
        };

        // A separate set, so the level_id and frame rates added here stay out of what the mirror
        // gets.
        var properties = new EventProperties([new("level_id", "-"), .. level]);
        // Without an FpsCounter both rates are sent as 0.
        if (!isStart)
        {
            (float average, float lowest) = FpsCounter.instance?.GetFpsValues() ?? default;
            properties["result"] = result;
            properties["average_fps"] = average;
            properties["lowest_fps"] = lowest;
        }

        Service.Send(name, properties);
        // The mirror gets a result even for a start, "X", where analytics gets none.
        level["result"] = isStart ? "X" : result;
        EventServices.Current.Mirror.Send(name, level);
    }

    public static void SendCrimeLevelEvent(bool isStart, int level, string userRank, string result)
    {
        SendLevelEvent(isStart, level, "", userRank, result, "csi");
        // Winning level 4 makes 5 the current level; a loss leaves the property alone.
        if (!isStart && result == "win")
            SetLevelPropertyCSI(level + 1);
    }

    /// <summary>For the special level of the day.</summary>
    public static void SendActionLevelEvent(bool isStart, int index, string levelName, string result) =>
        SendLevelEvent(isStart, index, "", RankName, result, "action");

    /// <summary>For the missions. The shooter spells its victory "Win", the bomb "win".</summary>
    public static void SendOperationLevelEvent(
        bool isStart, int level, string operationName, string levelName, string result)
    {
        bool isShooter = operationName == "Shooter";
        SendLevelEvent(isStart, level, "", RankName, result, isShooter ? "swat" : operationName.ToLowerInvariant());
        if (isStart)
            return;

        // The comparison heeds capitals, so each kind of mission must report its own spelling or
        // the level does not move on.
        if (isShooter && result == "Win")
            SetLevelPropertySwat(level + 1);
        else if (!isShooter && result == "win")
            SetLevelPropertyBomb(level + 1);
    }
}
