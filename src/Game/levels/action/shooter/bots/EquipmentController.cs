namespace SirenStreet.Rescue;

/// <summary>Dresses a bot in its armour and puts its gun in its hand, and takes both off again.</summary>
public sealed class EquipmentController : Component
{
    public required ArsenalController arsenal;
    public required EquipmentPool armorPool;
    public required SceneObject rightHandTransform;
    public required SceneObject helmetTransform;
    public required SceneObject chestArmorTransform;

    public RescueWeaponHolder? weapon;

    /// <summary>The piece the bot wears, so that it comes off with the bot.</summary>
    public BotArmorHolder? armorHolder;

    public RescueWeaponHolder? ActiveWeapon => weapon;

    public void WearEquipment(BotProfileScriptable profile)
    {
        PutAwayEquipments();
        armorHolder = profile.armorType switch
        {
            ArmorType.helmet => armorPool.GetArmorFromPool(helmetTransform, ArmorType.helmet, Vector3.Zero, default),
            ArmorType.chestArmor =>
                armorPool.GetArmorFromPool(chestArmorTransform, ArmorType.chestArmor, Vector3.Zero, default),
            _ => null,
        };
        weapon = arsenal.GetWeaponHolder(profile.weaponData);
        weapon.Init();
        weapon.Object.Under(rightHandTransform).At(Vector3.Zero).Turned(Vector3.Zero).Scaled(1f);
    }

    /// <summary>At death the armour drops off and the gun goes back.</summary>
    public void BreakAllEquipments()
    {
        armorHolder?.OnArmorBreakForce();
        armorHolder = null;
        weapon?.BreakWeapon();
        weapon = null;
    }

    /// <summary>
    /// A body put away alive hands its armour and gun straight back. Dropped, the armour would lie where no one is,
    /// and if the level were switched off before it was picked up, it would still lie there at the next start.
    /// </summary>
    public void PutAwayEquipments()
    {
        armorHolder?.ReturnNow();
        armorHolder = null;
        weapon?.BreakWeapon();
        weapon = null;
    }
}
