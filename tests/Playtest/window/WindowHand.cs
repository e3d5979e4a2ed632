using System.Globalization;
using SirenStreet.Desktop;

namespace SirenStreet.Playtest;

/// <summary>
/// The display's own mouse and keyboard, worked with xdotool: what the game learns of them comes through the window,
/// as it would from a person's.
/// </summary>
internal sealed class WindowHand(DesktopGame game) : IHand
{
    private readonly string window = Xdotool("search", "--sync", "--name", $"^{GlWindow.Title}$").Split('\n')[0];

    public void Press(Vector2 point) => Xdotool([.. MoveTo(point), "mousedown", "1"]);

    public void Move(Vector2 point) => Xdotool(MoveTo(point));

    public void Release(Vector2 point) => Xdotool([.. MoveTo(point), "mouseup", "1"]);

    // Keys go to the window under the pointer, as there is no window manager to give it the focus.
    public void Type(string text) => Xdotool("type", "--delay", "0", text);

    private string[] MoveTo(Vector2 point)
    {
        Vector2 at = game.ToWindow(point);
        return ["mousemove", "--window", window, Whole(at.X), Whole(at.Y)];
    }

    private static string Whole(float coordinate) => Maths.Round(coordinate).ToString(CultureInfo.InvariantCulture);

    private static string Xdotool(params IEnumerable<string> words)
    {
        (int exitCode, string output) = Child.Run(Child.Program("xdotool", words));
        return exitCode == 0 ? output.Trim() : throw new PlaytestFailure($"xdotool failed: {output}");
    }
}
