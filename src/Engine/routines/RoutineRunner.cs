/*
 * Steps a routine once as it starts, then polls it on each Step until it stops running and is
 * dropped. StepEndOfFrame resumes those that await Wait.EndOfFrame.
 */
namespace SirenStreet.Engine;

internal sealed class RoutineRunner
{
    private readonly Roster<Routine> routines = new();

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step(routine.Owner.World.Timeline);
    }

    public void Step()
    {
        // Roster allows removal mid-walk; a routine started meanwhile waits for the next walk.
        foreach (Routine routine in routines)
        {
            if (routine.IsRunning)
                routine.StepIfDue(routine.Owner.World.Timeline);
            else
                routines.Remove(routine);
        }
    }

    public void StepEndOfFrame()
    {
        foreach (Routine routine in routines)
        {
            if (routine.Awaited == Wait.EndOfFrame && routine.IsRunning)
                routine.Step(routine.Owner.World.Timeline);
        }
    }
}
