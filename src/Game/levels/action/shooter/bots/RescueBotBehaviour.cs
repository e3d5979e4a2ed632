namespace SirenStreet.Rescue;

/// <summary>Runs a bot's states: patrol, combat and death. Death is final until the body is used again.</summary>
public sealed class RescueBotBehaviour : Component
{
    public required SceneObject parentTransform;
    public required Animator animator;

    public readonly Dictionary<BotState, IState> botStates = [];
    public BotState currentState = BotState.Patrol;
    public BotProfileScriptable? botProfile;

    public SceneObject GetParentTransform => parentTransform;
    public Animator GetPlayerAnimator => animator;
    public RescueBotData? BotData => botProfile?.BotData;
    public BotProfileScriptable? BotProfile => botProfile;

    /// <summary>Which of a bot's aiming rigs suits the gun it carries: 0 for a pistol, 1 for a rifle.</summary>
    public int GetCurrentRig => (int)botProfile!.weaponData.type - 1;

    public void AddState(IState state) => botStates[state.BotState] = state;

    public void ChangeState(BotState to)
    {
        if (currentState == BotState.Death || currentState == to)
            return;

        botStates[currentState].EndState();
        currentState = to;
        botStates[to].StartState();
    }

    public void OnRestartSystem(BotProfileScriptable profile)
    {
        botProfile = profile;
        foreach (IState state in botStates.Values)
            state.EndState();
        currentState = profile.startState;
        parentTransform.Position = profile.startingPosition;
        parentTransform.Euler = profile.startingRotation;
        botStates[currentState].StartState();
    }

    public void OnDeath() => ChangeState(BotState.Death);

    /// <summary>Left for scenes that alert bots one by one.</summary>
    public void OnPlayerDetect() { }
}
