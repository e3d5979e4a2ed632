namespace SirenStreet.Beatwalk;

/// <summary>
/// Where things stand on the beat, in a street's own frame: it runs along +z, and the officer walks the right-hand
/// pavement. The streets themselves stand side by side, and only the one in play is switched on.
/// </summary>
internal static class BeatPlaces
{
    public const float StreetLength = 116f;
    public const float StreetMiddleZ = 13f;
    public const float StreetGap = 90f;

    public const float WalkStartZ = -38f;
    public const float WalkEndZ = 30f;
    public const float FirstStandZ = -22f;
    public const float StandGap = 11f;

    /// <summary>
    /// The lane of the road that every run path takes, and where it ends. It keeps close to the kerb, so that the
    /// camera that watches the leap from across the road stands clear of the trees on the far side.
    /// </summary>
    public const float RunLaneX = 3.3f;

    public const float RunEndZ = 66f;
    public const float FirstObstacleZ = 22f;
    public const float ObstacleGap = 6.5f;
    public const int Obstacles = 6;

    public static readonly float WalkX = Streets.WalkLine;

    /// <summary>Passers-by stand to either side of the walk, by turns, clear of the trees and lamps.</summary>
    public static readonly float[] StandX = [Streets.WalkLine + 1.2f, Streets.WalkLine - 1f];

    /// <summary>The camera over the officer's shoulder, in the officer's frame.</summary>
    public static readonly Vector3 ShoulderCamera = new(0.55f, 2.45f, -3.1f);

    public static readonly Vector3 ShoulderAngles = new(7f, 0f, 0f);

    /// <summary>The fights of a resister are watched from here, behind them and over towards the walk.</summary>
    public static Vector3 FightEye(Vector3 stand) => new(MathF.Sign(WalkX - stand.X) * 0.8f, 1.55f, -2.5f);

    /// <summary>The obstacle lanes, across the run lane.</summary>
    public static readonly float[] LaneX = [RunLaneX - 0.55f, RunLaneX, RunLaneX + 0.55f];

    public static Vector3 Street(int road) => new(road * StreetGap, 0f, 0f);

    public static Vector3 Stand(int place) =>
        new(StandX[place % 2], 0f, FirstStandZ + StandGap * place);
}
