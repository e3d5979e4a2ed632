/*
 * Phases of an attempt; pointer input and the clock act only during Play.
 */
namespace SirenStreet.FenceLevel;

public enum FenceGameState
{
    Wait,
    Play,
    Fail,
    Win,
}
