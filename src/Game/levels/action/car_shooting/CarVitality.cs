using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>
/// A car's health. It sheds a piece at each fifth of it lost, smokes below 60 % and burns below 40 %; at nothing it
/// blows up.
/// </summary>
public sealed class CarVitality : Component
{
    private const float SmokeBelow = 0.6f;
    private const float FireBelow = 0.4f;
    private const int Pieces = 5;

    public required Camera cam;
    public required EnemyHealthBar healthBar;
    public required CarDestruction carDestruction;
    public required Particles blackMistParticle;
    public required Particles engineFireParticle;
    public required SceneObject hitPoint;

    public bool isActive;
    public int openedDestructionPart = Pieces;
    public bool isBlackMistOn;
    public bool isEngineFireOn;
    public int baseHealthPoints;
    public int healthPoints;

    public event Action? OnGetHit;
    public event Action? OnDeath;
    public event Action<WorldTextData>? ShowTextData;

    public int GetHP => healthPoints;

    public void Init(CarData data)
    {
        isActive = true;
        openedDestructionPart = Pieces;
        (isBlackMistOn, isEngineFireOn) = (false, false);
        blackMistParticle.Stop();
        blackMistParticle.Clear();
        engineFireParticle.Stop();
        engineFireParticle.Clear();
        baseHealthPoints = healthPoints = data.maxHealth;
        healthBar.ResetSystem();
    }

    public void GetHit(WorldTextData record)
    {
        if (!isActive)
            return;

        record.startPos = cam.WorldToScreen(hitPoint.Position).XY;
        healthPoints -= record.Damage;
        float fraction = (float)healthPoints / baseHealthPoints;

        // The record is reused for every hit, so it must be told that this one is not a kill as well.
        record.isKilledEntity = fraction <= 0f;
        ShowTextData?.Invoke(record);
        healthBar.ChangeFillAmount(fraction);
        OnGetHit?.Invoke();
        CheckHealthStateConditions(fraction);
        if (healthPoints > 0)
            return;

        isActive = false;
        SoundManager.instance.Play(WhichSound.CarExplosion);
        OnDeath?.Invoke();
    }

    public void Healing(int amount) => healthPoints += amount;

    /// <summary>At most one piece comes off a hit, however hard it was.</summary>
    public void CheckHealthStateConditions(float fraction)
    {
        if (fraction < openedDestructionPart * 0.2f - 0.1f)
        {
            openedDestructionPart--;
            carDestruction.OpenPart();
        }

        if (fraction < SmokeBelow && !isBlackMistOn)
        {
            isBlackMistOn = true;
            blackMistParticle.Play();
        }

        if (fraction < FireBelow && !isEngineFireOn)
        {
            isEngineFireOn = true;
            engineFireParticle.Play();
        }
    }
}
