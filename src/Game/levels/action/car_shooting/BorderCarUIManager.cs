using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>The car shooting's interface: counts, ammo, crosshair, the opening words and the mini-gun offer.</summary>
public sealed class BorderCarUIManager : Component
{
    private const float SuspiciousSeconds = 2f;
    private const float TutorialSeconds = 2f;
    private const float SkullSeconds = 0.3f;

    private static readonly Color OnEnemy = Palette.Red;

    public required BorderCarLevelManager lvManager;
    public required SceneObject tutorialGO;
    public required Label ammoText;
    public required Label killedEnemyText;
    public required Meter reloadImage;
    public required Label enemyTotalCountText;
    public required SceneObject deathIcon;
    public required Image crossHair;
    public required SceneObject suspiciousGO;
    public required Label suspiciousText;
    public required Label upgradeButtonTxt;
    public required Label upgradePanelTxt;
    public required Label equipPanelTxt;
    public required Label tutorialTxt;
    public required CarPool carpool;

    /// <summary>The button on the HUD that offers the mini-gun.</summary>
    public required SceneObject miniGunButton;

    /// <summary>The panel that offers it when the shooting is about to begin.</summary>
    public required SceneObject popUpButton;
    public required RescueInputManager inputManager;
    public required RescueUpdate updateManager;

    public int totalEnemyCount;
    public int currentEnemyCount;
    public Color ammoTextColor = Color.White;

    private Tween? reloadTween;

    public void OnReset()
    {
        StopRoutines();
        reloadTween?.Kill();
        reloadImage.Value = 0f;
        reloadImage.Object.Hide();
        ammoText.Text = "0";
        ammoText.Color = ammoTextColor = Color.White;
        currentEnemyCount = 0;
        suspiciousGO.Show();
        popUpButton.Hide();
        tutorialGO.Hide();
        deathIcon.Scaled(1f);
        SetLocalization();
        miniGunButton.SetActive(!BorderCarLevelManager.IsFirstPlay);
        After(SuspiciousSeconds, () =>
        {
            suspiciousGO.Hide();
            tutorialGO.Show();
            After(TutorialSeconds, tutorialGO.Hide);
        });
    }

    public void SetLocalization()
    {
        upgradeButtonTxt.Text = upgradePanelTxt.Text = Localizator.Localize(Texts.MiniGun);
        equipPanelTxt.Text = Localizator.Localize(Texts.TakeIt);
        tutorialTxt.Text = Localizator.Localize(Texts.HoldAndDrag);
        suspiciousText.Text = Localizator.Localize(Texts.StopTheCars);
    }

    public void SetEnemyCount(int total)
    {
        totalEnemyCount = total;
        enemyTotalCountText.Text = $"/{total}";
        killedEnemyText.Text = "0";
        ammoText.Text = "0";
    }

    public void IncreaseKilledEnemyCount()
    {
        killedEnemyText.Text = Numbers.Of(++currentEnemyCount);
        EnemyDeathSkullAnimation();
        if (currentEnemyCount >= totalEnemyCount)
            lvManager.LevelCompleted(true);
    }

    public void OnWeaponEquipt(RescueWeaponHolder holder) => UpdateAmmoText(holder.GetAmmo, holder.GetAmmoPercentage);

    public void UpdateAmmoText(int count, float percentage)
    {
        float full = Maths.Clamp01(percentage / 100f);
        ammoText.Text = Numbers.Of(count);
        ammoText.Color = ammoTextColor = new Color(1f, full, full);
    }

    public void ReloadFillBarAnimation(float seconds)
    {
        reloadTween?.Kill();
        reloadImage.Object.Show();
        reloadImage.Value = 0f;
        reloadTween = Tween.Value(() => reloadImage.Value, 1f, seconds, value => reloadImage.Value = value)
            .Eased(Ease.Linear).OwnedBy(reloadImage).Then(() =>
            {
                reloadImage.Value = 0f;
                reloadImage.Object.Hide();
            });
    }

    public void EnemyDeathSkullAnimation()
    {
        deathIcon.KillTweens();
        deathIcon.Scaled(0f);
        deathIcon.TweenScale(1.5f, SkullSeconds).Eased(Ease.InOutCubic)
            .Then(() => deathIcon.TweenScale(1f, SkullSeconds).Eased(Ease.InOutCubic).Delayed(0.1f));
    }

    public void OnAimCrossHairColorChange(bool isOnEnemy)
    {
        crossHair.Color = isOnEnemy ? OnEnemy : Color.White;
        crossHair.Object.LocalScale = new Vector3(isOnEnemy ? 1.15f : 1f);
    }

    /// <summary>A shot squeezes the crosshair, and it springs back.</summary>
    public void PunchCrossHair()
    {
        crossHair.Object.KillTweens();
        crossHair.Object.LocalScale = new Vector3(1.35f);
        crossHair.Object.TweenScale(1f, 0.12f);
    }

    public void OpenPopupPanel()
    {
        carpool.StopCars();
        popUpButton.Show();
        updateManager.DeactivateSystem();
        inputManager.DeactivateSystem();
    }

    public void OpenMiniGun() => RewardedVideo.Offer("get_items", "border_minigun", Texts.NoVideoForTool, () =>
    {
        lvManager.EquipMiniGun();
        CloseMiniGunButton();
        ClosePopUpPanel();
    }, ClosePopUpPanel);

    public void ClosePopUpPanel()
    {
        if (!lvManager.isLevelActive)
            return;

        carpool.StartCars();
        popUpButton.Hide();
        updateManager.ActivateSystem();
        inputManager.ActivateSystem();
    }

    public void GetMiniGun() => CloseMiniGunButton();

    public void CloseMiniGunButton()
    {
        carpool.StartCars();
        miniGunButton.Hide();
    }

    /// <summary>The player takes no harm here.</summary>
    public void UpdatePlayerHealthUI(float fraction) { }

    public void GetHit() { }
}
