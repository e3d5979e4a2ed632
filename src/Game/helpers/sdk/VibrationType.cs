/*
 * Kinds of haptic feedback, which Helper.PulseOf turns into pulses.
 */
namespace SirenStreet;

public enum VibrationType
{
    Light,
    Medium,
    Success,
    Fail,
    Click,
    Hard,
    /// <summary>
    /// PulseOf answers null here, so nothing is played.
    /// </summary>
    MenuButton,
}
