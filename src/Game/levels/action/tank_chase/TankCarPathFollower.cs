using SirenStreet.LomarHelper;

namespace SirenStreet.TankLevel;

/// <summary>
/// Drives a vehicle along its road: the suspect car at once, a police car once the suspect is 10 metres away, with
/// its siren on. The tank follows its own road the same way.
/// </summary>
public sealed class TankCarPathFollower : Component, IResetable
{
    private const float CopsSetOffAfter = 10f;
    public const string FinishTag = "Finish";

    public required TankGameManager gameManager;
    public required BezierPath pathCreator;

    /// <summary>The suspect that a police car waits on.</summary>
    public TankCarPathFollower? enemyCar;
    public float speed = 13f;
    public float waitTime;
    public bool isCop;

    public required SceneObject[] trs;
    public ETransform[] transforms = [];

    public bool canMove;
    public float distanceTravelled;

    public float GetDistance() => distanceTravelled;

    public void Reseting()
    {
        StopRoutines();
        distanceTravelled = 0f;
        for (int i = 0; i < trs.Length; i++)
        {
            trs[i].LocalPosition = transforms[i].pos;
            trs[i].LocalRotation = Quaternion.Euler(transforms[i].rot);
        }

        canMove = !isCop;
        pathCreator.Place(Object, 0f, PathEnd.Stop);
    }

    /// <summary>Offered to the scene: sets off after <see cref="waitTime"/> and one frame more.</summary>
    public void Starter() => Run(SetOff());

    protected override void OnWake()
    {
        if (transforms.Length == 0)
        {
            transforms = [.. trs.Select((part, i) =>
                new ETransform(part.Name, true, i, part.LocalPosition, part.LocalEuler, part.LocalScale))];
        }
    }

    protected override void OnUpdate()
    {
        if (isCop && !canMove && enemyCar is not null && enemyCar.distanceTravelled > CopsSetOffAfter
            && gameManager.IsThatState(TankState.None))
        {
            canMove = true;
            SoundManager.instance.Play(WhichSound.Siren);
        }

        if (!canMove || !gameManager.IsThatState(TankState.None))
            return;

        distanceTravelled = Math.Min(distanceTravelled + speed * Time.Delta, pathCreator.Length);
        pathCreator.Place(Object, distanceTravelled, PathEnd.Stop);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == FinishTag)
            gameManager.GameFailed();
    }

    private IEnumerator<Wait> SetOff()
    {
        yield return Wait.Seconds(waitTime);
        yield return Wait.Frame;
        canMove = true;
    }
}
