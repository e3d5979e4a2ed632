namespace SirenStreet.Playtest;

/// <summary>
/// Someone at the game: reads the scene to decide, but acts only through the pointer, at a person's pace.
/// </summary>
public sealed partial class Player(GameRun run)
{
    private const float Patience = 30f;

    private readonly List<Habit> habits = [.. Discover.All<Habit>().OrderBy(habit => habit.Depth)];
    private readonly HashSet<string> shotsTaken = [];

    public GameRun Run => run;

    public int Variant => run.Assignment.Variant;

    /// <summary>Whether to make the wrong choices, or no effort.</summary>
    public bool Badly { get; set; } = run.Assignment.Badly;

    /// <summary>The player's own whims, apart from the game's luck.</summary>
    public Dice Whim { get; } = new(run.Assignment.Seed * 31 + run.Assignment.Launch);

    /// <summary>The player's instance of a habit, for a scenario that wants to set its preferences.</summary>
    public T HabitOf<T>() where T : Habit => habits.OfType<T>().Single();

    /// <summary>Lets time pass on the wall clock, whatever the game's time scale.</summary>
    public void Wait(float seconds)
    {
        for (int frame = 0; frame < Math.Max(1, Maths.Round(seconds * Time.FramesPerSecond)); frame++)
            run.Step();
    }

    public void WaitUntil(Func<bool> condition, string what, float seconds = Patience) =>
        Repeat(() => run.Step(), condition, what, seconds);

    /// <summary>Waits for something that need not happen.</summary>
    public void WaitAtMost(float seconds, Func<bool> condition)
    {
        for (int frame = 0; frame < Maths.Round(seconds * Time.FramesPerSecond) && !condition(); frame++)
            run.Step();
    }

    /// <summary>Deals with whatever comes up, by habit, until the goal is reached.</summary>
    public void PlayUntil(Func<bool> goal, string what, float seconds = 10f * Patience) =>
        Repeat(ActByHabit, goal, what, seconds);

    /// <summary>Takes a screenshot, where they are wanted. A caption that has had its picture is passed over.</summary>
    /// <remarks>Words that run off the screen in a new picture fail the run.</remarks>
    public void Shot(string caption)
    {
        bool isNew = shotsTaken.Add(caption);
        if (isNew)
            Expect("", ScreenEdges.CutOff(), $"words cut off by the screen's edge in \"{caption}\"");
        run.Step(isNew ? caption : null);
    }

    /// <summary>
    /// Takes in something new: the first time, it is given a moment to appear and is then photographed.
    /// </summary>
    public void Look(string caption, float seconds = 0.6f)
    {
        if (shotsTaken.Contains(caption))
            return;

        Wait(seconds);
        Shot(caption);
    }

    /// <summary>Lets every caption have a new picture, as for a second round.</summary>
    public void ForgetShots() => shotsTaken.Clear();

    /// <summary>Tells the benchmark which frames count.</summary>
    public void Measure(MeterPhase phase) => run.Meter?.Phase = phase;

    /// <summary>Closes the game and comes back later. The scenario is then played again, as the next launch.</summary>
    /// <param name="crash">Gives the game no notice, as when it is killed.</param>
    public void Restart(TimeSpan later = default, bool crash = false)
    {
        if (!crash)
            App.NotifyQuit();
        run.Clock.Now += later;
        throw new RestartRequest();
    }

    public static void Expect(bool condition, string what)
    {
        if (!condition)
            throw new PlaytestFailure($"Expected {what}.");
    }

    public static void Expect<T>(T expected, T actual, string what) =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, not {actual}");

    private void ActByHabit()
    {
        int before = run.Frames;
        habits.Find(habit => habit.Applies)?.Act(this);
        if (run.Frames == before)
            run.Step();
    }

    private void Repeat(Action move, Func<bool> condition, string what, float seconds)
    {
        int lastFrame = run.Frames + Maths.Round(seconds * Time.FramesPerSecond);
        while (!condition())
        {
            if (run.Frames > lastFrame)
                throw new PlaytestFailure($"Waited {seconds} s in vain for {what}.");
            move();
        }
    }
}
