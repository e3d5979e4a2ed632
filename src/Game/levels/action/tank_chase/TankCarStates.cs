/*
 * Names the animator states once, so the code that registers a car's clips and the code that
 * cross-fades to them agree.
 */
namespace SirenStreet.TankLevel;

/// <summary>The states of the chase's car animators.</summary>
public static class TankCarStates
{
    public const string Default = "Default";
    public const string CarCrash = "CarCrash";
    public const string RocketHitL = "RocketHitL";
    public const string RocketHitR = "RocketHitR";
    public const string TankHitL = "TankHitL";
    public const string TankHitR = "TankHitR";
}
