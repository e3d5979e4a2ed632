namespace SirenStreet.Playtest;

/// <summary>What one run has been asked to do.</summary>
public sealed record Assignment(string Name, Arguments Arguments)
{
    public int Variant => Arguments.Number("--variant", 0);

    /// <summary>Make the wrong choices, or no effort.</summary>
    public bool Badly => Arguments.Has("--badly");

    public int Seed => Arguments.Number("--seed", 1);

    /// <summary>0 at the first launch on this save, and one more after every restart.</summary>
    public int Launch => Arguments.Number("--launch", 0);

    /// <summary>Names the run's pictures.</summary>
    public string Title => Name
        + (Variant > 0 ? $"-{Variant}" : "")
        + (Badly ? "-badly" : "")
        + (Launch > 0 ? $"-launch-{Launch + 1}" : "");
}
