/*
 * Shows the shooting's counts and opening words, and reports the win when enough cars are
 * destroyed. A round needs SetEnemyCount for the total and OnReset for the running count. On later
 * plays the opening animation calls OpenPopupPanel, which halts the cars, the updates and the
 * input until ClosePopUpPanel starts them again. Accepting the mini-gun passes through the level
 * manager, which announces the weapon to equip.
 */
using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>The car shooting's interface: counts, ammo, crosshair, the opening words and the mini-gun offer.</summary>
public sealed class BorderCarUIManager : Component
{
    /// <summary>
    /// The opening words show for the first two seconds and the tutorial for the next two.
    /// </summary>
    private const float SuspiciousSeconds = 2f;
    private const float TutorialSeconds = 2f;
    public required BorderCarLevelManager lvManager;
    public required SceneObject tutorialGO;
    public required HudGauges gauges;
    public required Label killedEnemyText;
    public required Label enemyTotalCountText;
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
    /// <summary>
    /// Kills in this round; only OnReset sets it back to zero, while SetEnemyCount resets just the
    /// text.
    /// </summary>
    public int currentEnemyCount;

    public void OnReset()
    {
        // Stops delays left from an earlier round first, or they could hide or show the words at
        // the wrong time in this one.
        StopRoutines();
        gauges.OnReset();
        currentEnemyCount = 0;
        suspiciousGO.Show();
        popUpButton.Hide();
        tutorialGO.Hide();
        SetLocalization();
        // The first play already has the mini-gun, so there is nothing to offer.
        miniGunButton.SetActive(!BorderCarLevelManager.IsFirstPlay);
        // The second delay starts inside the first, so the tutorial gets its full time after the
        // words are gone.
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
        gauges.ammoText.Text = "0";
    }

    /// <summary>
    /// The count rises before it is shown and compared: with five cars, the fifth kill shows 5 and
    /// wins. Further calls do no harm to the result, as LevelCompleted ignores a level that has
    /// ended.
    /// </summary>
    public void IncreaseKilledEnemyCount()
    {
        killedEnemyText.Text = Numbers.Of(++currentEnemyCount);
        gauges.EnemyDeathSkullAnimation();
        if (currentEnemyCount >= totalEnemyCount)
            lvManager.LevelCompleted(true);
    }

    /// <summary>
    /// Each opening must be followed by ClosePopUpPanel, or cars, updates and input stay halted.
    /// </summary>
    public void OpenPopupPanel()
    {
        carpool.StopCars();
        popUpButton.Show();
        updateManager.DeactivateSystem();
        inputManager.DeactivateSystem();
    }

    /// <summary>
    /// The first callback equips the gun, withdraws the HUD offer and resumes play; the other only
    /// closes the panel, so play goes on with the current gun.
    /// </summary>
    public void OpenMiniGun() => RewardedVideo.Offer("get_items", "border_minigun", Texts.NoVideoForTool, () =>
    {
        lvManager.EquipMiniGun();
        CloseMiniGunButton();
        ClosePopUpPanel();
    }, ClosePopUpPanel);

    public void ClosePopUpPanel()
    {
        // The video may outlast the level; once it has ended, nothing is started again.
        if (!lvManager.isLevelActive)
            return;

        carpool.StartCars();
        popUpButton.Hide();
        updateManager.ActivateSystem();
        inputManager.ActivateSystem();
    }

    public void GetMiniGun() => CloseMiniGunButton();

    /// <summary>
    /// Starts the cars as well, so it also serves when the offer is taken outside the panel.
    /// </summary>
    public void CloseMiniGunButton()
    {
        carpool.StartCars();
        miniGunButton.Hide();
    }

    /// <summary>The player takes no harm here.</summary>
    public void UpdatePlayerHealthUI(float fraction) { }

    public void GetHit() { }
}
