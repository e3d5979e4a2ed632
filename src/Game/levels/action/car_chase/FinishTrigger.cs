namespace SirenStreet.RushLevel2;

/// <summary>On the runner's car: crossing the finish line gets it away.</summary>
public sealed class FinishTrigger : Component
{
    public const string FinishTag = "Finish";

    public required RushGameManager gameManager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != FinishTag)
            return;

        gameManager.GameFinished(isWin: false);
        Log.Info("Game Ended Cuz Finished");
    }
}
