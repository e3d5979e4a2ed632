using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace SirenStreet.Desktop;

/// <summary>A window with an OpenGL 3.3 context, in which the game's portrait screen is letterboxed.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Siren Street";

    private const float ShareOfDisplay = 0.9f;
    private const int SmallestHeight = 320;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GlWindow(SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        SDL_Rect display;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? (int)(MathF.Min(display.h, display.w / Screen.Aspect) * ShareOfDisplay) / 16 * 16
            : 960;
        window = SDL_CreateWindow(Title, height / 16 * 9, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"Siren Street needs OpenGL 3.3, which is not available: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, SmallestHeight / 16 * 9, SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>Where the game's screen lies in the window, in real pixels.</summary>
    public (int X, int Y, int Width, int Height) Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            float scale = MathF.Min(width / Screen.Width, height / Screen.Height);
            int across = Math.Max(1, Maths.Round(Screen.Width * scale));
            int down = Math.Max(1, Maths.Round(Screen.Height * scale));
            return ((width - across) / 2, (height - down) / 2, across, down);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool CollectsText
    {
        get => SDL_TextInputActive(window);
        set
        {
            if (value != CollectsText)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public static GlWindow Open()
    {
        // The click that brings the window to the front is a press like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("Siren Street needs a display, and none was found.");

        return new GlWindow(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>A context for drawing pictures that nobody watches. On Linux it needs no display.</summary>
    public static GlWindow OpenOffscreen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Pictures cannot be drawn here: {SDL_GetError()}");

        return new GlWindow(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>From window coordinates to the game's screen pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        Vector2 pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        var view = Viewport;
        return new Vector2((pixel.X - view.X) / view.Width, 1f - (pixel.Y - view.Y) / view.Height) * Screen.Size;
    }

    /// <summary>From the game's screen pixels to window coordinates: the way back of <see cref="ToScreen"/>.</summary>
    public Vector2 ToWindow(Vector2 point)
    {
        var view = Viewport;
        Vector2 share = point / Screen.Size;
        Vector2 pixel = new(view.X + share.X * view.Width, view.Y + (1f - share.Y) * view.Height);
        return pixel / SDL_GetWindowPixelDensity(window);
    }

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
