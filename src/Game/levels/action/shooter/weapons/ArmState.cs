namespace SirenStreet.Rescue;

/// <summary>What the first-person arm is doing, as its motions are named.</summary>
public enum ArmState
{
    Idle,
    Cover,
    Equip,
    UnEquip,
    Fire,
    Reload,
}
