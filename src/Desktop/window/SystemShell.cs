using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace SirenStreet.Desktop;

/// <summary>The desktop around the window: its language, its browser and its message boxes.</summary>
internal static unsafe class SystemShell
{
    /// <summary>The user's first language as a three-letter ISO 639-2 code.</summary>
    public static string Language()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free((nint)locales);
        try
        {
            return (language is null ? CultureInfo.CurrentUICulture : new CultureInfo(language))
                .ThreeLetterISOLanguageName;
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.CurrentUICulture.ThreeLetterISOLanguageName;
        }
    }

    public static void OpenBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }

    /// <summary>Tells the player something that cannot wait for the game's own interface.</summary>
    public static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        Log.Warning(message);

        // Started from a shell, the line above has said it, and a box would hold up a script.
        if (Environment.GetEnvironmentVariable("TERM") is null or "linux")
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GlWindow.Title, message, null);
    }
}
