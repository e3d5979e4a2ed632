using SirenStreet.LomarHelper;

namespace SirenStreet.TankLevel;

/// <summary>The suspect car's health: each of the first three hits sets off another stage of damage.</summary>
public sealed class TankDamageGetter : Component, IResetable
{
    private const int Stages = 3;
    private const float Fade = 0.1f;

    public required Animator carAnimator;
    public required TankGameManager gameManager;

    /// <summary>Smoke, then fire, then sparks.</summary>
    public required Particles[] particles;
    public required Meter healthBar;
    public int maxHP = 100;

    public int currentHp;
    public int particleIndex;

    public void TakeDamage(int damage)
    {
        currentHp -= damage;
        healthBar.Value = LomarHelper.Helper.Remap(currentHp, 0f, maxHP, 0f, 1f);
        if (particleIndex < Stages)
            particles[particleIndex].Play();
        particleIndex++;
        if (currentHp > 0)
            return;

        gameManager.GameFinished();
        carAnimator.CrossFade(TankCarStates.CarCrash, Fade);
    }

    /// <summary>Offered to the scene: wins the chase as a destroyed suspect car would.</summary>
    public void Die()
    {
        gameManager.GameFinished();
        carAnimator.CrossFade(TankCarStates.CarCrash, Fade);
    }

    public void Reseting()
    {
        currentHp = maxHP;
        healthBar.Value = 1f;
        particleIndex = 0;
        foreach (Particles effect in particles)
        {
            effect.Stop();
            effect.Clear();
        }

        carAnimator.CrossFade(TankCarStates.Default, Fade);
    }

    protected override void OnWake() => Reseting();
}
