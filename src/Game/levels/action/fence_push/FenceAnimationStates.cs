/*
 * Names the officer's clips; NameOf turns each state into its clip name.
 */
namespace SirenStreet.FenceLevel;

public enum FenceAnimationStates
{
    Idle,
    ArmStrech,
    Sweat,
    Rest,
    Push,
    PushHard,
    Taunt,
    Death,
    Victory0,
    Victory1,
}
