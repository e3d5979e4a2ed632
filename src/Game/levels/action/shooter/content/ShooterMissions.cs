namespace SirenStreet.Rescue;

/// <summary>
/// The missions in order: the range, then eight raids in the docks and the old town, each harder than the last.
/// Routes and firing spots are laid out by <see cref="ShooterLayout"/>; bots wait behind their spot and run to it to
/// fight from behind its cover.
/// </summary>
public static class ShooterMissions
{
    public const int Range = 0, Docks = 1, OldTown = 2;

    /// <summary>Bot pools: gunmen with pistols, riflemen, and the heavies.</summary>
    public const int Gunman = 0, Rifleman = 1, Heavy = 2;

    public static readonly WeaponData BotPistol = GunCatalogue.ById(1);
    public static readonly WeaponData BotRifle = GunCatalogue.ById(2);

    /// <summary>The gun offered before a hard mission.</summary>
    public static readonly WeaponData OfferedGun = GunCatalogue.ById(22);

    public static readonly RoutePoint[][] Routes =
    [
        [new(new(0f, 0f, -5f), 0f), new(new(0f, 0f, 0f), 0f, Seconds: 2.4f)],
        Route(2),
        Route(3),
        Route(4),
    ];

    public static readonly LevelData[] All =
    [
        new(0, Range, []),
        new(1, Docks, [.. Wave(1, 2, 0), .. Wave(2, 2, 0, later: 1)]),
        new(1, OldTown, [.. Wave(1, 2, 1), .. Wave(2, 3, 1, later: 1)]),
        new(2, Docks, [.. Wave(1, 2, 2), .. Wave(2, 3, 2), .. Wave(3, 3, 2, later: 1)], isHard: true),
        new(2, OldTown, [.. Wave(1, 3, 3), .. Wave(2, 3, 3, later: 1), .. Wave(3, 4, 3)]),
        new(2, Docks, [.. Wave(1, 3, 4), .. Wave(2, 4, 4, later: 1), .. Wave(3, 4, 4, later: 2)]),
        new(3, OldTown, [.. Wave(1, 3, 5), .. Wave(2, 4, 5), .. Wave(3, 4, 5, later: 1), .. Wave(4, 4, 5)],
            isHard: true),
        new(3, Docks, [.. Wave(1, 3, 6), .. Wave(2, 4, 6, later: 1), .. Wave(3, 5, 6), .. Wave(4, 4, 6, later: 2)]),
        new(3, OldTown, [.. Wave(1, 4, 7), .. Wave(2, 5, 7, later: 2), .. Wave(3, 5, 7), .. Wave(4, 5, 7, later: 2)],
            isHard: true),
    ];

    // The ground a patrolling gunman covers to either side of where he waits.
    private const float PatrolReach = 1f;

    /// <summary>The stops of a route: the start, the first fight in the open, then stops behind cover.</summary>
    private static RoutePoint[] Route(int fights) => [.. Enumerable.Range(0, fights + 1)
        .Select(stop => new RoutePoint(ShooterLayout.StopAt(stop), 0f, HasCover: stop > 1))];

    /// <summary>
    /// A wave of bots at a stop, toughening with the mission's rank. Out in the open a hit costs the player only a
    /// sixth of it, so the first stop's gunmen hit harder; behind cover a ducked player takes every point of it.
    /// </summary>
    /// <param name="later">How many of them come in only as others fall.</param>
    private static IEnumerable<BotProfileScriptable> Wave(int stop, int count, int rank, int later = 0)
    {
        for (int i = 0; i < count; i++)
        {
            int pool = (i + rank) % 3 == 2 && rank >= 2 ? Heavy
                : (i + stop) % 2 == 0 || rank == 0 ? Gunman : Rifleman;
            var data = new RescueBotData(
                maxHealth: 50 + 8 * rank + (pool == Heavy ? 30 : 0),
                reloadDuration: 2f,
                fireRate: MathF.Max(1f, 1.6f - 0.08f * rank),
                attackDamage: stop == 1 ? 18 + rank / 2 : 6 + rank / 4,
                succesfulFireChange: 0.28f + 0.02f * rank);
            Vector3 spot = ShooterLayout.SpotOf(stop, i);
            Vector3 stand = ShooterLayout.WaitingPlace(spot);
            yield return new BotProfileScriptable(
                pool, stop, data, pool == Gunman ? BotPistol : BotRifle,
                startingPosition: stand,
                toRunPosition: spot,
                willComeLater: i >= count - later,
                isIdleWaiting: i % 2 == 0,
                armorType: pool == Heavy ? ArmorType.chestArmor
                    : rank >= 2 && i % 3 == 1 ? ArmorType.helmet : ArmorType.none,
                startState: rank >= 1 && i == 0 ? BotState.Combat : BotState.Patrol)
            {
                patrolPoint1 = stand + Vector3.Left * PatrolReach,
                patrolPoint2 = stand + Vector3.Right * PatrolReach,
            };
        }
    }
}
