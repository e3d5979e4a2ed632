namespace SirenStreet.Art;

/// <summary>Words on a ribbon or a pill.</summary>
public sealed class Plaque : Component
{
    public required Image Back { get; init; }
    public required Label Label { get; init; }
}
