/*
 * Leads the case through its two steps. Reset puts everything back and starts the lens; the lens
 * controller calls WeaponFound when its gauge is full, which brings the weapon out and then starts
 * the brush. The brush tip calls PrintsComplete once the prints are fully visible, and the success
 * panel follows. The stage in play is chosen by currentLevel, which indexes both the scenes and
 * the weapons.
 */
namespace SirenStreet;

/// <summary>
/// The murder-weapon case: the x-ray lens finds the weapon where it is hidden, and the brush brings up the prints
/// on it. The case cannot be lost.
/// </summary>
public sealed class Cb_MurderWeaponLevelManager : Component, ILevel
{
    private const float SecondsOfReveal = 1f;
    private const float SecondsToBringOut = 1f;
    private const float SecondsBeforeSolved = 1f;

    public required SceneObject[] sceneCrime;
    public required Cb_MurderWeaponXrayController _xrayController;
    public required Cb_MurderWeaponFingerPrintController _fingerPrintController;

    /// <summary>0 the lens hint, 1 the brush hint.</summary>
    public required SceneObject[] tutorials;

    /// <summary>The lens's glass, which glows while it shows the find.</summary>
    public required Model xrayMaterial;
    public required Color xrayGlow;
    public required SceneObject xrayAnimationObject;
    public required Weapons[] stageWeapons;
    public required Camera levelCam;

    public int currentLevel;

    public SceneObject levelObj => Object;

    public Weapons Stage => stageWeapons[currentLevel];

    /// <summary>Whether the prints are up, for whoever watches.</summary>
    public bool IsSolved { get; private set; }

    public void OnLevelInit() => Reset();

    public void OnLevelRefresh() { }

    public void OnLevelClose() { }

    public Camera GetLevelCamera() => levelCam;

    public void Reset()
    {
        IsSolved = false;
        // Crime levels alternate between two stages: level 4 gives 0 and level 5 gives 1. Both
        // sceneCrime and stageWeapons therefore need an entry for each.
        currentLevel = DataModel.CurrentCrimeLevel % 2;
        sceneCrime.ShowOnly(currentLevel);
        foreach ((int i, Weapons weapons) in stageWeapons.Index())
        {
            weapons.sceneCloseObjects.SetActive(false);
            weapons.sceneActiveObjects.SetActive(i == currentLevel);
            weapons.fakeWeapon.Hide();
            // A tween left over from an earlier run would otherwise go on moving the weapon after
            // the reset.
            weapons.realWeapon.KillTweens();
            weapons.realWeapon.Hide();
        }

        tutorials.SetActive(false);
        // The real weapon takes the fake one's local pose, so that it later emerges from the
        // hiding place. The two must share a parent space for the poses to coincide.
        Weapons stage = Stage;
        (stage.realWeapon.LocalPosition, stage.realWeapon.LocalRotation) =
            (stage.fakeWeapon.LocalPosition, stage.fakeWeapon.LocalRotation);
        stage.fingerPrintAnimator.Enabled = false;
        stage.fingerPrintAnimator.Play(PrintsReveal.Idle);

        _xrayController.ResetController();
        // Clears the prints and the tip's contact state, which the controller's own reset does not
        // touch.
        _fingerPrintController.weaponBrush.ResetBrush();
        _fingerPrintController.ResetController();
        xrayAnimationObject.Hide();
        xrayMaterial.Emission = Color.Black;
        _xrayController.Object.Hide();
        _fingerPrintController.Object.Hide();

        tutorials[0].Show();
        stage.fakeWeapon.Show();
        // Must follow ResetController, which clears the active flag that this sets.
        _xrayController.StartController();
    }

    public void WeaponFound()
    {
        xrayAnimationObject.Show();
        xrayMaterial.Emission = xrayGlow;
        SoundManager.instance.Play(WhichSound.AlkolMetreSonucs);
        Helper.Vibrate(VibrationType.Medium);
        // Kept in a local so the delayed steps work on this weapon even if currentLevel changes
        // meanwhile.
        Weapons stage = Stage;
        // The glowing lens shows the find for one second, then the real weapon takes the fake
        // one's place and travels for another. The brush thus starts about two seconds after the
        // find.
        After(SecondsOfReveal, () =>
        {
            stage.fakeWeapon.Hide();
            stage.realWeapon.Show();
            _xrayController.Object.Hide();
            PositionRotationHolder shown = stage.weaponFoundTransform;
            stage.realWeapon.TweenLocalPosition(shown.position, SecondsToBringOut);
            // Both tweens last equally long, so the end of the turn also marks the end of the
            // move.
            stage.realWeapon.TweenLocalEuler(shown.rotation, SecondsToBringOut, shortWay: false).Then(() =>
            {
                xrayAnimationObject.Show();
                xrayMaterial.Emission = Color.Black;
                tutorials[1].Show();
                _fingerPrintController.StartController();
            });
        });
    }

    /// <summary>
    /// The tip clears its IsActive before calling, so further contact does not call this again.
    /// </summary>
    public void PrintsComplete()
    {
        IsSolved = true;
        Weapons stage = Stage;
        // Reset disabled the animator, so it is enabled before the pulse is played.
        stage.fingerPrintAnimator.Enabled = true;
        stage.fingerPrintAnimator.Play(PrintsReveal.Found);
        _fingerPrintController.Object.Hide();
        // Leaves the lit prints on view for a second before the scenes change to their solved
        // state and the panel appears.
        After(SecondsBeforeSolved, () =>
        {
            foreach (Weapons weapons in stageWeapons)
            {
                weapons.sceneCloseObjects.SetActive(true);
                weapons.sceneActiveObjects.SetActive(false);
            }

            GameManager.instance.ShowCrimeSuccessPanel(1f);
        });
    }
}
