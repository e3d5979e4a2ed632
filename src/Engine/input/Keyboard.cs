namespace SirenStreet.Engine;

/// <summary>
/// Text entry. Typing goes to at most one listener, and the host collects it only while there is one.
/// </summary>
public static class Keyboard
{
    /// <summary>Typed text holds these two for the keys that edit it.</summary>
    public const char Backspace = '\b', Enter = '\n';

    public static Action<string>? Listener { get; set; }

    public static void Type(string text) => Log.Guard(Listener, text);
}
