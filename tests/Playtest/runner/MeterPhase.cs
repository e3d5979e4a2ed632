namespace SirenStreet.Playtest;

public enum MeterPhase
{
    /// <summary>On the way there or back: frames are neither drawn nor timed.</summary>
    Off,

    /// <summary>Only the longest frame counts.</summary>
    Loading,

    /// <summary>A change of language: only the longest frame counts, to set beside the longest of loading.</summary>
    Relocalising,
    Playing,
}
