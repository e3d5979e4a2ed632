using SirenStreet.LomarHelper;

namespace SirenStreet.HelicopterLevel;

/// <summary>
/// Drives a car down the road: the suspect's at once, a police car once the suspect is 10 metres on, with its
/// siren. Everything stops once the chase has ended.
/// </summary>
public sealed class CarPathFollower : Component, IResetable
{
    public const string EnemyTag = "EnemyCar";
    public const string CarTag = "Car";
    private const float CopsSetOffAfter = 10f;

    public required HelicopterGameManager gameManager;
    public required BezierPath pathCreator;

    /// <summary>The suspect that a police car waits on.</summary>
    public CarPathFollower? enemyCar;
    public float speed = 30f;
    public float waitTime;
    public bool isCop;
    public required SceneObject[] trs;
    public ETransform[] transforms = [];
    public bool canMove;
    public float distanceTravelled;

    public float GetDistance() => distanceTravelled;

    /// <summary>Offered to the scene: sets off after <see cref="waitTime"/> and one frame more.</summary>
    public void Starter() => Run(SetOff());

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
        if (!gameManager.IsThatState(HelicopterState.None))
            return;

        if (isCop && !canMove && enemyCar is not null && enemyCar.distanceTravelled > CopsSetOffAfter)
        {
            canMove = true;
            SoundManager.instance.Play(WhichSound.Siren);
        }

        if (!canMove)
            return;

        distanceTravelled = Math.Min(distanceTravelled + speed * Time.Delta, pathCreator.Length);
        pathCreator.Place(Object, distanceTravelled, PathEnd.Stop);
    }

    private IEnumerator<Wait> SetOff()
    {
        yield return Wait.Seconds(waitTime);
        yield return Wait.Frame;
        canMove = true;
    }
}
