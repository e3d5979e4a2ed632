namespace SirenStreet.Rescue;

/// <summary>One stop of a route, with the bots that fight the player there.</summary>
public sealed class PathPointData
{
    public bool hasCover;
    public int pointID;

    /// <summary>Seconds: the move that arrives here, and the pause before it.</summary>
    public float movementDuration = 5f;
    public float WaitDuration = 0.5f;

    public readonly List<BotProfileScriptable> startingBots = [];
    public readonly Queue<BotProfileScriptable> waitingBots = new();
    public int TotalBotCount;
    public Vector3 pointPosition;

    /// <summary>Euler degrees.</summary>
    public Vector3 lookRotation;

    public event Action? OnStartEvent;
    public event Action? OnCompletedEvent;

    public void Started() => OnStartEvent?.Invoke();

    public void Completed() => OnCompletedEvent?.Invoke();
}
