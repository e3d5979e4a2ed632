/*
 * Holds the spotlight level's fixed data: its time, its figures, the rounds they walk and the
 * nights that combine them.
 */
namespace SirenStreet;

public static class SpotlightLevels
{
    public const int Seconds = 25;

    public static readonly Look[] Figures =
        [Cast.Burglar, Cast.Prisoner, Cast.CatBurglar, Cast.Bandit, Cast.Grandma, Cast.MaskedRobber, Cast.Tourist];

    /// <summary>Closed rounds, as (x, z) from the spot's start. None begins in the light.</summary>
    public static readonly Vector2[][] Paths =
    [
        [new(-3.6f, -5f), new(0f, -6.4f), new(3.6f, -5f), new(0f, -3.2f)],
        [new(4.6f, 6f), new(0f, 7.6f), new(-4.6f, 6f), new(0f, 3.6f)],
        [new(-4.4f, 2f), new(-2.6f, 6f), new(-1.6f, 0f), new(-3.4f, -4.4f)],
        [new(4.2f, -2f), new(2.2f, -5f), new(1.8f, 1f), new(4f, 5.4f)],
        [new(0f, 7.2f), new(4.4f, 2f), new(0f, -6f), new(-4.4f, 2f)],
        [new(3.4f, -6f), new(-3.4f, -5f), new(3.8f, 5f), new(-3.8f, 6f)],
        [new(-4.8f, 7f), new(-3f, -2f), new(0f, 4f), new(3f, -2f), new(4.8f, 7f)],
        [new(4.4f, 2f), new(2.4f, 3.6f), new(-2.4f, -2.4f), new(-4.2f, 0f), new(-2.4f, 3.6f), new(2.4f, -2.4f)],
    ];

    /// <summary>
    /// Each entry gives a speed, a path and a figure: new(1.8f, 2, 0) walks figure 0 along Paths[2]
    /// at 1.8 metres a second. Paths run from 0 to 7 and figures from 0 to 6. Naming a figure twice
    /// in one night would make that night impossible to win, because the controller counts entries
    /// while the one figure can be caught only once.
    /// </summary>
    public static readonly ImmigrantLevelData[] All =
    [
        new(new(1.6f, 0, 0), new(1.8f, 1, 1), new(1.6f, 2, 2)),
        new(new(2f, 3, 3), new(2.2f, 4, 4), new(1.8f, 2, 0), new(2f, 0, 5)),
        new(new(2.4f, 5, 6), new(2f, 1, 2), new(2.2f, 7, 1), new(2.4f, 2, 3)),
        new(new(2.4f, 6, 4), new(2.6f, 0, 0), new(2.2f, 3, 5), new(2.8f, 4, 1), new(2.2f, 2, 6)),
        new(new(2.8f, 7, 2), new(2.6f, 5, 3), new(3f, 1, 0), new(2.4f, 0, 4), new(2.8f, 6, 5), new(2.6f, 2, 1)),
        new(new(3f, 0, 6), new(3.2f, 1, 5), new(2.8f, 2, 4), new(3f, 3, 3), new(3.4f, 4, 2), new(3f, 5, 1),
            new(3.2f, 6, 0)),
    ];
}
