namespace SirenStreet.MotoLevel;

/// <summary>On the runner's motorbike: crossing the line at the end of the road gets the runner away.</summary>
public sealed class MotoFinish : Component
{
    public const string FinishTag = "Finish";

    public required MotoLevelManager manager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == FinishTag)
            manager.GameFailed();
    }
}
