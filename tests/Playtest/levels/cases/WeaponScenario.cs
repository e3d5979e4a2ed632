namespace SirenStreet.Playtest;

/// <summary>Both weapons, found by the lens and dusted. Played badly, the lens looks elsewhere first.</summary>
public sealed class WeaponScenario : CaseScenario
{
    public override string Name => "case-weapon";

    public override CaseKind Kind => CaseKind.Weapon;
}
