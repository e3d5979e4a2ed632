/*
 * Runs one attempt from Wait through Play to Win or Fail. OnLevelInit puts the parts back and
 * returns to Wait, StartGame lets the physics step run the clock down, and GameSucceded or
 * GameFailed ends the attempt. The input and push components ask for the state through
 * IsThatState, so leaving Play is what stops both the pushing and the clock.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.FenceLevel;

/// <summary>
/// The fence push: the officer rolls a fence out along the border, against the clock and his own breath.
/// </summary>
public sealed class FenceGameManager : Singleton<FenceGameManager>, ILevel
{
    private const float WinDelay = 2f;
    private const float LossDelay = 1.4f;
    private const float CollapseFade = 0.2f;

    public required FenceUIManager uiManager;
    public required FollowObject headFollower;
    public required FenceCharacterController characterController;
    public required Camera gameCamera;
    public float gameStartTime = 31f;

    private IResetable[]? resetables;
    private float gameTime;

    public FenceGameState gameState { get; private set; }

    public SceneObject levelObj => Object;

    public void OnLevelInit()
    {
        gameState = FenceGameState.Wait;
        // The parts are gathered at the first call and kept, so one attached later would not be
        // reset.
        foreach (IResetable part in resetables ??= Object.AllBelow<IResetable>())
            part.Reseting();

        uiManager.SetGameUI(isWaiting: true);
        headFollower.SetFollowTarget(characterController.head.Object);
        gameTime = gameStartTime;
        // One second less than the clock holds, because the first step of play already cuts 31 to
        // just under it, which reads 00:30. The display therefore does not jump at the start.
        uiManager.ShowTime(gameStartTime - 1f);
    }

    public void OnLevelRefresh() { }

    public void OnLevelClose() { }

    public Camera GetLevelCamera() => gameCamera;

    public void StartGame() => gameState = FenceGameState.Play;

    public bool IsThatState(FenceGameState state) => gameState == state;

    public void GameSucceded()
    {
        GameManager.instance.ShowSuccessPanel(1f, WinDelay);
        FencePushData.FenceCurrentLevelIndex.Value++;
        // InputHold stores the distance before it calls Win, so this zero stands and the next
        // level begins at its start.
        FencePushData.FenceTravelledDistance.Value = 0;
        gameState = FenceGameState.Win;
        FencePushController.StopSounds();
    }

    public void GameFailed(bool outOfTime)
    {
        gameState = FenceGameState.Fail;
        characterController.PlayAnimation(FenceAnimationStates.Death, CollapseFade);
        uiManager.ShowDeathInfo(outOfTime ? Texts.OutOfTime : Texts.OutOfBreath);
        if (GameManager.Exists)
        {
            GameManager.instance.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Border, "");
            GameManager.instance.ShowFailPanel(LossDelay, true, null);
        }

        FencePushController.StopSounds();
    }

    protected override void OnStart() => OnLevelInit();

    protected override void OnPhysicsStep()
    {
        if (gameState != FenceGameState.Play)
            return;

        // The clamp makes the clock end at exactly zero. GameFailed then leaves Play, so the next
        // step returns early and does not fail the attempt again.
        gameTime = Math.Clamp(gameTime - Time.Delta, 0f, gameStartTime);
        uiManager.ShowTime(gameTime);
        if (gameTime <= 0f)
            GameFailed(outOfTime: true);
    }
}
