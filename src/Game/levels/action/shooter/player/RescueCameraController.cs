/*
 * Runs the opening shot and the handover to first person. OnLevelStart poses the camera by the
 * officer's body and reports the end of the turn after 0.8 seconds. TransitionToFps glides the
 * camera to the weapon camera, then parents it there, shows the first-person objects and sets
 * IsInFirstPerson. OnLevelStart has to run first, because it sets the length of the glide.
 */
namespace SirenStreet.Rescue;

/// <summary>
/// The opening: the camera stands behind the officer, who turns and walks to the first stop while the camera
/// glides into the officer's eyes.
/// </summary>
public sealed class RescueCameraController : Component
{
    private const float TurnSeconds = 0.8f;
    private const float WalkFade = 0.01f;

    public required Camera mainCamera;
    public required SceneObject weaponCamera;
    public required Person officer;
    public required PathController pathController;
    public required Dictionary<int, SceneObject> heldGuns;
    public required Vector3 startPosition;
    public required Vector3 startRotation;

    /// <summary>What only the first-person view shows, such as the crosshair.</summary>
    public required SceneObject[] firstPersonOnly;
    public float transitionDuration = 2f;

    /// <summary>The officer has turned to go.</summary>
    public event Action? OnTurningComplete;

    public bool IsInFirstPerson { get; private set; }

    public void OnLevelStart()
    {
        StopRoutines();
        mainCamera.KillTweens();
        IsInFirstPerson = false;
        firstPersonOnly.SetActive(false);
        // The path controller must have laid out its stops already, as this reads the current one.
        // Once its OnLevelStart has run that is point 1, so the glide lasts as long as the walk
        // there.
        transitionDuration = pathController.FirstPointDuration;
        SceneObject body = pathController.playerSkinedTransform;
        // The start pose is relative to the body. The camera is then reparented with its world
        // pose kept, so it is no longer a child of the body that walks away.
        mainCamera.Object.Under(body).At(startPosition).Turned(startRotation);
        mainCamera.Object.SetParent(Object, keepWorldPose: true);
        officer.Animator.Play(BotPose.Idle);
        After(TurnSeconds, () => OnTurningComplete?.Invoke());
    }

    public void SetStartWeapon(int weaponID)
    {
        // An id that is not among the held guns hides them all.
        foreach ((int id, SceneObject model) in heldGuns)
            model.SetActive(id == weaponID);
    }

    public void WalkSkin() => officer.Animator.CrossFade(BotPose.Walk, WalkFade);

    public void StopSkin() => officer.Animator.Play(BotPose.Idle);

    public void TransitionToFps()
    {
        float seconds = transitionDuration;
        SceneObject eye = mainCamera.Object;
        // With 2 seconds, the position moves from 0.1 to 2 and the rotation only from 1 to 2, so
        // both end as the timer below attaches the camera.
        eye.TweenPosition(weaponCamera.Position, seconds - 0.1f).Delayed(0.1f).Eased(Ease.OutCubic);
        eye.TweenRotation(weaponCamera.Rotation, seconds * 0.5f).Delayed(seconds * 0.5f).Eased(Ease.OutCubic);
        After(seconds, () =>
        {
            eye.Under(weaponCamera).At(Vector3.Zero).Turned(Vector3.Zero);
            firstPersonOnly.SetActive(true);
            IsInFirstPerson = true;
        });
    }
}
