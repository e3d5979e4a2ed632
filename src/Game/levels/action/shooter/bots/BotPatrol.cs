/*
 * Keeps a waiting bot idle or walking until the fight starts. StartState either plays the idle
 * pose or begins the first leg, and each finished leg starts the next with its two points swapped,
 * so the walk has no end of its own. EndState breaks that chain by killing the tween, and
 * ChangeState calls it on the way to combat.
 */
namespace SirenStreet.Rescue;

/// <summary>Before the shooting starts a bot idles, or walks to and fro between two points.</summary>
public sealed class BotPatrol : Component, IState
{
    private const float TurnSeconds = 0.4f;

    public required RescueBotBehaviour botBehaviour;
    public float patrolWalkingDuration = 3f;

    private Tween? moveTween;

    public BotState BotState => BotState.Patrol;

    public void StartState()
    {
        if (botBehaviour.BotProfile is not { } profile || profile.isIdleWaiting)
        {
            botBehaviour.animator.Play(BotPose.Idle);
            return;
        }

        Leg(profile.patrolPoint1, profile.patrolPoint2);
    }

    /// <summary>
    /// OnRestartSystem ends every state, even one that was not running, so there may be no tween to
    /// kill.
    /// </summary>
    public void EndState() => moveTween?.Kill();

    /// <summary>The shooting has been heard.</summary>
    public void EnemyDetected()
    {
        if (Object.IsLive)
            botBehaviour.ChangeState(BotState.Combat);
    }

    private void Leg(Vector3 to, Vector3 after)
    {
        SceneObject body = botBehaviour.parentTransform;
        moveTween?.Kill();
        botBehaviour.animator.CrossFade(BotPose.Walk, 0.2f);
        body.TweenLookAt(to, TurnSeconds, yawOnly: true);
        moveTween = body.TweenPosition(to, patrolWalkingDuration).Eased(Ease.Linear).Then(() => Leg(after, to));
    }
}
