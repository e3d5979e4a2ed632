using SirenStreet.LomarHelper;

namespace SirenStreet.HelicopterLevel;

/// <summary>A car of the traffic: drives straight on once its group is set off, while the chase is on.</summary>
public sealed class ConstantMove : Component, IResetable
{
    public required HelicopterGameManager manager;
    public float speed = 14f;
    public bool canMove;

    /// <summary>Drives from the start, without waiting for its group.</summary>
    public bool isStart;
    public bool isInited;
    public Vector3 startPos;

    public void StartMovement() => canMove = true;

    // A car that ran off the end of the road was switched off, and comes back with the rest.
    public void Reseting()
    {
        if (!isInited)
        {
            startPos = Object.Position;
            isInited = true;
        }

        canMove = isStart;
        Object.Position = startPos;
        Object.Show();
    }

    protected override void OnUpdate()
    {
        if (canMove && manager.IsThatState(HelicopterState.None))
            Object.Position += Object.Forward * speed * Time.Delta;
    }
}
