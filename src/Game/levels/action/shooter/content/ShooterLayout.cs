namespace SirenStreet.Rescue;

/// <summary>
/// Where a raid happens. The stops run along +z from the origin; ahead of each stop a wave fights from a line of five
/// spots, which every setting dresses with cover. The line has a gap where the officer walks on to the next stop, so
/// that the way ahead always runs between two pieces of cover and never through one.
/// </summary>
public static class ShooterLayout
{
    public const int MostStops = 4;
    public const int SpotsAtAStop = 5;

    /// <summary>How far the stops are apart along the route.</summary>
    public const float StopSpacing = 16f;

    /// <summary>How far ahead of its stop a wave's line of spots is.</summary>
    public const float LineAhead = 13f;

    /// <summary>How far in front of a spot, towards the officer, its cover stands.</summary>
    public const float CoverAhead = 1f;

    /// <summary>How far apart neighbouring spots are.</summary>
    public const float SpotSpacing = 2.4f;

    /// <summary>How far behind its spot a gunman waits before he runs to it, and how far in from it.</summary>
    public const float WaitBehind = 2.5f, WaitInwards = 1f;

    // Where spots may lie across the set; the one in the officer's way is left out.
    private static readonly float[] Across = [.. Enumerable.Range(0, 6).Select(i => (i - 2.5f) * SpotSpacing)];

    // The spots a wave takes, the middle ones first, so that a small wave stands where the officer looks.
    private static readonly int[] FirstTaken = [2, 3, 1, 4, 0];

    /// <summary>Stop 0 is where the officer sets out; the first fight is at the origin.</summary>
    public static Vector3 StopAt(int stop) => stop == 0
        ? new Vector3(0f, 0f, -5f)
        : new Vector3(stop % 2 == 0 ? 2.5f : -1.5f * (stop - 1) / 2f, 0f, (stop - 1) * StopSpacing);

    /// <summary>The five firing spots ahead of a stop, from left to right.</summary>
    public static Vector3[] SpotsAt(int stop)
    {
        float z = StopAt(stop).Z + LineAhead;
        float walk = WalkCrosses(stop, z - CoverAhead);
        float inTheWay = Across.MinBy(x => MathF.Abs(x - walk));
        return [.. Across.Where(x => x != inTheWay).Select(x => new Vector3(x, 0f, z))];
    }

    /// <summary>The spot of the <paramref name="bot"/>-th gunman of a wave, counted from 0.</summary>
    public static Vector3 SpotOf(int stop, int bot) => SpotsAt(stop)[FirstTaken[bot % SpotsAtAStop]];

    /// <summary>Where a gunman waits for the shooting to start: behind his spot, a little towards the middle.</summary>
    public static Vector3 WaitingPlace(Vector3 spot) =>
        spot + new Vector3(-MathF.Sign(spot.X) * WaitInwards, 0f, WaitBehind);

    // Where the walk from a stop to the next one crosses a line across the set.
    private static float WalkCrosses(int stop, float z)
    {
        (Vector3 from, Vector3 to) = (StopAt(stop), StopAt(stop + 1));
        return from.X + (to.X - from.X) * (z - from.Z) / (to.Z - from.Z);
    }
}
