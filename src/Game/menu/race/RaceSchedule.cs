namespace SirenStreet;

/// <summary>
/// The bots' timetables, and the order of the racers. A bot's step takes between two thirds and all of its budget,
/// which its pace class sets: a quick step shares 600 seconds among the levels, a steady one 1800, a slow one the
/// whole race.
/// </summary>
public static class RaceSchedule
{
    private const int QuickSeconds = 600;
    private const int SteadySeconds = 1800;
    private const float ShortestShare = 0.66f;

    /// <summary>Seconds for each of <paramref name="levels"/> steps, from a profile of pace classes.</summary>
    public static int[] Budgets(int[] profile, int levels, int raceSeconds) =>
    [
        .. Enumerable.Range(0, levels).Select(step => profile[step % profile.Length] switch
        {
            0 => QuickSeconds / levels,
            1 => SteadySeconds / levels,
            _ => raceSeconds / levels,
        }),
    ];

    /// <summary>The second after the start at which a bot reaches each level; none lies past the race's end.</summary>
    public static int[] Draw(int[] budgets, int raceSeconds, Func<float, float, float> range)
    {
        int reached = 0;
        int[] aims = new int[budgets.Length];
        for (int step = 0; step < budgets.Length; step++)
        {
            reached = Math.Min(raceSeconds, reached + (int)range(ShortestShare * budgets[step], budgets[step]));
            aims[step] = reached;
        }

        return aims;
    }

    /// <summary>The racers by levels reached, most first; among equals the earlier slot goes first.</summary>
    public static int[] Places(IReadOnlyList<int> levels) =>
        [.. Enumerable.Range(0, levels.Count).OrderByDescending(slot => levels[slot])];
}
