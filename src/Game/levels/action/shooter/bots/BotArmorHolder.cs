namespace SirenStreet.Rescue;

/// <summary>A helmet or a vest on a bot. Shots into it wear it down, not the bot, until it is knocked off.</summary>
public sealed class BotArmorHolder : Component, IDamagable
{
    private const float GoneAfter = 2f;

    public required ArmorData armorData;
    public required SceneObject model;
    public required LoosePart fall;
    public bool isActive;
    public int tmpArmorAmount;

    private Action<BotArmorHolder>? returnPoolEvent;
    private Routine? pendingBreak;

    public void Init(Action<BotArmorHolder> onReturn) => returnPoolEvent = onReturn;

    public void SetTransform(SceneObject slot, Vector3 position, Vector3 angles)
    {
        Object.Under(slot).At(position).Turned(angles);
        EquipArmor();
    }

    public void EquipArmor()
    {
        pendingBreak?.Stop();
        fall.Rest();
        Object.Show();
        model.Show();
        isActive = true;
        tmpArmorAmount = armorData.armorAmount;
    }

    public void GetDamage(int damage)
    {
        if (!isActive)
            return;

        tmpArmorAmount -= damage;
        if (tmpArmorAmount <= 0)
            OnArmorBreak();
    }

    public BulletMuzzleType GetMuzzleType() => BulletMuzzleType.metal;

    public void OnArmorBreak()
    {
        if (!Object.Active)
            return;

        isActive = false;
        Object.SetParent(returnParent, keepWorldPose: true);
        fall.Throw(Vector3.Up * 1.6f + Object.Forward * -0.6f, Vector3.Right * 2f);
        pendingBreak?.Stop();
        pendingBreak = After(GoneAfter, () =>
        {
            model.Hide();
            returnPoolEvent?.Invoke(this);
        });
    }

    public void OnArmorBreakForce() => OnArmorBreak();

    /// <summary>Straight back to the pool, without falling: for a bot that is put away rather than shot.</summary>
    public void ReturnNow()
    {
        pendingBreak?.Stop();
        isActive = false;
        returnPoolEvent?.Invoke(this);
    }

    public void ResetItem()
    {
        pendingBreak?.Stop();
        fall.Rest();
        Object.Hide();
        isActive = false;
    }

    /// <summary>Where a knocked-off piece lies: the pool's own object.</summary>
    public SceneObject returnParent = null!;
}
