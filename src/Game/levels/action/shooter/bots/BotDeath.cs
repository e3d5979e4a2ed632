namespace SirenStreet.Rescue;

/// <summary>The state of a bot that is down: nothing more happens to it.</summary>
public sealed class BotDeath : Component, IState
{
    public BotState BotState => BotState.Death;

    public void StartState() { }

    public void EndState() { }
}
