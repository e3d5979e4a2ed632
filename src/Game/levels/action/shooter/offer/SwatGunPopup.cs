/*
 * Offers the weapon whenever the popup is enabled, with its stats drawn as bars and the decline
 * button held back for three seconds. The video path hands the weapon to the level manager only
 * when the response reports a completed reward; declining skips that. Both paths end in Close,
 * which hides the popup and starts the level.
 */
namespace SirenStreet.Rescue;

/// <summary>
/// Before a hard mission: a stronger gun for this one mission, for a video. "No thanks" shows after a moment, and
/// either way the mission starts.
/// </summary>
public sealed class SwatGunPopup : Component
{
    /// <summary>
    /// These four are the scales of the bars. Damage and magazine fill as they rise, but fire rate
    /// and reload fill as their times shrink: a reload of 0.4 seconds gives (1.6 - 0.4) / 1.6 =
    /// 0.75.
    /// </summary>
    public const float _maxDamageAmount = 35f;
    public const float _maxMagazineAmount = 55f;
    public const float _maxFirerateAmount = 0.5f;
    public const float _maxReloadAmount = 1.6f;

    private const float DeclineDelay = 3f;

    public required RescueLevelManager rescueLvManager;
    public required WeaponData weapon;
    public required SceneObject noThanksBtnObj;
    public required Meter damageSlider;
    public required Meter firerateSlider;
    public required Meter reloadSlider;
    public required Meter magazineSlider;

    private Routine? noThanksCor;
    private bool isAnswered;

    /// <summary>The four stat bars, from 0 to 1: damage, fire rate, reload, magazine.</summary>
    public static (float Damage, float FireRate, float Reload, float Magazine) Bars(WeaponData gun) => (
        Maths.Clamp01(gun.damage / _maxDamageAmount),
        Maths.Clamp01((_maxFirerateAmount - gun.reFireDuration) / _maxFirerateAmount),
        Maths.Clamp01((_maxReloadAmount - gun.reloadSpeed) / _maxReloadAmount),
        Maths.Clamp01(gun.maxAmmo / _maxMagazineAmount));

    public void OpenMiniGun()
    {
        if (isAnswered)
            return;

        // Set before the video is asked for, so that a second press, or a "No thanks" meanwhile,
        // cannot start the level twice.
        isAnswered = true;
        AmplitudeManager.LogAdEvent("get_items", "minigun", "video");
        AdManager.ShowRewarded(response =>
        {
            if (response.isRewardedCompleted)
                rescueLvManager.SetPreLevelData(weapon);
            Close();
        }, 1);
    }

    public void OnNoThanksBtnClick()
    {
        if (isAnswered)
            return;

        isAnswered = true;
        Close();
    }

    protected override void OnEnable()
    {
        isAnswered = false;
        // A timer left from an earlier opening would bring the button up too soon.
        noThanksCor?.Stop();
        noThanksBtnObj.Hide();
        (damageSlider.Value, firerateSlider.Value, reloadSlider.Value, magazineSlider.Value) = Bars(weapon);
        noThanksCor = After(DeclineDelay, noThanksBtnObj.Show);
    }

    private void Close()
    {
        Object.Hide();
        rescueLvManager.LevelStart();
    }
}
