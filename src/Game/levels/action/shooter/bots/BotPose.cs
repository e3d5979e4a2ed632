/*
 * Supplies animator state names as constants equal to their own identifiers, so renaming one
 * changes the state that Play or CrossFade requests.
 */
namespace SirenStreet.Rescue;

/// <summary>The names of a bot's animator states.</summary>
public static class BotPose
{
    public const string Idle = nameof(Idle);
    public const string Walk = nameof(Walk);
    public const string Run = nameof(Run);
    public const string Aim = nameof(Aim);
    public const string Hit = nameof(Hit);
    public const string Crouch = nameof(Crouch);
    public const string Shooting = nameof(Shooting);
}
