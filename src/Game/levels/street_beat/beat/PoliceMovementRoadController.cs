namespace SirenStreet.Beatwalk;

/// <summary>Carries the officer, or a fleeing passer-by, along a walk path or a run path.</summary>
public sealed class PoliceMovementRoadController : Component
{
    public required SceneObject policeRef;
    public BezierPath? walkPath;
    public float walkspeed = 5f;
    public BezierPath? runPath;
    public float runSpeed = 5f;

    /// <summary>Metres a second along the path.</summary>
    public float currentSpeed;

    public float distanceTravelled;
    public BezierPath? currentSelectedPath;
    public bool isActive;

    /// <summary>The distance as a share of the path's length; past 1 beyond its end.</summary>
    public float completedAmount;

    public void OnLevelInit(bool isRunner)
    {
        (currentSelectedPath, currentSpeed, distanceTravelled, isActive) = (walkPath, walkspeed, 0f, false);
        completedAmount = 0f;
    }

    public void OnLevelReset() => OnLevelInit(false);

    public void AssingNewRoadPaths(BezierPath walk, BezierPath run) => (walkPath, runPath) = (walk, run);

    public void SetCurrentSpeed(float speed) => currentSpeed = speed;

    public void MyUpdate()
    {
        if (isActive)
            MoveOnPath();
    }

    public void MoveOnPath()
    {
        if (currentSelectedPath is not { } path)
            return;

        distanceTravelled += currentSpeed * Time.Delta;
        float along = Math.Clamp(distanceTravelled, 0f, path.Length);
        policeRef.Position = path.PointAt(along, PathEnd.Stop);
        policeRef.Rotation = path.RotationAt(along, PathEnd.Stop);
        completedAmount = distanceTravelled / path.Length;
    }

    /// <summary>Bends the run path's start to where its runner stands, and sets off along it.</summary>
    public void SetRunPath()
    {
        runPath!.MovePoint(0, runPath.Object.PointToLocal(policeRef.Position));
        (distanceTravelled, currentSelectedPath, currentSpeed) = (0f, runPath, runSpeed);
    }

    /// <summary>Takes up the run path at the point nearest its runner, without moving the path.</summary>
    public void OnPathChanged()
    {
        currentSelectedPath = runPath;
        distanceTravelled = runPath!.ClosestDistance(policeRef.Position);
    }
}
