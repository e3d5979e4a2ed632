/*
 * Keys a bot's state table, where ChangeState refuses to leave Death.
 */
namespace SirenStreet.Rescue;

public enum BotState
{
    Patrol = 0,
    Combat = 1,
    Death = 2,
}
