using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>
/// The roads to the border and the eight variants. The border's barrier is at z = 7; the roads come in along +z,
/// and two of them cut across the sand from the sides.
/// </summary>
public static class CarShootingLevels
{
    public const float BarrierZ = 7f;

    /// <summary>The lanes' middles, from the left.</summary>
    public static readonly float[] Lanes = [-3.5f, 0f, 3.5f];

    /// <summary>The bodies of each car pool, by <see cref="CarData.CarID"/>: smugglers' vans and pickups.</summary>
    public static readonly CarBody[] Bodies = [CarBody.Pickup, CarBody.Van, CarBody.Offroader, CarBody.Van,
        CarBody.Pickup];

    /// <summary>How many of each body there are: enough for the busiest variant.</summary>
    public static readonly int[] PoolSizes = [2, 2, 2, 2, 2];

    public static readonly Vector3[][] Paths =
    [
        Lane(0, 72f),
        Lane(1, 86f),
        Lane(2, 62f),
        [new(-48f, 0f, 54f), new(-26f, 0f, 47f), new(-9f, 0f, 38f), new(-3.5f, 0f, 26f), new(-3.5f, 0f, BarrierZ)],
        Lane(1, 112f),
        [new(44f, 0f, 88f), new(24f, 0f, 72f), new(9f, 0f, 56f), new(3.5f, 0f, 40f), new(3.5f, 0f, BarrierZ)],
        [new(-3.5f, 0f, 134f), new(-3.5f, 0f, 90f), new(0f, 0f, 70f), new(0f, 0f, 36f), new(-3.5f, 0f, 20f),
            new(-3.5f, 0f, BarrierZ)],
    ];

    public static readonly LevelData[] All =
    [
        new(0, true, [Car(75, 3.0f, 0, 1), Car(70, 2.6f, 3, 2), Car(90, 2.8f, 1, 0)]),
        new(1, false, [Car(75, 2.8f, 0, 0), Car(85, 3.0f, 1, 1), Car(70, 2.8f, 3, 2), Car(105, 3.1f, 2, 4)]),
        new(2, true, [Car(70, 2.6f, 3, 2), Car(85, 2.8f, 0, 3), Car(100, 3.1f, 4, 1), Car(75, 3.1f, 0, 5),
            Car(110, 3.4f, 2, 6)]),
        new(3, false, [Car(85, 2.8f, 1, 0), Car(70, 2.6f, 3, 2), Car(90, 3.1f, 4, 5), Car(85, 3.3f, 0, 4),
            Car(100, 3.1f, 2, 3)]),
        new(4, true, [Car(85, 2.8f, 0, 1), Car(70, 2.5f, 3, 2), Car(90, 3.0f, 1, 3), Car(100, 3.3f, 4, 5),
            Car(105, 3.4f, 2, 4), Car(75, 3.6f, 3, 6)]),
        new(5, false, [Car(90, 3.0f, 1, 0), Car(75, 2.6f, 0, 2), Car(100, 3.1f, 4, 3), Car(85, 3.3f, 0, 5),
            Car(105, 3.4f, 2, 4), Car(110, 3.8f, 1, 6)]),
        new(6, true, [Car(85, 2.8f, 0, 1), Car(70, 2.5f, 3, 2), Car(100, 3.1f, 1, 0), Car(90, 3.3f, 4, 3),
            Car(105, 3.3f, 2, 5), Car(85, 3.6f, 3, 4), Car(120, 3.9f, 4, 6)]),
        new(7, false, [Car(90, 3.0f, 1, 1), Car(75, 2.5f, 0, 2), Car(100, 3.0f, 2, 0), Car(90, 3.3f, 4, 5),
            Car(105, 3.4f, 3, 3), Car(90, 3.8f, 0, 4), Car(120, 3.9f, 1, 6)]),
    ];

    private static Vector3[] Lane(int lane, float from) =>
        [new(Lanes[lane], 0f, from), new(Lanes[lane], 0f, (from + BarrierZ) / 2f), new(Lanes[lane], 0f, BarrierZ)];

    private static CarData Car(int health, float speed, int body, int road) => new(health, speed, body, road);
}
