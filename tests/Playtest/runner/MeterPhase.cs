namespace SirenStreet.Playtest;

public enum MeterPhase
{
    /// <summary>
    /// On the way there or back: frames are not timed, and drawn only while a scene loads, for the pictures that
    /// the game takes behind its loading bar.
    /// </summary>
    Off,

    /// <summary>Only the longest frame counts.</summary>
    Loading,

    /// <summary>A change of language: only the longest frame counts, to set beside the longest of loading.</summary>
    Relocalising,
    Playing,
}
