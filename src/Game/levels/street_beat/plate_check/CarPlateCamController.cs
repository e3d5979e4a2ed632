using SirenStreet.NuskInterfaces;

namespace SirenStreet;

/// <summary>Follows the police car from behind and above, and turns to the stopped car for the talk.</summary>
public sealed class CarPlateCamController : Component, ILevelItem
{
    private static readonly Vector3 TalkAngles = new(0f, 90f, 0f);
    private static readonly Vector3 CuffsMove = new(-5.25f, 0.25f, 0f);

    // Metres ahead of the stopped car's centre. Further ahead, the line to the driver's face runs through the
    // door mirror, which then covers his mouth.
    private const float TalkAhead = 1.2f;

    public static CarPlateCamController? Instance { get; private set; }

    public Vector3 carFollowOffset;
    public required Vector3 maxSpeedOffset, minSpeedOffset, carPulloverOffset, carChaseOffset;
    public required SceneObject carTransform;
    public required float followSpeed;
    public Vector3 newPosition;
    public bool setCarPosition;

    private PositionRotationHolder startPosRot;
    private bool isStartKnown;

    public bool SetActiveUpdate { get => setCarPosition; set => setCarPosition = value; }

    public void OnLevelInit()
    {
        Instance ??= this;
        if (!isStartKnown)
            (startPosRot, isStartKnown) = (new(Object.LocalPosition, Object.LocalEuler), true);
        Object.KillTweens();
        Object.LocalPosition = startPosRot.position;
        Object.LocalEuler = startPosRot.rotation;
        newPosition = Object.LocalPosition;
        setCarPosition = true;
        carFollowOffset = minSpeedOffset;
    }

    public void OnLevelReset()
    {
        Object.KillTweens();
        Object.LocalPosition = startPosRot.position;
        Object.LocalEuler = startPosRot.rotation;
    }

    public void SetSpeedOffset(bool isSpeeding) => carFollowOffset = isSpeeding ? maxSpeedOffset : minSpeedOffset;

    public void OnCarPullOver() => carFollowOffset = carPulloverOffset;

    public void OnCarChase() => carFollowOffset = carChaseOffset;

    /// <summary>
    /// Stands on the road beside the stopped car, a little ahead of it, and turns to the driver's face when it is
    /// given: in a tall picture, looking straight across would leave him out at the edge. It stands close enough
    /// abreast of him that the door mirror keeps out of the way.
    /// </summary>
    public void GetCameraToCar(SceneObject carRef, Vector3? face = null)
    {
        setCarPosition = false;
        Object.KillTweens();
        Object.Position = new Vector3(4f, 1.05f, carRef.Position.Z + TalkAhead);
        Object.Euler = TalkAngles;
        if (face is { } driver)
            Object.LookAt(driver);
        SoundManager.instance.StopRandom(WhichSound.Punches);
    }

    public void ReturnToCar()
    {
        Object.KillTweens();
        Object.LocalEuler = startPosRot.rotation;
        carFollowOffset = minSpeedOffset;
        Object.LocalPosition = carTransform.LocalPosition + carFollowOffset;
        setCarPosition = true;
    }

    /// <summary>Steps back across the road to take in the arrest, turning to the driver when he is given.</summary>
    public void OnNpcHandCuffs(Vector3? driver = null)
    {
        Object.TweenPosition(CuffsMove, 1f).Relative();
        if (driver is { } at)
            Object.TweenRotation(Quaternion.Facing(at + Vector3.Up - (Object.Position + CuffsMove)), 1f);
    }

    public void CameraShake()
    {
        Vector3 rest = Object.LocalPosition;
        setCarPosition = false;
        Object.ShakePosition(0.25f, 0.15f, 10, 90f).Then(() =>
        {
            Object.LocalPosition = rest;
            setCarPosition = true;
        });
    }

    protected override void OnUpdate() => newPosition = Vector3.Lerp(Object.LocalPosition,
        carTransform.LocalPosition + carFollowOffset, Maths.Clamp01(followSpeed * Time.Delta));

    protected override void OnLateUpdate()
    {
        if (setCarPosition)
            Object.LocalPosition = newPosition;
    }
}
