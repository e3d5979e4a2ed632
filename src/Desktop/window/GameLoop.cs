using System.Diagnostics;

namespace SirenStreet.Desktop;

/// <summary>Runs the game in its window until the player closes it.</summary>
internal sealed class GameLoop(GlWindow window) : IDisposable
{
    private readonly Renderer renderer = new(window.Gl);
    private readonly WindowEvents events = new(window);
    private readonly FramePacer pacer = new();
    private readonly AudioDevice? audio = AudioDevice.TryOpen();
    private long lastPicture;
    private (int X, int Y, int Width, int Height) lastViewport;

    public bool LogsPresses { get; init; }

    public void Run()
    {
        Action<World> update = NotePress;
        Action<World> updateAndDraw = update + Draw;
        long before = Stopwatch.GetTimestamp();
        while (!events.QuitRequested && !App.WantsToQuit)
        {
            events.Poll();
            long now = Stopwatch.GetTimestamp();
            int due = pacer.UpdatesDue(Stopwatch.GetElapsedTime(before, now));
            before = now;

            if (due == 0)
                SDL.SDL3.SDL_DelayNS((ulong)pacer.UntilNextUpdate.TotalNanoseconds);
            for (int left = due; left > 0; left--)
                App.Step(left == 1 && !window.IsMinimised ? updateAndDraw : update);
            audio?.Pump(App.Front.Mixer);
        }
    }

    public void Dispose()
    {
        audio?.Dispose();
        renderer.Dispose();
    }

    private void Draw(World world)
    {
        var view = window.Viewport;
        renderer.Draw(world, view.Width, view.Height);
        renderer.Present(view.X, view.Y, view.Width, view.Height);
        window.Swap();

        if (lastPicture == 0)
            Log.Info(
                $"First picture after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:F2} s.");
        else
            Time.PictureInterval = (float)Stopwatch.GetElapsedTime(lastPicture).TotalSeconds;
        lastPicture = Stopwatch.GetTimestamp();
    }

    // A press is mapped by the screen's place in the window as it stood when the press was polled, so a new place is
    // noted as soon as the game sees it.
    private void NotePress(World world)
    {
        if (!LogsPresses)
            return;

        if (window.Viewport is var view && view != lastViewport)
        {
            lastViewport = view;
            Log.Info($"Screen at {view.X} {view.Y}, {view.Width} x {view.Height}");
        }

        if (Pointer.Pressed)
            Log.Info($"Press at {Pointer.Position.X:F0} {Pointer.Position.Y:F0}");
    }
}
