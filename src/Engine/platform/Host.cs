namespace SirenStreet.Engine;

/// <summary>What the game needs from the program that runs it: the desktop window, a playtest or a unit test.</summary>
public sealed record Host
{
    public required IPreferences Preferences { get; init; }

    /// <summary>The folder for the player's own files. It exists and can be written.</summary>
    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>Seeds <see cref="Chance"/>.</summary>
    public required int Seed { get; init; }

    /// <summary>The system's user-interface language as a three-letter ISO 639-2 code.</summary>
    public string Language { get; init; } = "eng";

    public Haptics Haptics { get; } = new();

    /// <summary>Looks up a setting of the environment by name; null where it is not set.</summary>
    public Func<string, string?> Setting { get; init; } = _ => null;

    /// <summary>Whether the machine is on any network. Go through <see cref="Reachability"/>.</summary>
    public Func<bool> HasNetwork { get; init; } = Reachability.MachineHasNetwork;

    /// <summary>Hands a checked address to the browser. Go through <see cref="App.OpenLink"/>.</summary>
    public Action<Uri> OpenBrowser { get; init; } = _ => { };
}
