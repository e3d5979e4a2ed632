/*
 * Runs a private Xvfb server and acts on it from outside, so that window checks need no desktop.
 * The constructor learns the display's name, On points a program at it, and Xdotool and AskToClose
 * then work the windows there.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SirenStreet.Playtest;

/// <summary>An X server of our own, worked from outside as a mouse and a window manager would.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";

    /// <summary>
    /// With -displayfd 1 the server picks a free display number itself and writes it to its
    /// standard output, where the constructor waits for it.
    /// </summary>
    private readonly Process server =
        Process.Start(Child.Program("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1080x24", "-noreset"))!;

    public VirtualDisplay() =>
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new PlaytestFailure("Xvfb did not start."));

    public string Name { get; }

    public ProcessStartInfo On(ProcessStartInfo program)
    {
        program.Environment["DISPLAY"] = Name;
        // Left in place, it could draw the program to the desktop's Wayland session instead of
        // this display.
        program.Environment.Remove("WAYLAND_DISPLAY");
        return program;
    }

    /// <summary>
    /// The command is split at every space, so no single argument may contain one.
    /// </summary>
    public string Xdotool(string command)
    {
        (int exitCode, string output) = Child.Run(On(Child.Program("xdotool", command.Split(' '))));
        return exitCode == 0 ? output.Trim() : throw new PlaytestFailure($"xdotool {command} failed: {output}");
    }

    /// <summary>Sends the message that a window's close button sends.</summary>
    public void AskToClose(long window)
    {
        const int ClientMessage = 33, ThirtyTwoBitData = 32, LongsInEvent = 24;
        nint display = XOpenDisplay(Name);
        // An XEvent is 24 longs on a 64-bit system: type in slot 0, window in 4, message type in
        // 5, format in 6 and the data from 7 on.
        long[] message = new long[LongsInEvent];
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[6] = ThirtyTwoBitData;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        _ = XSendEvent(display, window, 0, 0, message);
        // Closing the connection also flushes it, which is what gets the queued event sent.
        _ = XCloseDisplay(display);
    }

    // Asked politely, the server removes its socket.
    public void Dispose()
    {
        Child.Run(Child.Program("sh", "-c", $"kill {server.Id}"));
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
