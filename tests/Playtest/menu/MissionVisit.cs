namespace SirenStreet.Playtest;

/// <summary>The way into a mission: its button on the home page, then Play on the ladder, or a video.</summary>
public static class MissionVisit
{
    public static void Open<T>(Player player, MissionMenu<T> ladder) where T : MissionMenu<T>
    {
        player.Tap(ladder.mainBtn!);
        player.WaitUntil(() => Current(ladder) is { } row && (Sight.CanPress(row.playBtnObj)
            || Sight.CanPress(row.playVidBtnObj)), "the ladder's current mission");
        player.Look($"Ladder at {ladder.CurrentMissionIndex + 1}", 0.4f);
    }

    /// <summary>Opens the ladder and starts its current mission, paying, or with a video if it cannot pay.</summary>
    /// <returns>Whether it took the video.</returns>
    public static bool Enter<T>(Player player, MissionMenu<T> ladder) where T : MissionMenu<T>
    {
        Open(player, ladder);
        MissionRow row = Current(ladder)!;
        bool video = !Sight.Shows(row.playBtnObj);
        player.Tap(video ? row.playVidBtnObj : row.playBtnObj);
        return video;
    }

    /// <summary>The row of the mission to play now, if the ladder shows it.</summary>
    public static MissionRow? Current<T>(MissionMenu<T> ladder) where T : MissionMenu<T> =>
        ladder.missionUIItems.FirstOrDefault(row => Sight.Shows(row) && row.index == ladder.CurrentMissionIndex
            && !Sight.Shows(row.completePanelObj));
}
