namespace SirenStreet.FenceLevel;

/// <param name="baseSpeed">The metres that the fence moves for each unit pushed. It has no say in winning.</param>
/// <param name="staminaDropRate">A second's cost. Resting wins back twice as much.</param>
/// <param name="baseFencePushRate">Units pushed in a second.</param>
/// <param name="baseFenceRotateRate">The degrees that the roll turns for each unit.</param>
public sealed record PushStats(
    float baseStamina,
    float baseSpeed,
    float staminaIncreaseBuyBased,
    float speedIncreaseBuyBased,
    float staminaDropRate,
    float baseFencePushRate,
    float baseFenceRotateRate);
