/*
 * Keeps the runner's place as a distance along the path, which each physics step lengthens by
 * speed times the manager's acceleration and turns into a pose.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>The runner's motorbike: rides its line through the traffic, which no car ever crosses.</summary>
public sealed class MotoPathFollower : Component, IResetable
{
    public required MotoLevelManager gameManager;
    public required BezierPath pathCreator;
    public required MotoRider charModel;
    public float speed = 20f;

    public bool canMove;
    public float distanceTravelled;

    public float GetDistance() => distanceTravelled;

    public void Reseting()
    {
        canMove = true;
        distanceTravelled = 0f;
        charModel.Seat();
        pathCreator.Place(Object, 0f, PathEnd.Stop);
    }

    protected override void OnPhysicsStep()
    {
        // Rides on after a loss as well; on a win it stops, because the kick scene then moves the
        // runner's bike itself.
        if (!canMove || !(gameManager.IsThatState(MotoState.Play) || gameManager.IsThatState(MotoState.Fail)))
            return;

        distanceTravelled = Math.Min(
            distanceTravelled + speed * Time.Delta * gameManager.acceleration, pathCreator.Length);
        pathCreator.Place(Object, distanceTravelled, PathEnd.Stop);
    }
}
