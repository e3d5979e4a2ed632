using SirenStreet.LomarHelper;

namespace SirenStreet.TankLevel;

/// <summary>
/// A car of the traffic: drives straight on once its group is set off, and is thrown aside by a rocket or the tank.
/// </summary>
public sealed class ConstantMove : Component, IResetable
{
    public const string PlayerTag = "Player";
    private const float Fade = 0.1f;

    public required Animator animator;
    public required TankGameManager manager;
    public float speed = 10f;
    public bool canMove;

    /// <summary>Drives from the start, without waiting for its group.</summary>
    public bool isStart;

    /// <summary>Which side's clips it plays when hit.</summary>
    public bool isLeft;

    public bool isInited;
    public Vector3 startPos;
    public bool isHitted;

    public void StartMovement() => canMove = true;

    public void Reseting()
    {
        if (!isInited)
        {
            startPos = Object.Position;
            isInited = true;
        }

        canMove = isStart;
        Object.Position = startPos;
        animator.CrossFade(TankCarStates.Default, Fade);
        isHitted = false;
    }

    protected override void OnUpdate()
    {
        if (canMove && manager.IsThatState(TankState.None))
            Object.Position += Object.Forward * speed * Time.Delta;
    }

    protected override void OnTriggerEnter(Collider other) => Hit(other);

    protected override void OnCollisionEnter(Collision collision) => Hit(collision.Other);

    private void Hit(Collider other)
    {
        if (isHitted)
            return;

        string? clip = other.Tag switch
        {
            TankRocket.MissileTag => isLeft ? TankCarStates.RocketHitL : TankCarStates.RocketHitR,
            PlayerTag => isLeft ? TankCarStates.TankHitL : TankCarStates.TankHitR,
            _ => null,
        };
        if (clip is null)
            return;

        animator.CrossFade(clip, Fade);
        canMove = false;
        isHitted = true;
        if (other.Tag == PlayerTag)
            SoundManager.instance.Play(WhichSound.CarCrash);
    }
}
