using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SirenStreet.Desktop;

/// <summary>Runs the game in its window, a turn at a time, on the real clock.</summary>
internal sealed class GameLoop : IDisposable
{
    private readonly GlWindow window;
    private readonly Renderer renderer;
    private readonly WindowEvents events;
    private readonly FramePacer pacer = new();
    private readonly AudioDevice? audio = AudioDevice.TryOpen();
    private readonly Action<World> update;
    private readonly Action<World> updateAndDraw;
    private long lastPicture;
    private long lastTurn;
    private (int X, int Y, int Width, int Height) lastViewport;
    private (int Width, int Height) pictureSize;

    public GameLoop(GlWindow window)
    {
        this.window = window;
        renderer = new Renderer(window.Gl);
        events = new WindowEvents(window);
        update = NotePress;
        updateAndDraw = update + Draw;
        Sound.MakesOnSight = audio is not null;
    }

    public bool LogsPresses { get; init; }

    public bool IsOver => events.QuitRequested || App.WantsToQuit;

    /// <summary>
    /// Passes on the window's events and runs the updates that the time since the last turn calls for, drawing after
    /// the last of them; with none due, it sleeps until one is.
    /// </summary>
    /// <returns>The number of updates run.</returns>
    public int Turn()
    {
        events.Poll();
        long now = Stopwatch.GetTimestamp();
        int due = pacer.UpdatesDue(lastTurn == 0 ? TimeSpan.Zero : Stopwatch.GetElapsedTime(lastTurn, now));
        lastTurn = now;

        if (due == 0)
            SDL.SDL3.SDL_DelayNS((ulong)pacer.UntilNextUpdate.TotalNanoseconds);
        for (int left = due; left > 0; left--)
            App.Step(left == 1 && !window.IsMinimised ? updateAndDraw : update);
        audio?.Pump(App.Front.Mixer);
        return due;
    }

    /// <summary>The last picture drawn, as the window shows it without its bars.</summary>
    public SKImage Photograph()
    {
        var size = new SKImageInfo(pictureSize.Width, pictureSize.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(size, MemoryMarshal.AsBytes(renderer.ReadPixels().AsSpan()));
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
        pictureSize = (view.Width, view.Height);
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
