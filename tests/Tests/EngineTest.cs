/*
 * Starts the app afresh for each test, with a simulated clock, a fixed seed and a temporary data
 * folder, and stops the test if errors were logged. App and Log are static and shared by the
 * tests, so they must not run in parallel. The constructor begins listening to the log, Step moves
 * time on, and Dispose gives the verdict.
 */
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace SirenStreet.Tests;

/// <summary>Gives each test an empty world. An error that is logged and not expected fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<LogEntry> errors = [];

    protected EngineTest()
    {
        // Listening begins before the app starts, so errors during the start count too.
        Log.Written += Record;
        App.Start(new Host
        {
            Preferences = new MemoryPreferences(),
            DataFolder = Directory.CreateTempSubdirectory("siren-street-").FullName,
            Clock = SimulatedClock,
            Seed = 1,
        });
    }

    protected static PointerDevice Finger => App.Front.Pointer;

    protected Playtest.SimulatedClock SimulatedClock { get; } = new();

    public virtual void Dispose()
    {
        Log.Written -= Record;
        Directory.Delete(App.Host.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        // Comes last, because it throws on failure and would otherwise skip the cleaning up.
        Assert.Empty(errors);
    }

    protected static T Spawn<T>(T node) where T : class, ISceneNode => node.Under(App.Game.Root);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // The clock moves first, so the frame that follows sees the new time.
            SimulatedClock.AdvanceFrame();
            App.Step();
        }
    }

    /// <summary>
    /// Rounds to whole frames, so a very short time may step none.
    /// </summary>
    protected void StepSeconds(float seconds) => Step(Maths.Round(seconds * Time.FramesPerSecond));

    /// <summary>Checks that an error containing the text was logged, and forgives it.</summary>
    protected void ExpectError(string text) =>
        Assert.True(errors.RemoveAll(error => error.ToString().Contains(text)) > 0, $"No error mentions '{text}'.");

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Add(entry);
    }
}
