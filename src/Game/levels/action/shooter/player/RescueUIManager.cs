/*
 * Turns events of the level into changes on the screen, leaving ammo, reload and crosshair to the
 * gauges and hits to the damage effects. The count of kills has no field: it lives in the label's
 * text, which SetEnemyCount sets to "0" and IncreaseKilledEnemyCount parses and raises. That label
 * must therefore hold nothing but a whole number.
 */
namespace SirenStreet.Rescue;

/// <summary>The shooter's interface: health, ammo, the count of foes, the reload ring and the crosshair.</summary>
public sealed class RescueUIManager : Component
{
    private const float BannerSeconds = 1.2f;

    public required HudGauges gauges;
    public required Label killedEnemyText;
    public required Label enemyTotalCountText;
    public required Meter playerHealth;
    public required SceneObject hsAnimator;
    public required RescueDamageEffectController damageEffectController;

    public void OnReset()
    {
        // Drops a banner's pending hide, which could otherwise cut short one shown after the
        // reset.
        StopRoutines();
        damageEffectController.ResetDamageEffects();
        UpdatePlayerHealthUI(1f);
        gauges.OnReset();
        hsAnimator.KillTweens();
        hsAnimator.Hide();
    }

    public void SetEnemyCount(int total)
    {
        enemyTotalCountText.Text = $"/{total}";
        killedEnemyText.Text = "0";
        gauges.ammoText.Text = "0";
    }

    public void IncreaseKilledEnemyCount()
    {
        killedEnemyText.Text = Numbers.Of(int.Parse(killedEnemyText.Text) + 1);
        gauges.EnemyDeathSkullAnimation();
    }

    public void UpdatePlayerHealthUI(float fraction)
    {
        // The last hit can take health below zero, so -0.05 becomes an empty bar. Half health
        // gives the colour (1, 0.5, 0.5).
        float left = Maths.Clamp01(fraction);
        playerHealth.Value = left;
        playerHealth.Fill.Color = new Color(1f, left, left);
    }

    public void OpenHeadShotUI()
    {
        hsAnimator.KillTweens();
        hsAnimator.Show();
        hsAnimator.Scaled(0.3f);
        hsAnimator.TweenScale(1f, 0.3f).Eased(Ease.OutBack);
        After(BannerSeconds, hsAnimator.Hide);
    }

    public void GetHit() => damageEffectController.OnDamaged();

}
