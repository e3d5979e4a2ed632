namespace SirenStreet.Rescue;

/// <summary>One state of a bot's behaviour.</summary>
public interface IState
{
    BotState BotState { get; }

    void StartState();

    void EndState();
}
