using IResetable = SirenStreet.LomarHelper.IResetable;

namespace SirenStreet.BombDefuseLevel;

/// <summary>
/// Calls the wires untangled once none has touched another for a moment, with every plug in a socket.
/// </summary>
public sealed class RopeCollisionCalculator : Component, IResetable
{
    public float collideEndedTime = 1f;

    private float nothingCollidedTimer;

    public int collidingRopeCount { get; private set; }

    /// <summary>A plug is out of its socket.</summary>
    public bool anySelected { get; private set; }

    public bool anyInputPressed { get; set; }

    public void CollidersContacted() => collidingRopeCount++;

    public void CollidersUnContacted() => collidingRopeCount--;

    public void AnySelected() => anySelected = true;

    public void AnyReleased() => anySelected = false;

    public void Reseting() =>
        (anyInputPressed, anySelected, collidingRopeCount, nothingCollidedTimer) = (false, false, 0, collideEndedTime);

    protected override void OnUpdate()
    {
        if (!RopeGameManager.instance.IsThatState(RopeGameState.Play) || !anyInputPressed)
            return;

        if (collidingRopeCount != 0)
            nothingCollidedTimer = collideEndedTime;
        else if (!anySelected)
            nothingCollidedTimer -= Time.Delta;

        if (nothingCollidedTimer <= 0f && !anySelected)
            RopeGameManager.instance.GetDefuseState();
    }
}
