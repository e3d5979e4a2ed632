namespace SirenStreet.Art;

/// <summary>A progress bar or a dial.</summary>
public sealed class Meter : Component
{
    public required Image Fill { get; init; }

    /// <summary>In the middle, and empty until it is given a text.</summary>
    public required Label Label { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Fill.Fill;
        set => Fill.Fill = value;
    }
}
