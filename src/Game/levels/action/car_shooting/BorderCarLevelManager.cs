using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>
/// The border car shooting: cars rush the border along several roads, and the officer at the post shoots them to
/// pieces before any gets through. The first time, the officer has the mini-gun; after that, the player's own gun,
/// with the mini-gun offered for a video.
/// </summary>
public sealed class BorderCarLevelManager : Component, ILevel
{
    private const float CoverSeconds = 0.8f;
    private const float WinDelay = 2.2f;
    private const float LossDelay = 3f;

    public required SceneObject transitionGO;
    public required LevelData[] levels;
    public required WorldTextPool textPool;
    public required BorderCarUIManager uiManager;
    public required ArsenalController arsenalController;

    /// <summary>The day set, then the night set.</summary>
    public required SceneObject[] dayTimeEnv;
    public required Camera[] cameras;

    /// <summary>The day's light, then the night's.</summary>
    public required Lighting[] daytimeColors;
    public required Particles failParticle;
    public required RescueWeaponHolder miniGun;

    public LevelData currentLevel = new(0, true, []);
    public bool isLevelActive;

    public event Action? OnReset;
    public event Action? OnLevelStart;
    public event Action<RescueWeaponHolder>? OnFP_EquipWeapon;
    public event Action<LevelData>? OnLevelStart_LevelData;
    public event Action? OnActivateSystems;
    public event Action? OnLevelComplete;

    public SceneObject levelObj => Object;

    /// <summary>Whether this play is the very first, on which the mini-gun comes free.</summary>
    public static bool IsFirstPlay => DataModel.BorderCarShooting <= 0;

    public void OnLevelInit() => ResetGame();

    public void OnLevelRefresh() { }

    public void OnLevelClose() { }

    public Camera GetLevelCamera() => cameras[0];

    public void ResetGame()
    {
        currentLevel = levels[DataModel.BorderCarShooting % levels.Length];
        LevelStart();
        transitionGO.Hide();
    }

    public void LevelStart()
    {
        isLevelActive = true;
        bool staggers = !IsFirstPlay && GunCatalogue.StaggersTexts(DataModel.SelectedWeaponID);
        SetDayTime(currentLevel.isDayTime);
        uiManager.SetEnemyCount(currentLevel.carProfiles.Length);
        textPool.SetSelectedWeaponType(staggers ? (int)WeaponType.shotgun : (int)WeaponType.pistol);
        OnReset?.Invoke();
        OnLevelStart?.Invoke();
        OnLevelStart_LevelData?.Invoke(currentLevel);
        ActivateSystems();
    }

    public void SetDayTime(bool day)
    {
        dayTimeEnv[0].SetActive(day);
        dayTimeEnv[1].SetActive(!day);
        foreach (Camera camera in cameras)
            camera.Lighting = daytimeColors[day ? 0 : 1];
    }

    public void ActivateSystems()
    {
        OnActivateSystems?.Invoke();
        TransitionToFPSMode();
    }

    public void TransitionToFPSMode() =>
        OnFP_EquipWeapon?.Invoke(IsFirstPlay ? miniGun : arsenalController.GetWeaponHolder(DataModel.SelectedWeaponID));

    public void EquipMiniGun() => OnFP_EquipWeapon?.Invoke(miniGun);

    public void LevelCompleted(bool isSuccess)
    {
        if (!isLevelActive)
            return;

        isLevelActive = false;
        OnLevelComplete?.Invoke();
        if (isSuccess)
        {
            After(CoverSeconds, transitionGO.Show);
            DataModel.BorderCarShooting.Value++;
            GameManager.instance.ShowSuccessPanel(1f, WinDelay);
            return;
        }

        failParticle.Play();
        SoundManager.instance.Play(WhichSound.CarExplosion);
        cameras[0].KillTweens();
        cameras[0].Object.ShakeRotation(10f, 0.4f);
        GameManager.instance.ShowFailPanel(LossDelay, true, null);
    }
}
