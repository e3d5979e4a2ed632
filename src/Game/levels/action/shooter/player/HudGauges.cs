/*
 * Draws the gauges from values handed in by its callers. OnWeaponEquipt reads the holder's ammo
 * and passes it to UpdateAmmoText, which sets both the number and its colour. The reload ring, the
 * skull and the crosshair's punch are tweens, and each method that starts one kills the earlier
 * one first, so quick repeats restart the movement instead of fighting over it.
 */
namespace SirenStreet.Rescue;

/// <summary>
/// What both shooting levels show the same way: the ammo, the reload ring, the count's icon and the crosshair.
/// </summary>
public sealed class HudGauges : Component
{
    private const float SkullSeconds = 0.3f;
    private const float PunchSeconds = 0.12f;

    public required Label ammoText;
    public required Meter reloadImage;
    public required SceneObject deathIcon;
    public required Image crossHair;

    public Color ammoTextColor = Color.White;

    private Tween? reloadTween;

    public void OnReset()
    {
        reloadTween?.Kill();
        reloadImage.Value = 0f;
        reloadImage.Object.Hide();
        ammoText.Text = "0";
        ammoText.Color = ammoTextColor = Color.White;
        deathIcon.KillTweens();
        deathIcon.Scaled(1f);
        OnAimCrossHairColorChange(false);
    }

    public void OnWeaponEquipt(RescueWeaponHolder holder) => UpdateAmmoText(holder.GetAmmo, holder.GetAmmoPercentage);

    /// <summary>Whiter when the magazine is full, redder as it empties.</summary>
    public void UpdateAmmoText(int count, float percentage)
    {
        // The percentage runs from 0 to 100. Half a magazine gives 0.5 and so the colour (1, 0.5,
        // 0.5), while anything above 100 stays white.
        float full = Maths.Clamp01(percentage / 100f);
        ammoText.Text = Numbers.Of(count);
        ammoText.Color = ammoTextColor = new Color(1f, full, full);
    }

    public void ReloadFillBarAnimation(float seconds)
    {
        reloadTween?.Kill();
        reloadImage.Object.Show();
        reloadImage.Value = 0f;
        // The ring fills over the given seconds, then empties and hides itself, so the caller
        // needs no second call when the reload ends.
        reloadTween = Tween.Value(() => reloadImage.Value, 1f, seconds, value => reloadImage.Value = value)
            .OwnedBy(reloadImage).Then(() =>
            {
                reloadImage.Value = 0f;
                reloadImage.Object.Hide();
            });
    }

    public void EnemyDeathSkullAnimation()
    {
        deathIcon.KillTweens();
        deathIcon.Scaled(0f);
        // The skull grows from nothing to 1.5 in 0.3 seconds, waits 0.1 and settles to normal size
        // in another 0.3, about 0.7 in all.
        deathIcon.TweenScale(1.5f, SkullSeconds).Eased(Ease.InOutCubic)
            .Then(() => deathIcon.TweenScale(1f, SkullSeconds).Eased(Ease.InOutCubic).Delayed(0.1f));
    }

    public void OnAimCrossHairColorChange(bool isOnEnemy)
    {
        crossHair.Color = isOnEnemy ? Palette.Red : Color.White;
        crossHair.Object.LocalScale = new Vector3(isOnEnemy ? 1.15f : 1f);
    }

    /// <summary>A shot squeezes the crosshair, and it springs back.</summary>
    public void PunchCrossHair()
    {
        crossHair.Object.KillTweens();
        crossHair.Object.LocalScale = new Vector3(1.35f);
        crossHair.Object.TweenScale(1f, PunchSeconds);
    }
}
