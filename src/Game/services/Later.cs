namespace SirenStreet;

/// <summary>Delayed answers of the services. They come in the game's world and outlive a change of scene.</summary>
internal sealed class Later : Component
{
    public static void Do(Wait wait, Action action)
    {
        Later runner = PerRun<Later>.State;
        if (!runner.IsRunning)
            App.Game.KeepAcrossLoads(runner.Object);
        runner.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }
}
