namespace SirenStreet.Engine;

internal sealed class TweenRunner
{
    private readonly Roster<Tween> tweens = new();

    /// <summary>For each part of a pose that is being punched or shaken, the wobble that holds it.</summary>
    public Dictionary<(SceneObject, Wobble.Part), Wobble> Wobbles { get; } = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Remove(Tween tween) => tweens.Remove(tween);

    public void Step()
    {
        foreach (Tween tween in tweens)
        {
            if (tween.FollowsPhysics == Time.InPhysicsStep)
                tween.Advance(tween.IgnoresTimeScale && !Time.InPhysicsStep ? Time.FrameLength : Time.Delta);
        }
    }

    /// <summary>Visits the tweens of an object and of its components, and counts them.</summary>
    public int Visit(SceneObject target, Action<Tween>? visit)
    {
        int count = 0;
        foreach (Tween tween in tweens)
        {
            if (tween.Target?.Object != target)
                continue;

            count++;
            visit?.Invoke(tween);
        }

        return count;
    }
}
