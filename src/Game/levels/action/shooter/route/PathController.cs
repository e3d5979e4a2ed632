namespace SirenStreet.Rescue;

/// <summary>
/// Carries the player along a mission's route. At each stop a wave of bots comes in; when they are all down, the
/// player moves on. Point 0 is the start, point 1 the first fight, whose wave is there from the beginning.
/// </summary>
public sealed class PathController : Component, ICoverPoint
{
    private const float TurnSeconds = 0.2f;

    public required RoutePoint[][] allPathParents;
    public required RescueBotPool botPool;

    /// <summary>The officer's body, which walks the first leg.</summary>
    public required SceneObject playerSkinedTransform;

    /// <summary>The first-person rig, which takes every later leg.</summary>
    public required SceneObject playerWeaponTransform;

    public SceneObject? targetTransform;
    public int currentPoint;
    public int pointDeadBotCount;
    public readonly List<PathPointData> currentPathPoints = [];

    private RoutePoint[] currentPathParent = [];

    public event Action? OnPointMoveStart;
    public event Action? OnPointMoveCompleted;

    /// <summary>The stop the player stands at, once its arrival has been dealt with.</summary>
    public PathPointData? StandingAt => currentPoint >= 1 && currentPoint - 1 < currentPathPoints.Count
        ? currentPathPoints[currentPoint - 1]
        : null;

    public float FirstPointDuration => currentPathPoints[currentPoint].movementDuration;

    /// <summary>Called when the route is over.</summary>
    public Action<bool>? levelCompleted;

    public bool HasPointCover() => StandingAt?.hasCover == true;

    public void OnLevelStart(LevelData level)
    {
        currentPathParent = allPathParents[level.levelID];
        ResetController();
        foreach (BotProfileScriptable bot in level.botProfiles)
        {
            PathPointData point = currentPathPoints[bot.pathID];
            if (bot.willComeLater)
                point.waitingBots.Enqueue(bot);
            else
                point.startingBots.Add(bot);
            point.TotalBotCount = point.waitingBots.Count + point.startingBots.Count;
        }

        ChangePlayerTargetTransform(isWeaponTarget: false);
        PathPointData start = currentPathPoints[0], first = currentPathPoints[1];
        (playerSkinedTransform.Position, playerSkinedTransform.Euler) = (start.pointPosition, start.lookRotation);
        // The first-person view takes over a step beyond the first stop, where the officer's body halts short of it.
        Vector3 onward = first.pointPosition - start.pointPosition;
        playerWeaponTransform.Position = first.pointPosition +
            (onward == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(onward));
        playerWeaponTransform.Euler = first.lookRotation;
        foreach (BotProfileScriptable bot in first.startingBots)
            SpawnBot(bot);
        currentPoint = 1;
    }

    public void MoveToNextPointOnStart() => Move(shortOfIt: true);

    public void MoveToNextPoint() => Move(shortOfIt: false);

    public void OnPointEnded()
    {
        PathPointData point = currentPathPoints[currentPoint];
        if (currentPoint > 1)
        {
            foreach (BotProfileScriptable bot in point.startingBots)
                SpawnBot(bot);
        }

        targetTransform?.TweenEuler(point.lookRotation, TurnSeconds);
        pointDeadBotCount = 0;
        currentPoint++;
    }

    public void BotDeath()
    {
        pointDeadBotCount++;
        if (StandingAt is not { } point)
            return;

        if (point.waitingBots.TryDequeue(out BotProfileScriptable? reinforcement))
        {
            SpawnBot(reinforcement);
            return;
        }

        if (pointDeadBotCount >= point.TotalBotCount)
            MoveToNextPoint();
    }

    public void SpawnBot(BotProfileScriptable bot) => botPool.GetBotFromPool(bot);

    public void ChangePlayerTargetTransform(bool isWeaponTarget)
    {
        playerWeaponTransform.SetActive(isWeaponTarget);
        playerSkinedTransform.SetActive(!isWeaponTarget);
        targetTransform = isWeaponTarget ? playerWeaponTransform : playerSkinedTransform;
    }

    public void ResetController()
    {
        StopRoutines();
        playerSkinedTransform.KillTweens();
        playerWeaponTransform.KillTweens();
        currentPoint = 0;
        SetLevelPath();
        playerSkinedTransform.Show();
        playerWeaponTransform.Hide();
    }

    /// <summary>Fresh stops for the route, with no bots yet.</summary>
    public void SetLevelPath()
    {
        currentPathPoints.Clear();
        currentPathPoints.AddRange(currentPathParent.Select((point, index) => point.ToData(index)));
    }

    private void Move(bool shortOfIt)
    {
        if (currentPoint >= currentPathPoints.Count)
        {
            levelCompleted?.Invoke(true);
            return;
        }

        OnPointMoveStart?.Invoke();
        PathPointData point = currentPathPoints[currentPoint];
        Vector3 back = currentPathPoints[currentPoint - 1].pointPosition - point.pointPosition;
        Vector3 destination = shortOfIt && back != Vector3.Zero
            ? point.pointPosition + Vector3.Normalize(back)
            : point.pointPosition;
        SceneObject mover = targetTransform!;
        After(point.WaitDuration, () =>
        {
            mover.TweenLookAt(destination, TurnSeconds, yawOnly: true);
            point.Started();
            mover.TweenPosition(destination, point.movementDuration).Then(() =>
            {
                OnPointMoveCompleted?.Invoke();
                point.Completed();
            });
        });
    }
}
