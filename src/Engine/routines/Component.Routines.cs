namespace SirenStreet.Engine;

public abstract partial class Component
{
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Starts a routine. Its first step runs inside this call; on an object that is off, nothing runs.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        if (Object.World is not { } world)
        {
            Log.Warning($"{GetType().Name} cannot start a routine while {Object.Path} is switched off.");
            return new Routine(this, null);
        }

        World = world;
        var routine = new Routine(this, steps);
        world.Routines.Start(routine);
        return routine;
    }

    /// <summary>Runs an action after some seconds of game time, unless the object is switched off first.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Delay());

        IEnumerator<Wait> Delay()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => RoutineGeneration++;
}
