/*
 * Puts a canvas into the running app for interface tests, and turns gestures into pointer events
 * with a frame after each. The base constructor has started the app by the time Page is spawned.
 */
namespace SirenStreet.Tests;

/// <summary>Gives each test an empty screen canvas, and a finger to work it with.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Page = Spawn(new Canvas());

    protected Canvas Page { get; }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        AssertNear(expected.WithZ(0f), actual.WithZ(0f), 0.05f);

    protected FlatBatch Draw(float pixelScale = 0.5f)
    {
        var batch = new FlatBatch();
        Page.Draw(batch, pixelScale);
        return batch;
    }

    protected void Tap(Vector2 point) => Drag(point, Vector2.Zero, frames: 0);

    /// <summary>
    /// The press gets a frame of its own before any movement. Places are reckoned from the start,
    /// so the last one is the full distance. With zero frames the loop is skipped, and nothing is
    /// divided by zero.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 by, int frames = 10, bool release = true)
    {
        Finger.Press(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Finger.Move(from + by * i / frames);
            Step();
        }

        if (release)
            LetGo();
    }

    protected void LetGo()
    {
        Finger.Release();
        Step();
    }
}
