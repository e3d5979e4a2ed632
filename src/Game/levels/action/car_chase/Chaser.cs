using SirenStreet.LomarHelper;

namespace SirenStreet.RushLevel2;

/// <summary>
/// The catch zone in front of the police car. Holding the runner's car in it for <see cref="chaseTime"/> catches
/// it, and two ropes then tie it to the police car. Traffic in the zone counts for nothing.
/// </summary>
public sealed class Chaser : Component, IResetable
{
    public float chaseTime = 2f;
    public required PlayerCarController controller;
    public required RushGameManager manager;
    public required Meter chaseBar;
    public required SceneObject chasePanel;
    public required SceneObject ropeTarget;

    /// <summary>At least two.</summary>
    public required Line[] renderers;

    public AiCar? enemyCar;
    public bool chaseEnded;
    public float chaseTimer;

    public void Reseting()
    {
        chasePanel.Hide();
        chaseEnded = false;
        chaseTimer = 0f;
        enemyCar = null;
        chaseBar.Value = 0f;
        foreach (Line rope in renderers)
        {
            rope.Stretch(Vector3.Zero, Vector3.Zero);
            rope.Enabled = false;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (chaseEnded || Runner(other) is not { } runner || !manager.IsThatState(RushLevelEnum.Play))
            return;

        controller.ForceSetSpeed();
        controller.SetIsChasing(true);
        chasePanel.Show();
        chaseTimer += Time.Delta;
        chaseBar.Value = chaseTimer / chaseTime;

        // The step on which the runner is first held only starts the clock.
        if (enemyCar is null)
        {
            enemyCar = runner;
            chaseTimer = 0f;
        }

        controller.SetCameraHeight(chaseTimer, chaseTime);
        if (chaseTimer >= chaseTime)
            Catch(runner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (chaseEnded || Runner(other) is null)
            return;

        controller.SetIsChasing(false);
        chasePanel.Hide();
        chaseTimer = 0f;
    }

    protected override void OnLateUpdate()
    {
        if (!chaseEnded || enemyCar is null)
            return;

        SceneObject[] holds = enemyCar.Chosen.ropePos;
        for (int i = 0; i < renderers.Length; i++)
            renderers[i].Stretch(ropeTarget.Position, holds[i % holds.Length].Position);
    }

    private static AiCar? Runner(Collider other) => other.Object.FindAbove<AiCar>();

    private void Catch(AiCar runner)
    {
        SoundManager.instance.PlayRandom(WhichSound.CarStop);
        chaseEnded = true;
        chaseBar.Value = 0f;
        chasePanel.Hide();
        runner.Caught();
        controller.ChaseEnded();
        foreach (Line rope in renderers)
            rope.Enabled = true;
        manager.GameFinished(isWin: true);
    }
}
