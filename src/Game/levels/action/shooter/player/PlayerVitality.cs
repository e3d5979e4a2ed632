namespace SirenStreet.Rescue;

/// <summary>
/// The player's health. Standing up to shoot, a hit costs a sixth of its damage; ducked or on the move it costs all
/// of it, so cover is for reloading, not for hiding.
/// </summary>
public sealed class PlayerVitality : Component
{
    private const int StandingShare = 6;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeDegrees = 2f;

    public required ArmHandler armHandler;
    public required SceneObject cam;

    public int baseHealthPoints;
    public int healthPoints;
    public bool isDead;

    /// <summary>Off until the officer has arrived and can shoot back; shots before that do no harm.</summary>
    public bool isInPlay;

    private Tween? shakeTween;

    public event Action? OnGetHit;
    public event Action? OnDeath;
    public event Action<float>? ChangeHealthBar;

    public int GetHP => healthPoints;

    public void VitalityReset(float health)
    {
        shakeTween?.Kill();
        baseHealthPoints = healthPoints = (int)health;
        (isDead, isInPlay) = (false, false);
        ChangeHealthBar?.Invoke(1f);
    }

    public void Arrived() => isInPlay = true;

    public void GetHit(int damage)
    {
        if (isDead || !isInPlay)
            return;

        SoundManager.instance.PlayRandomSeries(WhichSound.Shooter_Player_GetHit, 0.1f);
        healthPoints -= TakenFrom(damage, armHandler.IsStand);
        ChangeHealthBar?.Invoke((float)healthPoints / baseHealthPoints);
        OnGetHit?.Invoke();
        shakeTween?.Kill();
        shakeTween = cam.ShakeRotation(ShakeDegrees, ShakeSeconds);
        if (healthPoints > 0)
            return;

        isDead = true;
        OnDeath?.Invoke();
    }

    public void Healing(int amount) => healthPoints += amount;

    public static int TakenFrom(int damage, bool isStanding) => isStanding ? damage / StandingShare : damage;
}
