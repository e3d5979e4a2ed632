/*
 * Checks how raw finger events become the per-frame Pointer state. Tests feed presses, moves and
 * releases through Finger between frames; Step then lets the engine take them in, and Pointer or a
 * spawned Counter shows the outcome.
 */
namespace SirenStreet.Tests;

public sealed class PointerDeviceTests : EngineTest
{
    private static readonly Vector2 Spot = new(300f, 400f);

    [Fact]
    public void ClicksInsideOneFrameAllReachUpdatesAndPhysicsSteps()
    {
        Counter counter = Spawn(new Counter());
        for (int click = 0; click < 20; click++)
        {
            Finger.Press(Spot);
            Finger.Release(Spot);
        }

        // Pressed is a flag for a frame, so twenty clicks queued at once have to be spread over
        // frames. 42 leave room for 40 presses and releases, one to a frame.
        Step(42);
        Assert.Equal((20, 20, 20), (counter.Presses, counter.Releases, counter.PressesInSteps));
    }

    [Fact]
    public void ATrembleIsNoDragAndTheEndOfAQuickDragIsSeenWhileHeld()
    {
        Finger.Move(Spot - Vector2.One * 100f);
        Finger.Press(Spot);
        Finger.Move(Spot + Vector2.One * 4f);
        Step(2);
        // Neither the jump to the spot before the press nor the 4 pixel tremble after it may show
        // up.
        Assert.Equal((Spot, Vector2.Zero, false), (Pointer.Position, Pointer.Delta, Pointer.IsDragging));

        var outside = new Vector2(-200f, 400f);
        Finger.Release(outside);
        Step();
        // The release brings a last move of (-500, 0), measured from the spot since the tremble
        // was not reported. The pointer is still held in this frame, so that a drag sees its end;
        // the release follows a frame later.
        Assert.Equal((outside, outside - Spot, true), (Pointer.Position, Pointer.Delta, Pointer.Held));
        Step();
        Assert.True(Pointer.Released);
    }

    [Fact]
    public void LosingFocusLetsGo()
    {
        Finger.Press(Spot);
        Step();
        App.NotifyFocus(false);
        Step();

        Assert.Equal((false, true), (Pointer.Held, Pointer.Released));
    }

    private sealed class Counter : Component
    {
        public int Presses, Releases, PressesInSteps;

        /// <summary>
        /// Physics steps need not match frames one to one, yet each press must be seen in exactly
        /// one of them.
        /// </summary>
        protected override void OnPhysicsStep() => PressesInSteps += Pointer.Pressed ? 1 : 0;

        protected override void OnUpdate()
        {
            Presses += Pointer.Pressed ? 1 : 0;
            Releases += Pointer.Released ? 1 : 0;
        }
    }
}
