namespace SirenStreet.Rescue;

/// <summary>One bot of a mission: where it waits, where it runs to fight, and what it carries.</summary>
/// <param name="BotId">Which pool of bodies it comes from.</param>
/// <param name="pathID">The route point whose wave it belongs to.</param>
/// <param name="willComeLater">It comes in when another bot of its point dies, instead of being there.</param>
public sealed record BotProfileScriptable(
    int BotId,
    int pathID,
    RescueBotData BotData,
    WeaponData weaponData,
    Vector3 startingPosition,
    Vector3 toRunPosition,
    bool willComeLater = false,
    bool isIdleWaiting = true,
    ArmorType armorType = ArmorType.none,
    BotState startState = BotState.Patrol)
{
    /// <summary>Euler degrees.</summary>
    public Vector3 startingRotation { get; init; } = new(0f, 180f, 0f);

    public Vector3 patrolPoint1 { get; init; } = startingPosition;
    public Vector3 patrolPoint2 { get; init; } = startingPosition;
}
