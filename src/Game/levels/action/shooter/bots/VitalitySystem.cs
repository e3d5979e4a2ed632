/*
 * Takes hits from a bot's health and reports each one. GetHit completes the shared record, then
 * tells the damage text, the bar and the listeners in turn, and raises OnDeath last. Init must run
 * first, since it sets the base that the bar's fraction is divided by.
 */
namespace SirenStreet.Rescue;

/// <summary>A bot's health, with a bar over its head.</summary>
public sealed class VitalitySystem : Component
{
    public required Camera cam;
    public required EnemyHealthBar healthBar;
    public required SceneObject textPoint;
    public int headShootMultiplier = 4;
    public int baseHealthPoints;
    public int healthPoints;

    public event Action? OnGetHit;
    public event Action? OnDeath;
    public event Action<WorldTextData>? ShowTextData;

    public int GetHP => healthPoints;

    public void Init(BotProfileScriptable profile)
    {
        baseHealthPoints = healthPoints = profile.BotData.maxHealth;
        healthBar.ResetSystem();
    }

    public void GetHit(WorldTextData record)
    {
        // Hits on a bot already at zero stop here, so one death raises OnDeath once.
        if (healthPoints <= 0)
            return;

        // The record itself is changed, so the text shows the multiplied figure: 14 to the head
        // becomes 56, which takes 50 health to -6.
        if (record.isHeadShot)
            record.Damage *= headShootMultiplier;
        record.startPos = cam.WorldToScreen(textPoint.Position).XY;
        healthPoints -= record.Damage;
        float fraction = (float)healthPoints / baseHealthPoints;
        record.isKilledEntity = fraction <= 0f;
        ShowTextData?.Invoke(record);
        healthBar.ChangeFillAmount(fraction);
        OnGetHit?.Invoke();
        if (healthPoints > 0)
            return;

        SoundManager.instance.PlayRandom(WhichSound.PainR);
        OnDeath?.Invoke();
    }

    public void Healing(int amount) => healthPoints += amount;
}
