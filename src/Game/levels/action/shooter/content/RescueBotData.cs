namespace SirenStreet.Rescue;

/// <summary>How tough a bot is and how it fights.</summary>
/// <param name="reloadDuration">Crouched, in seconds.</param>
/// <param name="fireRate">Seconds between shots.</param>
/// <param name="succesfulFireChange">From 0 to 1, the chance that a shot hits the player.</param>
public sealed record RescueBotData(
    int maxHealth, float reloadDuration = 2f, float fireRate = 1f, int attackDamage = 10,
    float succesfulFireChange = 1f);
