using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>
/// The opening: the officer steps up to the post with the gun, and the camera swoops into the officer's eyes.
/// </summary>
public sealed class BorderCamAnimation : Component
{
    public const string Walk = nameof(Walk), Idle = nameof(Idle);

    private static readonly Vector3 BodyStart = new(0.25f, 0f, -1.9f);
    private static readonly Vector3 BodyEnd = new(0.25f, 0f, -0.5f);

    private const float WalkDelay = 0.2f;
    private const float WalkSeconds = 1f;
    private const float SwoopDelay = 0.5f;
    private const float SwoopSeconds = 1.1f;
    private const float IntroSeconds = 1.7f;

    /// <summary>The one camera: it starts apart, and ends in the officer's eyes.</summary>
    public required Camera startingCamera;
    public required SceneObject fpCamera;

    /// <summary>The arms and the gun, hidden until the camera arrives.</summary>
    public required SceneObject fpArms;

    /// <summary>What only the first-person view shows: the crosshair and the arrows to unseen cars.</summary>
    public required SceneObject[] firstPersonOnly;
    public required Person playerSkin;
    public required BorderCarUIManager uiManager;

    /// <summary>The gun models that the officer can carry, by weapon id.</summary>
    public required Dictionary<int, SceneObject> weaponHolders;
    public required Vector3 startPos_Cam;
    public required Vector3 startRot_Cam;

    /// <summary>The opening is seen wider than the officer's narrow view, which the swoop closes down to.</summary>
    public required float startFieldOfView;
    public required float fpFieldOfView;

    public int currentSkinID;

    /// <summary>Set once the camera is in the officer's eyes.</summary>
    public bool IsInFirstPerson { get; private set; }

    public void StartCameraAnimation()
    {
        ResetAnimators();
        SetPlayerSkin();
        CamAnimation();
    }

    public void SetWeaponActive()
    {
        int id = BorderCarLevelManager.IsFirstPlay ? GunCatalogue.MiniGunId : DataModel.SelectedWeaponID;
        foreach ((int weapon, SceneObject model) in weaponHolders)
            model.SetActive(weapon == id);
    }

    private void ResetAnimators()
    {
        StopRoutines();
        startingCamera.KillTweens();
        playerSkin.KillTweens();
        IsInFirstPerson = false;
        fpArms.Hide();
        firstPersonOnly.SetActive(false);
        startingCamera.Object.Under(Object).At(startPos_Cam).Turned(startRot_Cam);
        startingCamera.FieldOfView = startFieldOfView;
        playerSkin.Hide();
        currentSkinID = DataModel.SelectedCharacter;
    }

    private void SetPlayerSkin()
    {
        playerSkin.At(BodyStart).Turned(0f).Show();
        playerSkin.Animator.Play(Idle);
        SetWeaponActive();
        playerSkin.TweenLocalPosition(BodyEnd, WalkSeconds).Delayed(WalkDelay).Eased(Ease.Linear)
            .AtStart(() => playerSkin.Animator.Play(Walk))
            .Then(() => playerSkin.Animator.Play(Idle));
    }

    private void CamAnimation()
    {
        SceneObject eye = startingCamera.Object;
        After(SwoopDelay, () =>
        {
            eye.TweenPosition(fpCamera.Position, SwoopSeconds).Eased(Ease.OutQuint);
            startingCamera.TweenFieldOfView(fpFieldOfView, SwoopSeconds).Eased(Ease.OutQuint);
            eye.TweenRotation(fpCamera.Rotation, SwoopSeconds).Eased(Ease.OutQuint).Then(() =>
            {
                eye.Under(fpCamera).At(Vector3.Zero).Turned(Vector3.Zero);
                fpArms.Show();
                firstPersonOnly.SetActive(true);
                IsInFirstPerson = true;
            });
        });
        After(IntroSeconds, () =>
        {
            playerSkin.Hide();
            if (!BorderCarLevelManager.IsFirstPlay)
                uiManager.OpenPopupPanel();
        });
    }
}
