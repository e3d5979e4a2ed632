namespace SirenStreet.Rescue;

/// <summary>
/// A bot in the fight: runs to its firing place, turns on the player, and fires at a steady rate. A shot is not a
/// bullet: it hits the player or not by the bot's chance, whatever cover the player has.
/// </summary>
public sealed class BotCombat : Component, IState
{
    private const float RunTurnSeconds = 0.1f;
    private const float AimTurnSeconds = 0.4f;
    private const float Fade = 0.15f;
    private const float StreakSeconds = 0.06f;
    private const float BodyAimLimit = 45f;
    private const float HandAimLimit = 180f;

    public required RescueBotBehaviour botBehaviour;
    public required EquipmentController equipmentController;
    public required EnemyIndicator indicator;
    public required SceneObject playerTransform;

    /// <summary>Holds the aims below; switched on when the fight begins.</summary>
    public required Rig rigBuilder;

    /// <summary>One for each kind of gun, as <see cref="RescueBotBehaviour.GetCurrentRig"/> counts them.</summary>
    public required Rig[] rigs;

    /// <summary>Turn the waist and chest toward the player, from the hips up.</summary>
    public required AimConstraint[] bodyAims;

    /// <summary>Points the gun hand at the player.</summary>
    public required AimConstraint handAim;

    /// <summary>Metres a second.</summary>
    public float runningSpeed = 4.5f;

    /// <summary>The streak of a shot, which passes close by the player's head, or wide of it on a miss.</summary>
    public Line? tracer;

    public RescueWeaponHolder? weapon;
    public bool isDeath;

    private Routine? refire;
    private Routine? reload;

    public event Action<int>? OnDamagePlayer;

    public BotState BotState => BotState.Combat;

    public void StartState()
    {
        isDeath = false;
        LowerRigs();
        weapon = equipmentController.ActiveWeapon;
        SceneObject body = botBehaviour.parentTransform;
        Vector3 toPosition = botBehaviour.BotProfile!.toRunPosition;
        float distance = Vector3.Distance(body.Position, toPosition);
        if (distance < 0.05f)
        {
            Arrive();
            return;
        }

        botBehaviour.animator.CrossFade(BotPose.Run, Fade);
        body.TweenLookAt(toPosition, RunTurnSeconds, yawOnly: true);
        body.TweenPosition(toPosition, distance / runningSpeed).Eased(Ease.Linear).Then(Arrive);
    }

    public void EndState()
    {
        isDeath = true;
        LowerRigs();
        tracer?.Object.Hide();
        refire?.Stop();
        reload?.Stop();
        botBehaviour.parentTransform.KillTweens();
    }

    public void StartCombat()
    {
        weapon ??= equipmentController.ActiveWeapon;
        botBehaviour.animator.CrossFade(BotPose.Aim, Fade);
        rigBuilder.Enabled = true;
        rigs[botBehaviour.GetCurrentRig].Weight = 1f;
        Raise(handAim, HandAimLimit);
        foreach (AimConstraint aim in bodyAims)
            Raise(aim, BodyAimLimit);
        WeaponFire();
    }

    public void WeaponFire()
    {
        if (isDeath || weapon is not { } gun || botBehaviour.BotData is not { } data)
            return;

        if (gun.ammo <= 0)
        {
            WeaponReload();
            return;
        }

        refire = After(data.fireRate, WeaponFire);
        gun.FireWeapon();
        gun.PlaySound(isBot: true);
        botBehaviour.animator.CrossFade(BotPose.Shooting, 0.05f);

        // Drawn from 0 to 1 inclusive, so a chance of 0 still hits on an exact 0.
        bool hits = Chance.Range(0, 1001) / 1000f <= data.succesfulFireChange;
        Streak(gun.GetPivotTransform.Position, hits);
        if (hits)
        {
            indicator.ResetSystem();
            OnDamagePlayer?.Invoke(data.attackDamage);
        }
    }

    public void WeaponReload()
    {
        if (weapon is not { } gun || botBehaviour.BotData is not { } data)
            return;

        botBehaviour.animator.CrossFade(BotPose.Crouch, Fade);
        gun.ReloadWeapon();
        reload = After(data.reloadDuration, OnWeaponReloadCompleted);
    }

    public void OnWeaponReloadCompleted()
    {
        botBehaviour.animator.CrossFade(BotPose.Aim, Fade);
        WeaponFire();
    }

    private static void Raise(AimConstraint aim, float limit)
    {
        (aim.Weight, aim.Limit) = (1f, limit);
        if (aim.SourceWeights.Length > 0)
            aim.SourceWeights[0] = 1f;
    }

    private void LowerRigs()
    {
        foreach (Rig rig in rigs)
            rig.Weight = 0f;
    }

    private void Streak(Vector3 from, bool hits)
    {
        if (tracer is null)
            return;

        Vector3 toPlayer = playerTransform.Position - from;
        Vector3 aside = Vector3.Normalize(Vector3.Cross(toPlayer, Vector3.Up)) * (hits ? 0.5f : 1.8f);
        Vector3 end = playerTransform.Position + aside * (Chance.Odds(0.5f) ? 1f : -1f) + Vector3.Down * 0.3f;
        tracer.Stretch(from, Vector3.Lerp(from, end, 0.9f));
        tracer.Object.Show();
        After(StreakSeconds, tracer.Object.Hide);
    }

    private void Arrive()
    {
        if (isDeath)
            return;

        Vector3 player = playerTransform.Position;
        botBehaviour.parentTransform.TweenLookAt(player with { Y = 0f }, AimTurnSeconds, yawOnly: true)
            .Then(StartCombat);
    }
}
