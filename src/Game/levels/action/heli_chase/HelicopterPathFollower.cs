using SirenStreet.LomarHelper;

namespace SirenStreet.HelicopterLevel;

/// <summary>
/// Flies the helicopter down its path once it is up, hanging back about 40 metres from the suspect: it eases off
/// when closer and presses on when further. Its gun chatters all the while.
/// </summary>
public sealed class HelicopterPathFollower : Component, IResetable
{
    // Squared distances to the suspect's car, and the speeds that hold the helicopter between them.
    private const float Near = 1550f;
    private const float Far = 1650f;
    private const float Slow = 25f;
    private const float Steady = 30f;
    private const float Fast = 35f;
    private const float GunSpacing = 0.03f;

    public required HelicopterGameManager gameManager;
    public required BezierPath pathCreator;
    public float speed = Steady;
    public required SceneObject enemyCar;
    public float distanceTravelled;
    public bool canMove;

    public void StartMovement() => canMove = true;

    public static float SpeedFor(float squaredDistance) => squaredDistance switch
    {
        < Near => Slow,
        < Far => Steady,
        _ => Fast,
    };

    public void Reseting()
    {
        canMove = false;
        distanceTravelled = 0f;

        // The take-off ends over the path's start, so setting off from there is seamless.
        pathCreator.Place(Object, 0f, PathEnd.Stop);
    }

    protected override void OnUpdate()
    {
        if (canMove && gameManager.IsThatState(HelicopterState.None))
        {
            distanceTravelled = Math.Min(distanceTravelled + speed * Time.Delta, pathCreator.Length);
            pathCreator.Place(Object, distanceTravelled, PathEnd.Stop);
            SoundManager.instance.PlaySeries(WhichSound.MP, GunSpacing, Chance.Range(0.7f, 1f));
        }

        speed = SpeedFor(Vector3.DistanceSquared(Object.Position, enemyCar.Position));
    }
}
