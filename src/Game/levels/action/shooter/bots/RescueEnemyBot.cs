using SirenStreet.LomarHelper;

namespace SirenStreet.Rescue;

/// <summary>
/// One pooled bot body. Given a placement it stands up, dressed and armed; shot down it goes limp and grey, and
/// its body goes back to the pool at once, though it lies there for a while.
/// </summary>
public sealed class RescueEnemyBot : Component
{
    private const float LiesFor = 2f;
    private const float Blast = 380f;

    private static readonly Color Grey = Color.Hex(0x9A9AA8);

    /// <summary>Which pool the body belongs to.</summary>
    public required int BotId;
    public required HumanoidCollider[] colliders;
    public required RescueBotBehaviour botBehaviour;
    public required BotPatrol patrol;
    public required VitalitySystem vitality;
    public required EquipmentController equipment;
    public required EnemyIndicator indicator;
    public required Person body;
    public required RagdollController ragdoll;

    public bool isDead = true;
    public BotProfileScriptable? botProfile;

    private Action<RescueEnemyBot>? returnPoolEvent;
    private Routine? pendingClose;

    public event Action<BotProfileScriptable>? ResetSystem_BotProfile;
    public event Action? ResetSystem;
    public event Action? OnDeath;

    public BotProfileScriptable? GetProfile => botProfile;

    public void Init(Action<RescueEnemyBot> onReturn) => returnPoolEvent = onReturn;

    public void SetBot(BotProfileScriptable profile)
    {
        // A body that was lying down from its last life must not vanish under its new one.
        pendingClose?.Stop();
        botProfile = profile;
        Object.Show();
        ResetBot();
    }

    public void ResetBot()
    {
        indicator.OnDeath();
        foreach (HumanoidCollider zone in colliders)
            zone.OpenCollider();
        isDead = false;
        Object.Tag = RayManager.EnemyTag;
        ragdoll.ResetRagdoll();
        ragdoll.ChangeRagdoll(false);
        body.Animator.Enabled = true;
        body.Hips.LocalPosition = Vector3.Up * 0.78f;
        body.Object.LocalPosition = Vector3.Zero;
        body.Object.LocalRotation = Quaternion.Identity;
        body.Model.Tint = Color.White;
        body.Face.Mood = Mood.Angry;
        ResetSystem_BotProfile?.Invoke(botProfile!);
        ResetSystem?.Invoke();
    }

    /// <summary>A flinch, unless it is down.</summary>
    public void GetHit()
    {
        if (!isDead)
            body.Animator.CrossFade(BotPose.Hit, 0.05f);
    }

    public void Death()
    {
        if (isDead)
            return;

        indicator.OnDeath();
        isDead = true;
        Object.Tag = "";
        foreach (HumanoidCollider zone in colliders)
            zone.CloseCollider();
        OnDeath?.Invoke();
        body.Animator.Enabled = false;
        body.Face.Mood = Mood.Dazed;
        body.Model.Tint = Grey;
        ragdoll.ChangeRagdoll(true, Blast, -body.Object.Forward * 0.6f + Vector3.Down);
        returnPoolEvent?.Invoke(this);
        pendingClose?.Stop();
        pendingClose = After(LiesFor, Object.Hide);
    }

    /// <summary>Put away by the pool: a live bot goes at once, and its gear with it.</summary>
    public void ForceClose()
    {
        pendingClose?.Stop();
        botBehaviour.ChangeState(BotState.Death);
        equipment.PutAwayEquipments();
        if (!isDead)
            Object.Hide();
        isDead = true;
    }

    public void PlayerWeaponFired()
    {
        if (!isDead && botBehaviour.currentState == BotState.Patrol)
            patrol.EnemyDetected();
    }

    public void Attack() { }
}
