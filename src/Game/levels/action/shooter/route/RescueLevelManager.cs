namespace SirenStreet.Rescue;

/// <summary>
/// The rescue shooter: a mission in first person along a route of stops, where waves of gunmen come in and must all
/// go down before the officer moves on. The first mission of the list is the range, with three targets.
/// </summary>
public sealed class RescueLevelManager : Component, ILevel
{
    private const float CoverSeconds = 0.8f;
    private const float WinDelay = 2.5f;
    private const float LossDelay = 1.4f;
    private const string Kind = "Shooter";

    public required SceneObject transitionGO;

    /// <summary>One setting for each mission, by the mission's own setting number.</summary>
    public required SceneObject[] EnvGO;
    public required LevelData[] levels;
    public required SwatGunPopup swatGunPopup;
    public required RescueBotPool botPool;
    public required WorldTextPool textPool;
    public required RescueUIManager rescueUI;
    public required ArsenalController arsenalController;
    public required RescueTutorial tutorial;

    /// <summary>The officer's eyes. The mission loader never asks for it, but any caller gets a camera.</summary>
    public required Camera missionCamera;

    public LevelData currentLevel = null!;
    public bool hasPreLevelWeapon;
    public WeaponData? preLevelWeaponData;
    public bool isLevelActive;

    private Routine? pendingCover;

    public event Action? OnReset;
    public event Action? OnLevelStart;
    public event Action<LevelData>? OnLevelStart_LevelData;
    public event Action<float>? OnLevelStartHumanoidData;
    public event Action? OnFirstAmmoFired;
    public event Action? OnActivateSystems;
    public event Action<RescueWeaponHolder>? OnFP_EquipWeapon;

    public SceneObject levelObj => Object;

    /// <summary>The mission's place in the list.</summary>
    public int MissionIndex => ShooterUIDataModel.ShootCurrentMissionIndex % levels.Length;

    public IEnumerable<int> hardLevelIndexes => levels.Index().Where(entry => entry.Item.isHard).Select(e => e.Index);

    public int StartWeaponId => hasPreLevelWeapon ? preLevelWeaponData!.weaponID : DataModel.SelectedWeaponID;

    public void OnLevelInit()
    {
        AmplitudeManager.SendOperationLevelEvent(true, ShooterUIDataModel.ShootCurrentMissionIndex, Kind, "", "");
        ResetGame();
    }

    public void OnLevelRefresh() { }

    public void OnLevelClose() { }

    public Camera GetLevelCamera() => missionCamera;

    public void ResetGame()
    {
        pendingCover?.Stop();
        isLevelActive = false;
        currentLevel = levels[MissionIndex];
        botPool.PutAwayTheFallen();

        // Behind the offer the interface already shows this mission's count and a full bar, not the last one's.
        rescueUI.OnReset();
        rescueUI.SetEnemyCount(EnemyTotal);
        swatGunPopup.Object.Hide();
        if (hardLevelIndexes.Contains(MissionIndex))
            swatGunPopup.Object.Show();
        else
            LevelStart();
        transitionGO.Hide();
        OpenEnvirements();
    }

    public void OpenEnvirements()
    {
        EnvGO.SetActive(false);
        EnvGO[currentLevel.Setting].Show();
    }

    public void SetPreLevelData(WeaponData weapon) => (preLevelWeaponData, hasPreLevelWeapon) = (weapon, true);

    public void LevelStart()
    {
        isLevelActive = true;
        SoundManager.instance.Play(WhichSound.ShooterBackground);
        textPool.SetSelectedWeaponType(GunCatalogue.StaggersTexts(StartWeaponId) ? 4 : 1);
        OnReset?.Invoke();
        OnLevelStart_LevelData?.Invoke(currentLevel);
        OnLevelStart?.Invoke();
        OnLevelStartHumanoidData?.Invoke(DataModel.SelectedCharacterHealth);
        rescueUI.SetEnemyCount(EnemyTotal);
    }

    /// <summary>The gunmen of the mission, or the range's targets.</summary>
    private int EnemyTotal => currentLevel.botProfiles.Length > 0 ? currentLevel.botProfiles.Length
        : tutorial.dummies.Length;

    public void ActivateSystems()
    {
        OnActivateSystems?.Invoke();
        TransitionToFPSMode();
    }

    public void TransitionToFPSMode() => OnFP_EquipWeapon?.Invoke(arsenalController.GetWeaponHolder(StartWeaponId));

    public void FirstAmmoFired() => OnFirstAmmoFired?.Invoke();

    public void LevelCompleted(bool isSuccess)
    {
        if (!isLevelActive)
            return;

        isLevelActive = false;
        botPool.OnReset();
        hasPreLevelWeapon = false;
        int mission = ShooterUIDataModel.ShootCurrentMissionIndex;
        if (!isSuccess)
        {
            bool isWoman = DataModel.SelectedCharacter.Value is 7 or 8 or 9;
            SoundManager.instance.Play(isWoman ? WhichSound.FemaleHit : WhichSound.MaleHit);
            AmplitudeManager.SendOperationLevelEvent(false, mission, Kind, "", "Lose");
            SoundManager.instance.Stop(WhichSound.ShooterBackground);
            GameManager.instance.ShowOperationFailPanel(true, LossDelay, null);
            return;
        }

        AmplitudeManager.SendOperationLevelEvent(false, mission, Kind, "", "Win");
        ShooterUIDataModel.ShootCurrentMissionIndex.Value = mission + 1;
        SoundManager.instance.Play(WhichSound.ShooterSuccess);
        pendingCover = After(CoverSeconds, () =>
        {
            transitionGO.Show();
            SoundManager.instance.Stop(WhichSound.ShooterBackground);
        });
        if ((mission + 1) % levels.Length != 1)
        {
            GameManager.instance.ShowOperationSuccessPanel(true, 1f, WinDelay);
            return;
        }

        // The range pays nothing: the first real mission follows at once, with nothing popping up between.
        DataModel.IsOperationTutorialPass.Value = true;
        Transition.instance.Show(Transition.LoadType.Unload,
            () => Transition.instance.Show(Transition.LoadType.OperationShoot, null, true), false);
    }
}
